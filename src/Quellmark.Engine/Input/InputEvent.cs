namespace Quellmark.Engine.Input;

/// <summary>The things a player can do with the keyboard and the mouse.</summary>
public enum InputKind
{
    KeyDown,
    KeyUp,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,

    /// <summary>The window lost focus: whatever is held is let go, and nothing counts as clicked.</summary>
    ReleaseAll,
}

/// <summary>One thing the player did. Positions are in the widgets' 1280×720 space, from the top left.</summary>
public readonly record struct InputEvent(InputKind Kind, Key Key = Key.None, Vector2 Position = default, float Notches = 0);
