/*
 * Drives the screen shown before a stage, where boosters and grenades are bought, boosters chosen
 * and the special gun refilled. Purchases and choices go through clicks on the real screen, and
 * results are read from the static player data as well as from the displayed text. Stock, purse
 * and gun are set before LoadStage, so that the screen opens on them.
 */
namespace Quellmark.Game.Tests;

public sealed class BoosterScreenTests : HudTest
{
    private const int Gun = StaticValue.GUN_ID_SPREAD;

    private static HudSelectBooster Screen => Hud.hudSelectBooster;

    [Fact]
    public void A_bought_booster_stays_chosen_across_stages_and_restarts_while_its_stock_lasts()
    {
        // Enough for two and one coin over, so the third click on Buy must be refused and leave
        // that coin.
        Purse.coin = 2 * Price(BoosterType.Speed) + 1;
        game.LoadStage("1.1").RunFor(1).Click("Speed");
        // With none in stock a click only brings up the description.
        Assert.Empty(GameData.selectingBoosters);
        Assert.True(game.Shows(GameData.staticBoosterData[BoosterType.Speed].description));

        game.Click("Buy Speed").Click("Buy Speed").Click("Buy Speed").Click("Speed");
        // The click after the purchases leaves the booster unchosen, and the next one chooses it.
        Assert.Equal((1, 2, 0), (Purse.coin, Stock(), GameData.selectingBoosters.Count));

        game.Click("Speed").Tap(Key.Enter).Tap(Key.Enter);
        Assert.Equal([BoosterType.Speed], Hud.activeBoosters.Showing);
        game.Restart().LoadStage("1.1");
        Assert.Equal([BoosterType.Speed], Screen.selectedBoosters.Showing);
        // Two were bought and the stage that was started used one. The choice outlives both the
        // restart and the load.
        Assert.Equal(1, Stock());

        game.StartStage().LoadStage("1.1");
        // The second start uses the last one, and the choice goes with it.
        Assert.Equal((0, 0), (Stock(), GameData.selectingBoosters.Count));
        Assert.Empty(Screen.selectedBoosters.Showing);

        static int Stock() => GameData.playerBoosters.GetQuantityHave(BoosterType.Speed);
    }

    [Fact]
    public void The_back_key_leaves_the_screen_for_the_menu_but_first_skips_a_lesson_over_it()
    {
        // Marks the lesson as not yet learned, so it opens over the screen and takes the first
        // press of Back.
        GameData.playerTutorials[TutorialType.Booster] = false;
        game.LoadStage("1.1").RunFor(1).Tap(Control.Back).RunFor(1);
        Assert.True(Screen.Object.IsShownInScene);
        game.Tap(Control.Back).RunUntilScene(StaticValue.SCENE_MENU);
    }

    [Fact]
    public void Its_heading_names_the_stage_and_the_difficulty_in_capitals_as_every_heading_is()
    {
        game.LoadStage("1.1", Difficulty.Hard).RunFor(1);
        Assert.Equal(("STAGE 1.1", "HARD"), (Screen.textStageNameId.Value, Screen.textDifficulty.Value));
    }

    [Fact]
    public void A_grenade_is_bought_but_never_chosen()
    {
        // Read first because the expected label counts from whatever the new player already holds.
        var grenades = GameData.playerGrenades.GetQuantityHave(StaticValue.GRENADE_ID_F1);
        game.LoadStage("1.1").RunFor(1).Click("Buy Grenade").Click("Grenade");
        Assert.Equal($"x{grenades + 1}", Screen.textGrenadeQuantity.Value);
        Assert.Empty(GameData.selectingBoosters);
    }

    [Fact]
    public void The_refill_charges_for_the_missing_rounds_once()
    {
        var (cost, full) = OpenWithEmptiedGun(spareCoins: 7);
        game.Click("REFILL").Click("REFILL");
        // A cost of 0 would let the test pass without a charge, so it is ruled out. The second
        // click finds the gun full and takes nothing.
        Assert.True(cost > 0 && game.Shows("Gun has max ammo"));
        Assert.Equal((7, full), (Purse.coin, GameData.playerGuns.GetGunAmmo(Gun)));
    }

    [Fact]
    public void The_refill_is_refused_once_boosters_have_taken_its_coins()
    {
        // One coin short of a grenade: buying one leaves cost - 1, and the refill can no longer be
        // paid.
        var (cost, _) = OpenWithEmptiedGun(spareCoins: Price(BoosterType.Grenade) - 1);
        Assert.True(game.CanClick("REFILL"));
        Assert.False(game.Click("Buy Grenade").CanClick("REFILL"));
        // Called directly, past the disabled button, to show that the method itself refuses.
        Screen.BuyFullAmmo();
        Assert.Equal((cost - 1, 3), (Purse.coin, GameData.playerGuns.GetGunAmmo(Gun)));
    }

    private static int Price(BoosterType type) => GameData.staticBoosterData[type].price;

    private (int Cost, int Full) OpenWithEmptiedGun(int spareCoins)
    {
        GameData.playerGuns.ReceiveNewGun(Gun);
        GameData.playerGuns.SetGunAmmo(Gun, 3);
        ProfileManager.userProfile.gunSpecialId.Set(Gun);
        var full = GameData.staticGunData.GetBaseStats(Gun, 1).Ammo;
        // Only missing rounds are charged: a gun that holds 50 at 2 coins a round would cost 47 *
        // 2 = 94.
        var cost = (full - 3) * GameData.staticGunData[Gun].ammoPrice;
        Purse.coin = cost + spareCoins;
        game.LoadStage("1.1").RunFor(1);
        return (cost, full);
    }
}
