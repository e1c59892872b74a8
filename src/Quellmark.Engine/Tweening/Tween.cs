namespace Quellmark.Engine.Tweening;

/// <summary>
/// A change over game time. It goes on while its target is hidden, and ends when killed or when that is destroyed. What is
/// handed out is a handle on a change that is reused once it is over: a handle kept after that reads as done, and neither
/// alters nor ends the change that has taken its place.
/// </summary>
public readonly struct Tween
{
    private readonly Handle<TweenState> handle;

    internal Tween(TweenState state) => handle = new(state);

    public bool IsDone => handle.IsDone;

    private TweenState? Live => handle.Live;

    public Tween Eased(Ease curve)
    {
        Live?.Ease = curve;
        return this;
    }

    public Tween After(float delay)
    {
        Live?.Elapsed = -delay;
        return this;
    }

    /// <summary>Runs also while the game is paused or slowed.</summary>
    public Tween Unscaled()
    {
        Live?.IsUnscaled = true;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        Live?.Started = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        Live?.Completed = callback;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Kill() => Live?.IsDone = true;
}
