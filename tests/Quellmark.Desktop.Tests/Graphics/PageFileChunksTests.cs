/*
 * Builds a small PNG by hand and checks that PageFile.Read returns the pixels that went in. The
 * compressed data is cut into chunks of the given size with text chunks between them, and an empty
 * data chunk comes first. A size of 1 gives each byte a chunk of its own, while 100000 keeps them
 * all in one.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Quellmark.Desktop.Graphics;

namespace Quellmark.Desktop.Tests.Graphics;

public sealed class PageFileChunksTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(100000)]
    public void Pixels_split_over_many_data_chunks_with_others_between_read_the_same(int chunkSize)
    {
        const int width = 33, height = 17;
        var pixels = new byte[width * height * 4];
        new Random(3).NextBytes(pixels);
        var compressed = new MemoryStream();
        // Closing the zlib stream writes its last bytes, so the data is taken out only after this
        // block.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                zlib.WriteByte(0);
                zlib.Write(pixels, y * width * 4, width * 4);
            }
        }
        var data = compressed.ToArray();
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(file, "IHDR", header);
        Chunk(file, "tEXt", "Comment\0hi"u8.ToArray());
        Chunk(file, "IDAT", []);
        for (var at = 0; at < data.Length; at += chunkSize)
        {
            Chunk(file, "IDAT", data[at..Math.Min(data.Length, at + chunkSize)]);
            Chunk(file, "tEXt", "x\0y"u8.ToArray());
        }
        Chunk(file, "IEND", []);
        file.Position = 0;

        Assert.Equal(pixels, PageFile.Read(file).Bytes);
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        // The four zeros stand in the place of the CRC, so the test relies on a reader that does
        // not check it.
        file.Write([.. length, .. System.Text.Encoding.ASCII.GetBytes(type), .. data, 0, 0, 0, 0]);
    }
}
