namespace Quellmark.Game.Stage;

/// <summary>Single sprites stood about the stage.</summary>
public static class PropPieces
{
    /// <summary>How much of a sprite's box is outline and clear air, in units.</summary>
    private const float Rim = 0.04f;

    public static void Prop(StageBuilder stage, Piece piece, SceneObject holder) => Stand(stage, piece, holder, Depth(piece));

    /// <summary>A prop that stops walkers and shots, and can be stood on.</summary>
    public static void Cover(StageBuilder stage, Piece piece, SceneObject holder)
    {
        foreach (var shown in Stand(stage, piece, holder, DrawOrder.Ledges))
        {
            var size = shown.Sprite!.Max with { X = shown.Sprite.Size.X - Rim } - new Vector2(Rim);
            (shown.Object.Layer, shown.Object.Tag) = (StaticValue.LAYER_OBSTACLE, StaticValue.TAG_MAP);
            shown.Object.Add(new BoxCollider(size.X, size.Y, 0, size.Y / 2));
            stage.Floors.Add(shown.Transform.ToWorld(size with { X = -size.X / 2 }),
                shown.Transform.ToWorld(size with { X = size.X / 2 }));
        }
    }

    /// <summary>Behind the terrain, or by a flag on its face or in front of the units.</summary>
    internal static int Depth(Piece piece) =>
        piece.Flag("front") ? DrawOrder.Foreground : piece.Flag("face") ? DrawOrder.Ledges : DrawOrder.Props;

    private static List<SpriteRenderer> Stand(StageBuilder stage, Piece piece, SceneObject holder, int order)
    {
        var (flip, scale, angle) = (piece.Flag("flip"), piece.Option("scale", 1), piece.Option("angle", 0));
        var sprite = stage.Art.Get(piece, piece.Word());
        List<SpriteRenderer> props = [];
        do
        {
            var shown = stage.Art.Show(holder, sprite, stage.Place(piece), order);
            (shown.FlipX, shown.Transform.LocalScale, shown.Transform.LocalAngle) = (flip, new Vector2(scale), angle);
            props.Add(shown);
        }
        while (piece.HasMore);
        return props;
    }
}
