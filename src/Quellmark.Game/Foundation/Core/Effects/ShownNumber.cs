using System.Globalization;

namespace Quellmark.Game.Foundation;

/// <summary>
/// Writes a whole number into a span of the caller's, for texts that change every frame or every hit. An interpolated write of a
/// number looks free but boxes it in the runtime's first, unoptimised code of a method, and stops only once optimised code
/// arrives later from a background thread; formatting the number itself allocates nothing in any tier.
/// </summary>
public static class ShownNumber
{
    /// <summary>Room for any whole number, its sign and a short mark after it.</summary>
    public const int MostLetters = 24;

    /// <summary>The number, then the mark, written into the span; what was written.</summary>
    public static ReadOnlySpan<char> Write(Span<char> into, long value, ReadOnlySpan<char> mark = default)
    {
        value.TryFormat(into, out var length, default, CultureInfo.InvariantCulture);
        var written = length + (mark.TryCopyTo(into[length..]) ? mark.Length : 0);
        return into[..written];
    }

    /// <summary>The value rounded to a whole number, halves to the even one, as the damage texts show it.</summary>
    public static ReadOnlySpan<char> Write(Span<char> into, float value, ReadOnlySpan<char> mark = default) =>
        Write(into, (long)MathF.Round(value), mark);
}
