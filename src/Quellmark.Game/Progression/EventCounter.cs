namespace Quellmark.Game.Progression;

/// <summary>When a count reaches the save.</summary>
public enum Writes
{
    /// <summary>When a stage is won or a survival run ends; the counts of any other stage are dropped.</summary>
    WithTheStage,

    AtOnce,
}

/// <summary>What daily quests and achievements share: counting game events in memory, and writing the count to a record.</summary>
/// <param name="counts">Tells from an event's payload whether it counts; without it every one does.</param>
public abstract class EventCounter(Writes writes, Func<object?, bool>? counts, params EventID[] events) : Component
{
    public int progress;

    protected static bool IsCampaign => GameData.mode == GameMode.Campaign;

    /// <summary>Starts listening in this scene, from the count in the record.</summary>
    public void Init()
    {
        foreach (var eventID in events)
        {
            this.RegisterListener<object?>(eventID, Count);
        }

        SetProgressToDefault();
    }

    /// <summary>Takes the count from the record, dropping whatever was not saved.</summary>
    public abstract void SetProgressToDefault();

    /// <summary>Puts the count into the record, in memory.</summary>
    public abstract void Save();

    protected abstract void WriteRecords();

    protected void IncreaseProgress() => progress++;

    private void Count(object? payload)
    {
        // One that the day's change has put away lingers until the end of the frame.
        if (!Object.Shown || counts?.Invoke(payload) == false)
        {
            return;
        }

        IncreaseProgress();
        if (writes == Writes.AtOnce)
        {
            Save();
            WriteRecords();
        }
    }
}
