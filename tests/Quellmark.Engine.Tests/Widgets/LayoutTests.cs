/*
 * Checks the stack and the grid by comparing the screen rectangles of their children with ones
 * worked out by hand.
 */
namespace Quellmark.Engine.Tests.Widgets;

public class LayoutTests : WidgetTest
{
    [Fact]
    public void A_row_skips_hidden_children_and_shares_spare_room()
    {
        Widget first = new Widget().Sized(100, 20), rest = new Widget().Tall(40).FillWidth();
        Canvas.Add(new Stack(Axis.Horizontal, gap: 10).At(Anchor.BottomRight, -20, -20).Wide(400))
            .With(first, new Widget().Sized(500).Hidden(), rest);
        // The row ends at 1280 - 20 = 1260 and begins at 860. The hidden child takes neither its
        // 500 nor a gap, so `rest` gets 1260 - 970 = 290. The lower child is centred in the row's
        // height of 40.
        Assert.Equal(new Rect(860, 670, 100, 20), first.ScreenRect);
        Assert.Equal(new Rect(970, 660, 290, 40), rest.ScreenRect);
    }

    [Fact]
    public void A_grid_wraps_and_a_scaled_parent_carries_it()
    {
        var last = new Widget().Sized(50);
        Canvas.Add(new Grid(columns: 2, gap: 10).With(new Widget().Sized(50), new Widget().Sized(50), last)).Scaled(2);
        // The grid is 110 square, or 220 once scaled, and centred on (640, 360), so it begins at
        // (530, 250). The third child opens the second row, 60 * 2 = 120 lower.
        Assert.Equal(new Rect(530, 370, 100, 100), last.ScreenRect);
    }
}
