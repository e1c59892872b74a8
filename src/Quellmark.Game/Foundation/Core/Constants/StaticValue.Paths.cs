/*
 * Names the places of templates, JSON data and icons, so that a moved resource is changed in one
 * spot. Some constants are whole paths, while those that end in a slash or an underscore are
 * prefixes that need a name or an id after them. None carries a file extension. The JSON paths for
 * static data and for a new player's data are joined at compile time from two private prefixes, so
 * each group moves as one.
 */
namespace Quellmark.Game.Foundation;

public static partial class StaticValue
{
    /// <summary>
    /// Ends in the middle of a file name, not at a folder: with "gun_data" after it the path is
    /// "JSON/Static Data/static_gun_data". Don't add a slash at the end.
    /// </summary>
    private const string STATIC = "JSON/Static Data/static_";
    /// <summary>
    /// Works like the prefix above, so "profile" becomes "JSON/New Player Data/new_player_profile".
    /// </summary>
    private const string NEW_PLAYER = "JSON/New Player Data/new_player_";

    /// <summary>
    /// From here to the melee previews the values are folders with their closing slash, and a
    /// template's name must follow directly.
    /// </summary>
    public const string PATH_ZARVO_TEMPLATE = "Zarvo/";
    public const string PATH_MAP_TEMPLATE = "Map/";
    public const string PATH_GUN_TEMPLATE = "Gun/";
    public const string PATH_GRENADE_TEMPLATE = "Grenade/";
    public const string PATH_MELEE_WEAPON_TEMPLATE = "Melee Weapon/";
    public const string PATH_GUN_PREVIEW_TEMPLATE = "Gun Preview/";
    public const string PATH_GRENADE_PREVIEW_TEMPLATE = "Grenade Preview/";
    public const string PATH_MELEE_WEAPON_PREVIEW_TEMPLATE = "Melee Weapon Preview/";
    /// <summary>
    /// Unlike the folders above, these two are complete paths, to which nothing is added.
    /// </summary>
    public const string PATH_TRIGGER_POINT_BOMBER_TEMPLATE = "Objects/trigger_point_bomber";
    public const string PATH_TRIGGER_POINT_HELICOPTER_TEMPLATE = "Objects/trigger_point_helicopter";

    public const string PATH_JSON_STAGE_QUEST_DESCRIPTION = "JSON/Mix/stage_quest_description";
    public const string PATH_JSON_RANK_NAME = "JSON/Mix/rank_name";
    public const string PATH_JSON_TIPS = "JSON/Mix/tips";
    public const string PATH_JSON_EXCHANGE_WEAPON_TO_GEM = "JSON/Mix/weapon_exchange_to_gem";
    public const string PATH_JSON_CAMPAIGN_STAGE_LEVEL_DATA = "JSON/Mix/campaign_stage_level_data";
    /// <summary>
    /// A folder among complete paths: the name of one map's data must still be added.
    /// </summary>
    public const string PATH_JSON_MAP_ENEMY_DATA = "JSON/Map Enemy Data/";

    /// <summary>
    /// Its name says STATIC, but it lies with the tournament data and doesn't take the shared
    /// static prefix. A change of that prefix leaves it where it is.
    /// </summary>
    public const string PATH_JSON_STATIC_TOURNAMENT_RANK_DATA = "JSON/Tournament Data/tournament_rank_data";
    public const string PATH_JSON_SURVIVAL_UNIT_SCORE_DATA = "JSON/Tournament Data/tournament_survival_unit_score_data";
    public const string PATH_JSON_TOURNAMENT_TOP_RANK_REWARD = "JSON/Tournament Data/tournament_top_rank_reward_data";

    public const string PATH_JSON_STATIC_RECOMMEND_GUN_DATA = STATIC + "recommend_gun_data";
    public const string PATH_JSON_STATIC_GUN_DATA = STATIC + "gun_data";
    public const string PATH_JSON_STATIC_GRENADE_DATA = STATIC + "grenade_data";
    public const string PATH_JSON_STATIC_MELEE_WEAPON_DATA = STATIC + "melee_weapon_data";
    public const string PATH_JSON_STATIC_ZARVO_DATA = STATIC + "zarvo_data";
    public const string PATH_JSON_STATIC_ZARVO_SKILL_DATA = STATIC + "zarvo_skill_data";
    public const string PATH_JSON_STATIC_CAMPAIGN_STAGE_DATA = STATIC + "campaign_stage_data";
    public const string PATH_JSON_STATIC_CAMPAIGN_BOX_REWARD_DATA = STATIC + "campaign_box_reward_data";
    public const string PATH_JSON_STATIC_BOOSTER_DATA = STATIC + "booster_data";
    public const string PATH_JSON_STATIC_DAILY_QUEST_DATA = STATIC + "daily_quest_data";
    public const string PATH_JSON_STATIC_ACHIEVEMENT_DATA = STATIC + "achievement_data";
    public const string PATH_JSON_STATIC_RANK_DATA = STATIC + "rank_data";
    public const string PATH_JSON_STATIC_FREE_GIFT_DATA = STATIC + "free_gift_data";

    /// <summary>
    /// Here and in the selecting booster the file name has no "_data" at its end, unlike the others
    /// of this group.
    /// </summary>
    public const string PATH_JSON_NEW_PLAYER_PROFILE = NEW_PLAYER + "profile";
    public const string PATH_JSON_NEW_PLAYER_CAMPAIGN_PROGRESS_DATA = NEW_PLAYER + "campaign_progress_data";
    public const string PATH_JSON_NEW_PLAYER_CAMPAIGN_STAGE_PROGRESS_DATA = NEW_PLAYER + "campaign_stage_progress_data";
    public const string PATH_JSON_NEW_PLAYER_CAMPAIGN_REWARD_PROGRESS_DATA = NEW_PLAYER + "campaign_reward_progress_data";
    /// <summary>
    /// The file name has the plural "grenades", while the static counterpart has "grenade_data".
    /// One can't be made from the other by swapping the prefix.
    /// </summary>
    public const string PATH_JSON_NEW_PLAYER_GRENADE_DATA = NEW_PLAYER + "grenades_data";
    public const string PATH_JSON_NEW_PLAYER_GUN_DATA = NEW_PLAYER + "gun_data";
    public const string PATH_JSON_NEW_PLAYER_ZARVO_DATA = NEW_PLAYER + "zarvo_data";
    public const string PATH_JSON_NEW_PLAYER_ZARVO_SKILL_DATA = NEW_PLAYER + "zarvo_skill_data";
    public const string PATH_JSON_NEW_PLAYER_RESOURCES_DATA = NEW_PLAYER + "resources_data";
    public const string PATH_JSON_NEW_PLAYER_MELEE_WEAPON_DATA = NEW_PLAYER + "melee_weapon_data";
    public const string PATH_JSON_NEW_PLAYER_BOOSTER_DATA = NEW_PLAYER + "booster_data";
    public const string PATH_JSON_NEW_PLAYER_SELECTING_BOOSTER = NEW_PLAYER + "selecting_booster";
    public const string PATH_JSON_NEW_PLAYER_DAILY_QUEST_DATA = NEW_PLAYER + "daily_quest_data";
    public const string PATH_JSON_NEW_PLAYER_ACHIEVEMENT_DATA = NEW_PLAYER + "achievement_data";
    public const string PATH_JSON_NEW_PLAYER_TUTORIAL_DATA = NEW_PLAYER + "tutorial_data";

    // The icons, by id after the folder's own prefix; they are baked into the icon sheets.
    public const string PATH_IMAGE_GUN = "icons/guns/gun_";
    public const string PATH_IMAGE_GRENADE = "icons/grenades/grenade_";
    public const string PATH_IMAGE_MELEE_WEAPON = "icons/melee/melee_";
    public const string PATH_IMAGE_ENEMY_ICON = "icons/enemies/enemy_";
    /// <summary>
    /// Locked and unlocked skills share one prefix, so the path alone doesn't tell the two states
    /// apart.
    /// </summary>
    public const string PATH_IMAGE_SKILL_LOCK = "icons/skills/skill_";
    public const string PATH_IMAGE_SKILL_UNLOCK = "icons/skills/skill_";
    public const string PATH_IMAGE_RANK_ICON = "icons/ranks/rank_";
    public const string PATH_IMAGE_TOURNAMENT_RANK_ICON = "icons/tiers/tier_";
    /// <summary>
    /// Only a folder, without a prefix for the file as the other icons have: the whole name of the
    /// reward's icon comes after it.
    /// </summary>
    public const string PATH_IMAGE_REWARD_ICON = "icons/rewards/";
}
