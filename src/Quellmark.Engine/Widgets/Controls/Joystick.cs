namespace Quellmark.Engine.Widgets;

/// <summary>
/// The on-screen stick that gives <see cref="PlayerInput.Stick"/>. It is dragged with the pointer or pushed with W A S D or the
/// arrows, and rests while it is hidden or covered.
/// </summary>
public sealed class Joystick(Sprite? sprite = null) : Image(sprite)
{
    /// <summary>How far the knob goes from the middle, as a share of the pad's width.</summary>
    private const float Travel = 0.27f;

    private Vector2? dragged;

    /// <summary>A child that shows where the stick is pushed.</summary>
    public Widget? Knob { get; set; }

    public override bool TakesPointer { get; set; } = true;

    /// <summary>Works out this frame's position.</summary>
    internal Vector2 Read()
    {
        var keys = new Vector2(
            PlayerInput.Between(Key.A, Key.Left, Key.D, Key.Right), PlayerInput.Between(Key.S, Key.Down, Key.W, Key.Up));
        var stick = dragged ?? (keys != default && WidgetInput.CanReach(this) ? keys : default);
        Knob?.Offset = (stick.Length() > 1 ? stick.Normalized() : stick) * new Vector2(Travel, -Travel) * Bounds.Width;
        return stick;
    }

    internal override void Drag(Vector2 point)
    {
        var push = (FromScreen(point) - Bounds.Center) / (Bounds.Width * Travel) * new Vector2(1, -1);
        dragged = push / Math.Max(1, Math.Max(Math.Abs(push.X), Math.Abs(push.Y)));
    }

    internal override void Release(bool isClick) => dragged = null;

    protected override void OnEnabled() => WidgetInput.Register(this);

    protected override void OnDisabled() => WidgetInput.Unregister(this);
}
