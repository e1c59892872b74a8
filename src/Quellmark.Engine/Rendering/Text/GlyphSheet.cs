namespace Quellmark.Engine.Rendering;

/// <summary>
/// The picture that text and plain fills are drawn from. Letters and their outlines are rasterised into it when first needed,
/// at the size they have on the display, so they are sharp in any window.
/// </summary>
public sealed class GlyphSheet
{
    public const int Side = 2048;
    private const int SolidSide = 4;
    private const int Gap = 1;

    /// <summary>A point of the sheet that is fully covered.</summary>
    internal static readonly Vector2 Solid = new(SolidSide / 2f / Side);

    private readonly byte[] coverage = new byte[Side * Side];
    private readonly Dictionary<Key, Glyph> glyphs = new(1024);
    private readonly List<(int Y, int Height, int Used)> shelves = new(64);
    private int dirtyTop, dirtyBottom;

    public GlyphSheet() => Clear();

    internal readonly record struct Key(char Letter, FontWeight Weight, int PixelsPerEm, int HalfPixelsOfOutline);

    /// <summary>A box in pixels from the pen, y down, and where its top left is on the sheet.</summary>
    internal readonly record struct Glyph(Vector2 Offset, Vector2 Size, Vector2 Source);

    /// <summary>A letter found no room, so the frame must be drawn again on a cleared sheet.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The whole rows that changed since the last call, one byte a pixel.</summary>
    public ReadOnlySpan<byte> TakeChangedRows(out int top)
    {
        top = Math.Min(dirtyTop, dirtyBottom);
        var rows = coverage.AsSpan(top * Side, (dirtyBottom - top) * Side);
        (dirtyTop, dirtyBottom) = (Side, 0);
        return rows;
    }

    internal void Clear()
    {
        Array.Clear(coverage);
        glyphs.Clear();
        shelves.Clear();
        IsFull = false;
        Reserve(SolidSide, SolidSide);
        for (var y = 0; y < SolidSide; y++) coverage.AsSpan(y * Side, SolidSide).Fill(255);
    }

    internal Glyph Get(Key key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Rasterise(key);

    private Glyph Rasterise(Key key)
    {
        var face = Typeface.Of(key.Weight);
        var box = face.Box(key.Letter, key.PixelsPerEm);
        var margin = Gap + (key.HalfPixelsOfOutline + 1) / 2;
        var (width, height) = (box.Width + 2 * margin, box.Height + 2 * margin);
        if (box.Width == 0 || Reserve(width, height) is not var (x, y)) return default;

        var inner = coverage.AsSpan((y + margin) * Side + x + margin);
        face.Rasterise(key.Letter, key.PixelsPerEm, inner, Side);
        if (key.HalfPixelsOfOutline > 0) Thicken(x + margin, y + margin, box.Width, box.Height, key.HalfPixelsOfOutline / 2f);
        return new Glyph(new Vector2(box.X - margin, box.Y - margin), new Vector2(width, height), new Vector2(x, y));
    }

    /// <summary>Grows a shape by stamping a disc on each pixel of its edge, which gives the outline round joins.</summary>
    private void Thicken(int left, int top, int width, int height, float radius)
    {
        Span<byte> shape = stackalloc byte[width * height];
        for (var y = 0; y < height; y++) coverage.AsSpan((top + y) * Side + left, width).CopyTo(shape[(y * width)..]);
        var reach = (int)MathF.Ceiling(radius);
        for (var i = 0; i < shape.Length; i++)
        {
            var (y, x) = Math.DivRem(i, width);
            var isInside = x > 0 && y > 0 && x < width - 1 && y < height - 1
                && (shape[i] & shape[i - 1] & shape[i + 1] & shape[i - width] & shape[i + width]) == 255;
            if (shape[i] == 0 || isInside) continue;
            for (var dy = -reach; dy <= reach; dy++)
            {
                for (var dx = -reach; dx <= reach; dx++)
                {
                    var covered = Math.Clamp((radius - MathF.Sqrt(dx * dx + dy * dy)) * 255 + shape[i], 0, 255);
                    ref var pixel = ref coverage[(top + y + dy) * Side + left + x + dx];
                    pixel = Math.Max(pixel, (byte)covered);
                }
            }
        }
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        var index = shelves.Count - 1;
        while (index >= 0 && (shelves[index].Height != shelfHeight || shelves[index].Used + width > Side)) index--;
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
            IsFull |= top + shelfHeight > Side;
            if (IsFull) return null;
            index = shelves.Count;
            shelves.Add((top, shelfHeight, 0));
        }
        var (y, _, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        (dirtyTop, dirtyBottom) = (Math.Min(dirtyTop, y), Math.Max(dirtyBottom, y + shelfHeight));
        return (x, y);
    }
}
