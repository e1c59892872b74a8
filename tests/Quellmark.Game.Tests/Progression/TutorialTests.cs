/*
 * Plays the lessons as a new player meets them, by clicks and keys, and checks what is lit, what
 * is covered and what is stored. Follow carries a lesson through to its end, while the local Skip
 * dismisses it; both note the lesson on show, so that the tests can compare the order at the end.
 * Lessons holds the stored completion flags, which several tests reset to bring up one chosen
 * lesson. The order of clicks matters, since a lesson appears only on its own screen and after
 * certain events, such as a lost stage.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Progression;

public sealed class TutorialTests : HudTest
{
    private static _PlayerTutorialData Lessons => GameData.playerTutorials;

    /// <summary>
    /// Null when no lesson is on show. Two at once make SingleOrDefault throw, so each reading of
    /// this or of ShownStep also checks that lessons do not pile up.
    /// </summary>
    private static TutorialType? Shown => Scene.FindAll<TutorialStep>().SingleOrDefault()?.type;

    private static TutorialStep? ShownStep => Scene.FindAll<TutorialStep>().SingleOrDefault();

    private static Widget CardOf(TutorialSubStep subStep) => PartOf<Widget>(subStep, "Lesson card");

    /// <summary>
    /// Hidden children are searched too, so a part is found before the lesson shows it. Single
    /// makes a missing or doubled name fail at once.
    /// </summary>
    private static T PartOf<T>(TutorialSubStep subStep, string name) where T : Widget =>
        subStep.Object.GetAllInChildren<T>(evenHidden: true).Single(widget => widget.Object.Name == name);

    private static bool IsLit(TutorialSubStep subStep) =>
        PartOf<LessonHighlight>(subStep, nameof(LessonHighlight)).Object.IsShownInScene;

    [Fact]
    public void ANewPlayerIsLedThroughEveryLessonByClicksAndKeys()
    {
        List<TutorialType> seen = [];
        // The day's gift comes first, over the lesson.
        game.JumpTo(SCENE_MENU).RunFor(1).Click("COLLECT").Click("close");
        seen.Add(Follow());
        // No click is needed between these lessons: following the first one to its end has already
        // set off the change to the stage.
        game.RunUntilScene(SCENE_GAME_PLAY).RunFor(1);
        seen.Add(Follow());
        game.RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f);
        seen.Add(Follow());

        Lose().RunFor(1);
        seen.Add(Follow());
        game.RunUntilScene(SCENE_MENU).RunFor(1);
        seen.Add(Follow());
        // Leaving the weapons with the back key is what brings up the next lesson in the menu, and
        // the same goes for the one after it.
        game.Tap(Control.Back).RunFor(1);
        seen.Add(Follow());
        game.Tap(Control.Back).RunFor(1);
        seen.Add(Follow());
        game.RunFor(1).Click("close");

        // The first lesson is stored by now, so the way into the second stage is clicked by hand.
        // Losing again brings the advice on the character rather than on the weapon.
        game.Click("CAMPAIGN").Click("Stage 1.1").Click("START").RunUntilScene(SCENE_GAME_PLAY).RunFor(1).Click("START")
            .RunUntil(() => GameController.Instance.IsGameStarted);
        Lose().RunFor(1);
        seen.Add(Follow());
        game.RunUntilScene(SCENE_MENU).RunFor(1);
        seen.Add(Follow());

        Assert.Equal(
            [
                TutorialType.WorldMap, TutorialType.Booster, TutorialType.ActionInGame, TutorialType.RecommendUpgradeWeapon,
                TutorialType.Weapon, TutorialType.Mission, TutorialType.FreeGift, TutorialType.RecommendUpgradeCharacter,
                TutorialType.Character,
            ],
            seen);
        Assert.False(GameData.isShowingTutorial);
    }

    [Fact]
    public void ALessonWaitsForItsControlToStopMovingBeforePointingAtIt()
    {
        game.SkipLessons();
        // With the other lessons skipped, only this one can come up.
        GameData.playerTutorials[TutorialType.Booster] = false;
        (GameData.mode, GameData.currentStage) = (GameMode.Campaign, new StageData(MapUtils.FirstStage, Difficulty.Normal));
        List<(bool Shown, Rect At)> frames = [];
        // Hooked up before the jump, so that the frames in which the control is still moving are
        // recorded as well. Frames without a step or a target are left out.
        game.BeforeFrame += () =>
        {
            if (ShownStep is { } step && step.subSteps[0].target() is { } magnet)
                frames.Add((IsLit(step.subSteps[0]), magnet.ScreenRect));
        };
        game.JumpTo(SCENE_GAME_PLAY).RunFor(2);

        var still = frames[^1].At;
        // Makes sure that the control did move; otherwise the check below would hold without
        // proving anything.
        Assert.Contains(frames, frame => frame.At != still);
        Assert.All(frames.Where(frame => frame.Shown),
            frame => Assert.True(Vector2.Distance(frame.At.Min, still.Min) < 0.25f, $"Lit at {frame.At}"));
        // Assert.All passes on an empty list, so this also proves that the light came on at all.
        Assert.True(frames[^1].Shown);
    }

    /// <summary>
    /// Goes through the lesson on show, checking each sub-step once it has come to rest: only its control is lit, its ring and
    /// card lie within the screen, the control's badges are lit with it, and neither the card nor the hand hides what the lesson
    /// speaks of, nor the card the control. It clicks the control,
    /// or the card's own button for a sub-step that only tells, and gives the lesson, once stored as complete.
    /// </summary>
    private TutorialType Follow()
    {
        var lesson = Assert.IsType<TutorialStep>(ShownStep).type;
        while (!Lessons.IsCompletedStep(lesson))
        {
            var step = ShownStep!;
            // The index is kept from before the action, because the wait at the end of the round
            // compares it with the step's new one.
            var (index, subStep) = (step.curSubStepIndex, step.subSteps[step.curSubStepIndex]);
            var where = $"{lesson} {index}";
            game.RunUntil(() => IsLit(subStep), seconds: 3, awaited: $"the light on {where}");
            // Once lit, it stays lit over a control that only pulses or bobs where it stands.
            for (var frame = 0; frame < 60; frame++)
            {
                Assert.True(IsLit(subStep), $"The light on {where} went out {frame} frames after it came on");
                game.RunFrames(1);
            }

            // Measured only after the 60 frames, when card and control have settled.
            var (target, card) = (subStep.target()!, CardOf(subStep).ScreenRect);
            var (control, ring) = (target.ScreenRect, LessonOutline.Bounds(LessonOutline.Of(target)));

            Assert.False(Canvas.WidgetAt(control.Center) is LessonHighlight, $"The control of {where} is not lit");
            // Two units in from the corner of the control's rectangle it must still be dark, so
            // the light has to follow the control's outline and not its bounding box.
            Assert.True(Canvas.WidgetAt(control.Min + new Vector2(2)) is LessonHighlight, $"Beside the control of {where} is lit");
            Assert.True(Screen.Area.Contains(ring.Min - new Vector2(12)) && Screen.Area.Contains(ring.Max + new Vector2(12)),
                $"The ring of {where} reaches off the screen");
            // RingCorners writes into the array it is given, here with one place for each point of
            // the outline.
            var (outline, corners) = (LessonOutline.Of(target), new Vector2[LessonOutline.Of(target).Length]);
            LessonHighlight.RingCorners(outline, 5, corners);
            Assert.All(corners, corner => Assert.False(LessonOutline.Contains(outline, corner), $"The ring of {where} runs over its control"));
            Assert.True(Screen.Area.Contains(card.Min) && Screen.Area.Contains(card.Max), $"The card of {where} is cut");
            Assert.False(card.Overlaps(control), $"The card of {where} hides its control");
            var hand = PartOf<Widget>(subStep, "Lesson hand").ScreenRect;
            // The sub-step itself names the areas that its text speaks of; neither the card nor
            // the pointing hand may lie over them.
            Assert.All(subStep.keepClear(), kept =>
            {
                Assert.False(card.Overlaps(kept.Where), $"The card of {where} hides {kept.What}");
                Assert.False(hand.Overlaps(kept.Where), $"The hand of {where} hides {kept.What}");
            });
            // A control without badges passes, as there is nothing to check.
            Assert.All(target.Object.GetAllInChildren<Widget>().Where(part => part.Object.Name == "Badge"), badge =>
                Assert.False(Canvas.WidgetAt(badge.ScreenRect.Center) is LessonHighlight, $"The badge on the control of {where} is dimmed"));

            // A sub-step that only tells has its own button, which Enter presses. Otherwise the
            // control itself is clicked, which also proves that the click gets through the
            // dimming.
            if (subStep.Object.GetAllInChildren<Button>().Any(button => button.Object.Name == "Got it")) game.Tap(Key.Enter);
            else game.Click(target);
            // The round ends when the lesson is stored, when the index moves on, or when the step
            // is gone, since a null index differs from any number.
            game.RunUntil(() => Lessons.IsCompletedStep(lesson) || ShownStep?.curSubStepIndex != index, 3, $"{where} to end");
        }

        return lesson;
    }

    [Fact]
    public void ANewPlayerCanSkipEachLessonByItsButtonOrTheBackKey()
    {
        List<TutorialType?> skipped = [];
        game.JumpTo(SCENE_MENU).RunFor(1).Click("COLLECT").Click("close");
        Skip(byKey: true);
        // Opening the quests and going back returns to the main menu, where the next lesson then
        // shows.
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
        // The lost stage still counts as started just after the click, so the test first waits for
        // that to end. Without this the later wait could be met by the old stage.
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
        // The back key skipped the lesson and left the hero panel open; only the next press closes
        // it.
        Assert.True(game.Menu.btnSkill.Shown);
        game.Tap(Control.Back);
        Assert.True(game.Menu.panelMainMenu.Shown);

        // The lesson is noted before it is dismissed, as Shown is null afterwards. If none was on
        // show, reading the value of the last entry throws.
        void Skip(bool byKey)
        {
            skipped.Add(Shown);
            if (byKey) game.Tap(Control.Back);
            else game.Click("Skip lesson");
            Assert.Equal((null, false), (Shown, GameData.isShowingTutorial));
            Assert.True(Lessons.IsCompletedStep(skipped[^1]!.Value));
        }
    }

    /// <summary>
    /// The purse holds the price less coinsShort: exactly the price is enough for the lesson, one
    /// coin less is not.
    /// </summary>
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
        // Holds in the third case too, so starting the stage stores the lesson as complete even
        // for a player who was not shown it.
        Assert.Equal((true, false, null), (Lessons.IsCompletedStep(TutorialType.Booster), GameData.isShowingTutorial, Shown));
    }

    [Fact]
    public void ACardThatWaitsToBeReadHoldsTheStageUntilItIsDismissed()
    {
        game.LoadStage("1.1");
        GameData.playerTutorials[TutorialType.ActionInGame] = false;
        game.StartStage().RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f);
        // Taken while the first card is up, to be compared after some eight seconds of waiting and
        // of holding the right key.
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
        // Three seconds are played after the last card and the clock reads 00:03, so none of the
        // time spent reading was counted.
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
        // Sub-steps count from 0, so the two clicks on the campaign and the stage have led to the
        // third.
        Assert.Equal(2, Scene.Find<TutorialStep>()!.curSubStepIndex);

        game.Restart().JumpTo(SCENE_MENU).RunFor(1);
        // Only whole lessons are stored, so the restart begins again at sub-step 0.
        Assert.Equal((TutorialType.WorldMap, 0), (Shown, Scene.Find<TutorialStep>()!.curSubStepIndex));
        game.Click("CAMPAIGN").Click("Stage 1.1").Click("START").RunUntilScene(SCENE_GAME_PLAY).RunFor(1);
        Assert.True(Lessons.IsCompletedStep(TutorialType.WorldMap));

        // Half-way through the keys, and then again after a restart.
        game.Click("Skip lesson").Click("START").RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f).Tap(Key.Enter);
        game.Restart().LoadStage("1.1");
        // Reset after loading and before the stage starts, so that the start finds the lesson
        // still to be given.
        GameData.playerTutorials[TutorialType.ActionInGame] = false;
        game.StartStage().RunUntil(() => GameController.Instance.IsGameStarted).RunFor(0.5f);
        Assert.Equal((TutorialType.ActionInGame, 0), (Shown, Scene.Find<TutorialStep>()!.curSubStepIndex));
        // It takes all four presses again; the one made before the restart does not count.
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
