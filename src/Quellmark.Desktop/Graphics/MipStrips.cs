using System.Collections.Concurrent;
using System.Numerics;

namespace Quellmark.Desktop.Graphics;

/// <summary>Whole rows of one of a page's pictures, which whoever takes the strip gives back.</summary>
internal readonly record struct Strip(int Level, int Top, int Width, int Rows, uint[] Pixels)
{
    /// <summary>The most texels in a strip: a picture smaller than this is one strip.</summary>
    public const int Texels = 1 << 16;

    /// <summary>
    /// Spare arrays by length, each a power of two from a thousand and twenty-four texels: more than a page on its way holds
    /// of each. The runtime's shared pool keeps arrays of each length for every core, and kept fifty of the largest; made new
    /// for each page, they were garbage that the collector left for minutes.
    /// </summary>
    private static readonly ConcurrentQueue<uint[]>[] Spare = [.. Enumerable.Range(0, 7).Select(_ => new ConcurrentQueue<uint[]>())];

    private const int MostSpareLargest = 20, MostSpareSmaller = 4, SmallestShift = 10;

    public int Count => Width * Rows;

    public static uint[] Take(int texels)
    {
        var size = Size(texels);
        return Spare[size].TryDequeue(out var pixels) ? pixels : new uint[1 << size + SmallestShift];
    }

    public void Return()
    {
        var size = Size(Pixels.Length);
        if (Spare[size].Count < (size == Spare.Length - 1 ? MostSpareLargest : MostSpareSmaller)) Spare[size].Enqueue(Pixels);
    }

    private static int Size(int texels) => Math.Max(BitOperations.Log2((uint)texels - 1) + 1 - SmallestShift, 0);
}

/// <summary>
/// Makes a page's pictures at each size, premultiplied, from its rows as they are read, and hands them on a strip at a time.
/// Held whole while it was taken in, a page cost its pixels and a third again, tens of megabytes that the collector kept long
/// after the page was on the device; its strips cost a few hundred kilobytes, and the same arrays serve the next page.
/// </summary>
/// <param name="isChained">Whether to make the smaller pictures at all, or only the full one.</param>
internal sealed class MipStrips(int width, int height, bool isChained, Action<Strip> finished)
{
    /// <summary>Two channels of a pixel, with room above each to do sums on both at once.</summary>
    private const uint Alternate = 0x00FF00FF;

    private readonly Level full = new(0, width, height, isChained, finished);

    /// <summary>Takes the next row of the full picture, from the top, and premultiplies it in place.</summary>
    public void Add(Span<uint> row)
    {
        foreach (ref var pixel in row)
        {
            var alpha = pixel >> 24;
            var scale = alpha + (alpha >> 7);
            pixel = alpha << 24 | (pixel & Alternate) * scale >> 8 & Alternate | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
        }
        full.Add(row);
    }

    /// <summary>One picture of the chain, which halves each pair of its rows into the next, down to a single pixel.</summary>
    private sealed class Level
    {
        private readonly int index, width, height, rowsPerStrip;
        private readonly Action<Strip> finished;
        private readonly Level? smaller;
        private readonly uint[] upper = [], halved = [];
        private uint[]? strip;
        private int top, rowsInStrip, rowsAdded;

        public Level(int index, int width, int height, bool isChained, Action<Strip> finished)
        {
            (this.index, this.width, this.height, this.finished) = (index, width, height, finished);
            rowsPerStrip = Math.Max(Strip.Texels / width, 1);
            if (width * height == 1 || !isChained) return;
            smaller = new Level(index + 1, Math.Max(width / 2, 1), Math.Max(height / 2, 1), isChained, finished);
            (upper, halved) = (new uint[width], new uint[smaller.width]);
        }

        public void Add(ReadOnlySpan<uint> row)
        {
            strip ??= Strip.Take(Math.Min(rowsPerStrip, height) * width);
            row.CopyTo(strip.AsSpan(rowsInStrip++ * width));
            var y = rowsAdded++;
            if (rowsInStrip == rowsPerStrip || rowsAdded == height)
            {
                finished(new Strip(index, top, width, rowsInStrip, strip));
                (strip, top, rowsInStrip) = (null, rowsAdded, 0);
            }

            // A single row is halved with itself; of an odd number, the last is left out, as it is across.
            if (smaller is null) return;
            if (height == 1) smaller.Add(Halve(row, row));
            else if (y % 2 == 0) row.CopyTo(upper);
            else smaller.Add(Halve(upper, row));
        }

        private uint[] Halve(ReadOnlySpan<uint> upperRow, ReadOnlySpan<uint> lowerRow)
        {
            var right = width > 1 ? 1 : 0;
            for (var x = 0; x < halved.Length; x++)
            {
                var (a, b, c, d) = (upperRow[2 * x], upperRow[2 * x + right], lowerRow[2 * x], lowerRow[2 * x + right]);
                halved[x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
            return halved;
        }

        private static uint Mean(uint a, uint b, uint c, uint d) =>
            (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + 0x00020002 >> 2 & Alternate;
    }
}
