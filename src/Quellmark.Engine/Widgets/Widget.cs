namespace Quellmark.Engine.Widgets;

/// <summary>
/// An anchored rectangle on a <see cref="Canvas"/>, with y down. It brings its own scene object, whose children are drawn over
/// it in order. That object's transform moves, scales and turns the widget away from where the layout put it, so that
/// animation and layout never fight. A plain widget draws nothing and only groups others.
/// </summary>
public partial class Widget : Component
{
    public Widget(string? name = null) => new SceneObject(name ?? GetType().Name).Add(this);

    /// <summary>The object's own shown flag.</summary>
    public bool Shown { get => Object.Shown; set => Object.Shown = value; }

    /// <summary>The opacity of this widget together with everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this widget and of everything under it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether children are cut off at this widget's edges, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer stops here, rather than passing to what lies beneath.</summary>
    public virtual bool TakesPointer { get; set; }

    /// <summary>None for a canvas, which stands on its own wherever its object is.</summary>
    public Widget? Parent => this is Canvas ? null : Object.Parent?.Get<Widget>();

    /// <summary>What a control's state does to its colours and its children's.</summary>
    protected virtual Color StateTint => Color.White;

    /// <summary>Adopts a widget as the last, and so topmost, child.</summary>
    public T Add<T>(T child) where T : Widget
    {
        Object.AddChild(child.Object);
        return child;
    }

    /// <summary>Draws this widget alone, in a frame whose origin is its top left corner.</summary>
    protected virtual void Draw(DrawList list, Rect bounds, Color tint) { }

    /// <summary>Whether a point, measured from the top left corner, is on the widget.</summary>
    protected virtual bool Covers(Vector2 point) => Bounds.Contains(point);

    internal void DrawTree(DrawList list, Matrix3x2 parentMatrix, Color tint)
    {
        tint *= Tint.WithAlpha(Tint.A * Alpha) * StateTint;
        if (tint.A <= 0) return;
        var matrix = list.Matrix = ToParent * parentMatrix;
        Draw(list, Bounds, tint);
        ArrangeChildren();
        list.Matrix = matrix;
        if (Clips) list.PushClip(Bounds);
        for (var i = 0; i < ChildCount; i++) ShownChild(i)?.DrawTree(list, matrix, tint);
        if (Clips) list.PopClip();
    }

    /// <summary>The topmost widget of this tree that takes the pointer at a point of the parent's frame.</summary>
    internal Widget? Hit(Vector2 parentPoint)
    {
        if (!Matrix3x2.Invert(ToParent, out var inverse)) return null;
        var point = Vector2.Transform(parentPoint, inverse);
        if (Clips && !Bounds.Contains(point)) return null;
        ArrangeChildren();
        for (var i = ChildCount - 1; i >= 0; i--)
        {
            if (ShownChild(i)?.Hit(point) is { } hit) return hit;
        }
        return TakesPointer && Covers(point) ? this : null;
    }
}
