namespace Quellmark.Engine.Widgets;

/// <summary>The screen-sized root of a tree of widgets. A higher order lies on top, for eye and pointer.</summary>
public sealed class Canvas : Widget
{
    /// <summary>The shown canvases, in the order in which they are drawn.</summary>
    private static readonly List<Canvas> Stacked = [];

    static Canvas() => Runtime.Starting += Stacked.Clear;

    public Canvas(string name, int order = 0) : base(name)
    {
        (Order, Size) = (order, Screen.Area.Size);
        Object.Add(new Painter(this) { Order = order });
    }

    public int Order { get; }

    /// <summary>The topmost widget that takes the pointer at a point of the screen.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = Stacked.Count - 1; i >= 0 && Screen.Area.Contains(point); i--)
        {
            Stacked[i].PlaceIn(Screen.Area);
            if (Stacked[i].Hit(point) is { } hit) return hit;
        }
        return null;
    }

    protected override void OnEnabled()
    {
        Stacked.Clear();
        Stacked.AddRange(Scene.FindAll<Canvas>().Where(canvas => canvas.IsRunning).OrderBy(canvas => canvas.Order));
    }

    protected override void OnDisabled() => Stacked.Remove(this);

    private sealed class Painter(Canvas canvas) : ScreenRenderer
    {
        public override void Draw(DrawList list)
        {
            canvas.PlaceIn(Screen.Area);
            canvas.DrawTree(list, Matrix3x2.Identity, Color.White);
        }
    }
}
