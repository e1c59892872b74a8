namespace Quellmark.Engine.Widgets;

/// <summary>Chained settings, so that a screen can be written as one expression.</summary>
public static class Placing
{
    /// <summary>Pins the widget to a point of its parent. The offset counts right and down, whatever the anchor.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget =>
        widget.Set(it => (it.Anchor, it.Offset) = (anchor, new Vector2(x, y)));

    /// <summary>Puts the widget's top left corner at a distance from its parent's.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Widget => widget.At(Anchor.TopLeft, x, y);

    public static T Sized<T>(this T widget, float width, float height) where T : Widget =>
        widget.Set(it => (it.Width, it.Height, it.FillsWidth, it.FillsHeight) = (width, height, false, false));

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    public static T Wide<T>(this T widget, float width) where T : Widget =>
        widget.Set(it => (it.Width, it.FillsWidth) = (width, false));

    public static T Tall<T>(this T widget, float height) where T : Widget =>
        widget.Set(it => (it.Height, it.FillsHeight) = (height, false));

    public static T Fill<T>(this T widget, Margins margins = default) where T : Widget =>
        widget.Set(it => (it.FillsWidth, it.FillsHeight, it.Margins) = (true, true, margins));

    public static T Fill<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.Fill(new Margins(left, top, right, bottom));

    public static T FillWidth<T>(this T widget, float margin = 0) where T : Widget =>
        widget.Set(it => (it.FillsWidth, it.Margins) = (true, it.Margins with { Left = margin, Right = margin }));

    public static T FillHeight<T>(this T widget, float margin = 0) where T : Widget =>
        widget.Set(it => (it.FillsHeight, it.Margins) = (true, it.Margins with { Top = margin, Bottom = margin }));

    /// <summary>Adds children, skipping any that are none.</summary>
    public static T With<T>(this T widget, params IEnumerable<Widget?> children) where T : Widget
    {
        foreach (var child in children.OfType<Widget>()) widget.Add(child);
        return widget;
    }

    /// <summary>Adds a child and takes its size from it, with some padding.</summary>
    public static T Around<T>(this T widget, Widget child, Margins padding) where T : Widget =>
        widget.Set(it => (it.Hugged, child.Margins) = (it.Add(child), padding));

    /// <summary>Puts a behaviour on the widget's object.</summary>
    public static T Having<T>(this T widget, Component behaviour) where T : Widget => widget.Set(it => it.Object.Add(behaviour));

    public static T Named<T>(this T widget, string name) where T : Widget => widget.Set(it => it.Object.Name = name);

    public static T Hidden<T>(this T widget) where T : Widget => widget.Set(it => it.Shown = false);

    public static T Clipped<T>(this T widget) where T : Widget => widget.Set(it => it.Clips = true);

    /// <summary>Keeps the pointer, and so the keys, from whatever lies beneath.</summary>
    public static T Blocking<T>(this T widget) where T : Widget => widget.Set(it => it.TakesPointer = true);

    public static T Tinted<T>(this T widget, Color tint) where T : Widget => widget.Set(it => it.Tint = tint);

    public static T Scaled<T>(this T widget, float scale) where T : Widget =>
        widget.Set(it => it.Transform.LocalScale = new Vector2(scale));

    public static T Flipped<T>(this T widget) where T : Widget => widget.Set(it => it.Transform.LocalScale *= new Vector2(-1, 1));

    /// <summary>Turns the widget anticlockwise.</summary>
    public static T Turned<T>(this T widget, float angle) where T : Widget => widget.Set(it => it.Transform.LocalAngle = angle);

    public static T Keyed<T>(this T button, params Key[] keys) where T : Button => button.Set(it => it.Keys = keys);

    public static T OnClick<T>(this T button, Action? action) where T : Button => button.Set(it => it.Clicked += action);

    /// <summary>Any other setting, without breaking the chain.</summary>
    public static T Set<T>(this T widget, Action<T> change) where T : Widget
    {
        change(widget);
        return widget;
    }
}
