namespace Quellmark.Engine.Widgets;

/// <summary>A button that a click switches on or off.</summary>
public sealed class Toggle(Sprite? on, Sprite? off) : Button
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override Sprite? ShownSprite => IsOn ? on : off;

    protected override Vector2 NaturalSize => ShownSprite?.ScreenSize ?? default;

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
