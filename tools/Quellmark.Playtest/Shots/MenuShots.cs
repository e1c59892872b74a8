/*
 * Reaches each menu screen from a new game by clicking labels as a player would. Whatever the
 * picture needs from the profile, such as passed stages, a gun or a gift day, is set before
 * EnterMenu, so the menu opens with it in place. Clicks depend on the screen left by the one
 * before, so their order matters.
 */
namespace Quellmark.Playtest;

/// <summary>The main menu, the world map, the shop, the offers, the gifts and the settings.</summary>
internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu", game => game.PassStages("1.2").EnterMenu()),
        new("menu-rifle", game => Equip(game, StaticValue.GUN_ID_AWP).EnterMenu()),
        new("menu-map-new", game => game.EnterMenu().Click("CAMPAIGN")),
        new("menu-map-1", game => game.PassStages("1.3", Difficulty.Crazy).PassStages("1.5").EnterMenu().Click("CAMPAIGN")),
        new("menu-map-2", game => game.PassStages("2.5", Difficulty.Hard).EnterMenu().Click("CAMPAIGN")),
        new("menu-map-3", game => game.PassStages("3.7", Difficulty.Crazy).EnterMenu().Click("CAMPAIGN").Click("Box 1")
            .Click("OK")),
        new("menu-stage", game => game.PassStages("1.4").EnterMenu().Click("CAMPAIGN").Click("Stage 1.4")),
        new("menu-sign-in", game => game.EnterMenu().Click("TOURNAMENT")),
        new("menu-settings", game => game.EnterMenu().Click("Settings")),
        new("menu-rate", AskForRating),
        new("shop-gems", game => game.EnterMenu().Click("Add gem")),
        new("shop-coins", game => game.EnterMenu().Click("Add coin")),
        new("shop-essentials", game => game.EnterMenu().Click("SHOP")),
        new("shop-starter", game => game.EnterMenu().Click("STARTER PACK")),
        new("shop-offer", game => game.EnterMenu().Click("STARTER PACK").Click("GET").Click("OK").EnterMenu().Click("OFFER")),
        new("gift-daily", game => OnGiftDay(game, 3, isLaterWeek: false)),
        new("gift-daily-later", game => OnGiftDay(game, 1, isLaterWeek: true)),
        new("gift-free", TakeFreeGift),
    ];

    /// <summary>
    /// The gun is added to the owned guns before the profile names it as the normal one. Callers
    /// enter the menu afterwards.
    /// </summary>
    private static GameDriver Equip(GameDriver game, int gun)
    {
        GameData.playerGuns.ReceiveNewGun(gun);
        ProfileManager.userProfile.gunNormalId.Set(gun);
        return game;
    }

    /// <summary>
    /// Opens the popup by a direct call, and only after EnterMenu, so that the menu is there behind
    /// it.
    /// </summary>
    private static void AskForRating(GameDriver game)
    {
        game.EnterMenu();
        Popup.Instance.ShowRateUs();
    }

    private static void TakeFreeGift(GameDriver game)
    {
        // Done before WATCH is clicked, so the chain can go straight on to OK without the "Close
        // advertisement" click that the end screens of a stage need.
        Advertisements.Remove();
        game.EnterMenu().Click("FREE GIFTS").Click("WATCH").Click("OK");
    }

    /// <summary>
    /// Both values are written before the menu opens, so the gift panel is built from them: day 3
    /// of the first week for one shot, day 1 of a later week for the other.
    /// </summary>
    private static void OnGiftDay(GameDriver game, int day, bool isLaterWeek)
    {
        ProfileManager.userProfile.getDailyGiftDay.Set(day);
        ProfileManager.userProfile.isPassFirstWeek.Set(isLaterWeek);
        game.EnterMenu().Click("DAILY GIFT");
    }
}
