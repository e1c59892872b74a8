namespace Quellmark.Game.Units;

/// <summary>The small bar over a unit. What was just lost stays lit for a moment, so that the size of a hit can be read.</summary>
public sealed class HealthBar(float width, Color color) : TintedRenderer
{
    public static readonly Color HeroColor = Color.Hex(0x4BE08A);
    public static readonly Color EnemyColor = Color.Hex(0xFF4D5E);

    private const float Height = 0.075f;
    private const float Outline = 0.028f;
    private const float DrainPerSecond = 1.5f;

    private static readonly Color Ink = Color.Hex(0x2B1533);
    private static readonly Color JustLost = Color.Hex(0xFFF1D6);

    private float trail = 1;

    public float Fraction { get; set; } = 1;

    /// <summary>Hangs a bar over a unit.</summary>
    public static HealthBar Over(SceneObject unit, float height, Color color, float width = 0.8f) =>
        unit.AddChild("health bar", 0, height).Add(new HealthBar(width, color) { Order = DrawOrder.HealthBars });

    public override void Draw(DrawList list)
    {
        var full = Rect.Around(Vector2.Zero, new Vector2(width, Height));
        list.Fill(full.Grown(Outline), Ink * Color);
        list.Fill(full with { Width = width * MathF.Max(trail, Fraction) }, JustLost * Color);
        list.Fill(full with { Width = width * Fraction }, color * Color);
    }

    protected override void OnFrame() => trail = MathF.Max(Fraction, trail - DrainPerSecond * Time.Delta);
}
