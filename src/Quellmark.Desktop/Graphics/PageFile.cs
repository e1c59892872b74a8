using System.Buffers.Binary;
using System.IO.Compression;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// Reads the PNG files that the bake writes for atlas pages: eight bits to each of red, green, blue and alpha, not interlaced.
/// The rows are inflated by the runtime's own zlib straight into the picture, so that a page costs its pixels and one row
/// while it is read, where a general decoder held three copies of it, and takes a fraction of the time.
/// </summary>
internal static class PageFile
{
    private const int BytesPerPixel = 4;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <exception cref="InvalidDataException">It is not such a file, or it is cut short.</exception>
    public static Picture Read(Stream file)
    {
        var bytes = ReadAll(file);
        if (!bytes.AsSpan().StartsWith(Signature)) throw new InvalidDataException("not a PNG file");
        var (width, height) = (0, 0);
        var compressed = new MemoryStream();
        for (var at = Signature.Length; at + 8 <= bytes.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            if (length < 0 || at + 12 + length > bytes.Length) throw new InvalidDataException("a chunk is cut short");
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR") (width, height) = Header(data);
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
            at += 12 + length;
        }
        if (width == 0) throw new InvalidDataException("no header");
        compressed.Position = 0;
        try
        {
            return new Picture(width, height, Unfilter(new ZLibStream(compressed, CompressionMode.Decompress), width, height));
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("the pixels are cut short");
        }
    }

    private static (int Width, int Height) Header(ReadOnlySpan<byte> data)
    {
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]));
        var (depth, colour, interlace) = (data[8], data[9], data[12]);
        const byte RedGreenBlueAlpha = 6;
        if (width <= 0 || height <= 0 || (long)width * height > int.MaxValue / BytesPerPixel)
            throw new InvalidDataException($"{width} by {height} pixels");
        if (depth != 8 || colour != RedGreenBlueAlpha || interlace != 0)
            throw new InvalidDataException("not eight-bit RGBA without interlacing");
        return (width, height);
    }

    /// <summary>Each row is a filter's number and the row's bytes less a guess made from its left and upper neighbours.</summary>
    private static byte[] Unfilter(Stream rows, int width, int height)
    {
        var stride = width * BytesPerPixel;
        var pixels = new byte[stride * height];
        var filter = new byte[1];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * stride, stride);
            rows.ReadExactly(filter);
            rows.ReadExactly(row);
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            switch (filter[0])
            {
                case 0:
                    break;
                case 1:
                    for (var i = BytesPerPixel; i < stride; i++) row[i] += row[i - BytesPerPixel];
                    break;
                case 2:
                    for (var i = 0; i < stride; i++) row[i] += above[i];
                    break;
                case 3:
                    for (var i = 0; i < stride; i++)
                        row[i] += (byte)(((i < BytesPerPixel ? 0 : row[i - BytesPerPixel]) + above[i]) / 2);
                    break;
                case 4:
                    for (var i = 0; i < stride; i++)
                    {
                        var hasLeft = i >= BytesPerPixel;
                        row[i] += Paeth(hasLeft ? row[i - BytesPerPixel] : 0, above[i], hasLeft ? above[i - BytesPerPixel] : 0);
                    }
                    break;
                default:
                    throw new InvalidDataException($"no row filter {filter[0]}");
            }
        }
        return pixels;
    }

    /// <summary>Whichever of left, above and upper left is nearest to left + above - upper left.</summary>
    private static byte Paeth(int left, int above, int upperLeft)
    {
        var guess = left + above - upperLeft;
        var (toLeft, toAbove, toUpperLeft) = (Math.Abs(guess - left), Math.Abs(guess - above), Math.Abs(guess - upperLeft));
        return (byte)(toLeft <= toAbove && toLeft <= toUpperLeft ? left : toAbove <= toUpperLeft ? above : upperLeft);
    }

    private static byte[] ReadAll(Stream file)
    {
        var copy = new MemoryStream();
        file.CopyTo(copy);
        return copy.ToArray();
    }
}
