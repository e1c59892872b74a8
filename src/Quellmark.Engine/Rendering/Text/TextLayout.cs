using System.Runtime.InteropServices;

namespace Quellmark.Engine.Rendering;

/// <summary>
/// A text broken into lines and placed in a box, ready to be measured or drawn. It needs no window. Setting what it already
/// holds costs nothing, and no change allocates once its buffers have grown.
/// </summary>
public sealed class TextLayout
{
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.96f;
    private const float Slack = 1.0001f;

    /// <summary>
    /// Room from the start for a few lines of words or numbers: a pooled text that grew its buffers only when it first showed
    /// a longer word would allocate in the middle of play.
    /// </summary>
    private const int StartingLetters = 16, StartingLines = 4;

    private readonly List<char> source = new(StartingLetters);
    private readonly List<Letter> letters = new(StartingLetters);
    private readonly List<(int Start, int End, float Width)> lines = new(StartingLines);
    private readonly Stack<Color> openColors = [];
    private Vector2 box;

    /// <summary>A letter with its tag's colour, if any, and its pen position from the box's top left, y down.</summary>
    internal record struct Letter(char Char, Color? Color, Vector2 Pen);

    public ReadOnlySpan<char> Text => CollectionsMarshal.AsSpan(source);

    public TextStyle Style { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>1, or less when the text was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount => lines.Count;

    /// <summary>Whether the letters reach outside the box even after wrapping and shrinking.</summary>
    public bool Overflows
    {
        get
        {
            var leading = Style.Size * Scale * (Style.LineHeight - 1);
            return (box.X > 0 && Size.X > box.X * Slack) || (box.Y > 0 && Size.Y - leading > box.Y * Slack);
        }
    }

    internal ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Lays the text out. A side of the box that is 0 sets no limit, and the text aligns about that edge.</summary>
    public TextLayout Set(ReadOnlySpan<char> text, in TextStyle style, Vector2 box = default)
    {
        if (box == this.box && style == Style && text.SequenceEqual(Text)) return this;
        (this.box, Style, Scale) = (box, style, 1);
        source.Clear();
        source.AddRange(text);
        ReadLetters(Text);
        BreakLines();
        while (style.ShrinkToFit && Overflows && Scale > SmallestScale)
        {
            Scale *= ShrinkStep;
            BreakLines();
        }
        PlaceLines();
        return this;
    }

    private void ReadLetters(ReadOnlySpan<char> text)
    {
        letters.Clear();
        openColors.Clear();
        while (!text.IsEmpty)
        {
            var tagLength = ColorTags.Read(text, out var color);
            if (color is { } opened) openColors.Push(opened);
            else if (tagLength > 0) openColors.TryPop(out _);
            else if (text[0] != '\r') letters.Add(new Letter(text[0], openColors.TryPeek(out var open) ? open : null, default));
            text = text[Math.Max(tagLength, 1)..];
        }
    }

    private void BreakLines()
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var em = Style.Size * Scale;
        var widest = 0f;
        lines.Clear();
        for (var start = 0; start <= all.Length;)
        {
            var (length, width) = FitLine(all[start..], em);
            lines.Add((start, start + length, width));
            widest = Math.Max(widest, width);
            start += length + 1;
        }
        Size = new Vector2(widest, lines.Count * em * Style.LineHeight);
    }

    /// <summary>Sets the pens along one line, which ends before a line feed or before the space at which it wraps.</summary>
    private (int Length, float Width) FitLine(Span<Letter> rest, float em)
    {
        var face = Typeface.Of(Style.Weight);
        var limit = Style.Wrap && box.X > 0 ? box.X * Slack : float.MaxValue;
        (int, float)? lastSpace = null;
        var (length, width) = (0, 0f);
        for (; length < rest.Length && rest[length].Char != '\n'; length++)
        {
            var letter = rest[length].Char;
            if (letter == ' ') lastSpace = (length, width);
            if (length > 0) width += (face.Kerning(rest[length - 1].Char, letter) + Style.Tracking) * em;
            rest[length].Pen = new Vector2(width, 0);
            width += face.Advance(letter) * em;
            // Outlines would otherwise close the gap between words.
            if (letter == ' ') width += Style.Outline * Scale;
            if (width > limit && lastSpace is { } wrapped) return wrapped;
        }
        return (length, width);
    }

    private void PlaceLines()
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var em = Style.Size * Scale;
        // Capitals are centred in their line, since most of the game's text has no descenders.
        var baseline = Share(Style.VerticalAlign) * (box.Y - Size.Y) + em * (Style.LineHeight + Typeface.CapHeight) / 2;
        foreach (var (start, end, width) in lines)
        {
            foreach (ref var letter in all[start..end]) letter.Pen += new Vector2(Share(Style.Align) * (box.X - width), baseline);
            baseline += em * Style.LineHeight;
        }
    }

    private static float Share(TextAlign align) => (int)align / 2f;
}
