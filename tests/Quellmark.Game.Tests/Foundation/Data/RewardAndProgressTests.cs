/*
 * Exercises the code that changes a player's records: paying rewards, recording wins, looking up
 * levels and ordering achievements. Each test starts from a new player and calls the game's
 * helpers, then reads the shared GameData tables and records that they changed. Calling Start
 * again within a test begins another run, which shows what was saved and what must not be carried
 * over.
 */
using static Quellmark.Game.Foundation.GameData;

namespace Quellmark.Game.Tests;

public sealed class RewardAndProgressTests : ProfileTest
{
    private static void Win(string stageId, Difficulty difficulty) => MapUtils.UnlockCampaignProgress(new(stageId, difficulty));

    [Fact]
    public void EveryKindOfRewardReachesARecordAndAnUnknownOneNone()
    {
        // The value 7 is not a reward type. It is added to show that an unknown reward is ignored
        // without an exception.
        Assert.All(Enum.GetValues<RewardType>().Append((RewardType)7), type =>
        {
            var before = Wealth();
            RewardUtils.Receive([new(type, 3)]);
            // A defined type must change the text of the records, and an undefined one must leave
            // it exactly as it was.
            Assert.Equal(Enum.IsDefined(type), Wealth() != before);
        });
        Assert.Equal([0, 1, 2, 6, 7, 8, 100, 103, 107, 108], playerGuns.Keys.Order());
        Assert.Equal((3, 3), (playerGrenades.GetQuantityHave(501), playerBoosters.GetQuantityHave(BoosterType.Speed)));

        // Writes the records that rewards can reach as one text, so that a change in any of them
        // shows. A reward that lands in a new record needs that record in this list.
        static string Wealth() => RecordJson.Write<object[]>(
            [playerResources, playerProfile, playerBoosters, playerGuns, playerGrenades, playerMeleeWeapons]);
    }

    [Fact]
    public void AGunAlreadyOwnedIsPaidAndShownAsGems()
    {
        var gems = playerResources.gem;
        List<RewardData> rewards = [new(RewardType.Gem, 5), new(RewardType.GunLaser, 1)];
        RewardUtils.Receive(rewards);
        Assert.Equal((gems + 5, RewardType.GunLaser), (playerResources.gem, rewards[1].type));

        // The same list is received twice. Now the laser gun is owned, so its entry in the
        // caller's own list is replaced by its worth in gems, and a screen showing that list shows
        // what was paid.
        RewardUtils.Receive(rewards);
        Assert.Equal(new(RewardType.Gem, gunValueGem[103]), rewards[1]);
        // The 10 is the gem reward of 5, received twice.
        Assert.Equal(gems + 10 + gunValueGem[103], playerResources.gem);
    }

    [Fact]
    public void WinsOpenDifficultiesCountAsStarsAndAreSaved()
    {
        Assert.Equal("1.1", MapUtils.GetCurrentProgressStageId());
        Win("1.1", Difficulty.Normal);
        Win("1.8", Difficulty.Hard);
        // A repeated win must neither add a star nor lower what is open.
        Win("1.1", Difficulty.Normal);
        Win("1.8", Difficulty.Crazy);
        Win("2.1", Difficulty.Normal);
        // A new run begins here, so the checks below see only what was saved.
        Start();

        // Stage 1.1 was won on Normal, which opens Hard; 1.2 was never won and offers Normal; 1.8
        // was won on Crazy, above which there is nothing.
        Assert.Equal(
            [Difficulty.Hard, Difficulty.Normal, Difficulty.Crazy],
            new[] { "1.1", "1.2", "1.8" }.Select(MapUtils.GetHighestPlayableDifficulty));
        // A star stands for each difficulty won. Stage 1.8 has two, for Hard and Crazy, and with
        // the one of 1.1 the map has three.
        Assert.Equal((3, 2), (MapUtils.GetNumberOfStar(MapType.Map_1_Desert), MapUtils.GetNumberOfStar("1.8")));

        Win("1.1", Difficulty.Hard);
        // Winning an early stage again on a higher difficulty must not pull progress back from
        // 2.2, the stage after 2.1.
        Assert.Equal("2.2", MapUtils.GetCurrentProgressStageId());
    }

    /// <summary>
    /// The last stage of a map leads to the first of the next, and the very last stage leads to
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("1.3", "1.4")]
    [InlineData("1.8", "2.1")]
    [InlineData("3.8", "3.8")]
    public void StagesFollowOneAnotherAcrossMaps(string stage, string next) =>
        Assert.Equal(next, MapUtils.GetNextStage(new(stage, Difficulty.Normal)));

    [Fact]
    public void LookupsStayWithinTheirTables()
    {
        campaignStageLevelData["1.1"] = 15;
        Assert.Equal([15, 17, 20], Enum.GetValues<Difficulty>().Select(on => staticCampaignStageData.GetLevelEnemy("1.1", on)));
        // An unknown stage gives level 1, without the increase for the difficulty.
        Assert.Equal(1, staticCampaignStageData.GetLevelEnemy("9.9", Difficulty.Crazy));
        // A count past the end of the table keeps giving the last reward.
        Assert.Same(staticFreeGiftData[^1], staticFreeGiftData.GetRewards(staticFreeGiftData.Count + 5));

        var third = staticRankData.GetExpOfLevel(3);
        // The threshold itself counts as reached: one point short of level 3 is still level 2.
        // Experience beyond the table stays at the top level.
        int[] experience = [0, third - 1, third, int.MaxValue];
        Assert.Equal([1, 2, 3, staticRankData.Count], experience.Select(staticRankData.GetLevelByExp));
    }

    [Fact]
    public void AchievementsToClaimComeFirstAndCompletedOnesLast()
    {
        playerAchievements[AchievementType.KILL_ENEMY] = new(AchievementType.KILL_ENEMY, progress: 99999, claimTimes: 99);
        // Progress exactly at the requirement that follows one claim, so the reward is ready to be
        // taken and the row must move to the front.
        var wins = staticAchievementData.GetMilestone(AchievementType.WIN_STAGE, 1)!.requirement;
        playerAchievements[AchievementType.WIN_STAGE] = new(AchievementType.WIN_STAGE, progress: wins, claimTimes: 1);
        staticAchievementData.SortByState();

        Assert.True(staticAchievementData is
        [
        { type: AchievementType.WIN_STAGE, isReady: true },
        { type: AchievementType.KILL_ENEMY_HARD_MODE, isReady: false },
            ..,
        { type: AchievementType.KILL_ENEMY, isReady: false, isCompleted: true },
        ]);
    }

    [Fact]
    public void TablesAreReadOnceInARunAndNothingCarriesIntoTheNextRun()
    {
        (mode, isAutoFire, survivalUsingBooster) = (GameMode.Survival, true, BoosterType.Speed);
        // The table is emptied by hand so that a second reading would show. LoadStaticData must
        // leave it empty, as the tables count as loaded for this run.
        staticFreeGiftData.Clear();
        LoadStaticData();
        Assert.Empty(staticFreeGiftData);

        Start();
        Assert.NotEmpty(staticFreeGiftData);
        Assert.Equal((GameMode.Campaign, false, BoosterType.None), (mode, isAutoFire, survivalUsingBooster));
    }
}
