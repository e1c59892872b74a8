using System.Runtime.InteropServices;

namespace Quellmark.Engine.Rendering;

/// <summary>A line through points: plain, or a sprite repeated along it, such as a beam or the lip of the ground.</summary>
public sealed class LineRenderer(Sprite? sprite = null) : TintedRenderer
{
    public LineRenderer(string spriteName) : this(Sprites.Get(spriteName)) { }

    /// <summary>Drawn with its top to the left of the way the points go (above, going right) and its pivot on the line.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>A line that ends where it starts is joined up.</summary>
    public List<Vector2> Points { get; init; } = [];

    /// <summary>Whether the points are in the world instead of the object's frame.</summary>
    public bool InWorldSpace { get; set; }

    public float Width { get; set; } = sprite?.Size.Y ?? 0.05f;

    /// <summary>Tapers a plain line.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Stretches one copy of the sprite over the whole length.</summary>
    public bool Stretched { get; set; }

    /// <summary>Slides the sprite towards the first point, in tiles.</summary>
    public float Offset { get; set; }

    /// <summary>Tiles a second by which the sprite slides on its own.</summary>
    public float Scroll { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override void Draw(DrawList list)
    {
        if (Alpha <= 0) return;
        if (InWorldSpace) list.Matrix = Matrix3x2.Identity;
        var points = CollectionsMarshal.AsSpan(Points);
        if (Sprite is not { } shown)
        {
            list.Line(points, Width, EndWidth ?? Width, Paint);
            return;
        }

        var above = Width * shown.Pivot.Y / shown.Height;
        var tileLength = Stretched ? Polyline.Length(points) : shown.Size.X;
        list.Strip(shown, points, above, Width - above, tileLength, Offset + Scroll * Time.Now, Paint);
    }
}
