/*
 * Draws a pulsing warning from three sprites, its beat read straight from the clock, on an object
 * that AddTo hangs hidden under its owner and returns for the caller to show.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The warning on the ground where something is about to come down.</summary>
public sealed class DropMarker : TintedRenderer
{
    private const float BeatsPerSecond = 3;
    private const float ArrowHeight = 1.35f, ArrowHop = 0.3f;

    private readonly Sprite ring = Sprites.Get("bosses/effects/ring");
    private readonly Sprite column = Sprites.Get("bosses/effects/column");
    private readonly Sprite arrow = Sprites.Get("bosses/effects/arrow");

    public DropMarker(float width) => (Width, Order) = (width, DrawOrder.Obstacles + 1);

    public float Width { get; }

    /// <summary>A hidden marker as wide as the danger.</summary>
    public static SceneObject AddTo(SceneObject owner, float width) =>
        owner.AddChild(new SceneObject("marker") { Shown = false }).Add(new DropMarker(width)).Object;

    public override void Draw(DrawList list)
    {
        // The absolute sine swells from 0 to 1 and back once a beat, so three times a second.
        var (toSpace, beat) = (list.Matrix, MathF.Abs(float.SinPi(Time.Now * BeatsPerSecond)));
        list.Matrix = Matrix3x2.CreateScale(Width / 2, 1) * toSpace;
        list.Sprite(column, Color.WithAlpha(1 - beat / 2));
        list.Sprite(ring, Color);
        // Starts again from toSpace, so that the width does not stretch the arrow, which hops
        // between 1.35 and 1.65.
        list.Matrix = Matrix3x2.CreateTranslation(0, ArrowHeight + ArrowHop * beat) * toSpace;
        list.Sprite(arrow, Color);
    }
}
