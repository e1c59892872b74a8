/*
 * Fixes the amounts that the game's economy and difficulty are counted in, as compile-time
 * constants. Their values are copied into the code that uses them, so an assembly built apart must
 * be rebuilt after a change.
 */
namespace Quellmark.Game.Foundation;

public static partial class StaticValue
{
    public const int LEVEL_INCREASE_MODE_HARD = 2;
    public const int LEVEL_INCREASE_MODE_CRAZY = 7;
    public const int MAX_LEVEL_ENEMY = 20;

    public const int SHARE_FACEBOOK_GEM_REWARD = 5;
    public const int SHARE_FACEBOOK_LIMIT_TIMES = 5;
    public const int VIEW_INTERSTITIAL_GEM_REWARD = 5;
    public const int VIEW_INTERSTITIAL_LIMIT_REWARD_TIMES = 10;

    public const int COST_REVIVE_BY_GEM = 30;
    public const int COST_GEM_PER_POINT_RESET = 30;
    public const int PRICE_STARTER_PACK_BY_GEM = 500;

    public const int TOURNAMENT_FREE_ENTRANCE = 2;
    public const int TOURNAMENT_MAX_ENTRANCE = 5;
    /// <summary>
    /// The first two entrances are free, so prices begin with the third and double: 75, 150, 300.
    /// Three priced entrances and two free ones make up the maximum of 5; change these constants
    /// together.
    /// </summary>
    public const int COST_ENTRANCE_TOURNAMENT_3RD = 75;
    public const int COST_ENTRANCE_TOURNAMENT_4TH = 150;
    public const int COST_ENTRANCE_TOURNAMENT_5TH = 300;

    public const int COST_SUPPORT_ITEM_HP = 40;
    public const int COST_SUPPORT_ITEM_BOMB = 20;
    public const int COST_SUPPORT_ITEM_BOOSTER = 10;
    public const int COST_SUPPORT_ITEM_GRENADE = 5000;
    public const int SUPPORT_ITEM_GRENADE_INCREASE = 10;
}
