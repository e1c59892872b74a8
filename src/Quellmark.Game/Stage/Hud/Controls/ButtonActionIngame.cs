/*
 * Gives a button its looks by changing its sprite, size and opacity. Down and Up switch between
 * pressed and normal, while SetEnabled sets the disabled state and redraws through Normal.
 */
namespace Quellmark.Game.Stage;

/// <summary>The released, pressed and disabled looks of an action button, through which the stage shows.</summary>
public sealed class ButtonActionIngame : Component
{
    private const float NormalAlpha = 0.6f, DisabledAlpha = 0.4f;
    private const float PressedShare = 0.96f;

    public readonly Button button;
    public readonly Sprite? sprNormal, sprDisable;
    public readonly float sizeNormal, sizePress;
    public bool isDisabled;

    /// <summary>Takes the button's present sprite and size for its normal look.</summary>
    public ButtonActionIngame(Button button, Sprite? sprDisable = null)
    {
        (this.button, sprNormal, this.sprDisable) = (button, button.Sprite, sprDisable);
        (sizeNormal, sizePress) = (button.Size.X, button.Size.X * PressedShare);
        button.Down += Press;
        button.Up += Normal;
        Normal();
    }

    public void Normal()
    {
        // Without a disabled sprite the button keeps the one it has, and only its opacity tells.
        button.Sprite = isDisabled ? sprDisable ?? button.Sprite : sprNormal;
        SetLook(sizeNormal, isDisabled ? DisabledAlpha : NormalAlpha);
    }

    /// <summary>
    /// Pressing makes the button opaque and slightly smaller: one of 68 shrinks to 65.28.
    /// </summary>
    public void Press() => SetLook(sizePress, 1);

    public void Enable() => SetEnabled(true);

    public void Disable() => SetEnabled(false);

    public void SetEnabled(bool isEnabled)
    {
        (isDisabled, button.Interactable) = (!isEnabled, isEnabled);
        // Normal reads isDisabled, so the flag must be set first.
        Normal();
    }

    /// <summary>
    /// The one size serves for width and height, so the button is drawn square.
    /// </summary>
    private void SetLook(float size, float alpha) =>
        (button.Size, button.Color) = (new Vector2(size), button.Color.WithAlpha(alpha));
}
