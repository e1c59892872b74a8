namespace Quellmark.Engine.Tweening;

/// <summary>Starts tweens and advances them. The default easing is <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    static Tweens() => Runtime.Starting += All.Clear;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Animate(this SceneObject target, float seconds, Action<float> apply) => Add(target, seconds, () => apply);

    public static Tween TweenNumber(this SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween TweenColor(this SceneObject target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    public static Tween MoveTo(this Transform target, Vector2 to, float seconds) =>
        Between(target.Object, () => target.Position, value => target.Position = value, to, seconds, Vector2.Lerp);

    public static Tween MoveLocalTo(this Transform target, Vector2 to, float seconds) =>
        Between(target.Object, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds, Vector2.Lerp);

    public static Tween MoveXTo(this Transform target, float to, float seconds) =>
        target.Object.TweenNumber(() => target.X, value => target.X = value, to, seconds);

    public static Tween MoveYTo(this Transform target, float to, float seconds) =>
        target.Object.TweenNumber(() => target.Y, value => target.Y = value, to, seconds);

    public static Tween ScaleTo(this Transform target, Vector2 to, float seconds) =>
        Between(target.Object, () => target.LocalScale, value => target.LocalScale = value, to, seconds, Vector2.Lerp);

    public static Tween TurnTo(this Transform target, float localAngle, float seconds) =>
        target.Object.TweenNumber(() => target.LocalAngle, value => target.LocalAngle = value, localAngle, seconds);

    /// <summary>Jolts the object about, ever less, and leaves it where it would have been without the shake.</summary>
    public static Tween Shake(this Transform target, float seconds, float strength)
    {
        var offset = Vector2.Zero;
        return target.Object.Animate(seconds, progress =>
        {
            // Game randomness, because what is shaken may be something that blocks or hurts.
            var next = Rng.Game.InsideUnitCircle() * strength * (1 - progress);
            target.LocalPosition += next - offset;
            offset = next;
        }).Eased(Ease.Linear);
    }

    public static void KillTweens(this SceneObject target)
    {
        foreach (var tween in All)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    internal static void Run()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            try
            {
                All[i].Advance();
            }
            catch (Exception exception)
            {
                All[i].Kill();
                Log.Error(All[i].Target, exception);
            }
        }

        All.RemoveAll(tween => tween.IsDone);
    }

    private static Tween Between<T>(SceneObject target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        Add(target, seconds, () =>
        {
            var from = get();
            return progress => set(mix(from, to, progress));
        });

    private static Tween Add(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        All.Add(new Tween(target, seconds, begin));
        return All[^1];
    }
}
