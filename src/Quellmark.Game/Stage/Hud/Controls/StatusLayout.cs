/*
 * Builds the status widgets of a stage and, while doing so, stores the parts that change during
 * play in the fields of the UIController or HudComboKill that is passed in. Those fields have no
 * widgets until the matching method has run, so HudLayout.Build calls these methods before the hud
 * joins the scene. Pieces that appear on occasion are returned hidden, and whoever holds the field
 * shows them.
 */
namespace Quellmark.Game.Stage;

/// <summary>The displays along the top of a stage, and the signs that come and go over it.</summary>
internal static class StatusLayout
{
    /// <summary>
    /// The hud keeps just the gauge's Level, the part that fills. The portrait and the level tag
    /// come after the nameplate so that they lie over it.
    /// </summary>
    public static Widget Hero(UIController hud) => Kit.Box(360, 100,
        HudLayout.Art("nameplate").At(68, 10).With(
            Kit.Label(HudTexts.HeroName, 18).At(40, 7),
            hud.activeBoosters = new BoosterIcons(26).At(Anchor.TopRight, -22, 4),
            new HealthGauge(segments: 10).Sized(238, 25).At(34, 30).Set(it => hud.hpPlayer = it.Level)),
        HudLayout.Art("portrait").At(8, 2),
        Kit.Tag("Lv: 1").At(80, 68).Set(it => hud.textLevelZarvo = it.Label)).At(2, 6);

    public static Widget Clock(UIController hud) => Kit.Pill().Sized(124, 38).At(Anchor.Top, 0, 18).With(
        Kit.Icon(Icons.Clock, 30).At(Anchor.Left, 7, -1),
        hud.textGameTime = Kit.Label("00:00", 23).At(Anchor.Left, 43));

    /// <summary>
    /// The jolt is bound to the icon alone, so the pill and the number keep their size: the coin
    /// jumps to 1.4 times its size, is at 1.1 halfway (1 + 0.4 * 0.25) and ends at 1.
    /// </summary>
    public static Widget Coins(UIController hud) => Kit.Pill().Sized(130, 36).At(Anchor.TopRight, -84, 20).With(
        Kit.Icon(Icons.Coin, 44).At(Anchor.Left, -10).Set(it => hud.coinJolt = Jolt.Swelling(it, 0.4f)),
        hud.textCoinCollected = Kit.Label("0", 23, Theme.PaleGold).AlignRight().Sized(80, 30).At(Anchor.Right, -14));

    /// <summary>
    /// The bar takes its length from UIController, so that it agrees with the code there. The
    /// hero's offset of -15 is half the icon's width, which puts its middle on the bar's left end.
    /// </summary>
    public static Widget MapProgress(UIController hud) =>
        Kit.Bar(Tone.Plate, UIController.MapProgressWidth, 14).At(Anchor.TopRight, -100, 80).Hidden().With(
            Kit.Icon(Icons.Flag, 26).At(Anchor.Right, 18, -8),
            hud.iconZarvoMapProgress = Kit.Icon(Icons.Hero, 30).At(Anchor.Left, -15));

    public static Widget Combo(HudComboKill combo)
    {
        var burst = HudLayout.Art("combo-burst").At(Anchor.Left).With(combo.textComboKill = Kit.Title(size: 36).Sized(60, 46));
        // The burst is built before the flag because the jolt needs the widget it scales, yet it
        // is passed to the box after the flag so that it lies on top.
        combo.jolt = Jolt.Swelling(burst, 0.7f, 0.25f);
        var flag = HudLayout.Art("combo-flag").At(Anchor.Left, 64).With(
            Kit.Title("COMBO", 21).At(Anchor.Center, 3, -5),
            Kit.Solid(Theme.Ink).Sized(72, 5).At(Anchor.Bottom, 3, -10).With(combo.timeLeft = Kit.Solid(Theme.Gold)));
        // The component sits on the outer group and imageCombo is the box inside, so hiding the
        // box does not hide the object that carries the component.
        return Kit.Group(combo.imageCombo = Kit.Box(190, 92, flag, burst).At(16, 112).Turned(7).Hidden()).Having(combo);
    }

    /// <param name="side">1 for the right edge, -1 for the left.</param>
    public static Widget ArrowGo(int side) => Kit.Box(150, 160,
        Kit.Column(0, Kit.Title("GO!", 54, Theme.PaleGold).Pulsing(0.06f, 0.6f), HudLayout.Art("arrow").Set(
            it => it.Transform.LocalScale = new Vector2(side, 1))).Bobbing(14 * side, 0, 0.6f))
        .At(side > 0 ? Anchor.Right : Anchor.Left, -40 * side, -90).SlidingIn(-120 * side, 0).Hidden();

    /// <summary>The red round the screen's edge: a throb while health is low, and a flash at each hit.</summary>
    public static Widget Wounds(UIController hud)
    {
        var flash = Edge().Set(it => it.Alpha = 0);
        // The flash stays shown and is made invisible by its alpha. Strength is used as it is, so
        // the red fades evenly: 1 at the hit, 0.5 after 0.175 seconds, 0 after 0.35.
        hud.takeDamageScreen = flash.Object.Add(new Jolt(0.35f, strength => flash.Alpha = strength));
        return Kit.Group(hud.alarmRedScreen = Edge().Blinking(0.35f, 0.9f).Hidden(), flash);

        static Image Edge() => HudLayout.Art("vignette").Fill().Tinted(Color.Hex(0xF01838));
    }
}
