/*
 * Each starter takes a pooled state, fills in the target, the end value and the accessors its kind
 * needs, and returns a handle through which easing, delay and callbacks can still be set. Starting
 * changes nothing on the target: the start value is read and the first change made when Run
 * advances the state past its delay. Run makes one pass over the states in use, and only then
 * gives back those that are done.
 */
namespace Quellmark.Engine.Tweening;

/// <summary>Starts tweens and advances them. The default easing is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    private static readonly ReusePool<TweenState> Pool = new();

    private static List<TweenState> All => Pool.InUse;

    static Tweens() => Runtime.Starting += Pool.RetireAll;

    /// <summary>Makes room for this many more tweens to run at once than run now, so that none is made while they do.</summary>
    public static void Reserve(int more) => Pool.Reserve(more);

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Animate(this SceneObject target, float seconds, Action<float> apply)
    {
        var tween = Take(target, seconds, TweenKind.Animate);
        tween.Apply = apply;
        return new Tween(tween);
    }

    /// <summary>
    /// Once the delay is over, get is called a single time for the start value; set is then called
    /// on each advance.
    /// </summary>
    public static Tween TweenNumber(this SceneObject target, Func<float> get, Action<float> set, float to, float seconds)
    {
        var tween = Take(target, seconds, TweenKind.Number);
        (tween.GetNumber, tween.SetNumber, tween.To.X) = (get, set, to);
        return new Tween(tween);
    }

    public static Tween TweenColor(this SceneObject target, Func<Color> get, Action<Color> set, Color to, float seconds)
    {
        var tween = Take(target, seconds, TweenKind.Color);
        (tween.GetColor, tween.SetColor, tween.ToColor) = (get, set, to);
        return new Tween(tween);
    }

    public static Tween MoveTo(this Transform target, Vector2 to, float seconds) => Change(target, TweenKind.Move, to, seconds);

    public static Tween MoveLocalTo(this Transform target, Vector2 to, float seconds) =>
        Change(target, TweenKind.MoveLocal, to, seconds);

    public static Tween MoveXTo(this Transform target, float to, float seconds) => Change(target, TweenKind.X, new(to, 0), seconds);

    /// <summary>
    /// The goal height travels in X, where single numbers are kept: from height 1 to 5, linear
    /// progress 0.5 sets Y to 3.
    /// </summary>
    public static Tween MoveYTo(this Transform target, float to, float seconds) => Change(target, TweenKind.Y, new(to, 0), seconds);

    public static Tween ScaleTo(this Transform target, Vector2 to, float seconds) => Change(target, TweenKind.Scale, to, seconds);

    /// <summary>
    /// Interpolates the angle as a plain number, so it does not seek the shorter way round.
    /// </summary>
    public static Tween TurnTo(this Transform target, float localAngle, float seconds) =>
        Change(target, TweenKind.Turn, new(localAngle, 0), seconds);

    /// <summary>Jolts the object about, ever less, and leaves it where it would have been without the shake.</summary>
    public static Tween Shake(this Transform target, float seconds, float strength) =>
        Change(target, TweenKind.Shake, new(strength, 0), seconds).Eased(Ease.Linear);

    /// <summary>
    /// Only marks the states, leaving the list intact, so a tween's callback may call this during
    /// Run. Completion callbacks are not called.
    /// </summary>
    public static void KillTweens(this SceneObject target)
    {
        foreach (var tween in All)
        {
            if (tween.Target == target)
            {
                tween.IsDone = true;
            }
        }
    }

    internal static void Run()
    {
        // Indexing with a count taken beforehand lets callbacks start tweens during the pass,
        // which would break a foreach.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                // Ending the failed tween keeps it from throwing again every frame, while the
                // others still advance.
                tween.IsDone = true;
                Log.Error(tween.Target, exception);
            }
        }

        Pool.RetireDone();
    }

    private static Tween Change(Transform target, TweenKind kind, Vector2 to, float seconds)
    {
        var tween = Take(target.Object, seconds, kind);
        (tween.Transform, tween.To) = (target, to);
        return new Tween(tween);
    }

    private static TweenState Take(SceneObject target, float seconds, TweenKind kind)
    {
        var tween = Pool.Take();
        tween.Reset(target, seconds, kind);
        return tween;
    }
}
