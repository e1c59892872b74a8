namespace Quellmark.Engine.Rendering;

/// <summary>The effects of every file in <c>content/particles/</c>, by name. Each is a list of layers, drawn in order.</summary>
public static class ParticleEffects
{
    private const int DeepestNesting = 8;

    private static readonly Dictionary<string, Emitter[]> Resolved = [];

    /// <summary>Read once, by whichever thread asks first: the desktop program starts reading them on another core.</summary>
    private static readonly Lazy<Dictionary<string, (string File, Emitter[] Layers)>> Files = new(ReadAll);

    public static IEnumerable<string> Names => Written.Keys;

    private static Dictionary<string, (string File, Emitter[] Layers)> Written => Files.Value;

    /// <summary>Reads the files now, if they have not been read, rather than at the first look-up.</summary>
    /// <exception cref="ContentException">A file is malformed; every look-up then says so too.</exception>
    public static void Read() => _ = Files.Value;

    public static Emitter[] Get(string name) =>
        Resolved.TryGetValue(name, out var layers) ? layers : Resolved[name] = Resolve(name, "particles", 0);

    private static Dictionary<string, (string, Emitter[])> ReadAll()
    {
        var effects = new Dictionary<string, (string, Emitter[])>();
        foreach (var file in ContentFiles.List("particles", "*.json"))
        {
            foreach (var (name, layers) in ContentFiles.ReadJson<Dictionary<string, Emitter[]>>(file))
            {
                if (!effects.TryAdd(name, (file, layers))) throw new ContentException(file, $"'{name}' exists already");
            }
        }
        return effects;
    }

    private static Emitter[] Resolve(string name, string askedIn, int depth)
    {
        if (!Written.TryGetValue(name, out var effect)) throw new ContentException(askedIn, $"there is no effect '{name}'");
        if (depth > DeepestNesting) throw new ContentException(askedIn, $"the effect '{name}' contains itself");
        return [.. effect.Layers.SelectMany(layer => layer.Effect is { } other
            ? Resolve(other, effect.File, depth + 1).Select(inner => Within(layer, inner))
            : [layer with { Sprites = FindSprites(layer.Sprite.Split(' ')) }])];
    }

    private static Emitter Within(Emitter outer, Emitter inner) => inner with
    {
        Scale = inner.Scale * outer.Scale,
        At = outer.At + inner.At * outer.Scale,
        Delay = new Between(inner.Delay.Least + outer.Delay.Least, inner.Delay.Most + outer.Delay.Most),
    };

    private static Sprite[] FindSprites(string[] names) =>
        [.. names.Select(name => Sprites.Get(name.Contains('/') ? name : names[0][..(names[0].LastIndexOf('/') + 1)] + name))];
}
