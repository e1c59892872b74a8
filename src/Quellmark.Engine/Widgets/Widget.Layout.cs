namespace Quellmark.Engine.Widgets;

public partial class Widget
{
    /// <summary>The point of the parent that this widget's own same point is pinned to.</summary>
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The distance from the anchor; right and down are positive.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point that scaling and turning leave in place.</summary>
    public Anchor Pivot { get; set; } = Anchor.Center;

    /// <summary>None leaves the width to the content: a sprite's, a text's, a row's.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Whether it stretches across its parent, inside its margins. In a row it shares the spare room.</summary>
    public bool FillsWidth { get; set; }

    public bool FillsHeight { get; set; }

    public Margins Margins { get; set; }

    /// <summary>A child whose size, with its margins, stands in for this widget's own natural size.</summary>
    public Widget? Hugged { get; set; }

    /// <summary>The size it asks for, before any stretching.</summary>
    public Vector2 Size
    {
        get
        {
            var natural = Width is null || Height is null ? Hugged?.Size + Hugged?.Margins.Total ?? NaturalSize : default;
            return new Vector2(Width ?? natural.X, Height ?? natural.Y);
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The size that the layout gives it, stretching included.</summary>
    public Vector2 PlacedSize
    {
        get
        {
            Arrange();
            return Frame.Size;
        }
    }

    /// <summary>The box around the widget as it stands now, in the 1280×720 space.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (size, matrix) = (PlacedSize, ToScreen);
            var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * size.X
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * size.Y;
            return Rect.Around(Vector2.Transform(size / 2, matrix), reach);
        }
    }

    protected virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>What a control's state does to its size.</summary>
    protected virtual float StateScale => 1;

    protected Rect Bounds => new(0, 0, Frame.Width, Frame.Height);

    protected int ChildCount => Object.Children.Count;

    /// <summary>Where the parent last placed it, in the parent's frame.</summary>
    internal Rect Frame { get; private set; }

    private Matrix3x2 ToParent
    {
        get
        {
            var pivot = Pivot.Of(Frame.Size);
            var matrix = Matrix3x2.CreateScale(Transform.LocalScale * StateScale, pivot);
            matrix *= Matrix3x2.CreateRotation(-float.DegreesToRadians(Transform.LocalAngle), pivot);
            matrix.Translation += Frame.Min + Transform.LocalPosition;
            return matrix;
        }
    }

    private Matrix3x2 ToScreen => Parent is { } parent ? ToParent * parent.ToScreen : ToParent;

    /// <summary>A point of the screen, measured from this widget's top left corner.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Arrange();
        return Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;
    }

    protected Widget? ShownChild(int index) =>
        Object.Children[index] is { Shown: true } child && child.Get<Widget>() is not Canvas and var widget ? widget : null;

    protected virtual void ArrangeChildren()
    {
        for (var i = 0; i < ChildCount; i++) ShownChild(i)?.PlaceIn(Bounds);
    }

    /// <summary>Takes its place in the room that the parent offers it.</summary>
    internal void PlaceIn(Rect room)
    {
        room = Margins.Inside(room);
        var size = FillsWidth && FillsHeight ? default : Size;
        size = new Vector2(FillsWidth ? room.Width : size.X, FillsHeight ? room.Height : size.Y);
        var corner = room.Min + Anchor.Of(room.Size - size) + Offset;
        Frame = new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Brings the frames of this widget and of all above it up to date.</summary>
    private void Arrange()
    {
        var parent = Parent;
        parent?.Arrange();

        // A hidden widget is skipped by its parent's arrangement, but may still be asked where it would be.
        PlaceIn(parent?.Bounds ?? Screen.Area);
        parent?.ArrangeChildren();
    }
}
