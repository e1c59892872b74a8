namespace Quellmark.Bake.Art;

/// <summary>What a sprite's own attributes, or those of its file's root, say about baking it.</summary>
internal sealed class SpriteSettings(XElement sprite)
{
    /// <summary>Texels per screen pixel that are sharp at 1080p.</summary>
    public const float FullResolution = 1.5f;

    private const float DefaultEdge = 2.4f;
    private static readonly int[] Once = [0], Thrice = [-1, 0, 1];

    public float Scale { get; } = sprite.Holder("scale").Number("scale") ?? 1;
    public float Resolution { get; init; } = sprite.Holder("res").Number("res") ?? FullResolution;

    /// <summary>The width of the edge when it goes into a companion sprite; otherwise 0.</summary>
    public float Contour { get; } = sprite.Holder("contour").Number("contour") ?? 0;

    public float Edge => Contour > 0 ? 0 : sprite.Holder("edge").Number("edge") ?? DefaultEdge;

    public bool TilesAcross => Tile.Contains('x');
    public bool TilesDown => Tile.Contains('y');

    /// <summary>Where the sprite is drawn so that what leaves a tile on one side comes back in on the other.</summary>
    public Vector2[] Wraps =>
    [
        .. from row in TilesDown ? Thrice : Once
           from column in TilesAcross ? Thrice : Once
           select new Vector2(column * Box?.Width ?? 0, row * Box?.Height ?? 0),
    ];

    /// <summary>Fixed bounds, in screen pixels.</summary>
    public SKRect? Box => sprite.Holder("box").Numbers("box", 4, 4) is [var x, var y, var width, var height]
        ? SKRect.Create(x * Scale, y * Scale, width * Scale, height * Scale)
        : Tile != "" ? throw sprite.Fault("a sprite that tiles needs a box") : null;

    /// <summary>In texels.</summary>
    public SpriteBorder? Border => sprite.Numbers("slice", 1, 4) switch
    {
        null => null,
        [var all] => new SpriteBorder(all, all, all, all) * (Scale * Resolution),
        [var left, var top, var right, var bottom] => new SpriteBorder(left, top, right, bottom) * (Scale * Resolution),
        _ => throw sprite.Fault("slice needs one number or four"),
    };

    /// <summary>The colours laid over the finished sprite, from its top to its foot.</summary>
    public SKColor[]? Haze(Palette palette, Func<string, string> swap) =>
        sprite.Holder("haze").Text("haze")?.Split(',', StringSplitOptions.TrimEntries)
        .Select(text => palette.Colour(text, swap) ?? throw sprite.Fault($"'{text}' is not a colour")).ToArray();

    private string Tile => sprite.Holder("tile").Text("tile") switch
    {
        null => "",
        "x" or "y" or "xy" => sprite.Holder("tile").Text("tile")!,
        _ => throw sprite.Fault("tile is x, y or xy"),
    };
}
