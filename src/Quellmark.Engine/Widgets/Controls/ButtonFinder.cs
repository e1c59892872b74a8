namespace Quellmark.Engine.Widgets;

/// <summary>Finds on screen what a player could click, for programs that play the game with the real pointer.</summary>
public static class ButtonFinder
{
    /// <summary>The middle first; the rest catch a button that is partly covered or scrolled half out of view.</summary>
    private static readonly Anchor[] Probes =
        [Anchor.Center, new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Every button that is shown, interactable and not wholly covered.</summary>
    public static IEnumerable<Button> Clickable() => Scene.FindAll<Button>().Where(button => PointOn(button) is not null);

    /// <summary>The clickable button with that name or, failing that, that text on it, in any letter case.</summary>
    public static Button? Find(string nameOrLabel)
    {
        var buttons = Clickable().ToList();
        return buttons.Find(button => Matches(button.Object.Name))
            ?? buttons.Find(button => button.Object.GetAllInChildren<Text>().Any(text => Matches(text.Value)));

        bool Matches(string words) => words.Equals(nameOrLabel, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>A point of the screen where a press would land on the widget, if there is one.</summary>
    public static Vector2? PointOn(Widget widget)
    {
        if (!widget.Responds) return null;
        var rect = widget.ScreenRect;
        return Probes.Select(probe => (Vector2?)(rect.Min + probe.Of(rect.Size)))
            .FirstOrDefault(at => Canvas.WidgetAt(at!.Value) == widget);
    }

    /// <summary>Queues a press and a release on the widget, which take two frames to play out.</summary>
    /// <returns>False, and nothing is queued, when the pointer cannot reach it.</returns>
    public static bool Click(Widget? widget)
    {
        if (widget is null || PointOn(widget) is not { } point) return false;
        InputQueue.PointerDown(point);
        InputQueue.PointerUp(point);
        return true;
    }
}
