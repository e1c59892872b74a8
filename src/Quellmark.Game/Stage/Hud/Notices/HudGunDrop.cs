/*
 * Open fills in the gun's picture and name and shows the dialog, and Close hides it; both go
 * through SetOpen, which also stops or frees the player and the units.
 */
namespace Quellmark.Game.Stage;

/// <summary>Shows off a gun while every unit stands still.</summary>
public sealed class HudGunDrop : Component
{
    public Widget popup = null!;
    public Text gunName = null!;
    public Image gunImage = null!;

    public void Open(int gunId)
    {
        gunImage.Sprite = GameResourcesUtils.GetGunImage(gunId);
        // A gun without data gets an empty name, and the dialog still opens.
        gunName.Value = GameData.staticGunData.GetData(gunId)?.gunName.ToUpperInvariant() ?? "";
        SetOpen(true);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_SHOW_DIALOG);
    }

    public void Close() => SetOpen(false);

    internal static Widget Build(HudGunDrop hud) => Kit.Group(hud.popup = Kit.Dialog("NEW GUN",
        Kit.Well(Tone.Violet).Sized(400, 210).Clipped().With(
            Kit.Rays(Theme.PaleGold.WithAlpha(0.4f), 480), hud.gunImage = Kit.Icon().Fill(36).Bobbing(0, 4, 2)),
        hud.gunName = Kit.Title(),
        Kit.PrimaryButton("OK", hud.Close).Wide(190).Keyed(Key.Enter, Key.Escape)).Toned(Tone.Gold).Hidden()).Named("Gun drop").Having(hud);

    /// <summary>
    /// The dialog and the units are switched as opposites in one place, so each Open needs its
    /// Close before anyone can move again.
    /// </summary>
    private void SetOpen(bool isOpen)
    {
        (popup.Shown, GameController.Instance.Player.Enabled) = (isOpen, !isOpen);
        GameController.Instance.SetActiveAllUnits(!isOpen);
    }
}
