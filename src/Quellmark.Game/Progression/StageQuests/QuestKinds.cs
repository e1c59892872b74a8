/*
 * Names the goals a stage can set, from a combo of kills to a quick death of the last boss. Most
 * kinds have no body: they hand a description key, their events and a requirement to a base class,
 * which does the watching. The stage-time and health quests instead read the game's live state
 * when IsCompleted is called, and the timed boss quest takes two clock readings through its own
 * listeners. QuestController runs Init on its quests first and asks IsCompleted when the stage is
 * won.
 */
using static Quellmark.Game.Foundation.EventID;
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Progression;

// The kinds of stage quest that are told by their events alone.
public sealed class QuestFinishStage() : BaseQuest(KEY_DESCRIPTION_QUEST_FINISH_STAGE);
public sealed class QuestComboKill(int requirement) : ComboQuest(KEY_DESCRIPTION_QUEST_COMBO_KILL, GetComboKill, requirement);
public sealed class QuestComboKillBySpecialGun(int requirement)
    : ComboQuest(KEY_DESCRIPTION_QUEST_COMBO_KILL_BY_SPECIAL_GUN, GetComboKillBySpecialGun, requirement);
public sealed class QuestKillEnemyByGrenade(int requirement)
    : CountingQuest(KEY_DESCRIPTION_QUEST_KILL_ENEMY_BY_GRENADE, KillEnemyByGrenade, requirement);
public sealed class QuestKillEnemyByKnife(int requirement)
    : CountingQuest(KEY_DESCRIPTION_QUEST_KILL_ENEMY_BY_KNIFE, KillEnemyByKnife, requirement);
public sealed class QuestKillEnemyBySpecialGun(int requirement)
    : CountingQuest(KEY_DESCRIPTION_QUEST_KILL_ENEMY_BY_SPECIAL_GUN, KillEnemyBySpecialGun, requirement);
public sealed class QuestKillTankByGrenade(int requirement)
    : CountingQuest(KEY_DESCRIPTION_QUEST_KILL_TANK_BY_GRENADE, KillTankByGrenade, requirement);
public sealed class QuestUseGrenade(int requirement) : CountingQuest(KEY_DESCRIPTION_QUEST_USE_GRENADES, UseGrenade, requirement);
public sealed class QuestKillFinalBoss() : EventQuest(KEY_DESCRIPTION_QUEST_KILL_FINAL_BOSS, avoids: false, FinalBossDie);
public sealed class QuestUseBoosterDamage() : EventQuest(KEY_DESCRIPTION_QUEST_USE_BOOSTER_DAMAGE, avoids: false, UseBoosterDamage);
/// <summary>
/// Either way of reviving counts against this quest, so both events are listed; a new way to revive
/// must be added here too.
/// </summary>
public sealed class QuestFinishStageWithoutRevive()
    : EventQuest(KEY_DESCRIPTION_QUEST_FINISH_STAGE_WITHOUT_REVIVE, avoids: true, ReviveByGem, ReviveByAds);
public sealed class QuestRubberBoatNotHitObstacles()
    : EventQuest(KEY_DESCRIPTION_QUEST_BOAT_NOT_HIT_OBSTACLE, avoids: true, BoatTriggerObstacle);

/// <summary>The great ape must fall to a grenade, in the campaign.</summary>
public sealed class QuestKillBossMonkeyByGrenade() : EventQuest(KEY_DESCRIPTION_KILL_BOSS_MONKEY_BY_GRENADE, avoids: false, UnitDie)
{
    /// <summary>
    /// UnitDie alone says too little, so the payload must name this boss and a grenade. The pattern
    /// also fails on a null payload, unit or attack: the same boss killed with a knife gives false.
    /// </summary>
    protected override bool Settles(object? payload) =>
        GameData.mode == GameMode.Campaign && payload is UnitDieData { unit.id: ID_BOSS_MONKEY, attackData.weapon: WeaponType.Grenade };
}

/// <summary>The stage clock must not pass some seconds.</summary>
public sealed class QuestFinishStageInTime(int timeRequirement) : BaseQuest(KEY_DESCRIPTION_QUEST_FINISH_STAGE_IN_TIME)
{
    protected override float? Requirement => timeRequirement;

    /// <summary>
    /// The limit is inclusive, and the answer can turn from true to false while the clock runs, so
    /// it is final only when the stage ends.
    /// </summary>
    public override bool IsCompleted() => timeRequirement >= GameController.Instance.PlayTime;
}

/// <summary>The hero must keep some percent of his health.</summary>
public sealed class QuestRemainingHp(float hpPercentRequirement) : BaseQuest(KEY_DESCRIPTION_QUEST_REMAINING_HP)
{
    protected override float? Requirement => hpPercentRequirement;

    /// <summary>
    /// HpPercent is a fraction while the requirement is in percent: 50 is met from 0.5 upwards.
    /// </summary>
    public override bool IsCompleted() => GameController.Instance.Player.HpPercent >= hpPercentRequirement / 100;
}

/// <summary>The boss must die within some seconds of its entrance.</summary>
public sealed class QuestKillFinalBossInTime(float timeRequirement) : BaseQuest(KEY_DESCRIPTION_QUEST_KILL_FINAL_BOSS_IN_TIME)
{
    private float timeStartBoss;
    /// <summary>
    /// Null until the boss dies, which keeps the quest unmet however long the fight lasts.
    /// </summary>
    private float? timeBossDie;
    private int bossId;

    protected override float? Requirement => timeRequirement;

    public override void Init()
    {
        (timeStartBoss, timeBossDie) = (0, null);
        base.Init();
        this.RegisterListener(FinalBossStart, () => timeStartBoss = Time.Now);
        this.RegisterListener<int>(FinalBossDie, id => (bossId, timeBossDie) = (id, Time.Now));
    }

    public override bool IsCompleted()
    {
        // A null death time makes the whole difference null, and the pattern then fails. With a
        // start at 100, a death at 130 and a limit of 30, the 30 seconds pass; a death at 130.5
        // does not.
        if (timeBossDie - timeStartBoss is not { } seconds || seconds > timeRequirement)
        {
            return false;
        }

        FirebaseAnalyticsHelper.LogEvent("N_KillBossTime", $"BossID={bossId}", $"Time={seconds}");
        return true;
    }
}
