/*
 * Builds the widget tree of the menu's main panel once, from small factory methods that each
 * return a tile, and wires its buttons to methods of the MainMenu it is given. Build assembles the
 * parts. Along the way it fills fields of that menu, such as its notification badges and gift
 * buttons, so they exist only after Build has run. The special offer's controller and the free
 * gifts' badge go back through out parameters, because MenuScene hands them to dialogs that it
 * builds later. Progress is read while building, so the campaign tile keeps its stage and stars
 * until the panel is built again.
 */
namespace Quellmark.Game.Menus;

/// <summary>
/// The main panel: the base camp, with gifts down its left, the ways to play on its right and the rest along its foot.
/// </summary>
internal static class MainMenuLayout
{
    /// <summary>
    /// The campaign tile has this width, and the two mode tiles below it share it: (420 - 12) / 2 =
    /// 204 each, and 204 + 12 + 204 = 420 keeps both edges in line.
    /// </summary>
    private const float ModesWidth = 420;
    /// <summary>
    /// Also subtracted in Mode's width, so a row of modes that used another gap would no longer
    /// match the campaign tile.
    /// </summary>
    private const float Gap = 12;

    /// <summary>
    /// Arguments are evaluated in order, so the assignments inside the calls set both out
    /// parameters and the menu's fields as the tree is made. The quests badge differs from the
    /// others: the menu keeps its label, not the badge itself. The four stations along the foot
    /// take 4 × 303 + 3 × 12 = 1248 units.
    /// </summary>
    public static Widget Build(MainMenu menu, out SpecialOfferController offer, out Widget giftBadge) => Kit.Group(
        BaseCamp.Build(),
        Gifts(menu, offer = new SpecialOfferController(), giftBadge = Kit.Badge()).At(16, 100).SlidingIn(-120, 0, 0.1f),
        Kit.Column(Gap,
            Campaign(menu).SlidingIn(200, 0),
            Kit.Row(Gap,
                Mode("SURVIVAL", "HOLD THE LINE", "survival", Tone.Red, menu.PlaySurvival).SlidingIn(200, 0, 0.08f),
                Mode("TOURNAMENT", "NEEDS A SIGN-IN", "trophy", Tone.Violet, menu.ShowTournament)
                    .With(menu.notiTournament = Kit.Badge()).SlidingIn(200, 0, 0.16f))).At(Anchor.TopRight, -16, 100),
        Kit.Row(Gap,
            Station("WEAPONS", "BUY AND UPGRADE", "weapons", Tone.Blue, menu.ShowWeapon).With(menu.notiWeapon = Kit.Badge("NEW")),
            Station("HERO", "TRAIN AND LEARN", "hero", Tone.Teal, menu.ShowSoldiers).With(menu.notiSoldier = Kit.Badge()),
            Station("QUESTS", "EARN REWARDS", "quests", Tone.Orange, menu.ShowQuests)
                .With(Kit.Badge().Set(badge => menu.notiQuests = badge.Label)),
            Station("SHOP", "GEMS AND SUPPLIES", "shop", Tone.Green, menu.ShowBuyIapPacks))
            .At(Anchor.Bottom, 0, -14).SlidingIn(0, 100, 0.2f)).Named("Main").Having(new MainMenuAnimationEvent(menu));

    /// <summary>
    /// The daily gift starts with its button off, and the menu holds the button so that it can be
    /// switched on later. The offer's controller is attached to its own tile and is also what that
    /// tile opens.
    /// </summary>
    private static Stack Gifts(MainMenu menu, SpecialOfferController offer, Widget giftBadge)
    {
        // Made before the column, because the starter pack's emblem takes the first player from
        // this array.
        menu.starterAnims = [new ClipPlayer("menu")];
        return Kit.Column(Gap,
            menu.btnShowDailyGift = Gift("DAILY GIFT", Kit.Icon(Icons.Calendar, 64), Tone.Blue, menu.ShowDailyGift)
                .With(menu.notiDailyGift = Kit.Badge()).Set(it => it.Interactable = false),
            Gift("FREE GIFTS", Kit.Icon(Icons.Gift, 64), Tone.Green, menu.ShowFreeGift).With(giftBadge),
            menu.btnStarterPack =
                Gift("STARTER PACK", Emblem("starter", 76).Having(menu.starterAnims[0]), Tone.Gold,
                    () => menu.ShowStarterPack(true)),
            Gift("OFFER", Emblem("offer", 72).Pulsing(0.06f), Tone.Violet, () => offer.Show(true)).Having(offer));
    }

    /// <summary>
    /// The picture's well stops 34 above the foot of the tile. The label is 24 tall and sits 9 up,
    /// so it ends at 33 and just clears the well.
    /// </summary>
    private static KitButton Gift(string name, Widget picture, Tone tone, Action open) =>
        Kit.Tile(open).Named(name).Sized(116, 116).With(
            Kit.Well(tone).Fill(8, 8, 8, 34).With(picture),
            Kit.Label(name, 15).FillWidth(7).Tall(24).At(Anchor.Bottom, 0, -9));

    /// <summary>
    /// The texts here are plain strings made at build time and bound to nothing, so a change of
    /// progress shows only when the menu scene is built anew.
    /// </summary>
    private static KitButton Campaign(MainMenu menu)
    {
        // The map is derived from the next stage to play, so the picture, the map's name, the star
        // count and the caption agree with one another.
        var next = MapUtils.GetCurrentProgressStageId();
        var map = MapUtils.GetMapType(next);

        // The stars of the map named beside them, as its page of the campaign counts them.
        var (stars, most) = (MapUtils.GetNumberOfStar(map), MapUtils.GetMostStars(map));
        // The glimpse is sized to match its frame: 420 - 12 - 12 = 396 wide and 284 - 12 - 92 =
        // 180 high. A change to the tile's size or to the frame's margins must be repeated in that
        // vector. The rim's margins are 3 smaller on each side, so it surrounds the picture.
        return Kit.Tile(menu.ShowCampaign, Tone.Gold).Named("CAMPAIGN").Keyed(Key.Enter).Sized(ModesWidth, 284).With(
            Kit.Group(WorldMapLayout.Glimpse(next, new Vector2(ModesWidth - 24, 180)),
                Kit.Gradient(Theme.Ink.WithAlpha(0.85f)).Fill(0, 110, 0, 0),
                Kit.Label(MapUtils.GetMapName(map).ToUpperInvariant(), 22).At(Anchor.BottomLeft, 12, -8),
                Kit.Row(4, Kit.Icon(Icons.Star, 30), Kit.Label($"{stars}/{most}", 22, Theme.PaleGold))
                    .At(Anchor.BottomRight, -12, -6))
                .Fill(12, 12, 12, 92).Clipped(),
            Kit.Picture("menu/emblems/rim").Fill(9, 9, 9, 89),
            Kit.Title("CAMPAIGN", 46).At(Anchor.BottomLeft, 22, -32),
            Kit.Caption($"NEXT: STAGE {next}", 16, Theme.Ink).At(Anchor.BottomLeft, 26, -14),
            Emblem("go", 72).At(Anchor.BottomRight, -22, -13).Pulsing(0.05f));
    }

    /// <summary>
    /// The well is 204 - 10 - 64 = 130 high, enough for the emblem of 122. The rays are 320 across,
    /// far larger than the well, so their group is clipped to keep them off the rest of the tile.
    /// </summary>
    private static KitButton Mode(string name, string about, string emblem, Tone tone, Action play) =>
        Kit.Tile(play).Named(name).Sized((ModesWidth - Gap) / 2, 204).With(
            Kit.Well(tone).Fill(10, 10, 10, 64).With(
                Kit.Group(Kit.Rays(Color.White.WithAlpha(0.22f), 320)).Fill(4).Clipped(),
                Emblem(emblem, 122)),
            Kit.Title(name, 26).FillWidth(12).Tall(34).At(Anchor.Bottom, 0, -29),
            Kit.Caption(about, 14).At(Anchor.Bottom, 0, -13));

    /// <summary>
    /// The well ends at 10 + 106 = 116, and the texts start to the right of that. The emblem's 88
    /// is more than the well's height of 72, so it stands out over the edges and clipping the well
    /// would cut it.
    /// </summary>
    private static KitButton Station(string name, string about, string emblem, Tone tone, Action open) =>
        Kit.Tile(open).Named(name).Sized(303, 92).With(
            Kit.Well(tone).Sized(106, 72).At(10, 9).With(Emblem(emblem, 88).At(Anchor.Center, 0, -3)),
            Kit.Title(name, 30).At(126, 14),
            Kit.Caption(about, 14).At(129, 55));

    private static Image Emblem(string name, float size) => Kit.Icon(Sprites.Get("menu/emblems/" + name), size);
}
