using Quellmark.Desktop.Graphics;

namespace Quellmark.Desktop.Tests.Graphics;

public sealed class MipStripsTests
{
    [Fact]
    public void Clear_pixels_do_not_tinge_their_neighbours_in_smaller_levels()
    {
        var levels = Levels(2, 1, (x, _) => x == 0 ? 0xFF0000FF : 0x0000FF00);
        Assert.Equal([0x80000080u], levels[^1].Pixels);
    }

    /// <summary>Wide enough for its rows to take several strips, and odd down, so that strips end mid-picture and a last row is left out.</summary>
    [Fact]
    public void Each_level_halves_the_one_above_down_to_a_pixel_with_every_row_given_once()
    {
        var levels = Levels(4001, 75, (x, y) => 0xFF000000 | (uint)(2 * y) << 8 | (uint)(2 * (x % 64)));

        Assert.Equal(
            [(4001, 75), (2000, 37), (1000, 18), (500, 9), (250, 4), (125, 2), (62, 1), (31, 1), (15, 1), (7, 1), (3, 1), (1, 1)],
            levels.Select(level => (level.Width, level.Height)));
        var (width, height, halved) = levels[1];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) Assert.Equal(0xFF000000 | (uint)(4 * y + 1) << 8 | (uint)(4 * (x % 32) + 1), halved[y * width + x]);
        }
    }

    /// <summary>Feeds a picture through, and puts each level back together from its strips, failing on a row given twice or missed.</summary>
    private static List<(int Width, int Height, uint[] Pixels)> Levels(int width, int height, Func<int, int, uint> pixel)
    {
        var rows = new Dictionary<(int Level, int Y), uint[]>();
        var widths = new SortedDictionary<int, int>();
        var mips = new MipStrips(width, height, isChained: true, strip =>
        {
            widths[strip.Level] = strip.Width;
            for (var row = 0; row < strip.Rows; row++)
                rows.Add((strip.Level, strip.Top + row), strip.Pixels.AsSpan(row * strip.Width, strip.Width).ToArray());
            strip.Return();
        });
        for (var y = 0; y < height; y++) mips.Add(Enumerable.Range(0, width).Select(x => pixel(x, y)).ToArray());

        return [.. widths.Select(level =>
        {
            var ys = rows.Keys.Where(key => key.Level == level.Key).Select(key => key.Y).Order().ToList();
            Assert.Equal(Enumerable.Range(0, ys.Count), ys);
            return (level.Value, ys.Count, ys.SelectMany(y => rows[(level.Key, y)]).ToArray());
        })];
    }
}
