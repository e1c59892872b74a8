namespace Quellmark.Game.Stage;

/// <summary>The layout lines for poison water and hanging containers.</summary>
public static class HazardPieces
{
    private const float BedStep = 0.1f, BubbleSpacing = 2.2f, Ripple = 0.12f, Murk = 0.72f;

    /// <summary>Far heavier than the hero, who would otherwise pass through it as through a coin.</summary>
    private const float ContainerMass = 60;

    private const float ContainerGravity = 1.6f, SlingHeight = 1.9f;

    private static readonly Vector2 ContainerSize = new(2.3f, 1.2f);

    /// <summary>Fills the ground up to a height. It is drawn over those who wade in it.</summary>
    public static void Poison(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (left, right) = piece.Span();
        var (level, style) = (piece.Number(), piece.Option("style") ?? "acid");
        var depth = Fill(stage, piece, holder, (left, right), level, $"poison/{style}", Ripple);
        var bubbles = piece.Option("bubbles") ?? "poison-bubbles";
        for (var x = left + BubbleSpacing / 2; x <= right - 1; x += BubbleSpacing)
            holder.AddChild("bubbles", x, level).Add(new ParticleTrail(bubbles) { Order = DrawOrder.OnWater });

        holder.Layer = StaticValue.LAYER_HAZARD;
        holder.Add(new BoxCollider(right - left, depth, (left + right) / 2, level - depth / 2) { IsTrigger = true });
        holder.Add(new PoisonWater { splash = piece.Option("splash") ?? "poison-splash" });
    }

    /// <summary>
    /// Draws a liquid over the ground between two x up to a level: a body behind the units, its murk and its moving surface
    /// in front of them. Gives its greatest depth.
    /// </summary>
    /// <param name="look">The sprites <c>look-body</c> and <c>look-surface</c>.</param>
    /// <param name="drift">Tiles a second that its surface slides.</param>
    public static float Fill(StageBuilder stage, Piece piece, SceneObject holder, (float From, float To) span, float level,
        string look, float drift)
    {
        var (left, right) = span;
        var steps = (int)MathF.Ceiling((right - left) / BedStep);
        var bed = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(right, left, (float)i / steps))
            .Select(x => new Vector2(x, stage.Place(piece, $"{Math.Clamp(x, left + BedStep / 2, right - BedStep / 2)}").Y))
            .Select(point => point with { Y = MathF.Min(point.Y, level - BedStep) }).ToList();
        List<Vector2> outline = [new(left, level), new(right, level), .. bed];
        var (body, surface) = (stage.Art.Get(piece, $"{look}-body"), stage.Art.Get(piece, $"{look}-surface"));
        holder.Add(new PolygonRenderer(outline, body) { Order = DrawOrder.Blocks - 1 });
        holder.Add(new PolygonRenderer(outline, body) { Order = DrawOrder.Foreground, Alpha = Murk });
        holder.Add(new SceneryBand(surface, new Rect(left, level + surface.Min.Y, right - left, surface.Size.Y))).Order = DrawOrder.Foreground;
        holder.Add(new AnimatedUV { offsetSpeed = new Vector2(drift, 0) });
        return level - bed.Min(point => point.Y);
    }

    /// <summary>The place is that of the middle of its top.</summary>
    public static void Container(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var foot = stage.Place(piece) - new Vector2(0, ContainerSize.Y);
        var hook = foot + new Vector2(0, ContainerSize.Y + SlingHeight);
        PlatformPieces.Line(stage, piece, holder, "chain", [default, PlatformPieces.OutOfSight], hook);
        stage.Art.Show(holder, stage.Art.Get(piece, "machines/hook"), hook, DrawOrder.Legs + 1);

        var container = stage.Art.Show(holder, stage.Art.Get(piece, "machines/container"), foot, DrawOrder.Ledges).Object;
        (container.Layer, container.Tag) = (StaticValue.LAYER_OBSTACLE, StaticValue.TAG_MAP);
        container.Add(new Body(BodyType.Kinematic)
        {
            Mass = ContainerMass,
            GravityScale = ContainerGravity,
            FreezeX = true,
            FreezeRotation = true,
        });
        container.Add(new BoxCollider(ContainerSize.X, ContainerSize.Y, 0, ContainerSize.Y / 2));
        container.Add(new DropContainter
        {
            slings = stage.Art.Show(holder, stage.Art.Get(piece, "machines/slings"), hook, DrawOrder.Legs).Object,
        });
    }
}
