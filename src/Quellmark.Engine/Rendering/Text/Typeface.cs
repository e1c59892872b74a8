/*
 * Loads each weight's font from an embedded resource on first request and keeps it for later
 * callers. Text layout takes advances and kernings in ems, cached as they are asked for, while the
 * glyph sheet asks for a letter's box in pixels, reserves room and has the letter drawn there.
 * Both paths narrow widths by the same factor, so the drawn letters match their spacing.
 */
using StbTrueTypeSharp;

namespace Quellmark.Engine.Rendering;

/// <summary>The game's two weights of type.</summary>
public enum FontWeight { Black, Bold }

/// <summary>One weight of the built-in typeface, drawn narrower than it was cut. Lengths are in ems.</summary>
public sealed unsafe class Typeface
{
    public const float CapHeight = 0.711f;
    private const float Condensing = 0.88f;

    /// <summary>
    /// Indexed by the weight's numeric value, so another weight needs a longer array.
    /// </summary>
    private static readonly Typeface?[] Loaded = new Typeface?[2];

    private readonly StbTrueType.stbtt_fontinfo font;
    private readonly float emsPerUnit;
    private readonly Dictionary<char, float> advances = [];
    private readonly Dictionary<int, float> kernings = [];

    private Typeface(FontWeight weight)
    {
        // The enum member's name is part of the resource's name, so the two must be renamed
        // together.
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf")!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        font = StbTrueType.CreateFont(bytes, 0);
        emsPerUnit = StbTrueType.stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight] ??= new Typeface(weight);

    public bool HasGlyph(char letter) => StbTrueType.stbtt_FindGlyphIndex(font, letter) != 0;

    internal float Advance(char letter)
    {
        if (advances.TryGetValue(letter, out var known)) return known;
        // Logged once per letter, since the advance is cached below even when the glyph is
        // missing.
        if (!HasGlyph(letter)) Log.Error($"The typeface has no glyph for '{letter}' (U+{(int)letter:X4}).");
        int advance, bearing;
        StbTrueType.stbtt_GetCodepointHMetrics(font, letter, &advance, &bearing);
        return advances[letter] = advance * emsPerUnit * Condensing;
    }

    internal float Kerning(char left, char right)
    {
        // Two 16-bit letters fill the key without clashing: 'A' then 'V' gives 0x00410056, and the
        // reverse order differs.
        var pair = (left << 16) | right;
        if (kernings.TryGetValue(pair, out var known)) return known;
        return kernings[pair] = StbTrueType.stbtt_GetCodepointKernAdvance(font, left, right) * emsPerUnit * Condensing;
    }

    /// <summary>The pixels that a letter covers, from the pen on the baseline, y down.</summary>
    internal (int X, int Y, int Width, int Height) Box(char letter, float pixelsPerEm)
    {
        var scale = pixelsPerEm * emsPerUnit;
        int left, top, right, bottom;
        StbTrueType.stbtt_GetCodepointBitmapBox(font, letter, scale * Condensing, scale, &left, &top, &right, &bottom);
        return (left, top, right - left, bottom - top);
    }

    /// <summary>Writes the coverage of the letter's <see cref="Box"/>.</summary>
    internal void Rasterise(char letter, float pixelsPerEm, Span<byte> coverage, int stride)
    {
        // The scales must equal those in Box, or the letter would not fit the measured size.
        var scale = pixelsPerEm * emsPerUnit;
        var (_, _, width, height) = Box(letter, pixelsPerEm);
        fixed (byte* first = coverage)
        {
            StbTrueType.stbtt_MakeCodepointBitmap(font, first, width, height, stride, scale * Condensing, scale, letter);
        }
    }
}
