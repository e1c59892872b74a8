using nkast.Aether.Physics2D.Common.Decomposition;

namespace Quellmark.Engine.Physics;

/// <summary>A rectangle, centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Vector2[] corners = new Vector2[4];

    public BoxCollider(float width, float height, float x = 0, float y = 0) => (Size, Offset) = (new(width, height), new(x, y));

    public Vector2 Size { get; set { field = value; MoveCorners(); } }

    public Vector2 Offset { get; set { field = value; MoveCorners(); } }

    private protected override Piece[] CutIntoPieces() => [new Piece(this, new Outline(corners))];

    private void MoveCorners()
    {
        var (min, max) = (Offset - Size / 2, Offset + Size / 2);
        (corners[0], corners[1], corners[2], corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
        MarkStale();
    }
}

/// <summary>A disc. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    private readonly Outline outline = new(new Vector2[1]);

    public CircleCollider(float radius, float x = 0, float y = 0) => (Radius, Offset) = (radius, new(x, y));

    public float Radius { get => outline.Radius; set { outline.Radius = value; MarkStale(); } }

    public Vector2 Offset { get => outline.Points[0]; set { outline.Points[0] = value; MarkStale(); } }

    private protected override Piece[] CutIntoPieces() => [new Piece(this, outline)];
}

/// <summary>A filled outline, convex or not, in either winding, that does not cross itself.</summary>
public sealed class PolygonCollider(IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points => points;

    private protected override Piece[] CutIntoPieces()
    {
        var whole = new Solver.Common.Vertices(points.Select(point => point.ToSolver()));
        whole.ForceCounterClockWise();
        var parts = whole.IsConvex() ? [whole] : Triangulate.ConvexPartition(whole, TriangulationAlgorithm.Earclip);
        parts.ForEach(part => part.ForceCounterClockWise());
        return [.. parts.Select(part => new Piece(this, new Outline([.. part.Select(point => point.ToEngine())])))];
    }
}

/// <summary>
/// A line through some points. Its thickness lies to the right of its direction: below, if it runs left to right.
/// </summary>
public sealed class EdgeCollider(IReadOnlyList<Vector2> points, float thickness = 0.3f) : Collider
{
    public IReadOnlyList<Vector2> Points => points;

    private protected override Piece[] CutIntoPieces() => [.. points.Zip(points.Skip(1), Segment)];

    private Piece Segment(Vector2 from, Vector2 to)
    {
        var depth = (to - from).Normalized().Rotated(-90) * thickness;
        return new Piece(this, new Outline([from + depth, to + depth, to, from]));
    }
}
