using System.Globalization;

namespace Quellmark.Bake.Audio;

/// <summary>One line of a recipe: plain words, then <c>key=value</c> options. It knows where it stands, for errors.</summary>
internal sealed class RecipeLine
{
    private readonly string file;
    private readonly int number;
    private readonly Dictionary<string, string> unread = [];

    private RecipeLine(string file, int number, bool isIndented) =>
        (this.file, this.number, IsIndented) = (file, number, isIndented);

    public List<string> Words { get; } = [];
    public bool IsIndented { get; }

    /// <summary>The line without its comment and spacing.</summary>
    public string Content { get; private set; } = "";

    /// <summary>Drops comments and blank lines, and joins a line that starts with a bar line to the one before.</summary>
    public static List<RecipeLine> Split(string file, string text)
    {
        List<RecipeLine> lines = [];
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var tokens = raw.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(t => t[0] != '#').ToArray();
            if (tokens.Length == 0) continue;
            if (tokens[0] != "|" || lines.Count == 0) lines.Add(new RecipeLine(file, number, char.IsWhiteSpace(raw[0])));
            foreach (var token in tokens) lines[^1].Add(token);
        }
        return lines;
    }

    public BakeException Error(string reason) => new(file, reason, number);

    public string Word(int index, string what) => index < Words.Count ? Words[index] : throw Error($"{what} is missing");

    public string? Text(string key) => unread.Remove(key, out var value) ? value : null;

    public float Number(string key, float fallback, float min = 0, float max = 100) =>
        Text(key) is { } text ? ToNumber(text, min, max) : fallback;

    /// <summary>An option written <c>key=first:second</c>; both are 0 when it is absent.</summary>
    public (float First, float Second) Pair(string key) => Text(key)?.Split(':') switch
    {
        null => default,
        [var first, var second] => (ToNumber(first, 0, 1000), ToNumber(second, 0, 100)),
        _ => throw Error($"'{key}' takes two numbers joined by a colon"),
    };

    public float ToNumber(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Error($"'{text}' is not a number from {min} to {max}");

    /// <summary>Refuses whatever the reader did not ask for, so a typing mistake is never silently ignored.</summary>
    public void Finish(int wordsRead)
    {
        if (Words.Count > wordsRead) throw Error($"unexpected '{Words[wordsRead]}'");
        if (unread.Count > 0) throw Error($"unknown option '{unread.Keys.First()}'");
    }

    private void Add(string token)
    {
        Content += token + " ";
        if (token.Split('=', 2) is not [var key, var value]) Words.Add(token);
        else if (!unread.TryAdd(key, value)) throw Error($"'{key}' is given twice");
    }
}
