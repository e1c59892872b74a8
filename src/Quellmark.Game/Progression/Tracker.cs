namespace Quellmark.Game.Progression;

/// <summary>A service that owns counters for the whole run, and arms them again on every new scene's event hub.</summary>
public abstract class Tracker<TSelf, TCounter> : Singleton<TSelf>
    where TSelf : Tracker<TSelf, TCounter>, new()
    where TCounter : EventCounter
{
    protected readonly List<TCounter> counters = [];

    public IReadOnlyList<TCounter> Counters => counters;

    /// <summary>Saves every count. The end of a won stage and of a survival run call it.</summary>
    public void Save()
    {
        counters.ForEach(counter => counter.Save());
        WriteRecords();
    }

    /// <summary>A new counter of each kind there is.</summary>
    protected static IEnumerable<TCounter> OneOfEachKind() => typeof(TCounter).Assembly.GetTypes()
        .Where(kind => kind.IsSealed && kind.IsSubclassOf(typeof(TCounter)))
        .Select(kind => (TCounter)Activator.CreateInstance(kind)!);

    protected sealed override void OnCreated()
    {
        if (KeepSingleCopy())
        {
            CreateCounters();
            Scene.Loaded += _ => Init();
        }
    }

    protected TCounter Adopt(TCounter counter, string name)
    {
        counters.Add(Object.AddChild(name).Add(counter));
        counter.SetProgressToDefault();
        return counter;
    }

    protected abstract void CreateCounters();

    /// <summary>Arms the counters that still have something to earn.</summary>
    protected abstract void Init();

    protected abstract void WriteRecords();
}
