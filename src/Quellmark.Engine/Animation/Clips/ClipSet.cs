/*
 * Reads clip files and shares the results by name. `Get` loads a file once and returns the same
 * set from then on, while `Parse` handles `art` itself and offers each other block to a
 * `ClipReader`. Curves know nodes and sprites by their index in `Nodes` and `SpriteNames`, so
 * those lists may grow only at the end.
 */
namespace Quellmark.Engine.Animation;

/// <summary>The clips of one file, with the names of the nodes they move and of the sprites they show.</summary>
public sealed class ClipSet
{
    private static readonly Dictionary<string, ClipSet> Loaded = [];

    private string spritePrefix = "";

    internal ClipSet(string path) => Path = path;

    public string Path { get; }
    public IReadOnlyCollection<Clip> All => ByName.Values;

    internal Dictionary<string, Clip> ByName { get; } = [];
    internal List<string> Nodes { get; } = [];
    internal List<string> SpriteNames { get; } = [];

    public Clip this[string name] =>
        ByName.TryGetValue(name, out var clip) ? clip : throw new ContentException(Path, $"there is no clip '{name}'");

    /// <summary>The clips for plain objects and widgets in <c>content/clips/NAME.clips</c>.</summary>
    public static ClipSet Get(string name)
    {
        if (!Loaded.TryGetValue(name, out var set))
        {
            string path = $"clips/{name}.clips";
            // Stored only once parsing succeeds, so a file that fails is read again on the next
            // call.
            Loaded[name] = set = Parse(path, ContentFiles.ReadText(path));
        }
        return set;
    }

    public static ClipSet Parse(string path, string text)
    {
        var set = new ClipSet(path);
        var reader = new ClipReader(set, (_, node) => Intern(set.Nodes, node));
        foreach (var block in ScriptLine.Read(path, text))
        {
            if (block[0] == "art")
            {
                // Holds for the sprites named after it: below `art ui`, `star` is interned as
                // `ui/star`.
                set.spritePrefix = block[1] + "/";
            }
            else if (!reader.TryRead(block))
            {
                throw block.Error($"expected 'art', 'mix' or 'clip', not '{block[0]}'");
            }
        }
        return set;
    }

    public bool Has(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// `-` takes no place in the list.
    /// </summary>
    internal int SpriteIndex(string name) => name == "-" ? Pose.NoSprite : Intern(SpriteNames, spritePrefix + name);

    private static int Intern(List<string> names, string name)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
        }
        return names.IndexOf(name);
    }
}
