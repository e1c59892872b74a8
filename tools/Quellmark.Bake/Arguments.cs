/*
 * Splits a command's words into positional ones, which end at the first word starting with two
 * dashes, and named options, and reports missing or malformed input as a BakeException.
 */
namespace Quellmark.Bake;

/// <summary>What follows a command's name: plain words first, then <c>--name value</c> pairs.</summary>
internal sealed class Arguments(string[] words)
{
    public IEnumerable<string> Words => words.TakeWhile(word => !word.StartsWith("--"));

    public string At(int index, string? fallback = null) =>
        Words.ElementAtOrDefault(index) ?? fallback
        ?? throw new BakeException("bake", "an argument is missing; run it with none to see the commands");

    /// <summary>
    /// Null if the name is absent or is the last word.
    /// </summary>
    public string? Option(string name) => words.SkipWhile(word => word != $"--{name}").ElementAtOrDefault(1);

    public float Number(string name, float fallback) => Option(name) switch
    {
        null => fallback,
        var text => float.TryParse(text, out var value) ? value : throw new BakeException("bake", $"--{name} needs a number"),
    };
}
