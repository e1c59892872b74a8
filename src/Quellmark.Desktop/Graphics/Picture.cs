using System.Runtime.InteropServices;

namespace Quellmark.Desktop.Graphics;

/// <summary>Pixels in memory, row by row from the top, with red in the low byte.</summary>
/// <param name="Bytes">The pixels as they were read: a page is tens of megabytes, too many to copy for a change of type.</param>
internal sealed record Picture(int Width, int Height, byte[] Bytes)
{
    /// <summary>Two channels of a pixel, with room above each to do sums on both at once.</summary>
    private const uint Alternate = 0x00FF00FF;

    public static Picture Read(AtlasPage page)
    {
        using var file = ContentFiles.Open(page.Path);
        try
        {
            return PageFile.Read(file);
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(page.Path, $"it is not a readable picture: {fault.Message}");
        }
    }

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());

    /// <summary>Premultiplies this picture, and gives it with ever smaller halves of it, down to one pixel.</summary>
    public List<Picture> ToMipLevels()
    {
        foreach (ref var pixel in Pixels)
        {
            var alpha = pixel >> 24;
            var scale = alpha + (alpha >> 7);
            pixel = alpha << 24 | (pixel & Alternate) * scale >> 8 & Alternate | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
        }

        List<Picture> levels = [this];
        while (levels[^1].Pixels.Length > 1) levels.Add(levels[^1].Halved());
        return levels;
    }

    private Picture Halved()
    {
        var (width, height) = (Math.Max(Width / 2, 1), Math.Max(Height / 2, 1));
        var (right, below) = (Width > 1 ? 1 : 0, Height > 1 ? Width : 0);
        var pixels = Pixels;
        var halfBytes = new byte[4 * width * height];
        var half = MemoryMarshal.Cast<byte, uint>(halfBytes.AsSpan());
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = 2 * (y * Width + x);
                var (a, b, c, d) = (pixels[at], pixels[at + right], pixels[at + below], pixels[at + below + right]);
                half[y * width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return new Picture(width, height, halfBytes);
    }

    private static uint Mean(uint a, uint b, uint c, uint d) =>
        (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + 0x00020002 >> 2 & Alternate;
}
