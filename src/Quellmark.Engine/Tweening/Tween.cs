namespace Quellmark.Engine.Tweening;

/// <summary>A change over game time. It goes on while its target is hidden, and ends when killed or when that is destroyed.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? started;
    private Action? completed;
    private Ease ease;
    private double elapsed;
    private bool isUnscaled;

    /// <param name="begin">Called once the delay is over, to read where the change starts; gives what applies its progress.</param>
    internal Tween(SceneObject target, float seconds, Func<Action<float>> begin) =>
        (Target, this.seconds, this.begin) = (target, seconds, begin);

    public bool IsDone { get; private set; }

    internal SceneObject Target { get; }

    public Tween Eased(Ease curve) => With(ref ease, curve);

    public Tween After(float delay) => With(ref elapsed, -delay);

    /// <summary>Runs also while the game is paused or slowed.</summary>
    public Tween Unscaled() => With(ref isUnscaled, true);

    public Tween OnStart(Action callback) => With(ref started, callback);

    public Tween OnComplete(Action callback) => With(ref completed, callback);

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Kill() => IsDone = true;

    internal void Advance()
    {
        IsDone |= Target.IsDestroyed;
        elapsed += isUnscaled ? Time.FrameLength : Time.Delta;
        if (IsDone || elapsed <= 0)
        {
            return;
        }

        if (apply is null)
        {
            started?.Invoke();
            apply = begin();
        }

        var isOver = elapsed + Time.Tolerance >= seconds;
        apply(isOver ? 1 : ease.At((float)elapsed / seconds));
        if (isOver && !IsDone)
        {
            IsDone = true;
            completed?.Invoke();
        }
    }

    private Tween With<T>(ref T option, T value)
    {
        option = value;
        return this;
    }
}
