namespace Quellmark.Engine.Widgets;

/// <summary>The direction in which a stack runs or a view scrolls.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>
/// A row or a column of its shown children, as large as they are unless given a size. Across the run, each child's own anchor
/// places it.
/// </summary>
public sealed class Stack(Axis axis, float gap = 0) : Widget(axis == Axis.Horizontal ? "Row" : "Column")
{
    public float Gap { get; set; } = gap;

    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Gather { get; set; } = 0.5f;

    protected override Vector2 NaturalSize
    {
        get
        {
            var (size, along, across) = (Vector2.Zero, (int)axis, 1 - (int)axis);
            size[along] = -Gap;
            for (var i = 0; i < ChildCount; i++)
            {
                if (ShownChild(i) is not { } child) continue;
                var room = child.Size + child.Margins.Total;
                size[along] += room[along] + Gap;
                size[across] = Math.Max(size[across], room[across]);
            }
            return Vector2.Max(size, Vector2.Zero);
        }
    }

    protected override void ArrangeChildren()
    {
        var (spare, sharers) = (Bounds.Size[(int)axis] + Gap, 0);
        for (var i = 0; i < ChildCount; i++)
        {
            if (ShownChild(i) is not { } child) continue;
            spare -= Gap + (Stretches(child) ? 0 : Length(child));
            sharers += Stretches(child) ? 1 : 0;
        }

        var start = sharers > 0 ? 0 : spare * Gather;
        for (var i = 0; i < ChildCount; i++)
        {
            if (ShownChild(i) is not { } child) continue;
            var length = Stretches(child) ? spare / sharers : Length(child);
            child.PlaceIn(axis == Axis.Horizontal
                ? Bounds with { X = start, Width = length }
                : Bounds with { Y = start, Height = length });
            start += length + Gap;
        }
    }

    private bool Stretches(Widget child) => axis == Axis.Horizontal ? child.FillsWidth : child.FillsHeight;

    private float Length(Widget child) => (child.Size + child.Margins.Total)[(int)axis];
}
