namespace Quellmark.Engine.Rendering;

/// <summary>
/// A named rectangle of an atlas page. Texels count from the page's top left; units count from the pivot, with y up.
/// </summary>
public sealed class Sprite(string name, AtlasPage page, int x, int y, int width, int height)
{
    /// <summary>How many pixels of the 1280×720 screen, and so of the widgets' space, one unit covers.</summary>
    public const float ScreenPixelsPerUnit = 90;

    public string Name => name;
    public AtlasPage Page => page;

    public int X => x;
    public int Y => y;
    public int Width => width;
    public int Height => height;

    /// <summary>In texels from the sprite's top left corner.</summary>
    public Vector2 Pivot { get; init; } = new(width / 2f, height / 2f);

    /// <summary>Texels per unit.</summary>
    public float PixelsPerUnit { get; init; } = ScreenPixelsPerUnit;

    /// <summary>In texels; all zero unless the sprite is nine-sliced.</summary>
    public SpriteBorder Border { get; init; }

    /// <summary>Places marked in the drawing, such as a gun's muzzle, in units.</summary>
    public IReadOnlyDictionary<string, Vector2> Points { get; init; } = new Dictionary<string, Vector2>();

    /// <summary>A rig part's thick silhouette, with the same pivot. A rig draws all of these before any part.</summary>
    public Sprite? Contour { get; init; }

    /// <summary>Whether copies laid side by side join without a seam.</summary>
    public bool Tiles { get; init; }

    public bool IsSliced => Border != default;

    /// <summary>The texture coordinates of the top left corner.</summary>
    public Vector2 UvMin { get; } = new((float)x / page.Width, (float)y / page.Height);

    /// <summary>The texture coordinates of the bottom right corner.</summary>
    public Vector2 UvMax { get; } = new((float)(x + width) / page.Width, (float)(y + height) / page.Height);

    /// <summary>In units.</summary>
    public Vector2 Size => new Vector2(width, height) / PixelsPerUnit;

    /// <summary>The bottom left corner, in units.</summary>
    public Vector2 Min => new Vector2(-Pivot.X, Pivot.Y - height) / PixelsPerUnit;

    /// <summary>The top right corner, in units.</summary>
    public Vector2 Max => new Vector2(width - Pivot.X, Pivot.Y) / PixelsPerUnit;

    /// <summary>The natural size as a widget.</summary>
    public Vector2 ScreenSize => Size * ScreenPixelsPerUnit;

    /// <summary>The nine-slice margins as a widget.</summary>
    public SpriteBorder ScreenBorder => Border * (ScreenPixelsPerUnit / PixelsPerUnit);

    public Vector2 Point(string point) =>
        Points.TryGetValue(point, out var place) ? place : throw new ContentException(name, $"the sprite has no point '{point}'");

    public override string ToString() => name;
}
