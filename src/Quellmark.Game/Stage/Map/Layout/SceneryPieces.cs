namespace Quellmark.Game.Stage;

/// <summary>The pieces that are only seen: the backdrop, and surfaces that flow.</summary>
public static class SceneryPieces
{
    private const float MoteSpacing = 9, MoteSpeed = 2.4f;

    /// <summary>A sprite repeated without end at some depth.</summary>
    public static void Layer(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var (fillsDown, fillsUp, tilesUp) = (piece.Flag("down"), piece.Flag("up"), piece.Flag("stacked"));
        var layer = Distant(stage, piece, holder, 0);
        layer.Place = new Vector2(piece.Option("x", 0), piece.Option("y", 0));
        (layer.IsEndless, layer.FillsDown, layer.FillsUp, layer.IsStacked) = (true, fillsDown, fillsUp, tilesUp);
        AddDrift(piece, holder);
        if (piece.Option("rush", 0) is var rush and not 0)
            holder.Add(new ParalaxUV { render = layer, speed = -rush });
    }

    /// <summary>One sprite at some depth, in the middle of the view when the camera is at its x.</summary>
    public static void Landmark(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var flip = piece.Flag("flip");
        if (piece.Flag("flickers"))
            holder.Add(new Flicker());
        var landmark = Distant(stage, piece, holder, 1);
        landmark.Place = new Vector2(piece.Number(), piece.Option("y", 0));
        landmark.Aside = piece.Option("aside", 0);
        landmark.Scale = new Vector2(flip ? -1 : 1, 1) * piece.Option("scale", 1);
    }

    /// <summary>A sprite repeated along a stretch of the stage: a fence, a pipe, or with <c>drift=</c> water or a belt.</summary>
    public static void Band(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var order = PropPieces.Depth(piece);
        var sprite = stage.Art.Get(piece, piece.Word());
        var (left, right) = piece.Span();
        var y = piece.HasMore ? piece.Number() : stage.Place(piece, $"{(left + right) / 2}").Y;
        var band = holder.Add(new SceneryBand(sprite, new Rect(left, y + sprite.Min.Y, right - left, sprite.Size.Y)));
        (band.Order, band.Color) = (order, stage.Art.Tint);
        AddDrift(piece, holder);
    }

    /// <summary>
    /// Three rows of a sprite, small and slow to large and fast, that blow past while the hero runs: dust, spores, leaves.
    /// </summary>
    public static void Motes(StageBuilder stage, Piece piece, SceneObject holder)
    {
        var sprite = stage.Art.Get(piece, piece.Word());
        var ((left, right), (low, high)) = (piece.Span(), piece.Span());
        var rng = new Rng((int)left);
        holder.Add(new ParalaxObject
        {
            startPoint = holder.AddChild("start", right).Transform,
            endPoint = holder.AddChild("end", left).Transform,
            nearObjects = Row(1.3f, DrawOrder.Foreground),
            middleObjects = Row(1, DrawOrder.Legs),
            farObjects = Row(0.7f, DrawOrder.Walls),
            nearSpeed = MoteSpeed,
            middleSpeed = MoteSpeed / 2,
            farSpeed = MoteSpeed / 4,
        });

        Transform[] Row(float scale, int order) => [.. Enumerable.Range(0, (int)((right - left) / MoteSpacing) + 1).Select(_ =>
        {
            var mote = stage.Art.Show(holder, sprite, new Vector2(rng.Range(left, right), rng.Range(low, high)), order).Transform;
            mote.LocalScale = new Vector2(scale);
            return mote;
        })];
    }

    /// <summary>
    /// <c>rim dark</c>, for a light whose open air is bright: the hero's rim is then dark, but light again before the dim back
    /// of a room. Without it, his rim is light.
    /// </summary>
    public static void Rim(StageBuilder stage, Piece piece, SceneObject holder)
    {
        if (piece.Word() is var shade and not "dark")
            throw piece.Fault($"'{shade}' is not dark: a rim is light unless it is made dark");
        stage.Later(() => holder.Add(new BrightAir([.. stage.Art.DimBacks])));
    }

    /// <summary>Composes the backdrop for a stage whose usual ground is at this height instead of 0.</summary>
    public static Action Horizon(StageBuilder stage, float height) => () =>
    {
        foreach (var layer in stage.Root.GetAllInChildren<SceneryLayer>(evenHidden: true))
            layer.GroundLevel = height;
    };

    private static SceneryLayer Distant(StageBuilder stage, Piece piece, SceneObject holder, int amongEquals)
    {
        var (scroll, isLevel) = (piece.ToNumber(piece.Required("scroll")), piece.Flag("level"));
        var order = scroll > 1 ? DrawOrder.Foreground : DrawOrder.Backdrop + 2 * (int)MathF.Round(scroll * 100) + amongEquals;
        return holder.Add(new SceneryLayer(stage.Art.Get(piece, piece.Word())) { Scroll = scroll, Order = order, IsLevel = isLevel });
    }

    private static void AddDrift(Piece piece, SceneObject holder)
    {
        var drift = new Vector2(piece.Option("drift", 0), -piece.Option("fall", 0));
        if (drift != Vector2.Zero)
            holder.Add(new AnimatedUV { offsetSpeed = drift });
    }
}
