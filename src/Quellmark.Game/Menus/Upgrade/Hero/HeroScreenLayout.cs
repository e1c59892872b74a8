/*
 * Builds the hero screen and hands its widgets to UpgradeSoldierController, which fills them with
 * values. Build stores the controller on the menu, lays out the stand and the file, and attaches
 * the controller to the finished group. The skill button and its badge go to the menu instead,
 * since the controller reaches them through it. The upgrade button and the label for the top level
 * share a row, and the controller shows one of the two.
 */
using static Quellmark.Game.Menus.UpgradeKit;

namespace Quellmark.Game.Menus;

/// <summary>The hero screen: the hero on his stand on the left, and his file on the right.</summary>
internal static class HeroScreenLayout
{
    private const float StandRight = 622, FileLeft = 634;
    private const float PixelsPerUnit = 290;
    /// <summary>
    /// The number of marks drawn for levels. The controller takes the top level from the hero's
    /// upgradeInfo, so a longer table needs a larger number here.
    /// </summary>
    private const int Levels = 20;

    /// <summary>Where his soles are, from the middle of the picture.</summary>
    private static readonly Vector2 Feet = new(-6, 196);

    public static Widget Build(MainMenu menu)
    {
        // The controller must exist before the widgets, because they are assigned to its fields
        // and the upgrade button calls its method.
        var screen = menu.upgradeSoldier = new UpgradeSoldierController(menu);
        return Kit.Group(
            Stand(screen).Between(Left, Top, StandRight, Bottom),
            Kit.Panel().Between(FileLeft, Top, Right, Bottom).With(Kit.Column(12,
                Level(screen),
                screen.rowHp = new StatRow(1.5f, Tone.Red),
                screen.rowSpeed = new StatRow(1.5f, Tone.Blue),
                Kit.Inset().Fill().With(screen.textStory = Kit.Body("", 520, 18)),
                Kit.Row(12,
                    SkillButton(menu),
                    screen.btnUpgrade = Kit.PriceButton("UPGRADE", Icons.Coin, screen.UpgradeZarvo, height: 96).FillWidth(),
                    screen.labelMaxLevel = MaxLevel().Tall(96)).FillWidth()).Fill(28)).SlidingIn(80, 0)).Having(screen);
    }

    /// <summary>
    /// The picture and the upgrade effect are clipped to the inner group. Frame and ribbon stay
    /// outside it, so that the ribbon can stick out 14 pixels above the top.
    /// </summary>
    private static Widget Stand(UpgradeSoldierController screen) => Kit.Group(
        Kit.Group(
            Kit.Picture("armoury/stand/wall"),
            Kit.Rays(Theme.Teal.WithAlpha(0.16f), 820).At(Anchor.Center, 0, -20),
            Kit.Picture("armoury/stand/plinth"),
            HeroFigure.View(out screen.figure, 580, Feet, PixelsPerUnit),
            screen.effectUpgrade = new UpgradeEffect(240)).Fill(14).Clipped(),
        Kit.Frame(),
        Kit.Ribbon().At(Anchor.Top, 0, -14).Set(ribbon => screen.textZarvoName = ribbon.Label));

    private static Image Level(UpgradeSoldierController screen) => Kit.Plate().FillWidth().Tall(150).With(
        Kit.Hazard().FillWidth(10).At(Anchor.Top, 0, 3),
        screen.textZarvoLevel = Kit.Number(size: 54).At(20, 24),
        Kit.Column(2, Kit.Caption("EVERY LEVEL BRINGS").At(Anchor.Right), Kit.Label("ONE SKILL POINT", 20, Theme.Teal))
            .At(Anchor.TopRight, -24, 38),
        screen.levelMarks = Kit.Pips(Levels, size: 29.4f).At(Anchor.Bottom, 0, -22));

    /// <summary>The way into the skill tree, with the count of unspent points.</summary>
    private static Widget SkillButton(MainMenu menu) => menu.btnSkill =
        Kit.Button("SKILLS", Tone.Violet, menu.ShowSkillTree, Icons.Bolt, 72).Sized(240, 96)
            .With(Kit.Badge().Set(badge => menu.numberUnusedSkillPoints = badge.Label));
}
