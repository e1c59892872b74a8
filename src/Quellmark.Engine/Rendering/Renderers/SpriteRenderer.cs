namespace Quellmark.Engine.Rendering;

/// <summary>A renderer of one colour, which can also flash white and glow.</summary>
public abstract class TintedRenderer : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <inheritdoc cref="Paint.Flash"/>
    public float Flash { get; set; }

    /// <inheritdoc cref="Paint.Additive"/>
    public bool Additive { get; set; }

    protected Paint Paint => new(Color, Flash, Additive);
}

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : TintedRenderer
{
    public SpriteRenderer(string spriteName) : this(Sprites.Get(spriteName)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>What to cover, in the object's frame, in place of the sprite's own box. Borders keep their size.</summary>
    public Rect? Area { get; set; }

    /// <summary>Repeats the sprite over the area instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>Repeats the sprite without end to the left and right, as a backdrop does.</summary>
    public bool Endless { get; set; }

    /// <summary>Slides a repeated sprite left and up, in tiles.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Tiles a second by which a repeated sprite slides on its own.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Whether a skeleton draws it, among its own parts.</summary>
    internal bool IsHeld { get; set; }

    public override void Draw(DrawList list)
    {
        if (IsHeld || Sprite is not { } shown || Alpha <= 0) return;
        if (FlipX || FlipY) list.Matrix = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * list.Matrix;

        var area = Area ?? Rect.Between(shown.Min, shown.Max);
        var offset = Offset + Scroll * Time.Now;
        if (Endless)
        {
            var visible = list.VisibleArea;
            offset.X += (visible.X - area.X) / shown.Size.X;
            area = area with { X = visible.X, Width = visible.Width };
        }

        if (Tiled || Endless) list.Tiled(shown, area, Paint, offset: offset);
        else if (shown.IsSliced) list.Sliced(shown, area, Paint);
        else list.Sprite(shown, area, Paint);
    }
}
