/*
 * Builds the widgets of the booster screen and hands them to HudSelectBooster and its
 * BoosterButtons by assigning their fields along the way. Texts and pictures that depend on the
 * player start empty and are filled later by those components. Build makes the whole tree; the
 * other methods each make one section of it. A field that is not assigned here stays null and
 * fails when the component first uses it.
 */
namespace Quellmark.Game.Stage;

/// <summary>The booster screen: stage and purse on top, the shelves in the middle, the hero's kit and the start below.</summary>
internal static class HudSelectBoosterLayout
{
    /// <summary>
    /// Both panels use this height so that they line up side by side.
    /// </summary>
    private const float PanelHeight = 440, CardWidth = 140;

    /// <summary>
    /// The order here is the order of the cards from left to right. Each tone colours the well
    /// behind the booster's picture.
    /// </summary>
    private static readonly (BoosterType Type, Tone Tone)[] Shelf =
    [
        (BoosterType.Hp, Tone.Green), (BoosterType.Damage, Tone.Red), (BoosterType.Critical, Tone.Violet),
        (BoosterType.Speed, Tone.Blue), (BoosterType.CoinMagnet, Tone.Gold), (BoosterType.Grenade, Tone.Teal),
    ];

    /// <summary>
    /// The popup is the inner group and starts hidden. The component sits on the outer group, so
    /// Open and Close switch the content without touching the widget that carries it.
    /// </summary>
    public static Widget Build(HudSelectBooster hud) => Kit.Group(hud.popup = Kit.Group(
        Kit.Shade(0.45f),
        Kit.Row(14, Boosters(hud), hud.ammoSection = Ammunition(hud)).At(Anchor.Top, 0, 126).PoppingIn(from: 0.9f),
        TopBar(hud).SlidingIn(0, -80),
        Loadout(hud).At(Anchor.BottomLeft, 24, -22).SlidingIn(-200, 0, 0.1f),
        hud.btnStart = Kit.Button("START", Tone.Green, hud.ClosePowerUpAndStartGame, Icons.Play, 96).Wide(300).Keyed(Key.Enter)
            .With(Kit.Keycap(Key.Enter).At(Anchor.BottomLeft, 14, 4)).At(Anchor.BottomRight, -26, -24).Pulsing(0.02f)).Hidden())
        .Named("Boosters").Having(hud);

    private static Widget TopBar(HudSelectBooster hud) => Kit.Plate().FillWidth(-16).Tall(92).At(Anchor.Top, 0, -16).With(
        Kit.Hazard().At(Anchor.Bottom, 0, 6),
        Kit.Row(18,
            Kit.IconButton(Icons.Home, hud.Home, Tone.Orange, 56).Wide(76).Keyed(Key.Escape)
                .With(Kit.Keycap(Key.Escape).At(Anchor.Bottom, 0, 16).Scaled(0.9f)),
            hud.textStageNameId = Kit.Title(size: 38),
            hud.textDifficulty = Kit.Title(size: 26)).At(Anchor.Left, 32, 4),
        Kit.Row(30, Purse(Icons.Coin, out hud.textCoin), Purse(Icons.Gem, out hud.textGem)).At(Anchor.Right, -40, 3));

    /// <summary>
    /// The amount text goes back through the out parameter, so that one method can build both the
    /// coin and the gem purse.
    /// </summary>
    private static Image Purse(Sprite currency, out Text amount) => Kit.Pill().Sized(160, 36).With(
        Kit.Icon(currency, 46).At(Anchor.Left, -12),
        amount = Kit.Label(size: 22, color: Theme.PaleGold).AlignRight().Sized(108, 30).At(Anchor.Right, -14));

    private static Panel Boosters(HudSelectBooster hud)
    {
        // The buttons are put in an array at once, in the order of Shelf, so that index i below
        // finds the matching tone.
        hud.boosterButtons = [.. Shelf.Select(each => new BoosterButton(each.Type))];
        // This query is lazy: a card is built as Kit.Row goes through it. Going through it twice
        // would build second cards and point the buttons' fields at those. The last argument
        // staggers the cards, from 0 for the first to 0.25 for the sixth.
        var cards = hud.boosterButtons.Select((booster, i) => Card(booster, Shelf[i].Tone).SlidingIn(0, 30, 0.05f * i));
        // Six cards of 140 with five gaps of 9 take 885 of the 950, so a seventh card would need a
        // wider panel.
        return Kit.Panel().Sized(950, PanelHeight).With(
            Kit.Row(9, cards).At(Anchor.Top, 0, 52),
            Kit.Inset().FillWidth(32).Tall(78).At(Anchor.Bottom, 0, -28).With(
                Kit.Icon(Icons.Info, 42).At(Anchor.Left, 16),
                Kit.Column(3,
                    hud.textIntroduce = Words("Buy boosters and switch them on. Each one lasts for a stage."),
                    hud.textBoosterName = Kit.Label(size: 22, color: Theme.Gold).At(Anchor.Left),
                    hud.textBoosterDescription = Words("")).At(Anchor.Left, 72)),
            Kit.Ribbon("BOOSTERS"));

        static Text Words(string text) => Kit.Caption(text, 19, Theme.Cream).AlignLeft().Wide(790);
    }

    /// <summary>
    /// Fills the widget fields of one booster and attaches it to its card. The sprites are named
    /// for what a tap will do, so sprEquip is the switch that is off and sprUnequip the one that is
    /// on.
    /// </summary>
    private static Stack Card(BoosterButton booster, Tone tone)
    {
        (booster.sprEquip, booster.sprUnequip) = (Theme.Sprite("switch-off"), Theme.Sprite("switch-on"));
        var price = Kit.PriceButton("", Icons.Coin, booster.Buy, height: 56).Wide(CardWidth).Named($"Buy {booster.type}");
        booster.textPrice = price.Price.Amount;
        // The grenade shows a fixed "+1" in place of "HAVE" and a count, because it is bought
        // straight into the grenade supply and has no booster stock.
        booster.selectButton = Kit.Tile(booster.Select).Named($"{booster.type}").Sized(CardWidth, 208).With(
            Kit.Well(tone).Fill(9, 9, 9, 84).With(Kit.Icon(BoosterIcons.Picture(booster.type), 92).Bobbing(0, 2, 2.4f)),
            Kit.Label(booster.data.boosterName, 17).FillWidth(9).Tall(26).At(Anchor.Top, 0, 126),
            Kit.Row(6,
                booster.type == BoosterType.Grenade ? Kit.Label("+1", 24, Theme.Teal) : Kit.Caption("HAVE", 13),
                booster.textRemaining = Kit.Label(size: 22).Set(it => it.Shown = booster.type != BoosterType.Grenade),
                booster.labelEquip = new Image(booster.sprEquip).Wide(54)).At(Anchor.Bottom, 0, -18).Tall(32),
            booster.highlight = Kit.Selection());
        // The booster is attached last, when the fields that its Load writes to are all set.
        return Kit.Column(8, booster.selectButton, price).Having(booster);
    }

    private static Panel Ammunition(HudSelectBooster hud)
    {
        // The refill button carries its own price text, which SetBuyAmmoInfo rewrites and
        // recolours as ammo and coins change.
        var refill = Kit.PriceButton("REFILL", Icons.Coin, hud.BuyFullAmmo, height: 92).Wide(210);
        (hud.btnBuyFullAmmo, hud.textPriceAmmo) = (refill, refill.Price.Amount);
        return Kit.Panel().Sized(274, PanelHeight).With(
            Kit.Column(14,
                Kit.Well(Tone.Violet).Sized(210, 150).With(hud.imgGun = Kit.Icon().Fill(14)),
                Kit.Row(6, Kit.Icon(Icons.Bullet, 34), hud.textCurrentAmmo = Kit.Title(size: 32), Kit.Label("/", 24, Theme.Muted),
                    hud.textMaxAmmo = Kit.Label(size: 24)).Tall(46),
                hud.ammoBar = Kit.Bar(Tone.Gold, 210, 24, segments: 10)).At(Anchor.Top, 0, 52),
            refill.At(Anchor.Bottom, 0, -28),
            Kit.Ribbon("AMMO", Tone.Violet));
    }

    /// <summary>
    /// The inset of 310 has room for every booster of the shelf but the grenade: five icons of 50
    /// with gaps of 2 take 258.
    /// </summary>
    private static Widget Loadout(HudSelectBooster hud) => Kit.Box(720, 104,
        Kit.Plate().Fill(50, 10, 0, 10).With(Kit.Row(18,
            Kit.Column(0, Kit.Label(HudTexts.HeroName, 24), hud.textZarvoLevel = Kit.Label("", 20, Theme.Gold)).Wide(110),
            Kit.Inset().Sized(130, 60).With(
                Kit.Row(4, Kit.Icon(Icons.Grenade, 42), hud.textGrenadeQuantity = Kit.Label(size: 24))),
            Kit.Inset().Sized(310, 60).With(hud.selectedBoosters = new BoosterIcons(50))).At(Anchor.Left, 62, -2)),
        HudLayout.Art("portrait").Sized(112).At(Anchor.Left, -4));
}
