namespace Quellmark.Engine.Widgets;

public partial class Widget
{
    /// <summary>Whether it can be pressed at all right now.</summary>
    internal virtual bool Responds => IsRunning;

    /// <summary>The pointer or a key took hold of the widget.</summary>
    internal virtual void Press() { }

    /// <summary>The hold ended; it is a click when it ended on the widget and by the player's own doing.</summary>
    internal virtual void Release(bool isClick) { }

    /// <summary>The pointer, while holding the widget, is at this point of the screen.</summary>
    internal virtual void Drag(Vector2 point) { }
}
