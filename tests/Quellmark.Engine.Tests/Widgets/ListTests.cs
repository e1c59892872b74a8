/*
 * Checks a scrolling list that keeps cells only for the rows in view. The test class is itself the
 * list's source: it reports `rowCount` rows, each 100 high, and takes cells from a shared
 * template. The constructor runs one frame, so each test begins with the list laid out and the
 * pointer over it.
 */
namespace Quellmark.Engine.Tests.Widgets;

public class ListTests : WidgetTest, IListSource
{
    private readonly ListView list;
    private readonly Template<Row> rows;
    private int rowCount = 100;

    public ListTests()
    {
        // Each cell is a watched button, so presses and clicks on a row turn up in Heard.
        rows = new Template<Row>(() => Watched("row").Fill().Object.Add<Row>());
        list = Canvas.Add(new ListView { Source = this }.At(0, 0).Sized(200, 300));
        // The wheel acts on what lies under the pointer, so the pointer must be over the list
        // first.
        InputQueue.PointerMove(new Vector2(50, 50));
        RunFrames(1);
    }

    int IListSource.GetNumberOfCells() => rowCount;

    float IListSource.GetCellViewSize(int dataIndex) => 100;

    ListCell IListSource.GetCellView(ListView view, int dataIndex) => view.Take(rows);

    [Fact]
    public void The_wheel_reaches_the_end_with_a_handful_of_cells_and_a_reload_forgets_old_rows()
    {
        InputQueue.Wheel(-500);
        RunFrames(90);
        // The list is 300 high, so at the end exactly the last three rows fit.
        Assert.Equal([97, 98, 99], list.VisibleCells.Select(cell => cell.DataIndex).Order());
        // Cells are used again while scrolling, so passing 100 rows must not leave 100 children.
        Assert.InRange(list.Object.Children.Count, 3, 4);
        Assert.Equal(99, Canvas.WidgetAt(new Vector2(50, 290))!.Object.Get<Row>()!.DataIndex);

        rowCount = 2;
        // The old position lies far beyond the end of two rows, so the reload must bring it back
        // into range and drop the rows 97 to 99.
        list.Reload(list.Position);
        Assert.Equal([0, 1], list.VisibleCells.Select(cell => cell.DataIndex).Order());
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_the_row_it_began_on()
    {
        InputQueue.PointerDown(new Vector2(50, 190));
        InputQueue.PointerMove(new Vector2(50, 150));
        RunFrames(1);
        // The pointer went up from 190 to 150, and the list follows it by the same 40 units.
        Assert.Equal(40, list.Position);
        InputQueue.PointerUp(new Vector2(50, 150));
        RunFrames(1);
        Assert.Equal(["row down", "row up"], Heard);
    }

    [Fact]
    public void A_steady_frame_with_held_keys_allocates_nothing()
    {
        Canvas.With(new Joystick().Sized(100), new Stack(Axis.Vertical).With(new Text("SCORE", new TextStyle(20))));
        InputQueue.KeyDown(Key.D);
        var drawing = new DrawList();
        long Run()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 50; i++)
            {
                RunFrames(1);
                drawing.Build();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first run of 50 frames sets up whatever lasts, and its result is dropped; only the
        // second has to be zero.
        Run();
        Assert.Equal(0, Run());
    }

    private sealed class Row : ListCell;
}
