/*
 * Checks when progress on daily quests and achievements reaches the stored data. The tests post
 * game events through the hero and read the progress from GameData, often after a restart. Some
 * events are written at once; kills wait in the trackers until a won stage or an explicit Save
 * writes them, and a lost stage drops them. Where a test calls Save is therefore part of what it
 * checks.
 */
using static Quellmark.Game.Foundation.EventID;

namespace Quellmark.Game.Tests.Progression;

public sealed class CounterTests : ArenaTest
{
    /// <summary>
    /// The last two numbers are the progress right after the event and after Save with a restart. 0
    /// then 1 means that the count waited in the tracker; 0 and 0 means that the payload, here the
    /// wrong booster, did not match.
    /// </summary>
    [Theory]
    [InlineData(DailyQuestType.BUY_BOOSTER_SPEED, BuyBooster, BoosterType.Speed, 1, 1)]
    [InlineData(DailyQuestType.BUY_BOOSTER_SPEED, BuyBooster, BoosterType.Grenade, 0, 0)]
    [InlineData(DailyQuestType.VIEW_ADS_X2_REWARD, ViewAdsx2CoinEndGame, true, 1, 1)]
    [InlineData(DailyQuestType.PLAY_TOURNAMENT, CompleteSurvivalSession, null, 1, 1)]
    [InlineData(DailyQuestType.KILL_ENEMY_TANK, KillEnemyTank, null, 0, 1)]
    [InlineData(DailyQuestType.KILL_FINAL_BOSS, FinalBossDie, 1000, 0, 1)]
    public void ADailyQuestIsWrittenAtOnceOrWithTheStage(DailyQuestType type, EventID posted, object? payload, int atOnce, int saved)
    {
        // Put first so that index 0 is this quest, whatever the day's own list holds, and before
        // the arena is entered so that the scene starts with it.
        GameData.playerDailyQuests.Insert(0, new PlayerDailyQuestData(type));
        game.EnterArena();
        Hero.PostEvent(posted, payload);
        Assert.Equal(atOnce, GameData.playerDailyQuests[0].progress);
        DailyQuestTracker.Instance.Save();
        game.Restart();
        Assert.Equal(saved, GameData.playerDailyQuests[0].progress);
    }

    [Theory]
    [InlineData(AchievementType.PLAY_STAGE, Difficulty.Normal, GameEnd, false, 1)]
    [InlineData(AchievementType.WIN_STAGE, Difficulty.Normal, GameEnd, false, 0)]
    [InlineData(AchievementType.WIN_STAGE_CRAZY_MODE, Difficulty.Crazy, GameEnd, true, 1)]
    [InlineData(AchievementType.WIN_STAGE_HARD_MODE, Difficulty.Crazy, GameEnd, true, 0)]
    [InlineData(AchievementType.KILL_ENEMY_FIRE, Difficulty.Normal, KillEnemyFire, null, 0)]
    [InlineData(AchievementType.GET_FREE_COIN, Difficulty.Normal, ViewAdsGetFreeCoin, null, 1)]
    public void WhatAnAchievementKeepsWhenTheGameIsClosedAtOnce(
        AchievementType type, Difficulty difficulty, EventID posted, object? payload, int kept)
    {
        GameData.currentStage = new StageData("1.1", difficulty);
        Hero.PostEvent(posted, payload);
        // Save is deliberately not called, so only what the event itself caused to be written is
        // left. The fire kill is lost because no stage end followed it.
        game.Restart();
        Assert.Equal(kept, Achieved(type));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWonStageKeepsItsKillsAndALostOneDropsThem(bool isWin)
    {
        game.EnterStage("1.1").RunUntil(() => GameController.Instance.IsGameStarted);
        // Only this kill names a weapon, so both raise the enemy and rifle counts to 2 while the
        // AWP count stays at 1.
        Spawn(SurvivalEnemy.Rifle, x: 5).TakeDamage(new AttackData(Hero, 1000, weaponId: StaticValue.GUN_ID_AWP));
        Spawn(SurvivalEnemy.Rifle, x: 5).TakeDamage(1000);
        // Two at once fall short of the three required and the next event reaches them, so the
        // grenade count becomes 1.
        Hero.PostEvent(GrenadeKillEnemyAtOnce, 2);
        Hero.PostEvent(GrenadeKillEnemyAtOnce, 3);
        Hero.PostEvent(GameEnd, isWin);

        // The next scene's save must not bring a dropped count back.
        game.EnterArena();
        AchievementTracker.Instance.Save();
        DailyQuestTracker.Instance.Save();
        game.Restart();
        int[] counts =
        [
            Quest(DailyQuestType.KILL_ENEMY), Achieved(AchievementType.KILL_ENEMY_RIFLE), Achieved(AchievementType.KILL_ENEMY_BY_GUN_AWP),
            Achieved(AchievementType.KILL_3_ENEMIES_BY_GRENADE_AT_ONCE), Achieved(AchievementType.KILL_ENEMY_HARD_MODE),
        ];
        Assert.Equal(isWin ? [2, 2, 1, 1, 0] : [0, 0, 0, 0, 0], counts);
    }

    [Fact]
    public void ANewDaysQuestsStartAtNothingAndCountAtOnce()
    {
        Hero.PostEvent(ViewAdsGetFreeCoin);
        Hero.PostEvent(ViewAdsGetFreeCoin);
        GameData.playerDailyQuests[1].isClaimed = true;
        Hero.PostEvent(NewDay, DateTime.MinValue);
        Hero.PostEvent(ViewAdsGetFreeCoin);
        // The third quest is the free coin one. Its 1 is the view after the new day; had the two
        // earlier views survived it would be 3.
        Assert.Equal([0, 0, 1, 0, 0], GameData.playerDailyQuests.Select(quest => quest.progress));
        Assert.DoesNotContain(GameData.playerDailyQuests, quest => quest.isClaimed);
    }

    [Fact]
    public void EveryListedAchievementHasACounterAndRankIsReadAtTheNextScene()
    {
        // The counters are expected in the order of their types, so a missing, surplus or doubled
        // one breaks the equality.
        Assert.Equal(GameData.staticAchievementData.Select(row => row.type).Order(), AchievementTracker.Instance.Counters.Select(c => c.type));
        // Setting the level directly posts no event, so the 7 can only have been read when the
        // arena scene began.
        GameData.playerProfile.level = 7;
        game.EnterArena();
        Assert.Equal(7, Achieved(AchievementType.RANK_REACH_LEVEL));
    }

    private static int Quest(DailyQuestType type) => GameData.playerDailyQuests.Find(quest => quest.type == type)!.progress;

    /// <summary>
    /// An achievement without progress may have no entry yet, which counts as 0. Quest, in
    /// contrast, needs its quest to be in today's list.
    /// </summary>
    private static int Achieved(AchievementType type) => GameData.playerAchievements.GetValueOrDefault(type)?.progress ?? 0;
}
