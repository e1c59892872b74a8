namespace Quellmark.Engine.Widgets;

/// <summary>What a button looks like at the moment.</summary>
public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>
/// An image that the pointer or one of its keys can press. It brightens and swells under the pointer, sinks while held and greys
/// when it is not interactable; its children follow.
/// </summary>
public class Button(Sprite? sprite = null) : Image(sprite)
{
    private const float HoverGlow = 0.09f;
    private const float HoverSwell = 3;
    private const float PressSink = 4;
    private const float EasePerFrame = 0.45f;
    private static readonly Color PressedTint = Color.Hex(0xD8D0E0);

    private int holds;
    private float swell;

    public event Action? Down;

    /// <summary>Follows every <see cref="Down"/>, also when the button is hidden or disabled or the window loses focus.</summary>
    public event Action? Up;

    public event Action? Clicked;

    /// <summary>A button that is not interactable ignores presses, but still keeps them from what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the click comes with the press rather than with the release, as a jump must.</summary>
    public bool ClicksOnPress { get; set; }

    /// <summary>The keys that press it whenever the pointer could.</summary>
    public Key[] Keys { get; set; } = [];

    public Sprite? DisabledSprite { get; set; }

    public Color DisabledTint { get; set; } = Color.Hex(0xA8A0B8);

    /// <summary>False for a button with no hover or pressed look, such as one that covers the screen.</summary>
    public bool ShowsTouch { get; set; } = true;

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : holds > 0 ? ButtonState.Pressed
        : WidgetInput.Hovered == this ? ButtonState.Hovered
        : ButtonState.Normal;

    public override bool TakesPointer { get; set; } = true;

    internal override bool Responds => IsRunning && Interactable;

    protected override Sprite? ShownSprite => Interactable ? Sprite : DisabledSprite ?? Sprite;

    protected override float Glow => ShowsTouch && State == ButtonState.Hovered ? HoverGlow : 0;

    // Measured in pixels, so that a wide row moves no more than a small icon does.
    protected override float StateScale => 1 + 2 * swell / Math.Max(64, Math.Max(Bounds.Width, Bounds.Height));

    protected override Color StateTint =>
        !Interactable ? DisabledTint : ShowsTouch && holds > 0 ? PressedTint : Color.White;

    internal override void Press()
    {
        if (holds++ > 0) return;
        Down?.Invoke();
        if (ClicksOnPress) Click();
    }

    internal override void Release(bool isClick)
    {
        if (--holds > 0) return;
        Up?.Invoke();
        if (isClick && !ClicksOnPress) Click();
    }

    protected virtual void Click() => Clicked?.Invoke();

    protected override void OnEnabled() => WidgetInput.Register(this);

    protected override void OnDisabled()
    {
        swell = 0;
        WidgetInput.Unregister(this);
    }

    protected override void OnFrame()
    {
        var target = (ShowsTouch ? State : ButtonState.Normal) switch
        {
            ButtonState.Hovered => HoverSwell,
            ButtonState.Pressed => -PressSink,
            _ => 0,
        };
        swell = Math.Abs(target - swell) < 0.01f ? target : float.Lerp(swell, target, EasePerFrame);
    }
}
