namespace Quellmark.Engine.Rendering;

/// <summary>Text in the world, sized in units and aligned about its object. It reads the right way even when mirrored.</summary>
public sealed class TextRenderer : TintedRenderer
{
    private readonly TextLayout layout = new();

    public TextRenderer(string text, TextStyle style) => Set(text, style);

    public TextStyle Style => layout.Style;

    public ReadOnlySpan<char> Text => layout.Text;

    public void Set(ReadOnlySpan<char> text, in TextStyle style) => layout.Set(text, style);

    public void Set(ReadOnlySpan<char> text) => Set(text, Style);

    public override void Draw(DrawList list)
    {
        if (list.Matrix.GetDeterminant() < 0) list.Matrix = Matrix3x2.CreateScale(-1, 1) * list.Matrix;
        list.Text(layout, Vector2.Zero, Paint);
    }
}
