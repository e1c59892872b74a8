using Quellmark.Game.Menus;
using Quellmark.Game.Stage;
using static Quellmark.Game.Foundation.StaticValue;
using static Quellmark.Game.Progression.TutorialOverlay;

namespace Quellmark.Game.Progression;

/// <summary>What each lesson asks, in order, and which real control each of its sub-steps points at.</summary>
internal static class TutorialLessons
{
    /// <summary>How far the hero reaches from his middle, in the stage's units: his gun on either side, his parachute above.</summary>
    private static readonly Vector2 HeroReachDown = new(-1.2f, -1.2f), HeroReachUp = new(1.2f, 2.4f);

    /// <summary>The lessons of the menu, shown as its screens fall due for them.</summary>
    public static Canvas Menu(MainMenu menu, QuestsController quests)
    {
        var (weapons, skills) = (menu.upgradeWeapon, menu.upgradeSkill);
        var lessons = new[]
        {
            Lesson(TutorialType.WorldMap,
                Ask(new SubStepWaitFor(() => menu.panelSelectStage.Shown), "WELCOME, SOLDIER! OPEN THE CAMPAIGN TO CHOOSE YOUR FIRST FIGHT.",
                    () => Control("CAMPAIGN")),
                Ask(new SubStepSelectStage(), "CLICK THE FIRST STAGE ON THE MAP.", () => Control("Stage " + MapUtils.FirstStage)),
                Ask(new TutorialSubStep(), "PRESS START TO HEAD INTO BATTLE.",
                    () => Scene.Find<StageInformation>()?.btnStartEnable, keepClear: StageChoices)),
            Lesson(TutorialType.Mission,
                Ask(new SubStepClickMission(), "QUESTS PAY REWARDS EVERY DAY. TAKE A LOOK.", () => Control("QUESTS")),
                Ask(new SubStepSwitchAchievement(), "ACHIEVEMENTS PAY AT EVERY MILESTONE YOU REACH.", () => quests.tabAchievement)),
            Lesson(TutorialType.FreeGift,
                Ask(new SubStepClickButtonFreeGift(), "FREE GIFTS WAIT FOR YOU HERE EVERY DAY.", () => Control("FREE GIFTS"))),
            Lesson(TutorialType.Weapon,
                Ask(new SubStepSelectUzi(), "CHOOSE YOUR MACHINE PISTOL.", () => weapons.FindCell(GUN_ID_UZI)?.bg),
                Ask(new SubStepUpgradeUziToLevel2(), "UPGRADE IT TO HIT HARDER.", () => weapons.priceUpgrade),
                Ask(new SubStepUpgradeUziToLevel3(), "ONCE MORE!", () => weapons.priceUpgrade),
                Ask(new SubStepSwitchSpecialTab(), "SPECIAL GUNS PACK A MIGHTY PUNCH. OPEN THEIR RACK.", () => weapons.tabs[1].button),
                Ask(new SubStepSelectKame(), "HAVE A LOOK AT THIS ONE. SAVE UP FOR IT!", () => weapons.FindCell(GUN_ID_KAME_POWER)?.bg)),
            Lesson(TutorialType.Character,
                Ask(new SubStepUpgradeZarvoToLevel2(), "TRAIN YOUR HERO: EVERY LEVEL BRINGS ONE SKILL POINT.", () => menu.upgradeSoldier.btnUpgrade,
                    keepClear: HeroStats),
                Ask(new SubStepEnterSkillTree(), "SPEND YOUR POINT IN THE SKILL TREE.", () => menu.btnSkill, () => menu.btnSkill.Shown = true,
                    keepClear: HeroStats),
                Ask(new SubStepSelectSkillPhoenixDown(), "THIS SKILL BRINGS YOU BACK FROM THE BRINK. CLICK IT.", LessonSkill),
                Ask(new SubStepUnlockSkillPhoenixDown(), "LEARN IT WITH YOUR SKILL POINT.", () => skills.btnTrain,
                    keepClear: () => [skills.skillIcon, skills.textSkillName, skills.textSkillDescriptionMain])),
        };
        IEnumerable<Widget?> HeroStats() => [menu.upgradeSoldier.rowHp, menu.upgradeSoldier.rowSpeed];

        var controller = new TutorialMenuController { mainSteps = [.. lessons.Select(lesson => lesson.Step)] };
        foreach (var step in controller.mainSteps)
        {
            // The skill tree stays out of sight until the hero's lesson is over, or skipped.
            step.Completed += lesson => menu.btnSkill.Shown |= lesson == TutorialType.Character;
        }

        menu.TutorialDue += controller.ShowTutorial;
        return new Canvas("Lessons", CanvasOrder.Tutorial).With(lessons.Select(lesson => lesson.Look)).Having(controller);
    }

    /// <summary>The lessons over a stage: the boosters, the keys, and where to go after a lost stage.</summary>
    public static Canvas GamePlay(UIController hud)
    {
        var lessons = new[]
        {
            Lesson(TutorialType.Booster,
                Ask(new SubStepSelectBooster(), "BOOSTERS HELP IN BATTLE. CLICK THE COIN MAGNET.", () => Control($"{BoosterType.CoinMagnet}"),
                    keepClear: () => [Control($"Buy {BoosterType.CoinMagnet}")]),
                Ask(new SubStepBuyBooster(), "BUY ONE FOR THIS STAGE.", () => Control($"Buy {BoosterType.CoinMagnet}"),
                    keepClear: Magnet),
                Ask(new TutorialSubStep(), "NOW START THE STAGE!", () => hud.hudSelectBooster.btnStart, keepClear: Magnet)),
            Lesson(TutorialType.ActionInGame,
                Tell("MOVE WITH A AND D OR THE ARROWS. W AIMS UP AND S DUCKS.", () => Scene.Find<Joystick>(), HeroPlace,
                    Key.W, Key.A, Key.S, Key.D),
                Tell("JUMP WITH K OR SPACE.", () => KeyedControl(Key.K), HeroPlace, Key.K, Key.Space),
                Tell("HOLD J TO FIRE.", () => KeyedControl(Key.J), HeroPlace, Key.J),
                Tell("THROW A GRENADE WITH L.", () => KeyedControl(Key.L),
                    () => HeroPlace().Concat(Places([hud.textNumberOfGrenade.Parent])), Key.L)),
            Lesson(TutorialType.RecommendUpgradeWeapon,
                Ask(new SubStepGoUpgradeWeaponFromLose(), "STRONGER GUNS WIN BATTLES. UPGRADE YOUR WEAPONS.", () => hud.hudLose.btnUpgradeWeapon,
                    keepClear: WaysOut)),
            Lesson(TutorialType.RecommendUpgradeCharacter,
                Ask(new SubStepGoUpgradeCharacterFromLose(), "A TOUGHER HERO LASTS LONGER. TRAIN YOUR HERO.", () => hud.hudLose.btnUpgradeSoldier,
                    keepClear: WaysOut)),
        };
        IEnumerable<Widget?> WaysOut() => [hud.hudLose.btnHome, hud.hudLose.btnSelectStage, hud.hudLose.btnRetry];

        var controller = hud.tutorialGamePlay = new TutorialGamePlayController { mainSteps = [.. lessons.Select(lesson => lesson.Step)] };
        return new Canvas("Lessons", CanvasOrder.Tutorial).With(lessons.Select(lesson => lesson.Look)).Having(controller);
    }

    private static (TutorialStep Step, Widget Look) Lesson(TutorialType type, params (TutorialSubStep, Func<Widget, Widget>)[] subSteps)
    {
        var step = new TutorialStep { type = type };
        return (step, TutorialOverlay.Lesson(step, subSteps));
    }

    /// <summary>The shown button with that name or those words.</summary>
    private static Button? Control(string nameOrWords)
    {
        return Scene.FindAll<Button>().Find(button =>
            Matches(button.Object.Name) || button.Object.GetAllInChildren<Text>().Any(text => Matches(text.Value)));

        bool Matches(string words) => words.Equals(nameOrWords, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The coin magnet's card, with its switch, which the booster lesson goes on to speak of.</summary>
    private static IEnumerable<Widget?> Magnet() => [Control($"{BoosterType.CoinMagnet}")];

    /// <summary>
    /// The stage panel's picture and name of the place, its difficulties and what each pays, which the player looks over before
    /// he starts.
    /// </summary>
    private static IEnumerable<Widget?> StageChoices() =>
    [
        Scene.FindAll<Widget>().Find(widget => widget.Object.Name == StageInformationLayout.PreviewName),
        .. Scene.FindAll<ButtonSelectDifficulty>().Select(choice => choice.Object.Get<Widget>()),
        .. Scene.Find<StageInformation>()?.rewardCells.Select(cell => cell.Object.Get<Widget>()) ?? [],
    ];

    /// <summary>
    /// Where the hero is on the screen, with room for his gun and, as he comes down, his parachute: a card over a stage leaves
    /// him in sight.
    /// </summary>
    private static IEnumerable<(string, Rect)> HeroPlace()
    {
        if (Scene.Find<GameController>()?.Player is not { } hero || Camera.Main is not { } camera) return [];
        var body = hero.BodyCenterPoint.Position;
        var (low, high) = (camera.WorldToScreen(body + HeroReachDown), camera.WorldToScreen(body + HeroReachUp));
        return [("the hero", Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high)))];
    }

    private static Button? KeyedControl(Key key) => Scene.FindAll<Button>().Find(button => button.Keys.Contains(key));

    private static Widget? LessonSkill() =>
        Scene.FindAll<NodeSkill>().Find(node => node.id == NodeSkill.LessonSkillId)?.button;
}
