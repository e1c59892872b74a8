/*
 * Gives widget tests a canvas already in the scene and buttons that log down, up and click to one
 * shared list, so a test can check their order.
 */
namespace Quellmark.Engine.Tests.Widgets;

/// <summary>A fresh run with one canvas, and a record of what its buttons report.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Scene.Add(Canvas.Object);

    protected Canvas Canvas { get; } = new("Test");

    protected List<string> Heard { get; } = [];

    protected Button Watched(string name)
    {
        var button = new Button().Named(name).Sized(100).OnClick(() => Heard.Add($"{name} click"));
        button.Down += () => Heard.Add($"{name} down");
        button.Up += () => Heard.Add($"{name} up");
        return button;
    }

    protected static void Click(float x, float y)
    {
        InputQueue.PointerDown(new Vector2(x, y));
        InputQueue.PointerUp(new Vector2(x, y));
        // Press and release are both queued by now; the frames let them take effect.
        RunFrames(2);
    }
}
