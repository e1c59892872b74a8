using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Quellmark.Engine.Rendering;

/// <summary>
/// The catalogue of baked sprites. The sprite <c>crate</c> of <c>content/art/desert/props.svg</c> is
/// <c>"desert/props/crate"</c>, and <c>"desert/props/crate@rusty"</c> in its skin <c>rusty</c>. No picture is read here.
/// </summary>
public static class Sprites
{
    private static Dictionary<string, Sprite>? byName;

    /// <summary>Raised with the page of each sprite that is looked up, so that it can be loaded before it is seen.</summary>
    public static event Action<AtlasPage>? Requested;

    public static IReadOnlyCollection<Sprite> All => ByName.Values;

    private static Dictionary<string, Sprite> ByName => byName ??= Parse(ContentFiles.ReadText(SpriteIndex.Path));

    public static Sprite Get(string name) =>
        TryGet(name, out var sprite) ? sprite : throw new ContentException($"art/{name}", "there is no such sprite");

    /// <summary>The sprite in a skin, or the plain one where the skin changes nothing in it.</summary>
    public static Sprite Get(string name, string? skin) => TryGet($"{name}@{skin}", out var sprite) ? sprite : Get(name);

    public static bool TryGet(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        if (ByName.TryGetValue(name, out sprite)) Requested?.Invoke(sprite.Page);
        return sprite is not null;
    }

    /// <summary>Reads the text of a sprite index.</summary>
    public static Dictionary<string, Sprite> Parse(string json)
    {
        var sprites = new Dictionary<string, Sprite>();
        var entries =
            from record in JsonSerializer.Deserialize(json, SpriteIndexJson.Default.PageArray)
            let page = new AtlasPage(record.Path, record.Width, record.Height)
            from entry in record.Sprites
            orderby entry.Name.EndsWith(SpriteIndex.ContourSuffix) descending
            select (page, entry);
        foreach (var (page, entry) in entries)
        {
            sprites[entry.Name] = new Sprite(entry.Name, page, entry.X, entry.Y, entry.Width, entry.Height)
            {
                Pivot = new Vector2(entry.PivotX, entry.PivotY),
                PixelsPerUnit = entry.PixelsPerUnit,
                Tiles = entry.Tiles,
                Border = entry.Border ?? default,
                Points = entry.Points.ToDictionary(mark => mark.Name, mark => new Vector2(mark.X, mark.Y)),
                Contour = sprites.GetValueOrDefault(entry.Name + SpriteIndex.ContourSuffix),
            };
        }
        return sprites;
    }
}
