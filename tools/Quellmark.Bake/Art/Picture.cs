/*
 * Carries a painted sprite's pixels together with its index entry, and moves them between bitmaps,
 * images and a compressed file. Cut lifts the pixels out of a larger bitmap, and At reads them
 * with the sprite's own edge behaviour. Save and Load must mirror each other: a JSON array of the
 * pictures comes first, then the raw pixels in the same order, with no lengths between them.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Quellmark.Bake.Art;

/// <summary>A painted sprite that has no place in an atlas yet. Its pixels are RGBA with straight alpha.</summary>
internal sealed record Picture(SpriteIndex.Entry Entry, bool WrapsAcross, bool WrapsDown, byte[] Pixels)
{
    /// <summary>Only pictures that agree in this share a page.</summary>
    public string Pages { get; init; } = "";

    public int Width => Entry.Width;
    public int Height => Entry.Height;

    public static SKImageInfo Format(int width, int height, SKAlphaType alpha = SKAlphaType.Unpremul) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    public static Picture Cut(SKBitmap bitmap, SKRectI area, SpriteIndex.Entry entry, bool wrapsAcross, bool wrapsDown)
    {
        using var cut = new SKBitmap(Format(area.Width, area.Height));
        using var source = bitmap.PeekPixels();
        // The target's format makes this a conversion to RGBA with straight alpha, whatever the
        // bitmap holds.
        source.ReadPixels(cut.Info, cut.GetPixels(), cut.RowBytes, area.Left, area.Top);
        return new Picture(entry, wrapsAcross, wrapsDown, cut.Bytes);
    }

    /// <summary>The texel at a place that may lie outside: a tile repeats, anything else continues its edge.</summary>
    public uint At(int x, int y) =>
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[Fold(y, Height, WrapsDown) * Width + Fold(x, Width, WrapsAcross)];

    public SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), Pixels);

    public static byte[] Save(Picture[] pictures)
    {
        var bytes = new MemoryStream();
        // The writer must be disposed before the bytes are taken, since that is what flushes the
        // end of the deflate stream.
        using (var writer = new BinaryWriter(new DeflateStream(bytes, CompressionLevel.Fastest)))
        {
            // Pixels are emptied here so that the JSON holds only the description; they follow as
            // raw bytes.
            writer.Write(JsonSerializer.Serialize(pictures.Select(picture => picture with { Pixels = [] })));
            foreach (var picture in pictures)
                writer.Write(picture.Pixels);
        }
        return bytes.ToArray();
    }

    public static Picture[] Load(string path)
    {
        using var reader = new BinaryReader(new DeflateStream(File.OpenRead(path), CompressionMode.Decompress));
        var pictures = JsonSerializer.Deserialize<Picture[]>(reader.ReadString())!;
        // Each read moves the stream on, so pictures must be visited once and in order. The size
        // comes from the entry: 10 by 5 texels take 200 bytes.
        return [.. pictures.Select(picture =>
            picture with { Pixels = reader.ReadBytes(picture.Width * picture.Height * sizeof(uint)) })];
    }

    /// <summary>
    /// The second remainder is for negative places, since % keeps the sign: at -1 with size 8,
    /// wrapping gives 7 and clamping gives 0.
    /// </summary>
    private static int Fold(int at, int size, bool wraps) => wraps ? (at % size + size) % size : Math.Clamp(at, 0, size - 1);
}
