namespace Quellmark.Game.Progression;

/// <summary>A small goal within one stage.</summary>
public abstract class BaseQuest(string keyDescription) : Component
{
    protected bool isCompleted;

    private string description = "";

    /// <summary>The number that fills the description, for a quest that has one.</summary>
    protected virtual float? Requirement => null;

    /// <summary>Starts afresh, listening in this scene.</summary>
    public virtual void Init() => description = GameData.questDescriptions.GetValueOrDefault(keyDescription, "");

    public string GetDescription() => Requirement is { } number ? string.Format(description, number) : description;

    public virtual string GetCurrentProgress() => "";

    public virtual bool IsCompleted() => isCompleted;

    public void SetComplete(bool completed) => isCompleted = completed;
}

/// <summary>A quest to make an event happen often enough.</summary>
public abstract class CountingQuest(string keyDescription, EventID counted, int requirement) : BaseQuest(keyDescription)
{
    private int count;

    protected override float? Requirement => requirement;

    public override void Init()
    {
        count = 0;
        base.Init();
        this.RegisterListener<object?>(counted, payload => count = CountAfter(count, payload));
    }

    public override string GetCurrentProgress() => $"{count}/{requirement}";

    public override bool IsCompleted() => count >= requirement;

    protected virtual int CountAfter(int before, object? payload) => before + 1;
}

/// <summary>A quest to reach a combo of some length.</summary>
public abstract class ComboQuest(string keyDescription, EventID combo, int requirement) : CountingQuest(keyDescription, combo, requirement)
{
    protected override int CountAfter(int before, object? payload) => Math.Max(before, (int)payload!);
}

/// <summary>A quest that the first of some events settles for good: as met or, if they are to be avoided, as failed.</summary>
public abstract class EventQuest(string keyDescription, bool avoids, params EventID[] events) : BaseQuest(keyDescription)
{
    public override void Init()
    {
        isCompleted = avoids;
        base.Init();
        foreach (var eventID in events)
        {
            this.RegisterListener<object?>(eventID, payload => isCompleted = Settles(payload) ? !avoids : isCompleted);
        }
    }

    protected virtual bool Settles(object? payload) => true;
}
