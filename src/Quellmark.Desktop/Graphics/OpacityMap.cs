using System.Runtime.InteropServices;

namespace Quellmark.Desktop.Graphics;

/// <summary>What a piece of a picture does to what lies behind it.</summary>
internal enum Opacity { Clear, Mixed, Solid }

/// <summary>
/// Tells whether a region of a picture is wholly clear or wholly solid, from running sums over blocks. It is made from the
/// picture's rows as they are read, and answers once the last is in. The sums are a tenth of their page's size and are kept
/// outside the collector's heap, freed with the page: left to the collector, those of pages let go added up to forty
/// megabytes before it came round to them.
/// </summary>
internal sealed unsafe class OpacityMap : IDisposable
{
    private const int Block = 4;

    private readonly int height;
    private readonly Vector2 blocksPerUv;
    private readonly int stride;
    private readonly Vector2 lastBlock;

    /// <summary>For the blocks above and left of each corner: how many are not clear and, in the upper half, not solid.</summary>
    private readonly int length;
    private long* sums;
    private int rowsAdded;

    public OpacityMap(int width, int height)
    {
        this.height = height;
        blocksPerUv = new Vector2(width, height) / Block;
        var (across, down) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        (stride, lastBlock) = (across + 1, new Vector2(across - 1, down - 1));
        length = stride * (down + 1);
        sums = (long*)NativeMemory.AllocZeroed((nuint)length, sizeof(long));
    }

    private Span<long> Sums => sums is null ? throw new ObjectDisposedException(nameof(OpacityMap)) : new(sums, length);

    public void Dispose()
    {
        NativeMemory.Free(sums);
        sums = null;
    }

    /// <summary>Takes the next row of the picture, from the top; the sums are made when the last is in.</summary>
    public void Add(ReadOnlySpan<uint> row)
    {
        var sums = Sums;
        var blocks = sums[((rowsAdded / Block + 1) * stride + 1)..];
        for (var x = 0; x < row.Length; x++)
        {
            blocks[x / Block] |= (row[x] >> 24) switch { 0 => 1L << 32, 255 => 1, _ => 1L << 32 | 1 };
        }
        if (++rowsAdded < height) return;
        for (var i = stride + 1; i < sums.Length; i++)
        {
            if (i % stride > 0) sums[i] += sums[i - 1] + sums[i - stride] - sums[i - stride - 1];
        }
    }

    /// <summary>The region between two opposite corners, and the texels round it that filtering would blend in.</summary>
    public Opacity Between(Vector2 uv, Vector2 otherUv, Vector2 uvPerPixel)
    {
        var margin = Vector2.Max(Vector2.One / Block, 2 * uvPerPixel * blocksPerUv);
        var min = Vector2.Clamp(Vector2.Min(uv, otherUv) * blocksPerUv - margin, Vector2.Zero, lastBlock);
        var max = Vector2.Clamp(Vector2.Max(uv, otherUv) * blocksPerUv + margin, Vector2.Zero, lastBlock);
        var (left, right, top, bottom) = ((int)min.X, (int)max.X + 1, (int)min.Y * stride, ((int)max.Y + 1) * stride);
        var sums = Sums;
        var sum = sums[bottom + right] - sums[bottom + left] - sums[top + right] + sums[top + left];
        return (int)sum == 0 ? Opacity.Clear : sum >> 32 == 0 ? Opacity.Solid : Opacity.Mixed;
    }
}
