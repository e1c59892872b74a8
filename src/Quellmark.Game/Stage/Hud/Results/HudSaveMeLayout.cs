/*
 * Builds the revive dialog, hidden, and gives HudSaveMe the texts, images and buttons that it
 * updates. Heart makes the count-down and Way the progress bar with the hero's head. The component
 * sits on the dialog itself, so showing its object shows the whole offer.
 */
namespace Quellmark.Game.Stage;

/// <summary>The revive offer: a beating heart that counts down, the way come so far, and the two ways to pay.</summary>
internal static class HudSaveMeLayout
{
    public static Widget Build(HudSaveMe hud)
    {
        var pay = Kit.PriceButton("REVIVE", Icons.Gem, hud.ReviveByGem, height: 96).Wide(260);
        (hud.btnReviveByGem, hud.textPrice) = (pay, pay.Price.Amount);
        hud.btnWatchAds = Kit.Button("WATCH AD", Tone.Violet, hud.WatchAdsToRevive, Icons.Video, 76).Sized(260, 96);
        // Closing the dialog means refusing: it runs hud.Close, which ends the game.
        return Kit.Dialog("CONTINUE?",
            Heart(hud),
            Way(hud),
            Kit.Footer(
                Kit.Column(6, pay,
                    Kit.Row(5, Kit.Caption("YOU HAVE"), Kit.Icon(Icons.Gem, 22), hud.textGems = Kit.Label(size: 17))),
                Kit.Column(6, hud.btnWatchAds, Kit.Caption("REVIVE FOR FREE").Tall(22)).At(Anchor.Top)))
            .Toned(Tone.Orange).Closable(hud.Close).Having(hud).Hidden();
    }

    /// <summary>
    /// The ring is an image filled by angle, so lowering FillAmount eats it away. The number's clip
    /// ignores the time scale and ticks at full pace even if the game is slowed.
    /// </summary>
    private static Widget Heart(HudSaveMe hud) => Kit.Box(190, 176,
        Kit.Glow(Theme.Red.WithAlpha(0.6f), 300),
        HudLayout.Art("disc").Sized(180).Tinted(Theme.Ink),
        hud.timeLeft = HudLayout.Art("ring").Sized(176).Tinted(Theme.Gold).Set(it => it.FillKind = FillKind.Anticlockwise),
        HudLayout.Art("heart").Sized(132).At(Anchor.Center, 0, 5).Pulsing(0.05f, 0.5f),
        hud.textCountDown = Kit.Title(size: 56).Having(new ClipPlayer("hud", "tick") { IgnoresTimeScale = true }));

    /// <summary>
    /// The head is 68 wide and shifted by half of that, so its middle marks the start of the way.
    /// </summary>
    private static Widget Way(HudSaveMe hud) => Kit.Box(HudSaveMe.ProgressWidth, 64,
        Kit.Bar(Tone.Teal, HudSaveMe.ProgressWidth + 6, 26, segments: 10).Set(it => hud.progress = it.Level),
        Kit.Icon(Icons.Flag, 52).At(Anchor.Right, 40, -14),
        hud.head = HudLayout.Art("portrait-out").Sized(68).At(Anchor.Left, -34));
}
