/*
 * Names the music and sound effects by the text under which they are asked for. Values begin with
 * "music_" or "sfx_", which keeps the two groups apart. A constant's name and its value are
 * separate things: renaming the constant changes no sound, while changing the value asks for
 * another one.
 */
namespace Quellmark.Game.Foundation;

public static partial class StaticValue
{
    public const string SOUND_MUSIC_SURVIVAL = "music_survival";
    /// <summary>
    /// The numbers 1 to 3 run like those of the NAME_MAP constants, so a new map would continue
    /// both rows.
    /// </summary>
    public const string SOUND_MUSIC_MAP_1 = "music_map_1";
    public const string SOUND_MUSIC_MAP_2 = "music_map_2";
    public const string SOUND_MUSIC_MAP_3 = "music_map_3";
    public const string SOUND_MUSIC_BOSS = "music_boss";
    public const string SOUND_MUSIC_MENU = "music_menu";
    public const string SOUND_MUSIC_WIN = "music_win";
    public const string SOUND_MUSIC_LOSE = "music_lose";

    public const string SOUND_SFX_CARTOUCHE = "sfx_cartouche";
    public const string SOUND_SFX_EXPLOSIVE = "sfx_explosive";
    public const string SOUND_SFX_THROW_GRENADE = "sfx_throw_grenade";
    public const string SOUND_SFX_MILITARY_ALARM = "sfx_military_alarm";
    public const string SOUND_SFX_WARNING = "sfx_warning";
    public const string SOUND_SFX_DOOR_OPEN = "sfx_door_open";
    public const string SOUND_SFX_DOOR_CLOSE = "sfx_door_close";
    public const string SOUND_SFX_TRIGGER_WATER = "sfx_trigger_water";
    public const string SOUND_SFX_PLANE_MOVE = "sfx_plane_move";
    public const string SOUND_SFX_VOICE_VICTORY = "sfx_voice_victory";
    public const string SOUND_SFX_VOICE_GAME_OVER = "sfx_voice_game_over";
    public const string SOUND_SFX_TEXT_TYPING = "sfx_text_typing";
    public const string SOUND_SFX_GET_REWARD = "sfx_get_reward";
    public const string SOUND_SFX_PURCHASE_SUCCESS = "sfx_purchase_success";
    public const string SOUND_SFX_SHOW_DIALOG = "sfx_show_dialog";
    public const string SOUND_SFX_UPGRADE_SUCCESS = "sfx_upgrade_success";
    public const string SOUND_SFX_SHOW_DAILY_GIFT = "sfx_show_daily_gift";
    public const string SOUND_SFX_EQUIP_WEAPON = "sfx_equip_weapon";
    public const string SOUND_SFX_START_MISSION = "sfx_start_mission";
    /// <summary>
    /// The star sounds have "get" and a digit in their values, so the value can't be worked out
    /// from the constant's name.
    /// </summary>
    public const string SOUND_SFX_ONE_STAR = "sfx_get_1_star";
    public const string SOUND_SFX_TWO_STAR = "sfx_get_2_star";
    public const string SOUND_SFX_THREE_STAR = "sfx_get_3_star";
    /// <summary>
    /// EffectController plays this together with the CRIT lettering and a short shake of the
    /// camera.
    /// </summary>
    public const string SOUND_SFX_CRITICAL_HIT = "sfx_critical_hit";
}
