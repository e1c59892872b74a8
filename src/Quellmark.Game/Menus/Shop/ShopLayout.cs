/*
 * Builds the shop's widgets and, while doing so, hands ShopIAP the ones it must control later: the
 * panels, the advertisement button, the bonus labels and the exchange buttons. Each shelf starts
 * hidden, and ShopIAP's tab methods decide which is shown. Build is meant to run once per shop,
 * since the card helpers add to the shop's collections and number pictures by them. Picture,
 * Showcase and Contents also serve the offer dialogs.
 */
namespace Quellmark.Game.Menus;

/// <summary>What the shop looks like: three tabs of cards.</summary>
internal static class ShopLayout
{
    private const float Gap = 10;
    /// <summary>
    /// Two rows of cards fill it: each is (510 - 10) / 2 = 250 high, and 250 + 10 + 250 = 510.
    /// Across, three cards of 392 with two gaps take 1196 of the panel's 1252, and four tall cards
    /// of 292 with three gaps take 1198.
    /// </summary>
    private const float ShelfHeight = 510;

    private static readonly Color GemBlue = Color.Hex(0xC8F6FF);

    /// <summary>
    /// The panels come before the tabs because arguments are evaluated in order, and each Tab keeps
    /// the panel it is given; with the rows swapped the tabs would get null. The medal rate takes
    /// picture coins-1, so the gem rates start at i + 2: 50 gems gets coins-2 and 1000 gets
    /// coins-6. The rates are sorted lists, which keeps prices and pictures rising together.
    /// </summary>
    public static Widget Build(ShopIAP shop) => Kit.Group(
        Kit.Panel().Sized(1252, 570).At(14, 138).With(
            shop.gemPanel = Shelf(
                Gems(shop, GemPack.Gem100, "POCKETFUL", shop.ProcessBuyGem100),
                Gems(shop, GemPack.Gem300, "HANDFUL", shop.ProcessBuyGem300),
                Gems(shop, GemPack.Gem500, "POUCH", shop.ProcessBuyGem500),
                Gems(shop, GemPack.Gem1000, "AMMO TIN", shop.ProcessBuyGem1000),
                Gems(shop, GemPack.Gem2500, "WAR CHEST", shop.ProcessBuyGem2500),
                Gems(shop, GemPack.Gem5000, "MOTHER LODE", shop.ProcessBuyGem5000)),
            shop.coinPanel = Shelf([
                .. ShopIAP.CoinsForMedals.Select(rate =>
                    Coins(shop, rate, "coins-1", Currency.Medal, Icons.Medal, shop.ExchangeMedalToCoin)),
                .. ShopIAP.CoinsForGems.Select((rate, i) =>
                    Coins(shop, rate, $"coins-{i + 2}", Currency.Gem, Icons.Gem, shop.ExchangeGemToCoin))]),
            shop.essentialPanel = Kit.Row(Gap,
                Essentials(1, RewardPack.Essentials1, "PATROL KIT", Tone.Green, shop.ProcessBuyBattleEssentials_1),
                Essentials(2, RewardPack.Essentials2, "ASSAULT CRATE", Tone.Blue, shop.ProcessBuyBattleEssentials_2),
                Essentials(3, RewardPack.Essentials3, "AIRDROP", Tone.Violet, shop.ProcessBuyBattleEssentials_3),
                shop.btnRemoveAds = TallCard("REMOVE ADS", "no-ads", Tone.Teal, shop.ProcessBuyRemoveAds,
                    Kit.Body("NO MORE BREAKS. REWARDS FOR WATCHING ARE PAID AT ONCE.", 240, 16))).Hidden()),
        Kit.Row(4,
            Tab("GEMS", Icons.Gem, shop.gemPanel, shop.OpenGemShop),
            Tab("COINS", Icons.Coin, shop.coinPanel, shop.OpenCoinShop),
            Tab("ESSENTIALS", Icons.Grenade, shop.essentialPanel, shop.OpenEssentialShop)).Tall(50).At(44, 91));

    public static Image Picture(string pack) => Kit.Icon(Sprites.Get("shop/packs/" + pack));

    /// <summary>A lit well with turning rays, for a pack to stand in.</summary>
    public static Image Showcase(Tone tone, float rays, params Widget[] content) =>
        Kit.Well(tone).With(Kit.Group(Kit.Rays(Color.White.WithAlpha(0.24f), rays)).Fill(4).Clipped()).With(content);

    /// <summary>
    /// Reads a list of its own, apart from the one Grant pays from, so paying cannot alter what is
    /// displayed. The cells come out of RewardRow, one for each reward, and are filled afterwards.
    /// </summary>
    public static Stack Contents(RewardPack pack, float size)
    {
        var rewards = pack.ReadRewards();
        return Kit.RewardRow(out var cells, rewards.Count, size).Set(_ => RewardElement.Show(cells, rewards));
    }

    /// <summary>
    /// The highlight follows whether the panel is shown, not the click, so it is also right when
    /// code opens the tab, as the dialog for missing gems does.
    /// </summary>
    private static Tab Tab(string name, Sprite icon, Widget panel, Action open) =>
        Kit.Tab(name, open, icon).Wide(220).Set(tab => tab.Moving(_ => tab.Selected = panel.Shown));

    /// <summary>
    /// The pop-in's first argument grows by 0.03 a card, from 0 for the first to 0.15 for the
    /// sixth, so the cards appear one after another.
    /// </summary>
    private static Grid Shelf(params Widget[] cards) =>
        Kit.Grid(3, Gap, cards.Select((card, i) => card.PoppingIn(0.03f * i, 0.85f))).Hidden();

    /// <summary>
    /// The picture's number is read before With adds this pack's label to bonusGem, so the first
    /// pack gets gems-1 and the sixth gems-6. Changing the order of the calls in Build changes the
    /// pictures. The card states the plain amount, and the burst tells of the doubling.
    /// </summary>
    private static Image Gems(ShopIAP shop, GemPack pack, string name, Action grant) =>
        Card(name, $"gems-{shop.bonusGem.Count + 1}", Tone.Blue, Icons.Gem, Kit.Title($"{pack.Gems:n0}", 34, GemBlue),
            Kit.Button("GET", Tone.Green, grant).Named($"Get {pack.Gems} gems"))
            .With(shop.bonusGem[pack] = Kit.Picture("shop/packs/burst").At(-4, -6).Turned(10).Pulsing(0.04f).With(
                Kit.Title("x2", 30).At(Anchor.Center, -1, -9),
                Kit.Label("FIRST", 14, Theme.PaleGold).At(Anchor.Center, 0, 15)));

    /// <summary>
    /// The rate's key is what the player gives and its value the coins received.
    /// </summary>
    private static Image Coins(ShopIAP shop, KeyValuePair<int, int> rate, string picture, Currency given, Sprite icon,
        Action<int> exchange)
    {
        var name = given.Name.ToLowerInvariant() + "s";
        // Made without text: ShowExchangePrices supplies the price through the list below, so a
        // button left out of that list would stay blank.
        var button = Kit.PriceButton("", icon, () => exchange(rate.Key), Tone.Blue).Named($"Exchange {rate.Key} {name}");
        shop.exchangePrices.Add((given, rate.Key, button));
        return Card($"FOR {name.ToUpperInvariant()}", picture, Tone.Orange, Icons.Coin, Kit.Number($"{rate.Value:n0}", 32), button);
    }

    /// <summary>
    /// The showcase stops 78 short of the bottom, which leaves a strip for the amount and the
    /// button.
    /// </summary>
    private static Image Card(string name, string picture, Tone tone, Sprite currency, Text amount, KitButton button) =>
        Kit.Plate().Sized(392, (ShelfHeight - Gap) / 2).With(
            Showcase(tone, 460, Picture(picture).Sized(212, 170)).Fill(10, 10, 10, 78),
            Kit.Label(name, 15).At(Anchor.TopRight, -22, 18),
            Kit.Row(6, Kit.Icon(currency, 42), amount).At(Anchor.BottomLeft, 18, -22),
            button.Wide(150).At(Anchor.BottomRight, -14, -12));

    private static Image Essentials(int size, RewardPack pack, string name, Tone tone, Action grant) =>
        TallCard(name, $"kit-{size}", tone, grant, Contents(pack, 60));

    /// <summary>
    /// The parts are stacked by fixed offsets: the box ends 88 + 84 = 172 above the bottom, just
    /// under the showcase, which stops at 176. A taller box needs a larger inset there.
    /// </summary>
    private static Image TallCard(string name, string picture, Tone tone, Action grant, Widget about) =>
        Kit.Plate().Sized(292, ShelfHeight).PoppingIn(from: 0.85f).With(
            Kit.Title(name, 28).FillWidth(14).Tall(40).At(Anchor.Top, 0, 12),
            Showcase(tone, 420, Picture(picture).Sized(266, 250)).Fill(10, 58, 10, 176),
            Kit.Box(272, 84, about).At(Anchor.Bottom, 0, -88),
            Kit.PrimaryButton("GET", grant).Named("Get " + name).Wide(256).At(Anchor.Bottom, 0, -16));
}
