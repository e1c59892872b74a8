namespace Quellmark.Game.Foundation;

/// <summary>Poses a widget by the seconds since it was last shown. It runs on while the game is paused.</summary>
public sealed class Motion(Action<float> pose) : Component
{
    private float shownAt;

    /// <summary>Starts again, as if the widget had just been shown.</summary>
    public void Replay()
    {
        shownAt = Time.Unscaled;
        pose(0);
    }

    protected override void OnEnabled() => Replay();

    protected override void OnFrame() => pose(Time.Unscaled - shownAt);
}

/// <summary>The little movements that bring a screen to life. Each owns whatever it moves.</summary>
public static class Motions
{
    private const float EntranceSeconds = 0.28f;

    public static T Moving<T>(this T widget, Action<float> pose) where T : Widget => widget.Having(new Motion(pose));

    /// <summary>Grows into place with a little overshoot.</summary>
    public static T PoppingIn<T>(this T widget, float delay = 0, float from = 0.5f) where T : Widget =>
        widget.FadingIn(delay)
            .Entering(delay, t => widget.Transform.LocalScale = new Vector2(float.Lerp(from, 1, Ease.OutBack.At(t))));

    /// <summary>Glides into place from that far away.</summary>
    public static T SlidingIn<T>(this T widget, float x, float y, float delay = 0) where T : Widget =>
        widget.FadingIn(delay)
            .Entering(delay, t => widget.Transform.LocalPosition = new Vector2(x, y) * (1 - Ease.OutCubic.At(t)));

    public static T FadingIn<T>(this T widget, float delay = 0) where T : Widget =>
        widget.Entering(delay, t => widget.Alpha = Math.Min(1, 2.5f * t));

    public static T Pulsing<T>(this T widget, float amount = 0.04f, float period = 1) where T : Widget =>
        widget.Moving(age => widget.Transform.LocalScale = new Vector2(1 + amount * Wave(age, period)));

    /// <summary>Sways to and fro by that much.</summary>
    public static T Bobbing<T>(this T widget, float x, float y, float period = 1.2f) where T : Widget =>
        widget.Moving(age => widget.Transform.LocalPosition = new Vector2(x, y) * Wave(age, period));

    public static T Blinking<T>(this T widget, float faintest = 0.35f, float period = 1.4f) where T : Widget =>
        widget.Moving(age => widget.Alpha = float.Lerp(faintest, 1, (1 + Wave(age + period / 4, period)) / 2));

    public static T Spinning<T>(this T widget, float degreesPerSecond) where T : Widget =>
        widget.Moving(age => widget.Transform.LocalAngle = age * degreesPerSecond % 360);

    /// <summary>Runs a tiled image's pattern leftwards.</summary>
    public static Image Crawling(this Image image, float tilesPerSecond) =>
        image.Moving(age => image.TileOffset = new Vector2(age * tilesPerSecond % 1, 0));

    private static T Entering<T>(this T widget, float delay, Action<float> pose) where T : Widget =>
        widget.Moving(age => pose(Numbers.Clamp01((age - delay) / EntranceSeconds)));

    private static float Wave(float age, float period) => float.SinPi(2 * age / period);
}
