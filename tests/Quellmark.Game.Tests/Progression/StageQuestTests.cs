/*
 * Checks stage quests by posting game events, or changing game state, and reading the quests
 * afterwards. The first test takes the quest kinds one by one from a table; the second runs three
 * quests through a QuestController up to a win and counts the stars. Quests are initialised before
 * their events are posted, and the Post helper sends the events through the hero.
 */
using static Quellmark.Game.Foundation.EventID;

namespace Quellmark.Game.Tests.Progression;

public sealed class StageQuestTests : ArenaTest
{
    /// <summary>
    /// StartsMet tells the two sorts apart: a quest to achieve something starts unmet, one to avoid
    /// something starts met, and the turn must flip either. The combo of 5 followed by 2 shows that
    /// a later, smaller combo does not undo the quest.
    /// </summary>
    [Fact]
    public void EveryKindIsDescribedAndTurnsOnItsOwnEvents()
    {
        var ape = Spawn(SurvivalEnemy.Rifle, x: 30);
        ape.id = StaticValue.ID_BOSS_MONKEY;
        (BaseQuest Quest, bool StartsMet, Action Turn)[] cases =
        [
            (new QuestComboKill(5), false, () => Post(GetComboKill, 5, 2)),
            (new QuestComboKillBySpecialGun(3), false, () => Post(GetComboKillBySpecialGun, 3)),
            (new QuestKillEnemyByGrenade(2), false, () => Post(KillEnemyByGrenade, null, null)),
            (new QuestKillEnemyByKnife(1), false, () => Post(KillEnemyByKnife, [null])),
            (new QuestKillEnemyBySpecialGun(1), false, () => Post(KillEnemyBySpecialGun, [null])),
            (new QuestKillTankByGrenade(1), false, () => Post(KillTankByGrenade, [null])),
            (new QuestUseGrenade(1), false, () => Post(UseGrenade, [null])),
            (new QuestUseBoosterDamage(), false, () => Post(UseBoosterDamage, [null])),
            (new QuestKillFinalBoss(), false, () => Post(FinalBossDie, 1000)),
            (new QuestKillFinalBossInTime(60), false, () => Post(FinalBossDie, 1000)),
            (new QuestKillBossMonkeyByGrenade(), false, () => ape.TakeDamage(new AttackData(Hero, 1000, weapon: WeaponType.Grenade))),
            (new QuestRubberBoatNotHitObstacles(), true, () => Post(BoatTriggerObstacle, [null])),
            (new QuestFinishStageInTime(90), true, () => GameController.Instance.PlayTime = 91),
            (new QuestRemainingHp(80), true, () => Hero.TakeDamage(Hero.stats.MaxHp / 4)),
            (new QuestFinishStageWithoutRevive(), true, () => Post(ReviveByAds, null, null)),
        ];
        foreach (var (quest, startsMet, turn) in cases)
        {
            Scene.Add(quest).Init();
            // Fails on an empty description and on one with an opening brace left in it, as from
            // an unfilled placeholder.
            Assert.Matches("^[^{]+$", quest.GetDescription());
            Assert.True(quest.IsCompleted() == startsMet, $"{quest.GetType().Name} at the start");
            turn();
            Assert.True(quest.IsCompleted() != startsMet, $"{quest.GetType().Name} after its event");
        }
    }

    [Fact]
    public void AWinEarnsOneStarAndOneForEachFurtherQuestMet()
    {
        var quests = Scene.Add(new QuestController(new QuestFinishStage(), new QuestKillFinalBossInTime(5), new QuestUseGrenade(1)));
        quests.Init();
        Post(FinalBossStart, [null]);
        // Six seconds overrun the limit of 5, so the boss quest fails and the two stars come from
        // finishing and from the grenade. Progress counts quests from 0, so 2 is the grenade quest
        // and 3 lies past the end and gives an empty text.
        game.RunFor(6);
        Post(FinalBossDie, 1000);
        Post(UseGrenade, [null]);
        quests.LoadQuestProgressWhenWin();
        Assert.Equal((2, "1/1", ""), (quests.GetStar(), quests.GetProgress(2), quests.GetProgress(3)));
    }

    /// <summary>
    /// Posts one event per payload. A single null has to be written [null], because a bare null
    /// would be taken as the array itself and make ForEach throw.
    /// </summary>
    private static void Post(EventID eventID, params object?[] payloads) => Array.ForEach(payloads, each => Hero.PostEvent(eventID, each));
}
