namespace Quellmark.Engine.Rendering;

/// <summary>
/// Fills a simple polygon, convex or not, with a tiling sprite or a plain colour. The pattern starts at the object's origin,
/// so polygons that share an origin meet without a seam.
/// </summary>
public sealed class PolygonRenderer(IReadOnlyList<Vector2> outline, Sprite? sprite = null) : TintedRenderer
{
    private static readonly Vector2 PlainCell = new(2, 1);

    private readonly Vector2[] outline = [.. outline];
    private List<Column>? columns;

    public PolygonRenderer(IReadOnlyList<Vector2> outline, string spriteName) : this(outline, Sprites.Get(spriteName)) { }

    /// <summary>A tint by place in the object's frame, blended across each tile: ground can darken with depth.</summary>
    public Func<Vector2, Color>? Shade { get; init; }

    private sealed record Column(float Left, float Right, Corner[] Quads);

    public override void Draw(DrawList list)
    {
        var (visible, paint) = (list.VisibleArea, Paint);
        foreach (var (left, right, quads) in columns ??= Cut())
        {
            if (right < visible.X || left > visible.Max.X) continue;
            for (var i = 0; i < quads.Length; i += 4)
            {
                list.Quad(sprite, quads[i], quads[i + 1], quads[i + 2], quads[i + 3], paint);
            }
        }
    }

    /// <summary>A sprite in an atlas cannot wrap, so the shape is cut into pieces that each lie within one tile.</summary>
    private List<Column> Cut()
    {
        var cell = sprite?.Size ?? PlainCell;
        var pieces = Tessellation.Cut([.. outline.Select(point => point / cell)]);
        return [.. pieces.GroupBy(piece => piece.Cell.X, (x, column) =>
            new Column(x * cell.X, (x + 1) * cell.X, [.. column.SelectMany(Fan)]))];

        IEnumerable<Corner> Fan(Tessellation.Piece piece)
        {
            var last = piece.Corners.Count - 1;
            for (var i = 1; i < last; i += 2)
            {
                foreach (var index in new[] { 0, i, i + 1, Math.Min(i + 2, last) })
                {
                    var (point, within) = (piece.Corners[index] * cell, piece.Corners[index] - piece.Cell);
                    yield return new Corner(point, within with { Y = 1 - within.Y }, Shade?.Invoke(point) ?? Color.White);
                }
            }
        }
    }
}
