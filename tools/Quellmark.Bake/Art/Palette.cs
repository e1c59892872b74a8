/*
 * Keeps a table of named materials, each with a base, shadow and highlight tone, and turns colour
 * references into colours. The constructor passes each line's tones to Material.Parse, which
 * derives shadow and highlight when only one colour is given. Colour splits a reference into name,
 * tone and opacity, lets the caller swap the name, and resolves it through Find. A bad list throws
 * with its line number, while a bad reference gives null so that the caller can blame its own
 * element.
 */
using System.Text.RegularExpressions;

namespace Quellmark.Bake.Art;

/// <summary>The three tones of a surface.</summary>
internal sealed record Material(SKColor Base, SKColor Dark, SKColor Light)
{
    private static readonly SKColor Plum = new(0x4A, 0x1C, 0x52), Cream = new(0xFF, 0xF4, 0xD0);

    /// <summary>Shadows lean to plum and highlights to cream.</summary>
    public static Material From(SKColor colour) => new(colour, Mix(colour, Plum, 0.36f), Mix(colour, Cream, 0.42f));

    /// <summary>
    /// An empty array passes the All test but matches neither pattern, so no tones gives null, as
    /// two or four do.
    /// </summary>
    public static Material? Parse(string[] tones) => !tones.All(tone => SKColor.TryParse(tone, out _)) ? null : tones switch
    {
        [var only] => From(SKColor.Parse(only)),
        [var body, var dark, var light] => new(SKColor.Parse(body), SKColor.Parse(dark), SKColor.Parse(light)),
        _ => null,
    };

    /// <summary>
    /// The casts cut off fractions: red 0 mixed 0.36 towards 74 is 26.64 and becomes 26. Alpha is
    /// not mixed, so the result is opaque.
    /// </summary>
    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));
}

/// <summary>The named materials: one a line, as a name and then either a base colour or base, shadow and highlight.</summary>
internal sealed partial class Palette
{
    public const string FileName = "materials.txt";
    public const string Ink = "#2b1533";

    /// <summary>
    /// Ink is present before the list is read, so a list that names it fails as a duplicate.
    /// </summary>
    private readonly Dictionary<string, Material> materials = new() { ["ink"] = Material.From(SKColor.Parse(Ink)) };

    public Palette(string path)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            // Blank lines and lines that are only a comment leave no words and are skipped; a name
            // without tones goes on and throws below.
            if (line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var tones])
                continue;
            var material = Material.Parse(tones)
                ?? throw new BakeException(path, $"'{name}' needs one colour or three", index + 1);
            if (!materials.TryAdd(name, material))
                throw new BakeException(path, $"'{name}' is listed twice", index + 1);
        }
    }

    /// <summary>A named material, or one written out as in the list.</summary>
    public Material? Find(string name) =>
        name.StartsWith('#') ? Material.Parse(name.Split(' ')) : materials.GetValueOrDefault(name);

    /// <summary>Reads <c>teal</c>, <c>teal.dark</c>, <c>#c84.light</c> or <c>ink/40</c> (percent opacity).</summary>
    public SKColor? Colour(string text, Func<string, string> swap)
    {
        // Text that does not fit the pattern leaves the name group empty, and no listed material
        // has an empty name.
        var parts = ColourPattern().Match(text).Groups;
        if (Find(swap(parts["name"].Value)) is not { } material)
            return null;
        var colour = parts["tone"].Value switch { "dark" => material.Dark, "light" => material.Light, _ => material.Base };
        // A percentage replaces the tone's own alpha: 40 gives 40 * 255 / 100 = 102.
        return parts["alpha"].Success ? colour.WithAlpha((byte)(int.Parse(parts["alpha"].Value) * 255 / 100)) : colour;
    }

    /// <summary>
    /// Names match as substrings, so a text with "pink" also yields ink. Each string holds the
    /// tones as well as the name, and so changes when a tone does.
    /// </summary>
    public IEnumerable<string> MentionedIn(string text) =>
        materials.Where(entry => text.Contains(entry.Key)).Select(entry => entry.ToString());

    [GeneratedRegex(@"^(?<name>[#\w-]+)(\.(?<tone>dark|light))?(/(?<alpha>100|\d\d?))?$")]
    private static partial Regex ColourPattern();
}
