using System.Buffers.Binary;
using System.IO.Compression;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// Reads the PNG files that the bake writes for atlas pages: eight bits to each of red, green, blue and alpha, not interlaced.
/// The rows are inflated by the runtime's own zlib and handed out one at a time, so that reading a page costs two of its rows
/// however large it is.
/// </summary>
internal static class PageFile
{
    public const int BytesPerPixel = 4;
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>Reads a page's rows with the given reader, blaming the content for a damaged file.</summary>
    /// <exception cref="ContentException">The file is missing or is not such a picture.</exception>
    public static T Read<T>(AtlasPage page, Func<PageRows, T> read)
    {
        try
        {
            using var rows = Open(ContentFiles.Open(page.Path, bufferSize: 1 << 16));
            return read(rows);
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(page.Path, $"it is not a readable picture: {fault.Message}");
        }
    }

    /// <summary>The whole picture, for the few that are wanted in memory rather than on the device.</summary>
    /// <exception cref="InvalidDataException">It is not such a file, or it is cut short.</exception>
    public static Picture Read(Stream file)
    {
        using var rows = Open(file);
        return Whole(rows);
    }

    public static Picture Whole(PageRows rows)
    {
        var stride = rows.Width * BytesPerPixel;
        var bytes = new byte[stride * rows.Height];
        for (var y = 0; y < rows.Height; y++) rows.Read(bytes.AsSpan(y * stride, stride));
        return new Picture(rows.Width, rows.Height, bytes);
    }

    /// <summary>Reads the file's header, and gives its rows to be read from the top. Disposing them, or a fault, closes the file.</summary>
    /// <exception cref="InvalidDataException">It is not such a file.</exception>
    public static PageRows Open(Stream file)
    {
        try
        {
            var start = new byte[Signature.Length];
            if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length || !start.AsSpan().SequenceEqual(Signature))
                throw new InvalidDataException("not a PNG file");
            var pixels = new PixelData(file);
            if (pixels.Width == 0) throw new InvalidDataException("no header");
            return new PageRows(pixels.Width, pixels.Height, new ZLibStream(pixels, CompressionMode.Decompress));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    internal static (int Width, int Height) Header(ReadOnlySpan<byte> data)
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

    /// <summary>
    /// The compressed pixels of a file read past its signature: its data chunks one after the other, with the chunks around
    /// them read through. The header, which comes before them, is read as the stream is made.
    /// </summary>
    private sealed class PixelData : Stream
    {
        private readonly Stream file;
        private readonly byte[] chunkHead = new byte[8];
        private int leftInChunk;
        private bool isEnded;

        public PixelData(Stream file)
        {
            this.file = file;
            NextData(afterData: false);
        }

        public int Width { get; private set; }
        public int Height { get; private set; }

        public override int Read(Span<byte> buffer)
        {
            if (leftInChunk == 0 && !isEnded) NextData(afterData: true);
            if (isEnded || buffer.IsEmpty) return 0;
            var count = file.Read(buffer[..Math.Min(buffer.Length, leftInChunk)]);
            if (count == 0) throw new InvalidDataException("a chunk is cut short");
            leftInChunk -= count;
            return count;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }

        /// <summary>Reads up to the next data chunk's bytes, past the check sum of the one just read.</summary>
        private void NextData(bool afterData)
        {
            if (afterData) Skip(4);
            while (true)
            {
                if (file.ReadAtLeast(chunkHead, chunkHead.Length, throwOnEndOfStream: false) < chunkHead.Length)
                {
                    isEnded = true;
                    return;
                }
                var length = (int)BinaryPrimitives.ReadUInt32BigEndian(chunkHead);
                var type = chunkHead.AsSpan(4);
                if (length < 0) throw new InvalidDataException("a chunk is cut short");
                if (type.SequenceEqual("IDAT"u8) && length > 0)
                {
                    leftInChunk = length;
                    return;
                }
                if (type.SequenceEqual("IEND"u8))
                {
                    isEnded = true;
                    return;
                }
                if (type.SequenceEqual("IHDR"u8))
                {
                    var header = new byte[length];
                    if (length < 13 || file.ReadAtLeast(header, length, throwOnEndOfStream: false) < length)
                        throw new InvalidDataException("the header is cut short");
                    (Width, Height) = Header(header);
                    Skip(4);
                }
                else
                {
                    Skip(length + 4);
                }
            }
        }

        private void Skip(int count)
        {
            Span<byte> scrap = stackalloc byte[256];
            while (count > 0)
            {
                var read = file.Read(scrap[..Math.Min(count, scrap.Length)]);
                if (read == 0) throw new InvalidDataException("a chunk is cut short");
                count -= read;
            }
        }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
