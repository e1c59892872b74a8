/*
 * Checks the campaign map: which stages are open, which page and panel appear, and what stars,
 * rewards and boxes are shown. The tests first bring about progress through MapUtils or
 * PassStages, then enter the menu and compare what the map shows. Open names the screens from the
 * bottom up, so "map+stage" is the stage panel over the map and "map" is the map alone.
 */
namespace Quellmark.Game.Tests.Menus;

public sealed class WorldMapTests : MenuTest
{
    /// <summary>
    /// Looked up anew at each use, so it stays right after a restart or a change of scene has
    /// replaced the panel.
    /// </summary>
    private static StageInformation Panel => Scene.Find<StageInformation>()!;

    /// <summary>
    /// Hidden buttons are included because the stages of the other map pages count too. An asterisk
    /// marks the focused stage: "1.1 1.2*" means two are open and the focus is on 1.2.
    /// </summary>
    private static string OpenStages => string.Join(" ", Scene.FindAll<StageButton>(evenHidden: true)
        .Where(stage => !stage.isLock).Select(stage => stage.stageNameId + (stage.focus.Shown ? "*" : "")));

    [Fact]
    public void ANewPlayerGoesFromTheTitleThroughTheFirstStageAndBackWithHisProgressSaved()
    {
        game.SkipLessons().Click("CONTINUE").Click("Play").RunUntilScene(StaticValue.SCENE_MENU).RunFor(1);
        for (var press = 0; press < 5; press++) game.Tap(Key.Enter).RunFor(0.5f); // Collect, close, campaign, 1.1, start.
        game.RunUntilScene(StaticValue.SCENE_GAME_PLAY).StartStage();
        // The pilot is disposed before the clicks below, so that it plays the stage and nothing
        // after it.
        using (new Pilot(game, isTough: true))
        {
            game.RunUntil(() => MapUtils.IsStagePassed("1.1", Difficulty.Normal), seconds: 300);
        }

        game.Click("Close advertisement").RunFrames(1);
        while (Popup.Instance.IsShowing) game.Click("OK");
        game.Click("NEXT STAGE").RunUntilScene(StaticValue.SCENE_MENU).RunFor(1);
        Assert.Equal(("map+stage", "1.2"), (Open, Panel.stageId));

        game.Restart().EnterMenu().Click("CAMPAIGN");
        Assert.Equal("1.1 1.2*", OpenStages);
    }

    /// <summary>
    /// In the third case winning 2.2 opens the whole first map, though only 1.1 was won there. 2.1
    /// stays closed, being neither won, nor next, nor on an earlier map.
    /// </summary>
    [Theory]
    [InlineData("", "1.1*")]
    [InlineData("1.1 1.2", "1.1 1.2 1.3*")]
    [InlineData("1.1 2.2", "1.1 1.2 1.3 1.4 1.5 1.6 1.7 1.8 2.2 2.3*")]
    public void WonStagesTheNextOneAndEarlierMapsAreOpen(string won, string expected)
    {
        // Without RemoveEmptyEntries the empty case would yield one empty id and try to unlock a
        // stage for it.
        foreach (var id in won.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            MapUtils.UnlockCampaignProgress(new StageData(id, Difficulty.Normal));
        }

        // The first character of the current stage's id is its map. Stage 7 of that map is locked
        // in all three cases, so clicking it must leave the map alone on the screen.
        game.EnterMenu().Click("CAMPAIGN").Click($"Stage {MapUtils.GetCurrentProgressStageId()[0]}.7");

        Assert.Equal((expected, "map"), (OpenStages, Open));
    }

    [Theory]
    [InlineData("1.8", "2.1", 1)]
    [InlineData("3.8", "3.8", 2)]
    public void TheNextStageOpensOnItsOwnPage(string played, string expected, int page)
    {
        game.EnterMenu();
        // These statics ask the next menu to go straight to the stage after the one played. Pages
        // count from zero: 1.8 leads to 2.1 on page 1, while after 3.8 the panel stays on 3.8,
        // page 2.
        GameData.currentStage = new StageData(played, Difficulty.Normal);
        (MainMenu.navigation, MapChooser.navigation) = (MainMenuNavigation.OpenWorldMap, WorldMapNavigation.NextStageFromGame);
        game.PassStages(played).EnterMenu();
        Assert.Equal((expected, page), (Panel.stageId, Scene.Find<MapChooser>()!.currentMapIndex));

        // The request must be used up by then: after both screens are closed, CAMPAIGN opens the
        // map without a stage panel.
        game.Tap(Control.Back).Tap(Control.Back).Click("CAMPAIGN");
        Assert.Equal("map", Open);
    }

    [Theory]
    [InlineData("1.1", "STORM DESERT", "1/24")]
    [InlineData("2.2", "MUTANT LAB", "2/24")]
    public void TheCampaignCardCountsTheStarsOfTheMapThatItNames(string played, string map, string stars)
    {
        game.PassStages(played).EnterMenu();
        Assert.True(game.Shows(map) && game.Shows(stars), string.Join(", ", game.Texts));
        game.Click("CAMPAIGN");
        Assert.Equal(stars, $"{Scene.Find<MapChooser>()!.currentStar.Value}/{Scene.Find<MapChooser>()!.maxStar.Value}");
    }

    [Fact]
    public void EachDifficultyShowsItsOwnRewardsAndOnlyAnOpenOneStarts()
    {
        static string Shown() => string.Join(" ",
            Panel.rewardCells.Where(cell => cell.Object.Shown).Select(cell => cell.value!.Value));
        static string Listed(List<RewardData>? rewards) => string.Join(" ", rewards!.Select(reward => $"{reward.value:n0}"));

        game.PassStages("1.1").EnterMenu().Click("CAMPAIGN").Click("Stage 1.1");
        // Having won on Normal, the player is offered Hard first, with its first-time rewards.
        // Normal then shows the rewards for playing again.
        Assert.Equal(Listed(MapUtils.GetFirstTimeRewards("1.1", Difficulty.Hard)), Shown());
        game.Click("NORMAL");
        Assert.Equal(Listed(MapUtils.GetStaticRewards("1.1", Difficulty.Normal)), Shown());
        Assert.False(game.Click("CRAZY").CanClick("START"));

        // Set to the wrong mode on purpose, so that the assertion below holds only if START itself
        // sets the campaign mode.
        GameData.mode = GameMode.Survival;
        game.Tap(Key.H).Click("START");
        Assert.Equal((GameMode.Campaign, "1.1", Difficulty.Hard),
            (GameData.mode, GameData.currentStage.id, GameData.currentStage.difficulty));
    }

    [Fact]
    public void ABoxOpensOnceForEightStarsOfItsOwnMap()
    {
        Assert.False(game.PassStages("1.7").EnterMenu().Click("CAMPAIGN").CanClick("Box 1"));
        // Eight stars are enough for the box, but the map now opens on the second page, whose own
        // box has not been earned.
        Assert.False(game.PassStages("1.8").EnterMenu().Click("CAMPAIGN").CanClick("Box 1"));

        var coins = Purse.coin + GameData.staticCampaignBoxRewardData.GetRewards(MapType.Map_1_Desert, 0)!
            .Where(reward => reward.type == RewardType.Coin).Sum(reward => reward.value);
        // The first press goes back to the first map and the second must leave it there. The
        // expected sum was read before, since opening the box changes the purse.
        game.Tap(Key.Left).Tap(Key.Left).Click("Box 1").Click("OK");
        Assert.Equal((coins, false, false), (Purse.coin, game.CanClick("Box 1"), game.CanClick("Box 2")));

        Assert.False(game.Restart().EnterMenu().Click("CAMPAIGN").Click("Previous map").CanClick("Box 1"));
    }
}
