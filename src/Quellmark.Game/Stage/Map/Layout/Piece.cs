namespace Quellmark.Game.Stage;

/// <summary>
/// One line of a stage layout: a kind, then values in order, with flags and <c>name=value</c> options among them.
/// It notes what has been read, so that a misspelt word is an error and not a silent nothing.
/// </summary>
public sealed class Piece
{
    private readonly string path;
    private readonly int line;
    private readonly Queue<string> values;
    private readonly Dictionary<string, string> options = [];
    private readonly HashSet<string> unreadOptions;

    public Piece(string path, int line, IReadOnlyList<string> words)
    {
        (this.path, this.line, Kind) = (path, line, words[0]);
        values = new(words.Skip(1).Where(word => !word.Contains('=')));
        foreach (var pair in words.Skip(1).Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
            options[pair[0]] = pair[1];
        unreadOptions = [.. options.Keys];
    }

    public string Kind { get; }

    /// <summary>Whether a value is left. Read flags first: until then they count as values.</summary>
    public bool HasMore => values.Count > 0;

    /// <summary>Takes the next value.</summary>
    public string Word() => values.TryDequeue(out var word) ? word : throw Fault("a value is missing");

    /// <summary>Takes all the values that are left.</summary>
    public List<string> Rest()
    {
        List<string> rest = [.. values];
        values.Clear();
        return rest;
    }

    public float Number() => ToNumber(Word());

    /// <summary>Takes a value written <c>from..to</c>.</summary>
    public (float From, float To) Span() => ToSpan(Word());

    /// <summary>Takes a bare word, wherever it stands, and tells whether it was there.</summary>
    public bool Flag(string name)
    {
        var words = Rest();
        var found = words.Remove(name);
        words.ForEach(values.Enqueue);
        return found;
    }

    public string? Option(string name)
    {
        unreadOptions.Remove(name);
        return options.GetValueOrDefault(name);
    }

    public string Required(string name) => Option(name) ?? throw Fault($"{name}= is missing");

    public float Option(string name, float fallback) => Option(name) is { } text ? ToNumber(text) : fallback;

    /// <summary>An option written <c>name=a,b,c</c>; empty when it is absent.</summary>
    public string[] List(string name) => Option(name)?.Split(',') ?? [];

    public float ToNumber(string text) =>
        float.TryParse(text, out var number) && float.IsFinite(number) ? number : throw Fault($"'{text}' is not a number");

    public (float From, float To) ToSpan(string text) =>
        text.Split("..") is [var from, var to] && ToNumber(from) < ToNumber(to)
            ? (ToNumber(from), ToNumber(to))
            : throw Fault($"'{text}' is not a rising span such as 4..9");

    public Color ToColor(string text) => Color.TryParse(text, out var color) ? color : throw Fault($"'{text}' is not a colour");

    public ContentException Fault(string reason) => new($"{path}({line})", $"{Kind}: {reason}");

    /// <summary>Takes over those options of a <c>default</c> line that it does not set itself.</summary>
    internal void Inherit(Piece defaults)
    {
        foreach (var (name, value) in defaults.options)
        {
            if (name != StageLayout.Condition && options.TryAdd(name, value))
                unreadOptions.Add(name);
        }
    }

    internal void CheckAllRead()
    {
        if (values.Concat(unreadOptions).FirstOrDefault() is { } word)
            throw Fault($"'{word}' means nothing here");
    }
}
