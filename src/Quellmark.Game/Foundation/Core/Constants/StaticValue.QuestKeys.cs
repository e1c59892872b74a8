/*
 * Holds the text keys that stand for the kinds of stage quest. Code that uses a constant follows a
 * change of its value, but data that spells the key out does not, so both must change together.
 * Several keys begin alike, such as "finish_stage" and "finish_stage_in_time", so they must be
 * compared whole and not by their beginnings.
 */
namespace Quellmark.Game.Foundation;

public static partial class StaticValue
{
    public const string KEY_DESCRIPTION_QUEST_FINISH_STAGE = "finish_stage";
    public const string KEY_DESCRIPTION_QUEST_FINISH_STAGE_IN_TIME = "finish_stage_in_time";
    public const string KEY_DESCRIPTION_QUEST_FINISH_STAGE_WITHOUT_REVIVE = "finish_stage_without_revive";
    public const string KEY_DESCRIPTION_QUEST_COMBO_KILL = "combo_kill";
    public const string KEY_DESCRIPTION_QUEST_COMBO_KILL_BY_SPECIAL_GUN = "combo_kill_by_special_gun";
    public const string KEY_DESCRIPTION_QUEST_KILL_ENEMY_BY_GRENADE = "kill_enemy_by_grenade";
    public const string KEY_DESCRIPTION_QUEST_KILL_ENEMY_BY_KNIFE = "kill_enemy_by_knife";
    public const string KEY_DESCRIPTION_QUEST_KILL_ENEMY_BY_SPECIAL_GUN = "kill_enemy_by_special_gun";
    public const string KEY_DESCRIPTION_QUEST_KILL_FINAL_BOSS = "kill_final_boss";
    public const string KEY_DESCRIPTION_QUEST_KILL_FINAL_BOSS_IN_TIME = "kill_final_boss_in_time";
    public const string KEY_DESCRIPTION_QUEST_KILL_TANK_BY_GRENADE = "kill_tank_by_grenade";
    public const string KEY_DESCRIPTION_QUEST_REMAINING_HP = "remaining_hp";
    public const string KEY_DESCRIPTION_QUEST_BOAT_NOT_HIT_OBSTACLE = "boat_not_hit_obstacle";
    public const string KEY_DESCRIPTION_QUEST_USE_BOOSTER_DAMAGE = "use_booster_damage";
    public const string KEY_DESCRIPTION_QUEST_USE_GRENADES = "use_grenades";
    /// <summary>
    /// The constant's name lacks the QUEST that the others have, though its value is formed in the
    /// same way.
    /// </summary>
    public const string KEY_DESCRIPTION_KILL_BOSS_MONKEY_BY_GRENADE = "kill_boss_monkey_by_grenade";
}
