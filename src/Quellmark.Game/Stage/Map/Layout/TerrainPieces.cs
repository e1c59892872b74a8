namespace Quellmark.Game.Stage;

/// <summary>The pieces that are filled outlines: what is solid, and the walls behind it.</summary>
public static class TerrainPieces
{
    /// <summary>How far ground and ceilings reach beyond their surface: out of any view, and too thick to fall through.</summary>
    private const float Thickness = 10;

    /// <summary>How far a block goes into the floor that it stands on, so that no gap shows on a slope.</summary>
    private const float Footing = 0.2f;

    private static readonly Color WallShade = Color.Hex(0x9C8CB0);

    public static void Ground(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var surface = Profile(piece);
        var bottom = surface.Min(point => point.Y) - Thickness;
        Mass(stage, piece, holder, [.. surface, surface[^1] with { Y = bottom }, surface[0] with { Y = bottom }], isGround: true);
        holder.Add(new GroundShade(surface, bottom) { Order = DrawOrder.Terrain });
    }

    public static void Ceiling(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var surface = Profile(piece);
        var top = surface.Max(point => point.Y) + Thickness;
        Mass(stage, piece, holder, [.. surface, surface[^1] with { Y = top }, surface[0] with { Y = top }]);
    }

    public static void Block(StageBuilder stage, Piece piece, SceneObject holder) =>
        Mass(stage, piece, holder, Box(stage, piece));

    public static void Solid(StageBuilder stage, Piece piece, SceneObject holder) => Mass(stage, piece, holder, Points(piece, 3));

    /// <summary>The dim inside of a building or a cave. It has no outline, because it stops nobody.</summary>
    public static void Wall(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var outline = piece.Flag("outline") ? Points(piece, 3) : Box(stage, piece);
        var fill = stage.Art.Get(piece, $"{piece.Required("style")}-fill");
        holder.Add(new PolygonRenderer(outline, fill) { Order = DrawOrder.Walls, Color = stage.Art.Tint * WallShade });
        stage.Art.DimBacks.Add(Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)));
    }

    private static void Mass(StageBuilder stage, Piece piece, SceneObject holder, List<Vector2> outline, bool isGround = false)
    {
        (holder.Layer, holder.Tag) = (StaticValue.LAYER_GROUND, StaticValue.TAG_MAP);
        holder.Add(new PolygonCollider(outline));
        var faces = Face.AllOf(outline);
        foreach (var (left, right) in faces.Where(face => face.Facing == Facing.Up).SelectMany(face => face.Segments))
            stage.Floors.Add(left, right, isGround);
        new TerrainSkin(stage.Art, piece, holder, isGround ? DrawOrder.Terrain : DrawOrder.Blocks).Dress(outline, faces);
    }

    /// <summary><c>left..right bottom..top</c>, or with the top alone for a box that stands on what is below it.</summary>
    private static List<Vector2> Box(StageBuilder stage, Piece piece)
    {
        var (left, right) = piece.Span();
        var heights = piece.Word();
        var (bottom, top) = heights.Contains("..") ? piece.ToSpan(heights) : (LowestFloor() - Footing, piece.ToNumber(heights));
        return [new(left, top), new(right, top), new(right, bottom), new(left, bottom)];

        float LowestFloor() => new[] { left, (left + right) / 2, right }.Min(x => stage.Place(piece, $"{x}@{heights}").Y);
    }

    private static List<Vector2> Profile(Piece piece)
    {
        var points = Points(piece, 2);
        return points.Zip(points.Skip(1)).All(pair => pair.First.X <= pair.Second.X)
            ? points
            : throw piece.Fault("its points must go from left to right; use a solid for an overhang");
    }

    /// <summary><c>12,3</c> is a point; after the first, <c>12</c> keeps the height and <c>|3</c> goes straight to it.</summary>
    private static List<Vector2> Points(Piece piece, int least)
    {
        List<Vector2> points = [];
        foreach (var word in piece.Rest())
        {
            points.Add((word.Split(','), points) switch
            {
                ([var x, var y], _) => new Vector2(piece.ToNumber(x), piece.ToNumber(y)),
                (_, []) => throw piece.Fault("the first point needs both x and y"),
                _ when word.StartsWith('|') => points[^1] with { Y = piece.ToNumber(word[1..]) },
                _ => points[^1] with { X = piece.ToNumber(word) },
            });
            if (points is [.., var before, var last] && before == last)
                throw piece.Fault($"'{word}' repeats the point before it");
        }
        return points.Count >= least ? points : throw piece.Fault($"it needs at least {least} points");
    }
}
