/*
 * Ties an event counter to the daily record of the same type, looked up afresh on each access
 * because the day's records can be replaced.
 */
namespace Quellmark.Game.Progression;

/// <summary>The counter of one daily quest.</summary>
public abstract class BaseDailyQuest(DailyQuestType type, Writes writes, Func<object?, bool>? counts, params EventID[] events)
    : EventCounter(writes, counts, events)
{
    public readonly DailyQuestType type = type;

    protected BaseDailyQuest(DailyQuestType type, Writes writes, params EventID[] events)
        : this(type, writes, null, events) { }

    private PlayerDailyQuestData? Record => GameData.playerDailyQuests.Find(record => record.type == type);

    public bool IsAlreadyClaimed() => GameData.playerDailyQuests.IsAlreadyClaimed(type);

    /// <summary>
    /// Without a record the current count stays, not zero.
    /// </summary>
    public override void SetProgressToDefault() => progress = Record?.progress ?? progress;

    /// <summary>
    /// Does nothing when the day has no record of this type.
    /// </summary>
    public override void Save() => Record?.progress = progress;

    protected override void WriteRecords() => GameData.playerDailyQuests.Save();
}

/// <summary>A quest to buy one kind of booster.</summary>
public abstract class BuyBoosterQuest(DailyQuestType type, BoosterType booster)
    : BaseDailyQuest(type, Writes.AtOnce, bought => (BoosterType)bought! == booster, EventID.BuyBooster);
