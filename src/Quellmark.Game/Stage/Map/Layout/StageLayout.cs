namespace Quellmark.Game.Stage;

/// <summary>The pieces of a file under <c>content/stages</c>, with its theme's lines in place. See docs/stages.md.</summary>
public sealed class StageLayout
{
    internal const string Condition = "when";

    private readonly List<Piece> pieces = [];
    private readonly List<(string Kind, Piece Options)> defaults = [];
    private readonly List<string> variants = [];
    private readonly HashSet<string> knownVariants = [];

    /// <param name="name">A stage's identifier or an arena's name.</param>
    public StageLayout(string name, string text)
    {
        Name = name;
        Read(PathOf(name), text);
    }

    public string Name { get; }

    /// <summary>The first word after the theme's name, which is also the skin that sprites are looked up in.</summary>
    public string? Light => variants.FirstOrDefault();

    /// <summary>Reading a piece uses it up, so each build loads its own layout.</summary>
    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>The names of all the layouts there are.</summary>
    public static IEnumerable<string> Names => ContentFiles.List("stages", "*.stage").Select(Path.GetFileNameWithoutExtension)!;

    public static StageLayout Load(string name) => new(name, ContentFiles.ReadText(PathOf(name)));

    private static string PathOf(string name) => $"stages/{name}.stage";

    private void Read(string path, string text)
    {
        foreach (var piece in Split(path, text))
        {
            var wanted = piece.List(Condition);
            knownVariants.UnionWith(wanted);
            if (wanted.Length > 0 && !wanted.Intersect(variants).Any())
                continue;

            if (piece.Kind == "theme")
            {
                ReadTheme(piece);
            }
            else if (piece.Kind == "default")
            {
                defaults.InsertRange(0, piece.Rest().Select(kind => (kind, piece)));
            }
            else
            {
                foreach (var (_, options) in defaults.Where(each => each.Kind == piece.Kind))
                    piece.Inherit(options);
                pieces.Add(piece);
            }
        }
    }

    private void ReadTheme(Piece piece)
    {
        var path = $"stages/themes/{piece.Word()}.theme";
        variants.AddRange(piece.Rest());
        piece.CheckAllRead();
        Read(path, ContentFiles.ReadText(path));
        if (variants.Except(knownVariants).FirstOrDefault() is { } unknown)
            throw piece.Fault($"'{unknown}' is none of {string.Join(", ", knownVariants)}");
    }

    /// <summary>A line that starts with a space continues the one before it.</summary>
    private static IEnumerable<Piece> Split(string path, string text)
    {
        List<(int Line, List<string> Words)> lines = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (line.StartsWith(' ') && lines.Count > 0)
                lines[^1].Words.AddRange(words);
            else if (words.Length > 0)
                lines.Add((index + 1, [.. words]));
        }
        return lines.Select(line => new Piece(path, line.Line, line.Words));
    }
}
