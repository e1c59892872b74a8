namespace Quellmark.Engine.Input;

/// <summary>
/// Where the host reports what the player does, as it happens. Events wait here for the next frame, so a tap shorter than
/// a frame is not lost.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Events = new(64);

    public static void KeyDown(Key key) => Events.Enqueue(new InputEvent(InputKind.KeyDown, key));

    public static void KeyUp(Key key) => Events.Enqueue(new InputEvent(InputKind.KeyUp, key));

    public static void PointerMove(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.PointerMove, Position: position));

    public static void PointerDown(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.PointerDown, Position: position));

    public static void PointerUp(Vector2 position) => Events.Enqueue(new InputEvent(InputKind.PointerUp, Position: position));

    /// <summary>Positive notches are a turn away from the player, which scrolls toward the start of a list.</summary>
    public static void Wheel(float notches) => Events.Enqueue(new InputEvent(InputKind.Wheel, Notches: notches));

    public static void ReleaseAll() => Events.Enqueue(new InputEvent(InputKind.ReleaseAll));

    internal static bool TryPeek(out InputEvent next) => Events.TryPeek(out next);

    internal static void Drop() => Events.Dequeue();

    internal static void Clear() => Events.Clear();
}
