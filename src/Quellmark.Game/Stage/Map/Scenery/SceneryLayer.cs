namespace Quellmark.Game.Stage;

/// <summary>
/// A picture at a depth behind (or before) the stage. It is placed as it looks in the campaign's view with the ground a
/// quarter of the way up, and grows with the view, so that one backdrop serves the wider survival camera too.
/// </summary>
public sealed class SceneryLayer(Sprite sprite) : ScenerySurface
{
    private const float ComposedViewHeight = 8, EyeHeight = 2.1f;

    /// <summary>A thin slice of the picture's foot or top is stretched to the edge of the view.</summary>
    private static readonly Rect Foot = new(0, 0.995f, 1, 0), Top = new(0, 0.005f, 1, 0);

    /// <summary>0 stays with the camera, like the sky; 1 passes with the ground.</summary>
    public float Scroll { get; set; }

    /// <summary>The camera's x at which the pivot is in the middle of the view, and the pivot's height over the ground.</summary>
    public Vector2 Place { get; set; }

    /// <summary>Moves it across the view, which <see cref="Place"/> cannot do for something that does not scroll.</summary>
    public float Aside { get; set; }

    public float GroundLevel { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public bool IsEndless { get; set; }
    public bool FillsDown { get; set; }
    public bool FillsUp { get; set; }

    /// <summary>Repeats upwards and downwards as well, like the far wall of a shaft.</summary>
    public bool IsStacked { get; set; }

    /// <summary>Scrolls sideways only, so that it stays behind one storey of a building.</summary>
    public bool IsLevel { get; set; }

    /// <summary>Pins it to the stage at its own size, for a picture of the whole stage that is made of many views.</summary>
    public bool IsPinned { get; set; }

    public override void Draw(DrawList list)
    {
        var view = list.VisibleArea;
        if (Alpha <= 0)
            return;
        var (scroll, zoom) = IsPinned ? (1, 1) : (Scroll, view.Height / ComposedViewHeight);
        var travel = view.Center - new Vector2(Place.X, GroundLevel + EyeHeight * zoom);
        var pivot = view.Center + new Vector2(Aside, Place.Y - EyeHeight) * zoom - travel * new Vector2(scroll, IsLevel ? 1 : scroll);
        list.Matrix = Matrix3x2.CreateScale(Scale * zoom) * Matrix3x2.CreateTranslation(pivot) * list.Matrix;
        if (IsEndless)
            DrawEndless(list, list.VisibleArea);
        else
            list.Sprite(sprite, Paint);
    }

    private void DrawEndless(DrawList list, Rect view)
    {
        var (bottom, top) = IsStacked ? (view.Y, view.Max.Y) : (sprite.Min.Y, sprite.Max.Y);
        var offset = Material.Offset + new Vector2(view.X - sprite.Min.X, sprite.Max.Y - top) / sprite.Size;
        list.Tiled(sprite, view with { Y = bottom, Height = top - bottom }, Paint, offset: offset);

        // Tile by tile, so that a pillar goes on from where it ends.
        var width = sprite.Size.X;
        for (var x = view.X - (offset.X - MathF.Floor(offset.X)) * width; x < view.Max.X; x += width)
        {
            if (FillsDown && view.Y < bottom)
                list.Sprite(sprite, new Rect(x, view.Y, width, bottom - view.Y), Foot, Paint);
            if (FillsUp && view.Max.Y > top)
                list.Sprite(sprite, new Rect(x, top, width, view.Max.Y - top), Top, Paint);
        }
    }
}
