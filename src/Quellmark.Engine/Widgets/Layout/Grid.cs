/*
 * Sizes the grid from its shown children, then gives each a cell, row by row; both passes skip
 * hidden children, so they leave no hole.
 */
namespace Quellmark.Engine.Widgets;

/// <summary>Its shown children in rows of equal cells: each the largest child's size, or a share of the grid's.</summary>
public sealed class Grid(int columns, float gap = 0) : Widget
{
    protected override Vector2 NaturalSize
    {
        get
        {
            var cell = Vector2.Zero;
            for (var i = 0; i < ChildCount; i++) cell = Vector2.Max(cell, ShownChild(i)?.Size ?? default);
            // No gap follows the last cell: three columns of 50 with gap 10 make 170.
            return (cell + Gaps) * Cells - Gaps;
        }
    }

    private Vector2 Gaps => new(gap);

    private Vector2 Cells
    {
        get
        {
            var shown = 0;
            for (var i = 0; i < ChildCount; i++) shown += ShownChild(i) is null ? 0 : 1;
            // Rounds up: 7 shown in 3 columns take 3 rows. With none shown, one row keeps the
            // natural height from being minus the gap.
            return new Vector2(columns, Math.Max(1, (shown + columns - 1) / columns));
        }
    }

    protected override void ArrangeChildren()
    {
        // The added gap evens the division: (170 + 10) / 3 gives 60, a cell of 50 and its gap.
        var pitch = (Bounds.Size + Gaps) / Cells;
        for (int i = 0, placed = 0; i < ChildCount; i++)
        {
            if (ShownChild(i) is not { } child) continue;
            var (row, column) = Math.DivRem(placed++, columns);
            child.PlaceIn(new Rect(column * pitch.X, row * pitch.Y, pitch.X - gap, pitch.Y - gap));
        }
    }
}
