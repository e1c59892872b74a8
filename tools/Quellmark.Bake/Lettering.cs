namespace Quellmark.Bake;

/// <summary>The game's typeface, carried by the tool so that no system font is needed.</summary>
internal static class Lettering
{
    private static readonly SKTypeface Typeface =
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Lettering"));

    public static SKFont Font(float size) => new(Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
}
