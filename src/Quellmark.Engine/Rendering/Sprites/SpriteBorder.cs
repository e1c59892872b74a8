namespace Quellmark.Engine.Rendering;

/// <summary>The margins of a nine-sliced sprite, which keep their size when it is stretched.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public static SpriteBorder operator *(SpriteBorder border, float scale) =>
        new(border.Left * scale, border.Top * scale, border.Right * scale, border.Bottom * scale);
}
