using System.Globalization;
using System.Text.RegularExpressions;

namespace Quellmark.Engine.Animation;

/// <summary>A line of a rig or clip file, as words, with the lines indented under it.</summary>
internal sealed partial class ScriptLine(string path, int number, int indent, List<string> words)
{
    private readonly int indent = indent;

    public List<string> Words => words;
    public List<ScriptLine> Children { get; } = [];

    public string this[int word] => word < words.Count ? words[word] : throw Error($"something is missing after '{words[^1]}'");

    /// <summary>The unindented lines of a text.</summary>
    public static List<ScriptLine> Read(string path, string text)
    {
        var top = new ScriptLine(path, 0, -1, []);
        var open = new Stack<ScriptLine>([top]);
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            string[] words = Comment().Replace(raw, "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
            {
                continue;
            }
            var line = new ScriptLine(path, index + 1, raw.Length - raw.TrimStart().Length, [.. words]);
            while (open.Peek().indent >= line.indent)
            {
                open.Pop();
            }
            open.Peek().Children.Add(line);
            open.Push(line);
        }
        return top.Children;
    }

    public ContentException Error(string reason) => new(path, $"line {number}: {reason}");

    /// <summary>Removes a word from the options at the line's end, and says whether it was there.</summary>
    public bool TakeFlag(string flag)
    {
        int at = FindOption(flag);
        if (at > 0)
        {
            words.RemoveAt(at);
        }
        return at > 0;
    }

    /// <summary>Removes an option and the word after it, and returns that word.</summary>
    public string? Take(string option)
    {
        int at = FindOption(option);
        if (at <= 0)
        {
            return null;
        }
        string value = this[at + 1];
        words.RemoveRange(at, 2);
        return value;
    }

    public float TakeNumber(string option, float otherwise) => Take(option) is { } value ? Number(value) : otherwise;

    /// <summary>Fails on whatever is left over once the options are taken.</summary>
    public void EndsAfter(int count)
    {
        if (words.Count > count)
        {
            throw Error($"'{words[count]}' was not expected");
        }
    }

    public float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float value) && !word.Contains(',')
            ? value
            : throw Error($"'{word}' is not a number");

    public Vector2 Pair(string word) =>
        word.Split(',') is [var x, var y]
            ? new Vector2(Number(x), Number(y))
            : throw Error($"'{word}' is not a pair such as 3,-4");

    private int FindOption(string option) => words.IndexOf(option, Math.Min(2, words.Count));

    // A hash that runs into a word is a colour.
    [GeneratedRegex(@"#(\s.*)?$")]
    private static partial Regex Comment();
}
