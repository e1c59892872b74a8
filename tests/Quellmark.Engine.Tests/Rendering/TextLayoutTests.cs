/*
 * Checks how TextLayout reads colour tags, breaks lines and fits text to a box, by the letters and
 * sizes it reports without drawing.
 */
namespace Quellmark.Engine.Tests;

public class TextLayoutTests : EngineTest
{
    private static readonly TextStyle Plain = new(20);

    /// <summary>
    /// An inner closing tag returns to the outer colour, as C shows. A closing tag with nothing
    /// open vanishes, while a tag with an unknown colour stays as ordinary text.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff000080>b</color>c", "abc", "-x-")]
    [InlineData("<COLOR=YELLOW>A<COLOR=#00FF00>B</COLOR>C</COLOR>D", "ABCD", "xxx-")]
    [InlineData("1<2</color>", "1<2", "---")]
    [InlineData("<color=no>", "<color=no>", "----------")]
    public void Colour_tags_nest_in_any_case_and_take_no_room(string text, string letters, string coloured)
    {
        var layout = new TextLayout().Set(text, Plain);
        Assert.Equal(letters, string.Concat(layout.Letters.ToArray().Select(letter => letter.Char)));
        Assert.Equal(coloured, string.Concat(layout.Letters.ToArray().Select(letter => letter.Color is null ? '-' : 'x')));
    }

    [Theory]
    [InlineData("one two one two one", 3, false)]
    [InlineData("one two", 1, false)]
    [InlineData("one\n\ntwo", 3, false)]
    [InlineData("unbreakableword two", 2, true)]
    public void Text_wraps_at_spaces_and_line_feeds(string text, int lines, bool overflows)
    {
        // The box is exactly as wide as "one two", so a line that just fits must not break. Its
        // height of 0 does not count as overflow.
        var box = new Vector2(new TextLayout().Set("one two", Plain).Size.X, 0);
        var layout = new TextLayout().Set(text, Plain with { Wrap = true }, box);
        Assert.Equal((lines, overflows), (layout.LineCount, layout.Overflows));
    }

    [Fact]
    public void Text_shrinks_no_more_than_it_must_and_then_aligns_in_its_box()
    {
        var style = Plain with { ShrinkToFit = true, Align = TextAlign.End };
        var layout = new TextLayout().Set("MISSION FAILED", style, new Vector2(100, 30));
        Assert.InRange(layout.Size.X, 95, 100);
        Assert.Equal(100 - layout.Size.X, layout.Letters[0].Pen.X, 0.01f);
        // The same layout is used again, so the earlier shrinking must not carry over to a text
        // that fits.
        Assert.Equal(1, layout.Set("OK", style, new Vector2(100, 30)).Scale);
    }
}
