namespace Quellmark.Engine.Rendering;

public sealed partial class DrawList
{
    private const float ItalicSlant = 0.2f;
    private const float RasterSizesPerOctave = 3;
    private const float SmallestRaster = 8;
    private const float LargestRaster = 256;
    private const int ThickestOutline = 64;

    // Small letters are rasterised at up to twice their size: they stay sharp wherever they fall between pixels.
    private const float OversampleUpTo = 96;

    /// <summary>Laid-out text, with the top left of its box at a point. The paint tints both letters and outline.</summary>
    public void Text(TextLayout text, Vector2 topLeft, Paint paint)
    {
        var style = text.Style;
        var em = style.Size * text.Scale;
        var pixels = em * PixelsPerLocalUnit;
        if (!(pixels >= 1) || paint.Color.A <= 0) return;

        var wanted = Math.Clamp(Math.Max(Math.Min(2 * pixels, OversampleUpTo), 1.25f * pixels), SmallestRaster, LargestRaster);
        var raster = (int)MathF.Pow(2, MathF.Floor(MathF.Log2(wanted) * RasterSizesPerOctave) / RasterSizesPerOctave);
        var thickness = Math.Min((int)MathF.Round(2 * style.Outline / style.Size * raster), ThickestOutline);
        var shape = Matrix3x2.CreateScale(em / raster) * new Matrix3x2(1, 0, style.Italic ? -ItalicSlant : 0, 1, 0, 0);
        var outline = paint.Tinted(style.OutlineColor);
        // Outlines overlap each other and lie under the letters, so they must fade sooner to fade alike.
        outline = outline.Tinted(new Color(1, 1, 1, paint.Color.A));

        var outer = matrix;
        if (style.Shadow != 0) Pass(thickness, style.Shadow * text.Scale, outline);
        if (thickness > 0) Pass(thickness, 0, outline);
        Pass(0, 0, null);
        Matrix = outer;

        void Pass(int halfPixelsOfOutline, float drop, Paint? onePaint)
        {
            var place = Matrix3x2.CreateScale(Reading) * Matrix3x2.CreateTranslation(topLeft) * outer;
            var shift = new Vector2(style.Italic ? -ItalicSlant * Typeface.CapHeight * em / 2 : 0, drop);
            foreach (var letter in text.Letters)
            {
                if (letter.Char is ' ' or '\n') continue;
                var glyph = Glyphs.Get(new(letter.Char, style.Weight, raster, halfPixelsOfOutline));
                Matrix = shape with { Translation = letter.Pen + shift } * place;
                Box(null, glyph.Offset, glyph.Offset + glyph.Size, glyph.Source / GlyphSheet.Side,
                    (glyph.Source + glyph.Size) / GlyphSheet.Side, onePaint ?? paint.Tinted(ColorOf(letter, style)));
            }
        }
    }

    private static Color ColorOf(in TextLayout.Letter letter, in TextStyle style) =>
        letter.Color is { } tagged ? tagged with { A = tagged.A * style.Color.A } : style.Color;
}
