/*
 * Checks what the shop pays, what it charges and how often it sells. Purchases go through the
 * buttons where the screen matters, and through ShopIAP directly where a button would no longer be
 * offered. The later tests follow the menu's offers, which are decided on a visit: the starter
 * pack comes first, then the special offers in a fixed order. Sums start from a new player's
 * purse, or from one set by the test.
 */
namespace Quellmark.Game.Tests.Menus;

public sealed class ShopTests : MenuTest
{
    [Fact]
    public void EachGemPackIsDoubledOnlyTheFirstTime()
    {
        game.EnterMenu().Click("Add gem");
        foreach (var (index, gems) in new[] { 100, 315, 550, 1250, 3750, 10000 }.Index())
        {
            var before = Purse.gem;
            Assert.True(game.Click($"Get {gems} gems").Shows($"RECEIVED {2 * gems} GEMS"));
            Assert.Equal(5 - index, ShopIAP.Instance.bonusGem.Values.Count(label => label.Shown));
            game.Click($"Get {gems} gems");
            // The first purchase pays double and the second single: the pack of 100 gives 200 and
            // then 100, together 300.
            Assert.Equal(before + 3 * gems, Purse.gem);
        }
    }

    [Fact]
    public void AOnceOnlyPackPaysAnOwnedGunInGemsAndIsSavedWithItsFlag()
    {
        GameData.playerGuns.ReceiveNewGun(StaticValue.GUN_ID_M4);
        game.EnterMenu().Click("STARTER PACK").RunFor(0.5f);
        // Read once the panel is open, so that only what GET writes is counted.
        var writes = game.Disk.WriteCount;
        game.Click("GET");

        // The 50 gems a new player has, the 50 in the pack, and the price of the gun already
        // owned.
        var gems = 50 + 50 + GameData.gunValueGem[StaticValue.GUN_ID_M4];
        Assert.Equal((gems, "main+notice", Icons.Gem), (Purse.gem, Open, Popup.Instance.rewardCells[0].icon.Sprite));
        // A single write holds both the gems and the mark that the pack is sold. With two, a crash
        // in between could keep one without the other.
        Assert.Equal(writes + 1, game.Disk.WriteCount);
        var saved = game.Disk.Read();
        Assert.False(game.Click("OK").CanClick("STARTER PACK"));

        // As after a crash: whatever closing the game would write is lost.
        game.Dispose();
        game.Disk.WriteAsync(saved);
        game.Restart().EnterMenu().Click("SHOP");
        // Called directly because the button is gone. The flag in the restored save must stop a
        // second payment.
        ShopIAP.Instance.ProcessBuyStarterPack();
        Assert.Equal((gems, "shop"), (Purse.gem, Open));
    }

    [Fact]
    public void EveryOnceOnlyPackPaysOnceAndTellsTheMenu()
    {
        game.EnterMenu().Click("SHOP");
        var shop = ShopIAP.Instance;
        var heard = game.Hear(EventID.BuyStarterPack, EventID.BuySpecialOffer);
        Action[] grants =
        [
            shop.ProcessBuyStarterPack, shop.ProcessBuyEverybodyFavorite, shop.ProcessBuyDragonBreath, shop.ProcessBuyLetThereBeFire,
            shop.ProcessBuySnippingForDummies, shop.ProcessBuyTaserLaser, shop.ProcessBuyShockingSale, shop.ProcessBuyUpgradeEnthusiast,
        ];
        foreach (var grant in grants)
        {
            var coins = Purse.coin;
            grant();
            Assert.True(Purse.coin > coins);
            game.Click("OK");
            (coins, var gems) = (Purse.coin, Purse.gem);
            grant();
            // The second grant changes nothing and opens no notice, and the list of events below
            // shows that it is not announced either.
            Assert.Equal((coins, gems, "shop"), (Purse.coin, Purse.gem, Open));
        }

        Assert.Equal(["BuyStarterPack", .. Enumerable.Repeat("BuySpecialOffer", 7)], heard);
    }

    [Fact]
    public void EssentialsCanBeTakenAgainAndAdvertisementsRemovedOnce()
    {
        game.EnterMenu().Click("SHOP").Click("Get PATROL KIT").Click("OK").Click("Get PATROL KIT").Click("OK");
        // A new player holds 10 grenades, and each kit adds 10.
        Assert.Equal(10 + 2 * 10, GameData.playerGrenades.GetQuantityHave(StaticValue.GRENADE_ID_F1));

        Assert.False(game.Click("Get REMOVE ADS").Click("OK").CanClick("Get REMOVE ADS"));
        Assert.False(game.Restart().EnterMenu().Click("SHOP").RunFor(0.5f).CanClick("Get REMOVE ADS"));
        Advertisements.ShowInterstitial();
        Assert.False(AdvertisementCard.Instance.IsShowing);
    }

    [Theory]
    [InlineData(50, "gems", 5000)]
    [InlineData(100, "gems", 12000)]
    [InlineData(250, "gems", 32500)]
    [InlineData(500, "gems", 70000)]
    [InlineData(1000, "gems", 150000)]
    [InlineData(25, "medals", 2500)]
    public void AnExchangeNeedsItsExactAmountAndAYes(int price, string currency, int coins)
    {
        var button = $"Exchange {price} {currency}";
        game.EnterMenu().Click("Add coin");
        (Purse.coin, Purse.gem, Purse.medal) = (0, price - 1, price - 1);
        Assert.True(game.Click(button).Shows($"not enough {currency}"));
        // Too few gems lead on to the gem packs, from where the test goes back to the coins. Too
        // few medals only bring the notice.
        if (currency == "gems") game.Click("YES").Click("Get 100 gems").Click("COINS");

        (Purse.gem, Purse.medal) = (price, price);
        game.Click(button).Click("NO");
        Assert.Equal(0, Purse.coin);
        game.Click(button).Click("YES");
        // Only the currency asked for is spent, and the other keeps its full amount.
        Assert.Equal((coins, currency == "gems" ? (0, price) : (price, 0)), (Purse.coin, (Purse.gem, Purse.medal)));
    }

    [Fact]
    public void AnExchangePriceIsRedWhileThePlayerHasLessThanItAsks()
    {
        string[] exchanges = ["25 medals", "50 gems", "100 gems", "250 gems", "500 gems", "1000 gems"];
        string Short() => string.Join(", ", exchanges.Where(amount =>
            ((PriceButton)ButtonFinder.Find("Exchange " + amount)!).Price.Amount.Color == StaticValue.colorNotEnoughMoney));

        game.EnterMenu();
        (Purse.gem, Purse.medal) = (300, 24);
        game.Click("Add coin");
        // 300 gems cover the exchanges up to 250, and 24 medals are one short.
        Assert.Equal("25 medals, 500 gems, 1000 gems", Short());

        game.Click("Exchange 250 gems").Click("YES");
        // 50 gems are left, which is exactly enough for the smallest exchange, so that one is not
        // red. The medal below then changes its price's colour while the panel stays open.
        Assert.Equal("25 medals, 100 gems, 250 gems, 500 gems, 1000 gems", Short());
        Purse.ReceiveMedal(1);
        Assert.Equal("100 gems, 250 gems, 500 gems, 1000 gems", Short());
    }

    [Fact]
    public void AnAmountWithNoRateIsNotExchanged()
    {
        game.EnterMenu().Click("Add coin");
        // The purse could pay for both, so it is the unknown amount that stops them, and without a
        // notice.
        Purse.medal = 50;
        ShopIAP.Instance.ExchangeGemToCoin(10);
        ShopIAP.Instance.ExchangeMedalToCoin(10);
        Assert.Equal("shop", Open);
    }

    [Fact]
    public void TheStarterPackAndThenOneSpecialOfferAreMadeOnceInARun()
    {
        string Greeting()
        {
            Visit();
            return Open;
        }

        game.EnterMenu();
        Assert.Equal("main", Greeting());
        game.PassStages("1.1");
        Assert.Equal("main+starter", Greeting());
        // The special offer is not there yet, as the menu decides on it at the next visit.
        Assert.False(game.Click("GET").Click("OK").CanClick("OFFER"));
        // The first visit makes the offer, and the second, in the same run, does not repeat it.
        Assert.Equal(["main+offer", "main"], [Greeting(), Greeting()]);
    }

    [Fact]
    public void APackTakenThroughTheWeaponScreenLeavesTheOfferItsOwn()
    {
        game.EnterMenu().Click("STARTER PACK").Click("GET").Click("OK");
        // Entering the menu again decides the offer, and then a different pack is bought from the
        // weapon screen. The offer's button must still sell its own pack, the one with the other
        // gun.
        game.EnterMenu().Click("WEAPONS").SelectWeapon(StaticValue.GUN_ID_FLAME).Click("IN THE SHOP'S PACKS").Click("GET").Click("OK");
        game.Tap(Control.Back).Click("OFFER").Click("GET").Click("OK");

        Assert.True(GameData.playerGuns.ContainsKey(StaticValue.GUN_ID_FLAME) && GameData.playerGuns.ContainsKey(StaticValue.GUN_ID_SCAR_H));
        Assert.Equal(("main", false), (Open, game.CanClick("OFFER")));
    }

    [Theory]
    [InlineData(new int[0], new[] { 2, 7, 103 })]
    [InlineData(new[] { 2, 7 }, new[] { 103 })]
    [InlineData(new[] { 7, 103 }, new[] { 2 })]
    public void OffersComeInOrderAndSkipGunsAlreadyOwned(int[] owned, int[] expected)
    {
        Array.ForEach(owned, GameData.playerGuns.ReceiveNewGun);
        game.EnterMenu().Click("STARTER PACK").Click("GET").Click("OK");
        // Counted after the starter pack, so that its gun is not taken for one from an offer.
        var before = GameData.playerGuns.Count;

        // Each entry to the menu decides the next offer. With no gun owned, three visits sell
        // packs and the fourth ends the loop. The limit of 5 ends it if offers keep coming.
        for (var visit = 0; visit < 5 && game.EnterMenu().CanClick("OFFER"); visit++)
        {
            Assert.False(game.Click("OFFER").Click("GET").Click("OK").CanClick("OFFER"));
        }

        // Relies on the guns being listed in the order they were received.
        Assert.Equal(expected, GameData.playerGuns.Keys.Skip(before));
        Assert.False(game.Menu.specialOfferController.isShowPack);
    }
}
