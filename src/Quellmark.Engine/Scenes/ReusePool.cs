namespace Quellmark.Engine.Scenes;

/// <summary>Something that is put by once it is over, to be taken up again for the next of its kind.</summary>
internal interface IReusable
{
    bool IsDone { get; }

    /// <summary>Goes up at each retirement, so that a handle knows whether what it holds is still its own.</summary>
    int Generation { get; }

    /// <summary>Lets go of what it refers to, and makes the handles given out so far stale.</summary>
    void Retire();
}

/// <summary>
/// What is handed out for something reused: once that is over and taken up again, a handle kept from before reads as done and
/// reaches nothing, so it cannot stop or change what took its place. A default handle is done from the start.
/// </summary>
internal readonly struct Handle<T> where T : class, IReusable
{
    private readonly T? state;
    private readonly int generation;

    public Handle(T state) => (this.state, generation) = (state, state.Generation);

    public bool IsDone => Live is not { IsDone: false };

    /// <summary>What it holds, while that is still the same use; otherwise nothing.</summary>
    public T? Live => state is { } live && live.Generation == generation ? live : null;
}

/// <summary>What is in use, in the order in which it was taken, and what is put by to be reused: steady play then makes none.</summary>
internal sealed class ReusePool<T> where T : class, IReusable, new()
{
    private readonly Stack<T> spare = [];

    public List<T> InUse { get; } = [];

    public T Take()
    {
        var item = spare.TryPop(out var reused) ? reused : new T();
        InUse.Add(item);
        return item;
    }

    /// <summary>
    /// Makes room ahead for this many more to be in use at once than are now: the spares, and the lists that hold them. Otherwise
    /// the pool grows in the first moment that more are in use than ever before.
    /// </summary>
    public void Reserve(int more)
    {
        var most = InUse.Count + more;
        InUse.EnsureCapacity(most);
        spare.EnsureCapacity(most);
        while (spare.Count < more)
        {
            spare.Push(new T());
        }
    }

    /// <summary>Keeps the unfinished in their order, and puts the rest by.</summary>
    public void RetireDone()
    {
        var kept = 0;
        for (var i = 0; i < InUse.Count; i++)
        {
            if (InUse[i].IsDone)
            {
                Retire(InUse[i]);
            }
            else
            {
                InUse[kept++] = InUse[i];
            }
        }

        InUse.RemoveRange(kept, InUse.Count - kept);
    }

    /// <summary>Puts everything by, for a new run of the engine.</summary>
    public void RetireAll()
    {
        InUse.ForEach(Retire);
        InUse.Clear();
    }

    private void Retire(T item)
    {
        item.Retire();
        spare.Push(item);
    }
}
