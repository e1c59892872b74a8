/*
 * Takes a figure's pieces as they are posed at construction and flies each on its own, away from
 * the centre. OnFrame moves them against one shared floor height and counts the age; Draw only
 * reads their places and derives the tint from that age. After four seconds the object destroys
 * itself.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The parts of a figure that has blown up. They tumble away, bounce on the ground, char and fade.</summary>
public sealed class Wreckage(Skeleton figure, Vector2 centre) : TintedRenderer
{
    private const float Gravity = 20, Bounce = 0.35f, Grip = 0.55f;
    private const float Seconds = 4, FadeSeconds = 0.6f, CharSeconds = 0.8f;
    private const float FloorReach = 12;

    private static readonly Color Charred = Color.Hex(0xB8A4B8);

    private readonly Piece[] pieces = [.. figure.Pieces().Select(part => new Piece(part, centre))];
    /// <summary>
    /// Looked up once, below the centre; with no ground within 12 units it is so low that no piece
    /// ever lands.
    /// </summary>
    private readonly float floor =
        Cast.Line(centre, centre - new Vector2(0, FloorReach), LayerMask.Of(StaticValue.LAYER_GROUND))?.Point.Y ?? float.MinValue;

    private float age;

    public static Vector2 MiddleOf((Sprite Sprite, Matrix3x2 Matrix) part) =>
        Vector2.Transform((part.Sprite.Min + part.Sprite.Max) / 2, part.Matrix);

    public override void Draw(DrawList list)
    {
        var toSpace = list.Matrix;
        // Opaque until 3.4 seconds; at 3.7 it is half faded, as (4 - 3.7) / 0.6 = 0.5.
        var tint = Color.Lerp(Color.White, Charred, Numbers.Clamp01(age / CharSeconds))
            .WithAlpha(Numbers.Clamp01((Seconds - age) / FadeSeconds));
        foreach (var piece in pieces)
        {
            list.Matrix = piece.Shape * Matrix3x2.CreateRotation(piece.Turn) * Matrix3x2.CreateTranslation(piece.Place) * toSpace;
            if (piece.Sprite.Contour is { } contour)
            {
                list.Sprite(contour, tint);
            }

            list.Sprite(piece.Sprite, tint);
        }
    }

    protected override void OnFrame()
    {
        foreach (var piece in pieces)
        {
            piece.Fly(floor);
        }

        if ((age += Time.Delta) >= Seconds)
        {
            Object.Destroy();
        }
    }

    private sealed class Piece
    {
        private Vector2 velocity;
        private float spin;

        public Piece((Sprite Sprite, Matrix3x2 Matrix) part, Vector2 blast)
        {
            (Sprite, Place) = (part.Sprite, MiddleOf(part));
            // Brings the part's middle to the origin, so that Draw turns it about that middle.
            Shape = part.Matrix * Matrix3x2.CreateTranslation(-Place);

            // Large parts are heavy.
            var lightness = 1 / (0.6f + 0.3f * Sprite.Size.Length());
            velocity = ((Place - blast).Normalized() * 5 + Rng.Cosmetic.InsideUnitCircle() * 3 + new Vector2(0, 8)) * lightness;
            // Cubed, so that size slows the spin more than the flight: a size length of 3 gives
            // lightness 0.67 and at most 2.7 radians a second.
            spin = Rng.Cosmetic.Range(-9f, 9f) * lightness * lightness * lightness;
        }

        public Sprite Sprite { get; }

        public Matrix3x2 Shape { get; }

        public Vector2 Place { get; private set; }

        /// <summary>In radians.</summary>
        public float Turn { get; private set; }

        public void Fly(float floor)
        {
            velocity.Y -= Gravity * Time.Delta;
            (Place, Turn) = (Place + velocity * Time.Delta, Turn + spin * Time.Delta);

            // It rests like the ellipse in its picture, a little dug in.
            var pose = Shape * Matrix3x2.CreateRotation(Turn);
            // M12 and M22 are what width and height add to Y: unscaled, a 2 by 1 part rests at 0.4
            // lying flat and 0.8 on end.
            var rest = floor + (Sprite.Size * new Vector2(pose.M12, pose.M22)).Length() * 0.4f;
            // A rising piece is left alone, or its bounce would be turned downward again.
            if (Place.Y < rest && velocity.Y < 0)
            {
                Place = Place with { Y = rest };
                (velocity, spin) = (velocity * new Vector2(Grip, -Bounce), spin * Grip);
            }
        }
    }
}
