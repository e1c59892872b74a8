/*
 * Lays out three views that one HudBoss controls, all hidden at first. UpdateHP reveals the bar,
 * WarningBoss.Active the banner, and the ShowInfoBossMegatron event the introduction. The banner
 * closes itself when its clip completes, while the introduction waits for its button; both then
 * post an event that tells the rest of the game to go on.
 */
namespace Quellmark.Game.Stage;

/// <summary>The boss's health bar, the warning banner and the walker's introduction.</summary>
internal static class HudBossLayout
{
    /// <summary>
    /// Each stripe is shifted outwards by half its height, 12, so that it straddles the edge of the
    /// band.
    /// </summary>
    private const float BandHeight = 170, StripeHeight = 24;

    /// <summary>
    /// HudBoss is attached to the outer group, and barPanel is the box inside it, so HideUI does
    /// not hide the component's own object. The skull stays until SetIconBoss finds a portrait.
    /// </summary>
    public static Widget Bar(HudBoss hud) => Kit.Group(hud.barPanel = Kit.Box(560, 96,
        Kit.Plate().Fill(0, 26, 50, 22).With(
            new HealthGauge(segments: 4, Tone.Red).Fill(12, 9, 42, 12).Set(it => hud.hpBoss = it.Level),
            Kit.Tag("BOSS", Tone.Red).At(10, -15)),
        HudLayout.Art("boss-rim").At(Anchor.Right).With(hud.iconBoss = Kit.Icon(Icons.Skull, 64)))
        .At(Anchor.Top, 34, 52).SlidingIn(0, -60).Hidden()).Named("Boss").Having(hud);

    public static Widget Warning(HudBoss hud)
    {
        var clips = new ClipPlayer("hud", "warning");
        // The handler reads hud.warning when the clip completes, not now, so it may be written
        // before the field is set below.
        clips.Completed += _ => hud.warning.Deactive();
        return Kit.Group(
            HudLayout.Art("vignette").Fill().Tinted(Theme.Red).Named("wash"),
            Kit.Solid(Color.Hex(0x5A0F2C, 0.88f)).Tall(BandHeight).At(Anchor.Center, 0, -90).Named("band").With(
                Kit.Gradient(Color.Hex(0xDC2F45, 0.8f)),
                Kit.Hazard(StripeHeight).At(Anchor.Top, 0, -StripeHeight / 2).Crawling(3),
                Kit.Hazard(StripeHeight).At(Anchor.Bottom, 0, StripeHeight / 2).Crawling(3).Turned(180),
                Kit.Group(
                    Kit.Row(500, Kit.Icon(Icons.Alert, 104), Kit.Icon(Icons.Alert, 104)).Named("signs"),
                    Kit.Column(-8, Kit.Title("WARNING", 86), Kit.Label("A BOSS IS COMING", 22, Theme.PaleGold))
                        .At(Anchor.Center, 0, -4)).Named("words")))
            .Named("Warning").Having(clips).Having(hud.warning = new WarningBoss()).Hidden();
    }

    /// <summary>
    /// Enter and Escape both press the one button, so either key runs StartFightingBoss, which
    /// posts ShowInfoBossDone. The walker's portrait falls back to the skull if there is no such
    /// sprite.
    /// </summary>
    public static Widget Introduction(HudBoss hud) => hud.infoBossMegatron = Kit.Dialog("KILNBACK, THE SIEGE WALKER",
        Kit.Row(22,
            Kit.Well(Tone.Red).Sized(250, 270).Clipped().With(
                Kit.Rays(Theme.Red.WithAlpha(0.5f), 400),
                Kit.Icon(HudBoss.Portrait((int)BossType.Megatron) ?? Icons.Skull).Fill(24).Bobbing(0, 4, 2)),
            Kit.Column(9,
                Attack(Icons.Rocket, "HEAVY SHOT", "It fires once or twice. Jump over it.", 0),
                Attack(Icons.Burst, "SMASH", "It walks up and swings. Stay out of its reach.", 1),
                Attack(Icons.Down, "CRASH LANDING", "It leaps out of sight. Run from the marker.", 2))),
        Kit.PrimaryButton("FIGHT!", hud.StartFightingBoss, Icons.Crosshair).Wide(260).Keyed(Key.Enter, Key.Escape)).Toned(Tone.Red).Hidden();

    /// <summary>
    /// A row's place, counted from 0, staggers its entrance: the last argument is 0.15, 0.27 and
    /// 0.39 for the three rows, so they arrive one after another.
    /// </summary>
    private static Image Attack(Sprite icon, string name, string advice, int place) => Kit.Plate().Sized(540, 84).With(
        Kit.Inset().Sized(62).At(Anchor.Left, 12, -2).With(Kit.Icon(icon, 46)),
        Kit.Label(name, 22, Theme.Gold).At(88, 12),
        Kit.Caption(advice, 17, Theme.Cream).AlignLeft().Wide(436).At(89, 44)).SlidingIn(60, 0, 0.15f + 0.12f * place);
}
