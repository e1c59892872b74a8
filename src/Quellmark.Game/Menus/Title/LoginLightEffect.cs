namespace Quellmark.Game.Menus;

/// <summary>A slanted band of light that crosses the logo every few seconds, seen only on the letters.</summary>
/// <param name="mask">The letters in white, laid exactly over the logo.</param>
public sealed class LoginLightEffect(Sprite mask) : Widget
{
    private const float Interval = 5;
    private const float SweepSeconds = 1.1f;

    // As shares of the logo's width.
    private const float HalfWidth = 0.06f;
    private const float Slant = 0.05f;

    private static readonly Paint Light = new(Color.White.WithAlpha(0.9f), Additive: true);

    private float timer;

    protected override void OnFrame() => timer = timer + Time.Delta < Interval ? timer + Time.Delta : 0;

    protected override void Draw(DrawList list, Rect bounds, Color tint)
    {
        if (timer > SweepSeconds) return;
        var middle = float.Lerp(-HalfWidth, 1 + HalfWidth, Ease.InOutSine.At(timer / SweepSeconds));
        for (var side = -1; side <= 1; side += 2)
        {
            list.Quad(mask, At(0, 0), At(side, 0), At(side, 1), At(0, 1), Light.Tinted(tint));
        }

        Corner At(int side, int down)
        {
            var share = new Vector2(Numbers.Clamp01(middle + side * HalfWidth + Slant * (1 - 2 * down)), down);
            return new Corner(share * bounds.Size, share, Color.White.WithAlpha(side == 0 ? 1 : 0));
        }
    }
}
