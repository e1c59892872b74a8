namespace Quellmark.Engine.Widgets;

/// <summary>The frame's input phase: hands the pointer and the keys to the widgets.</summary>
public static class WidgetInput
{
    /// <summary>How far a press must travel before the scroll view around it takes it over.</summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// Finding the widget under a pointer that has not moved costs a walk of every widget; it is done this often, in frames, so
    /// that a button that slides under a resting pointer still lights up soon after.
    /// </summary>
    private const int RestingHoverFrames = 6;

    /// <summary>The slot of <see cref="Holds"/> that belongs to the pointer; every other belongs to a key.</summary>
    private const int PointerSlot = (int)Key.None;

    private static readonly Widget?[] Holds = new Widget?[Enum.GetValues<Key>().Length];
    private static readonly List<Widget> Controls = [];
    private static ScrollView? scrollable;
    private static Vector2 pressedAt;
    private static int framesSinceHoverFound;

    static WidgetInput() => Runtime.Starting += () =>
    {
        Array.Clear(Holds);
        Controls.Clear();
        (Hovered, scrollable, framesSinceHoverFound) = (null, null, 0);
    };

    /// <summary>The widget that a press would land on now.</summary>
    public static Widget? Hovered { get; private set; }

    /// <summary>Whether a press on the middle of a control would land on it.</summary>
    public static bool CanReach(Widget control) => control.Responds && Canvas.WidgetAt(control.ScreenRect.Center) == control;

    internal static void Register(Widget control) => Controls.Add(control);

    internal static void Unregister(Widget control)
    {
        Controls.Remove(control);
        for (var slot = 0; slot < Holds.Length; slot++)
        {
            if (Holds[slot] == control) LetGo(slot, isClick: false);
        }
    }

    internal static void Run()
    {
        PlayerInput.BeginFrame();
        for (var slot = 0; slot < Holds.Length; slot++)
        {
            if (Holds[slot] is { Responds: false }) LetGo(slot, isClick: false);
        }

        var hadInput = false;
        while (PlayerInput.TryTake(out var input))
        {
            Handle(input);
            hadInput = true;
        }

        if (hadInput || ++framesSinceHoverFound >= RestingHoverFrames)
        {
            Hovered = Holds[PointerSlot] is null ? Canvas.WidgetAt(PlayerInput.Pointer) : null;
            framesSinceHoverFound = 0;
        }
        PlayerInput.Stick = default;
        foreach (var control in Controls)
        {
            if (control is Joystick joystick) PlayerInput.Stick = joystick.Read();
        }
    }

    private static void Handle(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                var button = ButtonOf(input.Key);
                PlayerInput.BackPressed |= input.Key == Key.Escape && button is null;
                TakeHold((int)input.Key, button);
                break;
            case InputKind.KeyUp when input.Key != Key.None:
                LetGo((int)input.Key, isClick: Holds[(int)input.Key] is { } held && CanReach(held));
                break;
            case InputKind.PointerDown:
                PressPointer(input.Position);
                break;
            case InputKind.PointerMove:
                MovePointer(input.Position);
                break;
            case InputKind.PointerUp:
                scrollable = null;
                LetGo(PointerSlot, isClick: Holds[PointerSlot] == Canvas.WidgetAt(input.Position));
                break;
            case InputKind.Wheel:
                Canvas.WidgetAt(PlayerInput.Pointer)?.Object.GetInParents<ScrollView>()?.Wheel(input.Notches);
                break;
            case InputKind.ReleaseAll:
                scrollable = null;
                for (var slot = 0; slot < Holds.Length; slot++) LetGo(slot, isClick: false);
                break;
        }
    }

    private static Button? ButtonOf(Key key)
    {
        foreach (var control in Controls)
        {
            if (control is Button button && Array.IndexOf(button.Keys, key) >= 0 && CanReach(button)) return button;
        }
        return null;
    }

    private static void PressPointer(Vector2 point)
    {
        var hit = Canvas.WidgetAt(point);
        (pressedAt, scrollable) = (point, hit is Slider ? null : hit?.Object.GetInParents<ScrollView>());
        TakeHold(PointerSlot, hit);
        MovePointer(point);
    }

    private static void MovePointer(Vector2 point)
    {
        if (scrollable is { CanScroll: true } view && Holds[PointerSlot] != view
            && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            TakeHold(PointerSlot, view);
            view.Drag(pressedAt);
        }

        if (Holds[PointerSlot] is { } held) Guard(held, point, static (widget, at) => widget.Drag(at));
    }

    private static void TakeHold(int slot, Widget? widget)
    {
        LetGo(slot, isClick: false);
        if (widget is not { Responds: true }) return;
        Holds[slot] = widget;
        Guard(widget, 0, static (held, _) => held.Press());
    }

    private static void LetGo(int slot, bool isClick)
    {
        if (Holds[slot] is not { } widget) return;
        Holds[slot] = null;
        Guard(widget, isClick && widget.Responds, static (held, click) => held.Release(click));
    }

    /// <summary>A handler that throws is treated like a hook that does: it is logged, and the frame goes on.</summary>
    private static void Guard<T>(Widget widget, T argument, Action<Widget, T> call)
    {
        try
        {
            call(widget, argument);
        }
        catch (Exception exception)
        {
            Log.Error(widget.Object, exception);
        }
    }
}
