namespace Quellmark.Engine.Widgets;

/// <summary>What a <see cref="ListView"/> shows.</summary>
public interface IListSource
{
    int GetNumberOfCells();

    /// <summary>The length of a row along the list, with any gap after it.</summary>
    float GetCellViewSize(int dataIndex);

    /// <summary>Takes a cell with <see cref="ListView.Take"/> and fills it for a row that has come into sight.</summary>
    ListCell GetCellView(ListView list, int dataIndex);
}

/// <summary>The behaviour of one row of a <see cref="ListView"/>, on the object of the row's widget.</summary>
public abstract class ListCell : Component
{
    public int DataIndex { get; internal set; }

    internal object? Template { get; set; }

    /// <summary>Shows the row's data again.</summary>
    public virtual void RefreshCellView() { }
}

/// <summary>A cell that shows one row's data.</summary>
public interface IDataCell<in TData>
{
    void SetData(TData data);
}

/// <summary>A scrolling list that keeps cells only for the rows in sight, and reuses those that leave it.</summary>
public sealed class ListView(Axis axis = Axis.Vertical) : ScrollView(axis)
{
    /// <summary>Where each row starts, and then where the last one ends.</summary>
    private readonly List<float> edges = [0];
    private readonly List<ListCell> visible = [];
    private readonly List<ListCell> spare = [];
    private bool isLoaded;

    public IListSource? Source
    {
        get;
        set => (field, isLoaded) = (value, false);
    }

    /// <summary>The cells of the rows in sight, in no particular order.</summary>
    public IReadOnlyList<ListCell> VisibleCells => visible;

    protected override float ContentLength => edges[^1];

    /// <summary>Asks the source for everything again and scrolls to a position, by default the start.</summary>
    public void Reload(float position = 0)
    {
        isLoaded = true;
        while (visible.Count > 0) Recycle(visible.Count - 1);
        edges.RemoveRange(1, edges.Count - 1);
        for (var i = 0; i < (Source?.GetNumberOfCells() ?? 0); i++) edges.Add(edges[^1] + Source!.GetCellViewSize(i));
        Position = position;
        FillView();
    }

    /// <summary>Has every cell in sight show its data again.</summary>
    public void RefreshCells()
    {
        for (var i = 0; i < visible.Count; i++) visible[i].RefreshCellView();
    }

    /// <summary>Scrolls just far enough for the whole of a row to be in sight.</summary>
    public void Reveal(int dataIndex)
    {
        Position = Math.Min(Math.Max(Position, edges[dataIndex + 1] - ViewLength), edges[dataIndex]);
        FillView();
    }

    /// <summary>A spare cell made from the template, or else a new one.</summary>
    public T Take<T>(ITemplate<T> template) where T : ListCell
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is not T cell || cell.Template != template) continue;
            spare.RemoveAt(i);
            cell.Object.Shown = true;
            return cell;
        }

        var made = template.Create(Object);
        made.Template = template;
        return made;
    }

    /// <summary>A cell from the template, filled with its row's data: what most sources give for a row in sight.</summary>
    public T Take<T, TData>(ITemplate<T> template, TData data) where T : ListCell, IDataCell<TData>
    {
        var cell = Take(template);
        cell.SetData(data);
        return cell;
    }

    protected override void OnFrame()
    {
        if (!isLoaded) Reload();
        base.OnFrame();
        FillView();
    }

    protected override void ArrangeChildren()
    {
        foreach (var cell in visible)
        {
            cell.Object.Get<Widget>()?.PlaceIn(Slot(edges[cell.DataIndex], edges[cell.DataIndex + 1] - edges[cell.DataIndex]));
        }
    }

    private void FillView()
    {
        var (from, to) = (Position, Position + ViewLength);
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            if (!InSight(visible[i].DataIndex)) Recycle(i);
        }

        for (var row = 0; row < edges.Count - 1; row++)
        {
            if (!InSight(row) || HasCell(row)) continue;
            var cell = Source!.GetCellView(this, row);
            cell.DataIndex = row;
            visible.Add(cell);
        }

        bool InSight(int row) => edges[row] < to && edges[row + 1] > from;
    }

    private bool HasCell(int row)
    {
        foreach (var cell in visible)
        {
            if (cell.DataIndex == row) return true;
        }
        return false;
    }

    private void Recycle(int index)
    {
        var cell = visible[index];
        visible.RemoveAt(index);
        spare.Add(cell);
        cell.Object.Shown = false;
    }
}
