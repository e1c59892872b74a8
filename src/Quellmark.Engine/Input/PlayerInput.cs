namespace Quellmark.Engine.Input;

/// <summary>This frame's state of the keys, the pointer and the joystick's axes.</summary>
public static class PlayerInput
{
    private static ulong _held;
    private static ulong _pressed;
    private static bool _pointerPressed;

    /// <summary>Where the pointer is, in widget space. It starts off screen, so that nothing is hovered.</summary>
    public static Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>The on-screen joystick's position, each axis from -1 to 1, with y upward. Zero while none is shown.</summary>
    public static Vector2 Stick { get; internal set; }

    /// <summary>True in the frame in which the back key went down, unless an on-screen control took it.</summary>
    public static bool BackPressed { get; internal set; }

    public static bool IsHeld(Key key) => (_held & Bit(key)) != 0;

    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Stick.X,
        "Vertical" => Stick.Y,
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    internal static void BeginFrame()
    {
        _pressed = 0;
        _pointerPressed = false;
        BackPressed = false;
    }

    /// <summary>
    /// Takes the frame's next event. The release of something pressed in this same frame waits for the next frame, with
    /// all that follows it, so that code which looks once a frame sees even the shortest tap as held.
    /// </summary>
    internal static bool TryTake(out InputEvent next)
    {
        while (InputQueue.TryPeek(out next) && !EndsAFreshPress(next))
        {
            InputQueue.Drop();
            if (Apply(next)) return true;
        }
        return false;
    }

    internal static void Reset()
    {
        InputQueue.Clear();
        BeginFrame();
        _held = 0;
        Pointer = new Vector2(-1, -1);
        Stick = Vector2.Zero;
    }

    private static bool EndsAFreshPress(in InputEvent input) =>
        input.Kind == InputKind.KeyUp ? (_pressed & Bit(input.Key)) != 0 : input.Kind == InputKind.PointerUp && _pointerPressed;

    /// <returns>False for an event that means nothing, such as the keyboard's auto-repeat.</returns>
    private static bool Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                if (input.Key == Key.None || IsHeld(input.Key)) return false;
                _held |= Bit(input.Key);
                _pressed |= Bit(input.Key);
                break;
            case InputKind.KeyUp:
                _held &= ~Bit(input.Key);
                break;
            case InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp:
                Pointer = input.Position;
                _pointerPressed |= input.Kind == InputKind.PointerDown;
                break;
            case InputKind.ReleaseAll:
                _held = 0;
                break;
        }
        return true;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
