/*
 * Checks PageFile.Read against PNG files made in memory. Png filters the pixels row by row,
 * compresses them and wraps them in chunks; the reader must undo the filters and return the same
 * bytes. The same helper serves for the refused files, with another colour type or with its result
 * cut short.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Quellmark.Desktop.Graphics;

namespace Quellmark.Desktop.Tests.Graphics;

public sealed class PageFileTests
{
    /// <summary>
    /// Six rows give each of the five filters a row. Filter 0 takes the first, so the other four
    /// have a row above to predict from.
    /// </summary>
    private const int Width = 5, Height = 6, Stride = 4 * Width;

    [Fact]
    public void EachRowFilterGivesBackThePixels()
    {
        var pixels = new byte[Stride * Height];
        new Random(7).NextBytes(pixels);

        var read = PageFile.Read(new MemoryStream(Png(pixels, colour: 6)));

        Assert.Equal((Width, Height), (read.Width, read.Height));
        Assert.Equal(pixels, read.Bytes);
    }

    [Fact]
    public void AFileItCannotReadIsRefused()
    {
        var pixels = new byte[Stride * Height];
        Assert.Throws<InvalidDataException>(() => PageFile.Read(new MemoryStream(Png(pixels, colour: 2))));
        // The signature and header take 33 bytes, so the cut at 40 falls inside the type name of
        // the data chunk.
        Assert.Throws<InvalidDataException>(() => PageFile.Read(new MemoryStream(Png(pixels, colour: 6)[..40])));
        Assert.Throws<InvalidDataException>(() => PageFile.Read(new MemoryStream("GIF89a"u8.ToArray())));
    }

    /// <summary>A PNG whose rows take the five filters in turn, each row worked out as the format defines it.</summary>
    private static byte[] Png(byte[] pixels, byte colour)
    {
        var rows = new MemoryStream();
        using (var zlib = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < Height; y++)
            {
                var filter = (byte)(y % 5);
                zlib.WriteByte(filter);
                for (var i = 0; i < Stride; i++)
                {
                    // Steps by four bytes, to the same channel of a neighbouring pixel; a place
                    // outside the picture counts as 0.
                    int At(int dx, int dy) => i + 4 * dx >= 0 && y + dy >= 0 ? pixels[(y + dy) * Stride + i + 4 * dx] : 0;
                    var (left, above, upperLeft) = (At(-1, 0), At(0, -1), At(-1, -1));
                    var guess = left + above - upperLeft;
                    // The order of the tests settles ties: left wins over above, and above over
                    // upperLeft.
                    var paeth = Math.Abs(guess - left) <= Math.Abs(guess - above) && Math.Abs(guess - left) <= Math.Abs(guess - upperLeft)
                        ? left : Math.Abs(guess - above) <= Math.Abs(guess - upperLeft) ? above : upperLeft;
                    int[] predictions = [0, left, above, (left + above) / 2, paeth];
                    // The cast wraps modulo 256, so 3 less a prediction of 5 is stored as 254.
                    zlib.WriteByte((byte)(At(0, 0) - predictions[filter]));
                }
            }
        }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        (header[8], header[9]) = (8, colour);
        return [137, 80, 78, 71, 13, 10, 26, 10, .. Chunk("IHDR", header), .. Chunk("IDAT", rows.ToArray()), .. Chunk("IEND", [])];
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        return [.. length, .. System.Text.Encoding.ASCII.GetBytes(type), .. data, 0, 0, 0, 0];
    }
}
