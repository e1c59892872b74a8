using System.Runtime.InteropServices;

namespace Quellmark.Desktop.Graphics;

/// <summary>Pixels in memory, row by row from the top, with red in the low byte.</summary>
/// <param name="Bytes">The pixels as they were read.</param>
internal sealed record Picture(int Width, int Height, byte[] Bytes)
{
    /// <exception cref="ContentException">The page's file is missing or damaged.</exception>
    public static Picture Read(AtlasPage page) => PageFile.Read(page, PageFile.Whole);

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());
}
