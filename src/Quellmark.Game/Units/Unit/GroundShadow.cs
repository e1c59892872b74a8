namespace Quellmark.Game.Units;

/// <summary>The soft spot under something, which tells where it stands or will land.</summary>
public sealed class GroundShadow : TintedRenderer
{
    private const float Reach = 4;
    private const float Flatness = 0.16f;
    private const float Darkness = 0.3f;

    /// <summary>The probe starts above the origin, which on a slope may be a little under the ground.</summary>
    private const float Lift = 0.3f;

    private static readonly Color Shade = Color.Hex(0x2B1533, Darkness);

    private readonly Sprite disc = Sprites.Get("basic/disc");
    private readonly float width;
    private Hit? ground;

    public GroundShadow(float width) => (this.width, Order) = (width, DrawOrder.Obstacles - 1);

    public override void Draw(DrawList list)
    {
        if (ground is { Distance: > 0 } hit)
        {
            var size = width * (1 - MathF.Max(0, hit.Distance - Lift) / Reach);
            list.Sprite(disc, Rect.Around(Transform.ToLocal(hit.Point), new Vector2(size, size * Flatness)), Shade * Color);
        }
    }

    protected override void OnLateFrame() =>
        ground = Cast.Line(Transform.Position + new Vector2(0, Lift), Transform.Position - new Vector2(0, Reach), CollisionLayers.Terrain);
}
