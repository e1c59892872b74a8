/*
 * Pictures the screens outside of play. Nearly every shot first clicks CONTINUE to get past the
 * opening of the title, then opens one popup, card or canvas over it. The kit page is different:
 * it builds a canvas by hand from the widget kit, with rows for each tone, a set of controls in
 * various states and a header, so that a change to a widget's look can be seen in one place.
 */
namespace Quellmark.Playtest;

/// <summary>The title, the popups, the loading screen and a page of the widget kit.</summary>
internal sealed class FoundationShots : IShotList
{
    /// <summary>
    /// Shared by the reward popup and the kit page, whose reward row is built with four cells for
    /// these four.
    /// </summary>
    private static readonly RewardData[] Rewards =
        [new(RewardType.Coin, 12500), new(RewardType.Gem, 40), new(RewardType.Medal, 6), new(RewardType.BoosterDamage, 2)];

    /// <summary>
    /// The privacy shot does nothing at all, so it shows what the game opens with before CONTINUE
    /// is clicked. The guides are counted from 0 but named from 1: "loading-2" shows the guide at
    /// index 1.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("title", game => game.Click("CONTINUE"), 1.1f),
        new("title-privacy", _ => { }),
        new("popup-notice", game => OnTitle(game).Show("Spend <color=yellow>50 gems</color>?", "confirm", PopupType.YesNo)),
        new("popup-reward", game => OnTitle(game).ShowReward(Rewards)),
        new("popup-rank-up", game => RankUpTo(OnTitle(game), level: 9)),
        new("popup-toast", game => OnTitle(game).ShowToastMessage("not enough coins")),
        new("popup-consent", game => OnTitle(game).ShowPrivacy(null)),
        new("popup-waiting", game => OnTitle(game).ShowInstantLoading()),
        new("advertisement", game => ShowAdvertisement(game)),
        .. Enumerable.Range(0, 3).Select(guide => new Shot($"loading-{guide + 1}", game => ShowGuide(OnTitle(game), guide), 2)),
        new("kit", game => ShowKit(game.Click("CONTINUE")), 0.4f),
    ];

    /// <summary>
    /// The click comes before the popup is handed out, so whatever a caller shows lands on the
    /// title. RankUpTo ignores the popup it is given, but passing it is what makes the click happen
    /// first.
    /// </summary>
    private static Popup OnTitle(GameDriver game)
    {
        game.Click("CONTINUE");
        return Popup.Instance;
    }

    /// <summary>A new player gains several ranks at once.</summary>
    private static void RankUpTo(Popup _, int level) =>
        GameData.playerProfile.ReceiveExp(GameData.staticRankData.GetExpOfLevel(level) - GameData.playerProfile.exp);

    private static void ShowAdvertisement(GameDriver game)
    {
        game.Click("CONTINUE");
        // The callback is empty because only the card's look matters here; no reward follows.
        AdvertisementCard.Instance.ShowRewardedVideo((_, _) => { });
    }

    private static void ShowGuide(Popup popup, int chosen)
    {
        popup.loading.Show();
        // Every guide is set, not just the chosen one, and after Show, so exactly one is visible
        // whatever was showing before.
        foreach (var (index, guide) in popup.loading.guides.Index()) guide.Shown = index == chosen;
    }

    private static void ShowKit(GameDriver game)
    {
        // One tile for each tone, so a new tone appears here by itself. The pips grow with the
        // tone's number, from 3 for the value 0. Teal alone carries the selection and Plate alone
        // the tag; the other tiles pass null in those places.
        var rows = Enum.GetValues<Tone>().Select(tone => Kit.Tile(null).Tall(88).FillWidth(5).With(
            Kit.Well(tone).Sized(150, 70).At(8, 7).With(Kit.Icon(Icons.Gun, 64)),
            Kit.Label(tone.ToString().ToUpperInvariant()).At(170, 8),
            Kit.Caption("ASSAULT RIFLE").At(170, 35),
            Kit.Pips(10).At(168, 58).Set(it => it.Count = 3 + (int)tone),
            Kit.Shield("A", tone).At(Anchor.Right, -12),
            tone == Tone.Teal ? Kit.Selection() : null,
            tone == Tone.Plate ? Kit.Tag("EQUIPPED", Tone.Green).At(2, 2) : null));
        // The rows sit in a scrolling column inside a fixed panel, so more tones lengthen the list
        // without moving the rest of the page.
        Scene.Add(new Canvas("Kit", CanvasOrder.Dialog).With(
            Kit.Backdrop(),
            Kit.Row(4,
                Kit.Tab("RIFLE", null, Icons.Fire).Set(it => it.Selected = true),
                Kit.Tab("SPECIAL", null, Icons.Rocket).With(Kit.Badge("2")),
                Kit.Tab("MELEE", null, Icons.Knife)).At(30, 92),
            Kit.Panel().Sized(490, 570).At(14, 138)
                .With(Kit.Scrolling(new ScrollView().With(Kit.Column(6, rows).FillWidth())).Fill(19)),
            Kit.Panel().Sized(750, 596).At(516, 112).With(Kit.Ribbon("RATTLER"), Controls().At(Anchor.Center, 0, 16)),
            HeaderLayout.Build(out _, Kit.BackButton(null), Kit.Title("ARMOURY", 30), () => { }, () => { })).Object);
        // A frame runs before the coins come in, so the header is already in the scene when the
        // balance changes.
        game.RunFrames(1);
        GameData.playerResources.ReceiveCoin(128450);
    }

    /// <summary>
    /// Puts widgets in states that are easily missed: a price out of reach, a button that can't be
    /// pressed, a toggle on beside one left as built, a part-filled bar and a label too long for
    /// comfort. The handlers are null, as the page is there to be looked at.
    /// </summary>
    private static Stack Controls() => Kit.Column(14,
        Kit.Row(12,
            Kit.PriceButton("UPGRADE", Icons.Coin, null, height: 88).Wide(220).Set(it => it.Price.Show(12500)),
            Kit.PriceButton("BUY", Icons.Gem, null, Tone.Blue).Set(it => it.Price.Show(800, affordable: false)),
            Kit.Button("CLAIM", Tone.Green, null).Set(it => it.Interactable = false),
            Kit.IconButton(Icons.Home, null)),
        Kit.Row(16,
            Kit.Card("HERO", Icons.Hero, null),
            Kit.Column(12,
                Kit.Slider().Set(it => it.Value = 0.6f),
                Kit.Bar(Tone.Green, 300, segments: 10).Set(it => it.Value = 0.75f),
                Kit.Row(8, Kit.Toggle(), Kit.Toggle().Set(it => it.IsOn = true), Kit.Stars().Set(it => it.Count = 2))),
            Kit.Joystick()),
        Kit.Row(10,
            Kit.RewardRow(out var cells, 4, 72).Set(_ => RewardElement.Show(cells, Rewards)),
            Kit.RoundButton(Icons.Grenade, Tone.Blue, 72, null, Key.L),
            Kit.RoundButton(Icons.Jump, Tone.Teal, 90, null, Key.K),
            Kit.RoundButton(Icons.Fire, Tone.Orange, 120, null, Key.J)),
        Kit.Row(10,
            Kit.Number("4,860"),
            Kit.Price(Icons.Medal),
            Kit.Button("A VERY LONG LABEL", Tone.Red, null, Icons.Video, 44).Wide(180)));
}
