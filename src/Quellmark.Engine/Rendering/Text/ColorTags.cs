namespace Quellmark.Engine.Rendering;

/// <summary>Reads the <c>color</c> tags in a text, in any letter case. Anything else in angle brackets is plain text.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    // The game's own tones stand in for the pure colours of these names, which would glare beside its art.
    private static readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>> Named =
        new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = 0xFFFFFF,
            ["black"] = 0x2B1533,
            ["grey"] = 0x8F9BB5,
            ["gray"] = 0x8F9BB5,
            ["red"] = 0xFF5A5A,
            ["orange"] = 0xFF8A24,
            ["yellow"] = 0xFFD83A,
            ["green"] = 0x5FE07A,
            ["lime"] = 0xB8F56A,
            ["cyan"] = 0x7CF0DC,
            ["blue"] = 0x5AB4FF,
            ["purple"] = 0xB57AFF,
            ["magenta"] = 0xFF2F92,
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag has no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text[0] != '<') return 0;
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase)) return Closing.Length;
        var end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase)) return 0;
        var value = text[Opening.Length..end];
        color = Named.TryGetValue(value, out var rgb) ? Color.Hex(rgb) : Color.TryParse(value, out var hex) ? hex : null;
        return color is null ? 0 : end + 1;
    }
}
