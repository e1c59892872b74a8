namespace Quellmark.Engine.Widgets;

/// <summary>Room left free along the four sides of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);

    public Rect Inside(Rect outer) => new(outer.X + Left, outer.Y + Top, outer.Width - Total.X, outer.Height - Total.Y);
}
