namespace Quellmark.Engine.Rendering;

/// <summary>Cuts a polygon into convex pieces, each within one square of the unit grid.</summary>
internal static class Tessellation
{
    /// <param name="Cell">The least corner of the piece's square.</param>
    public sealed record Piece(Vector2 Cell, List<Vector2> Corners);

    /// <summary>Slices it upright at every corner and grid line; in a slice, the edges pair up into trapezoids.</summary>
    public static IEnumerable<Piece> Cut(Vector2[] outline)
    {
        if (outline.Length < 3) yield break;
        var edges = outline.Zip([.. outline[1..], outline[0]],
            (a, b) => a.X < b.X ? (From: a, To: b) : (From: b, To: a)).ToList();
        var first = (int)MathF.Ceiling(outline.Min(point => point.X));
        var gridLines = Enumerable.Range(first, (int)MathF.Floor(outline.Max(point => point.X)) - first + 1);
        var cuts = outline.Select(point => point.X).Union(gridLines.Select(x => (float)x)).Order().ToList();
        foreach (var (left, right) in cuts.Zip(cuts.Skip(1)))
        {
            var crossings = edges.Where(edge => edge.From.X <= left && edge.To.X >= right)
                .Select(edge => (Left: At(edge.From, edge.To, left), Right: At(edge.From, edge.To, right)))
                .OrderBy(crossing => crossing.Left.Y + crossing.Right.Y);
            foreach (var pair in crossings.Chunk(2))
            {
                List<Vector2> trapezoid = [pair[0].Left, pair[0].Right, pair[1].Right, pair[1].Left];
                var top = trapezoid.Max(point => point.Y);
                for (var y = MathF.Floor(trapezoid.Min(point => point.Y)); y < top; y++)
                {
                    yield return new Piece(new Vector2(MathF.Floor(left), y), Keep(Keep(trapezoid, y, 1), y + 1, -1));
                }
            }
        }
    }

    private static Vector2 At(Vector2 from, Vector2 to, float x) =>
        new(x, float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X)));

    /// <summary>The part of a convex shape above a height or, with a side of -1, below it.</summary>
    private static List<Vector2> Keep(List<Vector2> shape, float height, int side)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < shape.Count; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Count]);
            var (near, far) = ((from.Y - height) * side, (to.Y - height) * side);
            if (near >= 0) kept.Add(from);
            if (near * far < 0) kept.Add(new Vector2(from.X + (to.X - from.X) * near / (near - far), height));
        }
        return kept;
    }
}
