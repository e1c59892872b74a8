/*
 * Builds the widget trees of a survival run and wires them to the components that drive them.
 * Panel, Guide and Result each take a component, store the texts and widgets they create in its
 * fields, and attach it to the tree with Having. The component's own methods write to those
 * fields, so the tree must be built before Init or Open is called. Control comes back through the
 * handlers given to the buttons, such as StartSurvival, Consume and MainMenu.
 */
namespace Quellmark.Game.Stage;

/// <summary>Survival's panel, its guide and its result screen.</summary>
internal static class SurvivalLayout
{
    /// <summary>The support items, in the order of their buttons, with their keys.</summary>
    internal const Key SupportKey = Key.R;

    /// <summary>
    /// Matched by position with UIModeSurvival.supports, so both lists must keep the same order and
    /// length. Zip stops at the shorter one: a fifth support without a look here would get no
    /// button, though UIModeSurvival.Init would still run on it.
    /// </summary>
    internal static readonly (string Name, Sprite Icon, Key Key)[] Supports =
        [("AIR STRIKE", Icons.Rocket, Key.U), ("FULL HEAL", Icons.Heart, Key.I), ("BOOSTER", Icons.Bolt, Key.O), ("GRENADES", Icons.Grenade, Key.P)];

    /// <summary>
    /// The wave-complete label begins hidden because its component plays a sound and posts an event
    /// when enabled; ShowComplete turns it on when a wave is done. The skip button exists only
    /// under the developer controls, and otherwise its place in the group is null.
    /// </summary>
    public static Widget Panel(UIModeSurvival panel) => Kit.Group(
        Counter(Icons.Flag, "WAVE", 132, out panel.textWave).At(Anchor.Top, -150, 19),
        Counter(Icons.Star, "SCORE", 190, out panel.textScore).At(Anchor.Top, 178, 19),
        panel.textNotice = Kit.Title(size: 46, color: Theme.PaleGold).At(Anchor.Top, 0, 150).Pulsing(0.05f, 1),
        panel.labelWaveComplete = Kit.Box(700, 160, Kit.Rays(Theme.PaleGold.WithAlpha(0.45f), 620), Kit.Title("WAVE COMPLETE", 76, Theme.PaleGold))
            .At(Anchor.Top, 0, 130).PoppingIn(from: 2.4f).Having(new EventAnimSurvivalWaveCompleteLabel()).Hidden(),
        Kit.RoundButton(Icons.Gift, Tone.Violet, 58, panel.ToggleShowGroupSupport, SupportKey).Named("Support").At(Anchor.TopRight, -90, 10),
        panel.groupSupportItems = Kit.Row(18, panel.supports.Zip(Supports, SupportItem)).At(Anchor.TopRight, -18, 96).SlidingIn(80, 0),
        GameSettings.Current.DeveloperControls ? Kit.Button("SKIP WAVE", Tone.Plate, panel.NextWave, height: 40).At(Anchor.Top, 0, 66) : null)
        .Having(panel);

    /// <summary>
    /// The component sits on the outer group and only the dialog inside it is hidden, so Open and
    /// Close switch the popup and leave the guide's own object alone.
    /// </summary>
    public static Widget Guide(HudSurvivalGuide guide) => Kit.Group(guide.popup = Kit.Dialog("SURVIVAL",
        Kit.Row(16,
            Rule(Icons.Skull, "HOLD OUT", "The waves never end, and each is larger and tougher. There is no revive."),
            Rule(Icons.Trophy, "SCORE", "Kills, combos and quick clears all count. Every point is paid as a coin."),
            Rule(Icons.Gift, "CALL SUPPORT", "Press R for an air strike, a heal or a booster. The first of each is free.")),
        Kit.Footer(
            Kit.IconButton(Icons.Home, () => UIController.Instance.BackToMainMenu()).Keyed(Key.Escape),
            Kit.PrimaryButton("START", guide.StartSurvival, Icons.Play).Keyed(Key.Enter, Key.Space))).Hidden()).Having(guide);

    /// <summary>
    /// Here the component sits on the dialog itself, which starts hidden until Open shows its own
    /// object. The last row pairs two different things: the wave reached as its count and the time
    /// score as its score. The season score stands apart from the five scores above, and the coin
    /// figure repeats the total.
    /// </summary>
    public static Widget Result(HudSurvivalResult result) => Kit.Dialog("RUN OVER",
        Kit.Row(22,
            Kit.Column(5,
                Line(Icons.Skull, "SOLDIERS", out result.soldierKill, out result.soldierScore),
                Line(Icons.Rocket, "VEHICLES", out result.vehicleKill, out result.vehicleScore),
                Line(Icons.Alert, "BOSSES", out result.bossKill, out result.bossScore),
                Line(Icons.Burst, "BEST COMBO", out result.comboKill, out result.comboKillScore),
                Line(Icons.Clock, "WAVES AND TIME", out result.waveReached, out result.timeScore)),
            Kit.Well(Tone.Violet).Sized(290, 280).Clipped().With(
                Kit.Rays(Theme.PaleGold.WithAlpha(0.22f), 520),
                Kit.Column(6,
                    Kit.Caption("TOTAL SCORE", 18, Theme.Cream),
                    result.totalScore = Kit.Title(size: 62, color: Theme.PaleGold).Sized(250, 76).PoppingIn(0.3f, from: 2),
                    Kit.Row(8, Kit.Icon(Icons.Coin, 44), result.coinReward = Kit.Label(size: 30)),
                    Kit.Caption("SEASON SCORE", 15, Theme.Cream),
                    result.seasonScore = Kit.Label(size: 24)))),
        Kit.Footer(Kit.PrimaryButton("MAIN MENU", result.MainMenu, Icons.Home).Keyed(Key.Enter, Key.Escape))).Having(result).Hidden();

    /// <summary>
    /// The figure gets what the icon and caption leave over. At 132 wide it has 34 and at 190 it
    /// has 92, so in both it begins 84 from the left and ends 14 short of the right edge. A longer
    /// caption than SCORE may run into it.
    /// </summary>
    private static Widget Counter(Sprite icon, string name, float width, out Text number) => Kit.Pill().Sized(width, 36).With(
        Kit.Icon(icon, 40).At(Anchor.Left, -8),
        Kit.Caption(name, 14).At(Anchor.Left, 36),
        number = Kit.Label(size: 23, color: Theme.PaleGold).AlignRight().Sized(width - 98, 30).At(Anchor.Right, -14));

    /// <summary>
    /// The free tag and the price share one spot, so only one of them should show at a time. The
    /// currency icon is chosen once, while the button is built. A click and the key both lead to
    /// Consume.
    /// </summary>
    private static Widget SupportItem(BaseSupportItem item, (string Name, Sprite Icon, Key Key) look) => Kit.Box(84, 108,
        item.icon = Kit.RoundButton(look.Icon, Tone.Blue, 68, item.Consume, look.Key).Named(look.Name).At(Anchor.Top),
        item.groupFree = Kit.Tag("FREE", Tone.Green).At(Anchor.Bottom, 0, -6),
        item.groupPrice = Kit.Price(item.IsPaidInCoins ? Icons.Coin : Icons.Gem, 26).At(Anchor.Bottom, 0, -6)).Having(item);

    private static Widget Rule(Sprite icon, string title, string words) => Kit.Inset().Sized(270, 286).With(
        Kit.Glow(Theme.Teal.WithAlpha(0.35f), 190).At(Anchor.Top, 0, -22),
        Kit.Column(10, Kit.Icon(icon, 104), Kit.Title(title, 28, Theme.PaleGold), Kit.Body(words, 232, 19)).At(Anchor.Top, 0, 20));

    /// <summary>
    /// The columns are measured from the right edge of a 500 wide plate: the count spans 250 to 340
    /// and the score 360 to 480. That leaves a name the room from 58 to 250.
    /// </summary>
    private static Widget Line(Sprite icon, string name, out Text count, out Text score) => Kit.Plate().Sized(500, 52).With(
        Kit.Icon(icon, 36).At(Anchor.Left, 12),
        Kit.Label(name, 20).At(Anchor.Left, 58),
        count = Kit.Label(size: 22, color: Theme.Muted).AlignRight().Sized(90, 30).At(Anchor.Right, -160),
        score = Kit.Label(size: 24, color: Theme.PaleGold).AlignRight().Sized(120, 30).At(Anchor.Right, -20));
}
