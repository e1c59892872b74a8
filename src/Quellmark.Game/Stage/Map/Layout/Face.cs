namespace Quellmark.Game.Stage;

/// <summary>Which way the open air lies from a stretch of terrain: up above a floor, down below a ceiling.</summary>
public enum Facing { Up, Left, Right, Down }

/// <summary>
/// A run of an outline's edges that face the same way. Its points go clockwise, with the open air on their left.
/// </summary>
public sealed record Face(Facing Facing, List<Vector2> Points)
{
    /// <summary>The cosine of the steepest slope that still counts as a floor or a ceiling.</summary>
    private const float Level = 0.6f;

    public IEnumerable<(Vector2 From, Vector2 To)> Segments => Points.Zip(Points.Skip(1));

    public static List<Face> AllOf(IReadOnlyList<Vector2> outline)
    {
        List<Vector2> ring = [.. outline, outline[0]];
        if (ring.Zip(ring.Skip(1), Vector2.Cross).Sum() > 0)
            ring.Reverse();

        List<Face> faces = [];
        foreach (var (from, to) in ring.Zip(ring.Skip(1)))
        {
            var facing = (to - from).Normalized() switch
            {
                { X: > Level } => Facing.Up,
                { X: < -Level } => Facing.Down,
                { Y: > 0 } => Facing.Left,
                _ => Facing.Right,
            };
            if (faces.LastOrDefault()?.Facing != facing)
                faces.Add(new Face(facing, [from]));
            faces[^1].Points.Add(to);
        }

        if (faces is [var first, .., var last] && first.Facing == last.Facing)
        {
            last.Points.AddRange(first.Points.Skip(1));
            faces.RemoveAt(0);
        }
        return faces;
    }
}
