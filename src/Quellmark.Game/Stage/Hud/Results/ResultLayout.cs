/*
 * Builds the win and lose screens, both hidden, and fills in the fields that HudWin and HudLose
 * work with. Footer makes the buttons that both screens have and stores them in the ResultScreen
 * they derive from. The retry button differs in look and weight, so each screen makes its own and
 * passes it to Footer.
 */
namespace Quellmark.Game.Stage;

/// <summary>The win screen and the lose screen.</summary>
internal static class ResultLayout
{
    private const float PanelWidth = 720;

    public static Widget Win(HudWin hud)
    {
        var confetti = new Confetti().Fill().Hidden();
        // The panel is made empty and filled further down, because the stars need the jolt and the
        // jolt needs the panel.
        var panel = Kit.Panel().Sized(PanelWidth, 392).At(Anchor.Top, 0, 232);
        var thud = Jolt.Swelling(panel, 0.03f);
        // Adding the delegates joins them into one that first runs the star's own handler and then
        // makes the panel swell by 3 percent.
        hud.stars =
        [
            Star(StarAnimationEvent.OneStarAnimationFinish + (Action)thud.Play),
            Star(StarAnimationEvent.TwoStarAnimationFinish + (Action)thud.Play),
            Star(StarAnimationEvent.ThreeStarAnimationFinish + (Action)thud.Play),
        ];
        // HudWin.Open compares an icon's index with the number of the difficulty, so the order
        // here has to follow the enum.
        hud.difficultyIcons =
            [Rank(Difficulty.Normal, Tone.Green), Rank(Difficulty.Hard, Tone.Orange), Rank(Difficulty.Crazy, Tone.Red)];
        // The stage's number is read while this is built, so the current stage must be set
        // beforehand.
        panel.With(
            Kit.Gradient(Color.Hex(0x4A4F86, 0.45f)).Fill(Kit.FrameWidth + 2).Turned(180),
            Kit.Column(16,
                Kit.Row(14, [Kit.Label($"STAGE {GameData.currentStage.id}", 26), .. hud.difficultyIcons]),
                Kit.Inset().Sized(PanelWidth - 80, 164).With(Kit.RewardRow(out hud.rewardCells, count: 4, size: 132)),
                Footer(hud,
                    hud.btnRetry = Kit.IconButton(Icons.Retry, hud.Retry),
                    hud.btnNextStage = Kit.PrimaryButton("NEXT STAGE", hud.NextStage, Icons.Forward).Keyed(Key.Enter)))
                .At(Anchor.Top, 0, 58),
            Heading("MISSION COMPLETE", Tone.Gold));
        // Later widgets cover earlier ones: confetti falls behind the panel, and the middle star,
        // added last of the three, overlaps its neighbours. Index 0 is the left star, 1 the middle
        // and 2 the right, so two stars fill the left and the middle.
        return Kit.Group(
            Kit.Shade(0.62f).FadingIn(),
            confetti,
            Kit.Group(
                Kit.Rays(Theme.Gold.WithAlpha(0.5f), 900).At(Anchor.Top, 0, -300),
                Kit.Glow(Theme.Gold.WithAlpha(0.55f), 520).At(Anchor.Top, 0, -120),
                HudLayout.Art("wings").At(Anchor.Top, 0, 58),
                panel,
                Socket(hud.stars[0], 128).At(Anchor.Top, -122, 78).Turned(14),
                Socket(hud.stars[2], 128).At(Anchor.Top, 122, 78).Turned(-14),
                Socket(hud.stars[1], 164).At(Anchor.Top, 0, 30),
                hud.btnWatchAds = Kit.Button("REWARDS x2", Tone.Violet, hud.WatchAdsX2Reward, Icons.Video, 64)
                    .At(Anchor.Bottom, 0, -20).Pulsing(0.03f)).PoppingIn(from: 0.8f))
            .Named("Win").Having(hud).Having(hud.ceremony = new WinCeremony(confetti)).Hidden();
    }

    public static Widget Lose(HudLose hud)
    {
        // The label is made first because it is both a widget in the column and the text that
        // HudQuest writes the stage's title to.
        var title = Kit.Label(size: 22, color: Theme.Muted);
        var panel = Kit.Panel().Sized(PanelWidth, 456).At(Anchor.Top, 0, 206).With(
            Kit.Gradient(Color.Hex(0x7A2A50, 0.4f)).Fill(Kit.FrameWidth + 2).Turned(180),
            Kit.Column(14,
                Kit.Column(2, title.Having(new HudQuest(title)), Kit.Title("COME BACK STRONGER", 28, Theme.PaleGold)),
                Kit.Row(24,
                    hud.btnUpgradeWeapon = Upgrade("WEAPONS", Icons.Gun, hud.GoUpgradeWeapon, Tone.Blue, 0),
                    hud.btnUpgradeSoldier = Upgrade("HERO", Icons.Hero, hud.GoUpgradeSoldier, Tone.Teal, 1),
                    Upgrade("SKILLS", Icons.Bolt, hud.GoUpgradeSkill, Tone.Violet, 2)).Tall(206),
                Footer(hud, hud.btnRetry = Kit.PrimaryButton("RETRY", hud.Retry, Icons.Retry).Wide(260).Keyed(Key.Enter)))
                .At(Anchor.Top, 0, 56),
            Heading("MISSION FAILED", Tone.Red));
        return Kit.Group(
            Kit.Shade().FadingIn(),
            HudLayout.Art("vignette").Fill().Tinted(Color.Hex(0xB01030, 0.7f)).FadingIn(),
            Kit.Group(
                HudLayout.Art("wings-dull").Wide(560).At(Anchor.Top, 0, 62),
                HudLayout.Art("portrait-out").Sized(170).At(Anchor.Top, 0, 26).Turned(-8),
                panel).SlidingIn(0, -160)).Named("Lose").Having(hud).Hidden();
    }

    /// <summary>
    /// Sets the home and map buttons and the home button's badge on the hud that is passed in, then
    /// puts the screen's own buttons after them. Escape goes home on both screens.
    /// </summary>
    private static Stack Footer(ResultScreen hud, params IEnumerable<Widget> more)
    {
        var badge = Kit.Badge();
        hud.textNotiButtonHome = badge.Label;
        hud.btnHome = Kit.IconButton(Icons.Home, hud.BackToMainMenu, Tone.Orange).Keyed(Key.Escape)
            .With(badge, Kit.Keycap(Key.Escape).At(Anchor.Bottom, 0, 16).Scaled(0.9f));
        hud.btnSelectStage = Kit.IconButton(Icons.Map, hud.SelectStage);
        return Kit.Footer([hud.btnHome, hud.btnSelectStage, .. more]);
    }

    private static Sign Heading(string words, Tone tone) => Kit.Ribbon(words, tone).Scaled(1.25f);

    private static Sign Rank(Difficulty difficulty, Tone tone) => Kit.Tag($"{difficulty}".ToUpperInvariant(), tone).Scaled(1.15f);

    /// <summary>
    /// The star is a child that fills its socket, so it takes the socket's size, and hiding the
    /// star leaves the empty socket in view.
    /// </summary>
    private static Image Socket(Widget star, float size) => HudLayout.Art("star-socket").Sized(size).With(star);

    private static Image Star(Action landed)
    {
        var clips = new ClipPlayer("hud") { IgnoresTimeScale = true };
        // The landing follows the clip's Keyed event, not its completion, so the thud can come in
        // the middle of the movement.
        clips.Keyed += (_, _) => landed();
        return HudLayout.Art("star").Fill().Having(clips);
    }

    /// <summary>
    /// The cards pop in one after another, with 0.25, 0.35 and 0.45 for places 0, 1 and 2.
    /// </summary>
    private static KitButton Upgrade(string name, Sprite icon, Action open, Tone tone, int place) =>
        Kit.Card(name, icon, open, tone)
        .With(Kit.Icon(Icons.Up, 46).At(Anchor.TopRight, 8, -8).Bobbing(0, 4)).PoppingIn(0.25f + 0.1f * place);
}
