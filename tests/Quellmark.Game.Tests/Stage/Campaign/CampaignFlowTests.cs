/*
 * Plays stage 1.1, or a small two-zone layout entered under the same id, through its arrival, a
 * win, a double death and a loss, and checks the clock, coins, gems and stars that come of it.
 * Most of the fighting is skipped: the tests post the events that play would raise, or kill units
 * outright, and let the running game settle the result. Rewards land in the static player data, so
 * a test reads the balance beforehand and compares differences.
 */
namespace Quellmark.Game.Tests;

public sealed class CampaignFlowTests : CampaignTest
{
    /// <summary>
    /// The first zone holds no enemy, so the rifle in the final zone is the whole fight and its
    /// death should win the stage.
    /// </summary>
    private const string Duel = Street + "zone -8..12\nzone 14..34 final\nrifle 32 still";

    private static int Coins => GameData.playerResources.coin;

    [Fact]
    public void TheJetDropsTheHeroAndLeavesAndOnlyThenTheClockRuns()
    {
        Game.LoadStage("1.1").StartStage().RunFor(3.8f);
        Assert.True(Controller.Player.Transform.Y > 3 && !Controller.IsGameStarted && Controller.PlayTime == 0);
        Game.RunFor(1.5f);
        Assert.True(Controller.IsGameStarted);
        Assert.Equal(0, Vector2.Distance(Map.playerSpawnPoint.Position, Controller.Player.Transform.Position), 0.05f);
        Game.RunFor(4);
        Assert.Null(Scene.Find<TransportJet>());
        // Of the 9.3 seconds run so far the clock counts 5; the rest went on the arrival.
        Assert.Equal(5, Controller.PlayTime);
        Controller.IsPaused = true;
        Game.RunFor(2);
        Assert.Equal(5, Controller.PlayTime);
    }

    [Fact]
    public void AWinPaysTheRunsCoinsOnceAndTheFirstClearOnlyTheFirstTime()
    {
        var firstClear = MapUtils.GetFirstTimeRewards("1.1", Difficulty.Normal)!.Single(reward => reward.type == RewardType.Coin);
        // Read before the first win, so that the last assertion can tell whether paying out
        // altered the reward record.
        var listed = firstClear.value;
        foreach (var extra in new[] { listed, 0 })
        {
            Game.EnterLayout(Duel);
            Controller.PostEvent(EventID.GetItemDrop, new ItemDropData(ItemDropType.Coin, 25.9f, 100));
            for (var count = 9; count <= 30; count++)
                Controller.PostEvent(EventID.GetComboKill, count);
            Controller.PostEvent(EventID.BonusCoinCollected, 10f);
            var before = Coins;
            Controller.PostEvent(EventID.GameEnd, true);
            // The repeated end must pay nothing more, or the difference below would be too large.
            Controller.PostEvent(EventID.GameEnd, true);
            Assert.Equal(28 + 70 + Map.CoinCompleteStage + extra, Coins - before);
            // The first-clear reward reaches the purse but stays out of the run's own total.
            Assert.Equal(28 + 70 + Map.CoinCompleteStage, Controller.Campaign.coinTotal);
            Assert.Equal(30, Controller.Campaign.highestComboKill);
            Game.Click("Close advertisement").Click("OK");
        }

        Assert.Equal((listed, 1), (firstClear.value, MapUtils.GetNumberOfStar("1.1")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeroWhoFallsWithTheLastEnemyHasWon(bool heroFallsFirst)
    {
        Game.EnterLayout(Duel);
        WalkTo(21);
        // WalkTo leaves the hero immortal, and Kill would then not fell him.
        Controller.Player.isImmortal = false;
        // Both are picked before either dies, because Enemies lists only the living.
        BaseUnit[] fallen = [Controller.Player, Enemies[0]];
        foreach (var unit in heroFallsFirst ? fallen : fallen.Reverse())
        {
            Kill(unit);
            Game.RunFor(1);
        }

        Game.RunUntil(() => Controller.Campaign.IsWon is not null, 30);
        Assert.True(MapUtils.IsStagePassed("1.1", Difficulty.Normal));
    }

    /// <summary>
    /// With nine paid today the tenth advertisement still gives 5 gems; with ten already counted
    /// the same loss gives none.
    /// </summary>
    [Theory]
    [InlineData(9, 5)]
    [InlineData(10, 0)]
    public void ALossPaysOnlyForItsAdvertisementAndThatTenTimesADay(int paidToday, int gems)
    {
        Game.EnterLayout(Duel);
        ProfileManager.userProfile.countRewardInterstitialAds.Set(paidToday);
        var (coinsBefore, gemsBefore) = (Coins, GameData.playerResources.gem);
        Controller.PostEvent(EventID.GameEnd, false);
        // A win posted after the loss must change nothing, hence no coins and no stars.
        Controller.PostEvent(EventID.GameEnd, true);
        Game.Click("Close advertisement").RunFor(2);
        Assert.Equal((0, gems, 0),
            (Coins - coinsBefore, GameData.playerResources.gem - gemsBefore, MapUtils.GetNumberOfStar("1.1")));
        Assert.Equal(1, Game.Speakers.TimesHeard(StaticValue.SOUND_MUSIC_LOSE));
    }
}
