namespace Quellmark.Engine.Widgets;

/// <summary>The way an image is uncovered as its fill amount grows.</summary>
public enum FillKind { Rightward, Leftward, Upward, Clockwise, Anticlockwise }

/// <summary>
/// A sprite stretched over the widget, nine-sliced or tiled if it was drawn to be. With no sprite it draws nothing. A side with
/// no size follows the sprite.
/// </summary>
public class Image(Sprite? sprite = null) : Widget
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>This image's own colour; its children keep theirs.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fits the sprite inside the widget without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Scales the borders of a sliced sprite and the tiles of a tiled one.</summary>
    public float PatternScale { get; set; } = 1;

    /// <summary>Slides a tiled sprite's pattern left and up, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    public FillKind FillKind { get; set; }

    /// <summary>The share that is drawn, from 0 to 1. A round fill starts at the top.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    protected virtual Sprite? ShownSprite => Sprite;

    /// <summary>How far a control's state washes it towards white.</summary>
    protected virtual float Glow => 0;

    protected override Vector2 NaturalSize => Sprite switch
    {
        null => Vector2.Zero,
        { IsSliced: false, Tiles: false } when (Width / Sprite.ScreenSize.X ?? Height / Sprite.ScreenSize.Y) is { } scale =>
            Sprite.ScreenSize * scale,
        _ => Sprite.ScreenSize * PatternScale,
    };

    protected override void Draw(DrawList list, Rect bounds, Color tint)
    {
        if (ShownSprite is not { } shown || FillAmount <= 0 || Color.A <= 0) return;
        var paint = new Paint(Color * tint, Glow, Additive);
        var fit = bounds.Size / shown.ScreenSize;
        var area = KeepsAspect ? Rect.Around(bounds.Center, shown.ScreenSize * Math.Min(fit.X, fit.Y)) : bounds;
        if (FillAmount < 1 && FillKind is FillKind.Clockwise or FillKind.Anticlockwise)
        {
            DrawSector(list, shown, area, paint);
            return;
        }

        var part = FillKind switch
        {
            FillKind.Leftward => new Rect(1 - FillAmount, 0, FillAmount, 1),
            FillKind.Upward => new Rect(0, 1 - FillAmount, 1, FillAmount),
            _ => new Rect(0, 0, FillAmount, 1),
        };
        area = Rect.Between(area.Min + part.Min * area.Size, area.Min + part.Max * area.Size);
        if (shown.IsSliced) list.Sliced(shown, area, paint, PatternScale);
        else if (shown.Tiles) list.Tiled(shown, area, paint, shown.ScreenSize * PatternScale, TileOffset);
        else list.Sprite(shown, area, part, paint);
    }

    private void DrawSector(DrawList list, Sprite shown, Rect area, Paint paint)
    {
        var sweep = FillAmount * Octants;
        for (var octant = 0; octant < sweep; octant++)
        {
            list.Triangle(shown, At(new Vector2(0.5f)), OnEdge(octant), OnEdge(Math.Min(octant + 1, sweep)), paint);
        }

        Corner At(Vector2 share) => new(area.Min + share * area.Size, share);

        Corner OnEdge(float octants)
        {
            var ray = Numbers.Direction(octants * (FillKind == FillKind.Clockwise ? 45 : -45) - 90);
            return At(new Vector2(0.5f) + ray / (2 * Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y))));
        }
    }
}
