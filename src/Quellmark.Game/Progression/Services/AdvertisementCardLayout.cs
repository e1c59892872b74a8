/*
 * Builds the advertisement dialog once and then redraws it from the card's state. The card
 * subscribes Refresh to its Changed event, so opening, each second of the count-down and closing
 * all pass through it. Nothing is stored here about the advertisement itself: whether it shows,
 * its kind and the seconds left are read from the card each time.
 */
namespace Quellmark.Game.Progression;

/// <summary>What the <see cref="AdvertisementCard"/> looks like: a poster for one of the guns, picked at random.</summary>
internal sealed class AdvertisementCardLayout
{
    private static readonly string[] Slogans =
    [
        "WHY ARGUE WITH A TANK?",
        "NINE OUT OF TEN BOSSES ADVISE AGAINST IT.",
        "MAKE AN ENTRANCE. MAKE SEVERAL.",
        "THE LAST WORD IN ANY CONVERSATION.",
        "LOUD, PROUD AND ALMOST LEGAL.",
    ];

    private readonly AdvertisementCard card;
    private readonly Dialog dialog;
    private readonly Image gun;
    private readonly Text name, slogan, status;
    private readonly KitButton close;

    public AdvertisementCardLayout(AdvertisementCard card)
    {
        this.card = card;
        dialog = Kit.Dialog("ADVERTISEMENT",
            Kit.Well(Tone.Violet).Sized(720, 340).With(
                Kit.Group(Kit.Rays(Theme.PaleGold.WithAlpha(0.45f), 900)).Fill(4).Clipped(),
                Kit.Glow(Theme.Cream.WithAlpha(0.5f), 380),
                gun = Kit.Icon().Sized(340, 170).Turned(8).Bobbing(0, 6, 2.4f),
                name = Kit.Number(size: 52).Wide(660).At(Anchor.Top, 0, 14),
                slogan = Kit.Title(size: 26).Wide(660).At(Anchor.Bottom, 0, -30),
                Kit.Hazard().FillWidth(4).At(Anchor.Bottom, 0, -4)),
            Kit.Footer(
                status = Kit.Label().Wide(470).AlignLeft(),
                close = Kit.PrimaryButton("", card.Close).Named("Close advertisement").Wide(230).Keyed(Key.Escape, Key.Enter)));
        // The button is built without a caption, and Refresh sets the label's text but not its
        // visibility, so that is turned on here.
        close.Label.Shown = true;
        // Refresh takes a hidden dialog to mean a new showing, so it has to start hidden for the
        // first one to get a gun.
        dialog.Toned(Tone.Violet).Hidden();
        card.Object.AddChild(new Canvas("Advertisement", CanvasOrder.Advertisement).With(dialog).Object);
    }

    public void Refresh()
    {
        // This must come before Shown is updated. A count-down tick finds the dialog open and
        // keeps its gun, while a replaced card is closed first and so gets a new pick.
        if (card.IsShowing && !dialog.Shown) ChooseGun();
        // The order of the cases matters: an interstitial also has 0 seconds left and would
        // otherwise offer a reward. A rewarded card counts from 5 to 1 as SKIP and turns to
        // COLLECT at 0, the same test Close uses to report completion.
        dialog.Shown = card.IsShowing;
        (status.Value, close.Label.Value, close.Tone) = card switch
        {
            { IsRewarded: false } => ("SEE IT IN THE ARMOURY", "CLOSE", Tone.Green),
            { SecondsLeft: 0 } => ("YOUR REWARD IS READY", "COLLECT", Tone.Green),
            _ => ($"REWARD IN <color=#FFC72E>{card.SecondsLeft}</color>... SKIPPING GIVES IT UP", "SKIP", Tone.Orange),
        };
    }

    private void ChooseGun()
    {
        var chosen = Rng.Cosmetic.Pick([.. GameData.staticGunData.Values]);
        (gun.Sprite, name.Value) = (GameResourcesUtils.GetGunImage(chosen.id) ?? Icons.Gun, chosen.gunName.ToUpperInvariant());
        slogan.Value = Rng.Cosmetic.Pick(Slogans);
    }
}
