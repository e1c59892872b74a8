namespace Quellmark.Game.Stage;

/// <summary>Darkens the ground with depth, so that the controls over it read well. Cliff faces stay in the light.</summary>
public sealed class GroundShade : Renderer
{
    private const float Step = 0.5f, SteepestRise = 0.55f, StartDepth = 0.35f, FullDepth = 2.3f;

    private static readonly Color Deep = Color.Hex(0x351C42, 0.88f), Shallow = Deep.WithAlpha(0);

    private readonly Vector2[] line;
    private readonly float bottom;

    /// <param name="surface">From left to right.</param>
    public GroundShade(IReadOnlyList<Vector2> surface, float bottom)
    {
        this.bottom = bottom;
        var (left, right) = (surface[0].X, surface[^1].X);
        var places = Enumerable.Range(0, (int)((right - left) / Step) + 1).Select(i => left + i * Step);

        // The shade follows the surface from below, but may not rise faster than a gentle slope: a step would leave a seam.
        line = [.. places.Union(surface.Select(point => point.X)).Order().Select(x => new Vector2(x,
            surface.Zip(surface.Skip(1), (from, to) => Reach(from, to, x)).Min()))];
    }

    public override void Draw(DrawList list)
    {
        var view = list.VisibleArea;
        for (var i = 1; i < line.Length; i++)
        {
            var (left, right) = (line[i - 1], line[i]);
            if (right.X < view.X || left.X > view.Max.X)
                continue;
            Corner deepLeft = Under(left, FullDepth, Deep), deepRight = Under(right, FullDepth, Deep);
            list.Quad(null, Under(left, StartDepth, Shallow), Under(right, StartDepth, Shallow),
                deepRight, deepLeft, Color.White);
            list.Quad(null, deepLeft, deepRight, Under(right, right.Y - bottom, Deep),
                Under(left, left.Y - bottom, Deep), Color.White);
        }
    }

    private static Corner Under(Vector2 point, float depth, Color color) => new(point with { Y = point.Y - depth }, color);

    private static float Reach(Vector2 from, Vector2 to, float x)
    {
        var nearest = Vector2.Lerp(from, to, Numbers.InverseLerp(from.X, to.X, x));
        return Math.Min(Cone(nearest), Math.Min(Cone(from), Cone(to)));

        float Cone(Vector2 point) => point.Y + SteepestRise * Math.Abs(x - point.X);
    }
}
