/*
 * Feeds a random picture row by row to MipStrips, rebuilds each level from the strips it hands
 * back, and compares them with a plain reference. Expected is that reference: it premultiplies the
 * whole picture, then halves it until one pixel is left, with Mean rounding each channel. The
 * match is exact, so both sides must round alike.
 */
using Quellmark.Desktop.Graphics;

namespace Quellmark.Desktop.Tests.Graphics;

/// <summary>The strips put together give the levels that halving the whole premultiplied picture gives.</summary>
public sealed class MipStripsAgainstHalvingTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 7)]
    [InlineData(7, 1)]
    [InlineData(3, 3)]
    [InlineData(2, 9)]
    [InlineData(9, 2)]
    [InlineData(300, 437)]
    [InlineData(65536, 3)]
    [InlineData(1025, 129)]
    public void Strips_match_whole_picture_halving(int width, int height)
    {
        var random = new Random(width * 31 + height);
        var picture = new uint[width * height];
        // Next gives only 31 bits, so the second draw fills the top one; without it alpha would
        // stay below 128.
        for (var i = 0; i < picture.Length; i++) picture[i] = (uint)random.Next() | (uint)random.Next(4) << 30;

        var levels = new SortedDictionary<int, (int Width, uint[] Pixels, HashSet<int> Rows)>();
        var mips = new MipStrips(width, height, isChained: true, strip =>
        {
            if (!levels.TryGetValue(strip.Level, out var level))
                levels[strip.Level] = level = (strip.Width, new uint[strip.Width * height], []);
            for (var row = 0; row < strip.Rows; row++)
            {
                Assert.True(level.Rows.Add(strip.Top + row));
                strip.Pixels.AsSpan(row * strip.Width, strip.Width).CopyTo(level.Pixels.AsSpan((strip.Top + row) * strip.Width));
            }
            // The pixels are copied out before this gives the strip back.
            strip.Return();
        });
        for (var y = 0; y < height; y++) mips.Add(picture.AsSpan(y * width, width).ToArray());

        var expected = Expected(width, height, picture);
        Assert.Equal(expected.Count, levels.Count);
        foreach (var (index, (w, h, pixels)) in expected.Index())
        {
            var got = levels[index];
            Assert.Equal(w, got.Width);
            Assert.Equal(Enumerable.Range(0, h), got.Rows.Order());
            Assert.Equal(pixels, got.Pixels[..(w * h)]);
        }
    }

    private const uint Alternate = 0x00FF00FF;

    private static List<(int Width, int Height, uint[] Pixels)> Expected(int width, int height, uint[] source)
    {
        var pixels = source.Select(pixel =>
        {
            var alpha = pixel >> 24;
            // Turns 255 into 256, so that the shift by 8 leaves opaque pixels unchanged; 0 stays
            // 0.
            var scale = alpha + (alpha >> 7);
            return alpha << 24 | (pixel & Alternate) * scale >> 8 & Alternate | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
        }).ToArray();
        List<(int, int, uint[])> levels = [(width, height, pixels)];
        while (width * height > 1)
        {
            var (w, h) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            // A side that is already one pixel long has no neighbour, so the step is 0 and the
            // pixel is averaged with itself. On longer odd sides the last row or column is left
            // out: 7 becomes 3.
            var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
            var half = new uint[w * h];
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    var at = 2 * (y * width + x);
                    var (a, b, c, d) = (pixels[at], pixels[at + right], pixels[at + below], pixels[at + below + right]);
                    half[y * w + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
                }
            }
            (width, height, pixels) = (w, h, half);
            levels.Add((w, h, half));
        }
        return levels;
    }

    /// <summary>
    /// Sums two channels at once, each with eight empty bits above it to take the carry, as a sum
    /// reaches at most 4 * 255 + 2 = 1022. Adding 2 rounds halves up, so 0, 0, 0 and 2 give 1.
    /// </summary>
    private static uint Mean(uint a, uint b, uint c, uint d) =>
        (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + 0x00020002 >> 2 & Alternate;
}
