using System.Diagnostics.CodeAnalysis;

namespace Quellmark.Game.Foundation;

/// <summary>
/// The registry of the running game: what the menus hand to a stage, the flags that last until the game is closed, the
/// packaged tables and the player's records.
/// </summary>
public static partial class GameData
{
    public static GameMode mode;
    public static StageData currentStage;

    public static bool isAutoFire;
    public static bool isAutoCollectCoin;
    public static bool isUseRevive;
    public static bool isShowStarterPack;
    public static bool isShowSpecialOffer;
    public static bool isShowingTutorial;

    /// <summary>The booster of the survival support item in force.</summary>
    public static BoosterType survivalUsingBooster;

    /// <summary>Seconds until the next free gift, counted from <see cref="timeCloseFreeGift"/>.</summary>
    public static int durationNextGift;

    /// <summary>The real time since start-up at which the free gift was last hidden.</summary>
    public static float timeCloseFreeGift;

    static GameData()
    {
        Reset();
        Runtime.Starting += Reset;
    }

    [MemberNotNull(nameof(currentStage))]
    private static void Reset()
    {
        mode = GameMode.Campaign;
        currentStage = new StageData("1.1", Difficulty.Normal);
        isAutoFire = isAutoCollectCoin = isUseRevive = isShowStarterPack = isShowSpecialOffer = isShowingTutorial = false;
        survivalUsingBooster = BoosterType.None;
        durationNextGift = 0;
        timeCloseFreeGift = 0;
        // Paying rewards and sorting achievements change the tables in memory, so a new run reads them afresh.
        areTablesLoaded = false;
        ResetPlayerRecords();
    }

    static partial void ResetPlayerRecords();
}
