using System.Text.RegularExpressions;

namespace Quellmark.Playtest;

/// <summary>The words after a command: first its names, then its options.</summary>
internal sealed class Arguments
{
    private readonly string[] words;

    /// <param name="usage">The command's help line, which names every option that it accepts.</param>
    public Arguments(string[] words, string usage)
    {
        this.words = words;
        var known = Regex.Matches(usage, "--[a-z-]+").Select(match => match.Value);
        if (words.Where(IsOption).Except(known).FirstOrDefault() is { } unknown)
        {
            throw new BadArgumentException($"Unknown option {unknown}. Usage: {usage}");
        }
    }

    public string[] Names => [.. words.TakeWhile(word => !IsOption(word))];

    /// <summary>The seeds to play: <c>--seeds</c> of them, from <c>--seed</c> on.</summary>
    public IEnumerable<int> Seeds => Enumerable.Range(Number("--seed", 1), Math.Max(1, Number("--seeds", 1)));

    public bool Has(string option) => words.Contains(option);

    public string? Text(string option) => Has(option)
        ? words.ElementAtOrDefault(Array.IndexOf(words, option) + 1) ?? throw new BadArgumentException($"{option} needs a value")
        : null;

    public T Number<T>(string option, T otherwise) where T : IParsable<T> => Text(option) switch
    {
        null => otherwise,
        var text => T.TryParse(text, null, out var number) ? number : throw new BadArgumentException($"{option} {text}: not a number"),
    };

    private static bool IsOption(string word) => word.StartsWith("--");
}

/// <summary>The command line cannot be followed.</summary>
internal sealed class BadArgumentException(string message) : Exception(message);
