namespace Quellmark.Engine.Rendering;

/// <summary>Where text sits along one side of its box: left or top, the middle, right or bottom.</summary>
public enum TextAlign { Start, Center, End }

/// <summary>How a text looks. Lengths are in the units of the space it is drawn in.</summary>
/// <param name="Size">The height of an em; capitals are about 0.7 of it.</param>
public readonly record struct TextStyle(float Size)
{
    /// <summary>The dark of every outline in the game.</summary>
    public static readonly Color Ink = Color.Hex(0x2B1533);

    public FontWeight Weight { get; init; } = FontWeight.Black;
    public Color Color { get; init; } = Color.White;
    public bool Italic { get; init; }

    /// <summary>The visible thickness of the outline.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Ink;

    /// <summary>How far below the text a second copy of its outline lies.</summary>
    public float Shadow { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextAlign VerticalAlign { get; init; } = TextAlign.Center;
    public bool Wrap { get; init; }

    /// <summary>Makes text that would overflow its box smaller, down to half its size.</summary>
    public bool ShrinkToFit { get; init; }

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Tracking { get; init; }
}
