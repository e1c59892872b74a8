/*
 * Draws a burst of light and stars that lasts 0.7 seconds and then hides itself. The constructor
 * builds the pieces once, and Play shows them. Pose works out their places from the age alone, so
 * no motion is stored between frames.
 */
namespace Quellmark.Game.Menus;

/// <summary>The flash and the ring of stars that burst from something whose level has risen.</summary>
public sealed class UpgradeEffect : Widget
{
    private const float Seconds = 0.7f;
    private const int StarCount = 10;

    private readonly float reach;
    private readonly Widget light;
    private readonly Image[] stars;

    /// <param name="reach">How far the stars fly, in pixels.</param>
    public UpgradeEffect(float reach)
    {
        this.reach = reach;
        light = Kit.Group(Kit.Rays(Theme.PaleGold, reach * 2.4f), Kit.Glow(Color.White, reach * 2));
        stars = [.. Enumerable.Range(0, StarCount).Select(i => Kit.Icon(Icons.Star, 16 + reach / (i % 2 == 0 ? 8 : 20)))];
        this.Fill().Hidden().With([light, .. stars]).Moving(Pose);
    }

    public void Play()
    {
        // Hidden first, so that Shown changes even while an earlier burst is still in sight.
        Shown = false;
        Shown = true;
    }

    private void Pose(float age)
    {
        var done = age / Seconds;
        if (done >= 1) Shown = false;
        var spread = Ease.OutCubic.At(Numbers.Clamp01(done));
        (light.Alpha, light.Transform.LocalScale) = (1 - spread, new Vector2(0.5f + spread));
        for (var i = 0; i < stars.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / stars.Length);
            stars[i].Transform.LocalPosition = new Vector2(sin, cos) * reach * spread * (i % 2 == 0 ? 1 : 0.7f);
            stars[i].Transform.LocalAngle = 200 * spread;
            // Full size until two thirds of the time, about 0.47 seconds, have passed; then the
            // star shrinks to nothing at the end.
            stars[i].Transform.LocalScale = new Vector2(Numbers.Clamp01(3 * (1 - done)));
        }
    }
}
