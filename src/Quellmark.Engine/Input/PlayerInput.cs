namespace Quellmark.Engine.Input;

/// <summary>This frame's state of the keys, the pointer and the joystick's axes.</summary>
public static class PlayerInput
{
    private static ulong held;
    private static ulong freshKeys;
    private static bool pointerPressed;

    /// <summary>For each key, how many presses of any key came before its own last one.</summary>
    private static readonly long[] PressOrder = new long[Enum.GetValues<Key>().Length];
    private static long presses;

    /// <summary>Where the pointer is, in widget space. It starts off screen, so that nothing is hovered.</summary>
    public static Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>The on-screen joystick's position, each axis from -1 to 1, with y upward. Zero while none is shown.</summary>
    public static Vector2 Stick { get; internal set; }

    /// <summary>True in the frame in which the back key went down, unless an on-screen control took it.</summary>
    public static bool BackPressed { get; internal set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Stick.X,
        "Vertical" => Stick.Y,
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    /// <summary>-1, 0 or 1 from two pairs of opposed keys. The later press wins, so that turning round never stalls.</summary>
    internal static int Between(Key less, Key alsoLess, Key more, Key alsoMore) =>
        Math.Max(Recency(more), Recency(alsoMore)).CompareTo(Math.Max(Recency(less), Recency(alsoLess)));

    internal static void BeginFrame()
    {
        freshKeys = 0;
        pointerPressed = false;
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
        held = 0;
        Pointer = new Vector2(-1, -1);
        Stick = Vector2.Zero;
    }

    private static bool EndsAFreshPress(in InputEvent input) =>
        input.Kind == InputKind.KeyUp ? (freshKeys & Bit(input.Key)) != 0 : input.Kind == InputKind.PointerUp && pointerPressed;

    /// <returns>False for an event that means nothing, such as the keyboard's auto-repeat.</returns>
    private static bool Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                if (input.Key == Key.None || IsHeld(input.Key)) return false;
                held |= Bit(input.Key);
                freshKeys |= Bit(input.Key);
                PressOrder[(int)input.Key] = ++presses;
                break;
            case InputKind.KeyUp:
                held &= ~Bit(input.Key);
                break;
            case InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp:
                Pointer = input.Position;
                pointerPressed |= input.Kind == InputKind.PointerDown;
                break;
            case InputKind.ReleaseAll:
                held = 0;
                break;
        }
        return true;
    }

    private static long Recency(Key key) => IsHeld(key) ? PressOrder[(int)key] : 0;

    private static ulong Bit(Key key) => 1UL << (int)key;
}
