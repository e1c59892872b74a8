namespace Quellmark.Desktop.Graphics;

/// <summary>What a piece of a picture does to what lies behind it.</summary>
internal enum Opacity { Clear, Mixed, Solid }

/// <summary>Tells whether a region of a picture is wholly clear or wholly solid, from running sums over blocks.</summary>
internal sealed class OpacityMap
{
    private const int Block = 4;

    private readonly Vector2 blocksPerUv;
    private readonly int stride;
    private readonly Vector2 lastBlock;

    /// <summary>For the blocks above and left of each corner: how many are not clear and, in the upper half, not solid.</summary>
    private readonly long[] sums;

    public OpacityMap(Picture picture)
    {
        blocksPerUv = new Vector2(picture.Width, picture.Height) / Block;
        var (across, down) = ((picture.Width + Block - 1) / Block, (picture.Height + Block - 1) / Block);
        (stride, lastBlock) = (across + 1, new Vector2(across - 1, down - 1));
        sums = new long[stride * (down + 1)];
        var pixels = picture.Pixels;
        for (var y = 0; y < picture.Height; y++)
        {
            var row = sums.AsSpan((y / Block + 1) * stride + 1);
            for (var x = 0; x < picture.Width; x++)
            {
                var alpha = pixels[y * picture.Width + x] >> 24;
                row[x / Block] |= alpha switch { 0 => 1L << 32, 255 => 1, _ => 1L << 32 | 1 };
            }
        }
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
        var sum = sums[bottom + right] - sums[bottom + left] - sums[top + right] + sums[top + left];
        return (int)sum == 0 ? Opacity.Clear : sum >> 32 == 0 ? Opacity.Solid : Opacity.Mixed;
    }
}
