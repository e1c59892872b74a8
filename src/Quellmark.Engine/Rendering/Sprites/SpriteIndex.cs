using System.Text.Json.Serialization;

namespace Quellmark.Engine.Rendering;

/// <summary>The list of pages and sprites that the bake writes and <see cref="Sprites"/> reads.</summary>
public static class SpriteIndex
{
    public const string Path = "art/sprites.json";

    /// <summary>What a contour's name adds to the name of its sprite.</summary>
    public const string ContourSuffix = "#contour";

    public sealed record Page(string Path, int Width, int Height, Entry[] Sprites);

    /// <summary>One sprite; the members mean what they mean on <see cref="Sprite"/>.</summary>
    public sealed record Entry(
        string Name, int X, int Y, int Width, int Height, float PivotX, float PivotY, float PixelsPerUnit,
        bool Tiles, SpriteBorder? Border, Mark[] Points);

    public sealed record Mark(string Name, float X, float Y);
}

/// <summary>
/// Reads the index with code written at build time. Read by reflection, its half a megabyte kept the first picture waiting
/// a tenth of a second longer, most of it spent compiling the reader.
/// </summary>
[JsonSerializable(typeof(SpriteIndex.Page[]))]
internal sealed partial class SpriteIndexJson : JsonSerializerContext;
