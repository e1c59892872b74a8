using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Progression;

public sealed class TutorialTests : HudTest
{
    private static _PlayerTutorialData Lessons => GameData.playerTutorials;

    private static TutorialType? Shown => Scene.FindAll<TutorialStep>().SingleOrDefault()?.type;

    /// <summary>The lesson on show, once its shades, ring and card are found to lie within the screen.</summary>
    private static TutorialType? ShownOnScreen
    {
        get
        {
            var look = Scene.FindAll<TutorialSubStep>().Single(subStep => subStep.Object.IsShownInScene).Object;
            var parts = look.Children.Where(part => part.Shown).Select(part => part.Get<Widget>()!).ToList();
            Assert.All(parts, part => Assert.True(part.PlacedSize is { X: >= 0, Y: >= 0 }, $"{part.Object.Name} has no size"));
            var (ring, card) = (parts.Single(part => part.Object.Name == "selection"), parts.Single(part => part.Object.Name == "Lesson card"));
            Assert.True(ring.Anchor == Anchor.TopLeft && Screen.Area.Contains(ring.Offset) && Screen.Area.Contains(ring.Offset + ring.Size),
                $"The ring of {Shown} reaches off the screen");
            Assert.True(Screen.Area.Contains(card.ScreenRect.Min) && Screen.Area.Contains(card.ScreenRect.Max), $"The card of {Shown} is cut");
            return Shown;
        }
    }

    [Fact]
    public void ANewPlayerIsLedThroughEveryLessonByClicksAndKeys()
    {
        List<TutorialType?> seen = [];
        // The day's gift comes first, over the lesson.
        game.JumpTo(SCENE_MENU).RunFor(1).Click("COLLECT").Click("close");
        seen.Add(ShownOnScreen);
        game.Click("CAMPAIGN").Click("Stage 1.1").Click("START").RunUntilScene(SCENE_GAME_PLAY).RunFor(1);
        seen.Add(ShownOnScreen);
        game.Click($"{BoosterType.CoinMagnet}").Click($"Buy {BoosterType.CoinMagnet}").Click("START")
            .RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f);
        seen.Add(ShownOnScreen);
        for (var i = 0; i < 4; i++) game.Tap(Key.Enter);

        Lose().RunFor(1);
        seen.Add(ShownOnScreen);
        game.Click("WEAPONS").RunUntilScene(SCENE_MENU).RunFor(1);
        seen.Add(ShownOnScreen);
        var weapons = game.Menu.upgradeWeapon;
        game.Click(weapons.FindCell(GUN_ID_UZI)!.bg).Click(weapons.priceUpgrade).Click(weapons.priceUpgrade).Click("SPECIAL");
        game.Click(weapons.FindCell(GUN_ID_KAME_POWER)!.bg).Tap(Control.Back).RunFor(1);
        seen.Add(ShownOnScreen);
        game.Click("QUESTS").Click("ACHIEVEMENTS").Tap(Control.Back).RunFor(1);
        seen.Add(ShownOnScreen);
        game.Click("FREE GIFTS").RunFor(1).Click("close");

        game.Click("CAMPAIGN").Click("Stage 1.1").Click("START").RunUntilScene(SCENE_GAME_PLAY).RunFor(1).Click("START")
            .RunUntil(() => GameController.Instance.IsGameStarted);
        Lose().RunFor(1);
        seen.Add(ShownOnScreen);
        game.Click("HERO").RunUntilScene(SCENE_MENU).RunFor(1);
        seen.Add(ShownOnScreen);
        game.Click("UPGRADE").Click("SKILLS").Click(Scene.FindAll<NodeSkill>().Single(node => node.id == NodeSkill.LessonSkillId).button)
            .Click("LEARN");

        Assert.Equal(
            [
                TutorialType.WorldMap, TutorialType.Booster, TutorialType.ActionInGame, TutorialType.RecommendUpgradeWeapon,
                TutorialType.Weapon, TutorialType.Mission, TutorialType.FreeGift, TutorialType.RecommendUpgradeCharacter,
                TutorialType.Character,
            ],
            seen);
        Assert.All(seen, lesson => Assert.True(Lessons.IsCompletedStep(lesson!.Value)));
        Assert.False(GameData.isShowingTutorial);
    }

    [Fact]
    public void ANewPlayerCanSkipEachLessonByItsButtonOrTheBackKey()
    {
        List<TutorialType?> skipped = [];
        game.JumpTo(SCENE_MENU).RunFor(1).Click("COLLECT").Click("close");
        Skip(byKey: true);
        game.Click("QUESTS").Tap(Control.Back).RunFor(1);
        Skip(byKey: false);
        game.Click("QUESTS").Tap(Control.Back).RunFor(1);
        Skip(byKey: true);

        game.Click("CAMPAIGN").Click("Stage 1.1").Click("START").RunUntilScene(SCENE_GAME_PLAY).RunFor(1);
        Skip(byKey: false);
        game.Click("START").RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f);
        Skip(byKey: true);
        Lose().RunFor(1);
        Skip(byKey: false);
        game.Click("RETRY").RunUntil(() => !GameController.Instance.IsGameStarted).Click("START")
            .RunUntil(() => GameController.Instance.IsGameStarted);
        Lose().RunFor(1);
        Skip(byKey: true);

        game.Click("home").RunUntilScene(SCENE_MENU).RunFor(1).Click("WEAPONS").RunFor(0.5f);
        Skip(byKey: false);
        game.Tap(Control.Back).Click("HERO").RunFor(0.5f);
        Skip(byKey: true);

        Assert.Equal(
            [
                TutorialType.WorldMap, TutorialType.Mission, TutorialType.FreeGift, TutorialType.Booster, TutorialType.ActionInGame,
                TutorialType.RecommendUpgradeWeapon, TutorialType.RecommendUpgradeCharacter, TutorialType.Weapon, TutorialType.Character,
            ],
            skipped);
        Assert.True(game.Menu.btnSkill.Shown);
        game.Tap(Control.Back);
        Assert.True(game.Menu.panelMainMenu.Shown);

        void Skip(bool byKey)
        {
            skipped.Add(Shown);
            if (byKey) game.Tap(Control.Back);
            else game.Click("Skip lesson");
            Assert.Equal((null, false), (Shown, GameData.isShowingTutorial));
            Assert.True(Lessons.IsCompletedStep(skipped[^1]!.Value));
        }
    }

    [Theory]
    [InlineData("1.1", 0, true)]
    [InlineData("2.3", 0, true)]
    [InlineData("1.1", 1, false)]
    public void TheBoosterLessonIsGivenOnAnyStageButOnlyToOneWhoCanBuyTheCoinMagnet(string stage, int coinsShort, bool isGiven)
    {
        game.SkipLessons();
        Lessons[TutorialType.Booster] = false;
        Purse.coin = GameData.staticBoosterData[BoosterType.CoinMagnet].price - coinsShort;
        (GameData.mode, GameData.currentStage) = (GameMode.Campaign, new StageData(stage, Difficulty.Normal));
        game.JumpTo(SCENE_GAME_PLAY).RunFor(1);

        Assert.Equal(isGiven ? TutorialType.Booster : null, Shown);
        if (isGiven) game.Click($"{BoosterType.CoinMagnet}").Click($"Buy {BoosterType.CoinMagnet}");
        game.Click("START").RunUntil(() => GameController.Instance.IsGameStarted);
        Assert.Equal((true, false, null), (Lessons.IsCompletedStep(TutorialType.Booster), GameData.isShowingTutorial, Shown));
    }

    [Fact]
    public void ACardThatWaitsToBeReadHoldsTheStageUntilItIsDismissed()
    {
        game.LoadStage("1.1");
        GameData.playerTutorials[TutorialType.ActionInGame] = false;
        game.StartStage().RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f);
        var (hero, enemies) = (Hero.Transform.Position, Enemies());

        // The pause screen, opened over a card and closed again, leaves the card holding the stage.
        game.RunFor(4);
        Hud.hudPause.Open();
        game.RunFrames(2);
        Hud.hudPause.Resume();
        game.Hold(Control.Right).RunFor(4).Release(Control.Right);
        Assert.Equal((TutorialType.ActionInGame, "00:00", hero), (Shown, Hud.textGameTime.Value, Hero.Transform.Position));
        Assert.Equal(enemies, Enemies());

        for (var i = 0; i < 4; i++) game.Tap(Key.Enter);
        game.Hold(Control.Right).RunFor(3).Release(Control.Right);
        Assert.Equal((null, "00:03"), (Shown, Hud.textGameTime.Value));
        Assert.NotEqual(hero, Hero.Transform.Position);
        Assert.NotEqual(enemies, Enemies());

        static List<Vector2> Enemies() =>
            [.. GameController.Instance.activeUnits.Values.OfType<BaseEnemy>().Select(enemy => enemy.Transform.Position)];
    }

    [Fact]
    public void ALessonLeftHalfWayByARestartIsGivenAgainFromItsStartAndFreesTheBackKey()
    {
        game.JumpTo(SCENE_MENU).RunFor(1).Click("COLLECT").Click("close").Click("CAMPAIGN").Click("Stage 1.1");
        Assert.Equal(2, Scene.Find<TutorialStep>()!.curSubStepIndex);

        game.Restart().JumpTo(SCENE_MENU).RunFor(1);
        Assert.Equal((TutorialType.WorldMap, 0), (Shown, Scene.Find<TutorialStep>()!.curSubStepIndex));
        game.Click("CAMPAIGN").Click("Stage 1.1").Click("START").RunUntilScene(SCENE_GAME_PLAY).RunFor(1);
        Assert.True(Lessons.IsCompletedStep(TutorialType.WorldMap));

        // Half-way through the keys, and then again after a restart.
        game.Click("Skip lesson").Click("START").RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f).Tap(Key.Enter);
        game.Restart().LoadStage("1.1");
        GameData.playerTutorials[TutorialType.ActionInGame] = false;
        game.StartStage().RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f);
        Assert.Equal((TutorialType.ActionInGame, 0), (Shown, Scene.Find<TutorialStep>()!.curSubStepIndex));
        for (var i = 0; i < 4; i++) game.Tap(Key.Enter);
        Assert.True(Lessons.IsCompletedStep(TutorialType.ActionInGame));

        // A scene left in mid-lesson no longer holds up the menu's back key.
        GameData.playerTutorials[TutorialType.Weapon] = false;
        game.JumpTo(SCENE_MENU).RunFor(1).Click("WEAPONS").RunFor(0.5f);
        Assert.Equal(TutorialType.Weapon, Shown);
        game.JumpTo(SCENE_MENU).RunFor(1).Click("QUESTS").Tap(Control.Back);
        Assert.True(game.Menu.panelMainMenu.Shown);
    }
}
