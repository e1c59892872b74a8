/*
 * Builds the stage's touch controls, with keyboard keys for the buttons, and ties them to
 * UIController. Presses call its methods, and the widgets it must update later, such as counts,
 * cooldowns and button looks, are assigned to its fields here. The small buttons sit in fixed
 * slots, while jump and fire stand directly in the row.
 */
namespace Quellmark.Game.Stage;

/// <summary>The joystick and the round buttons along the foot of a stage.</summary>
internal static class ControlsLayout
{
    /// <summary>
    /// The side of a small button. Its slot is 4 wider, so 72 by 68.
    /// </summary>
    private const float Small = 68;

    /// <summary>
    /// The skill is hidden together with its slot through groupSkill, whereas the health booster is
    /// hidden inside its slot, which keeps its place in the row.
    /// </summary>
    public static Widget Build(UIController hud) => Kit.Group(
        Kit.Joystick().At(Anchor.BottomLeft, 46, -22),
        Kit.Row(gap: 8,
            Slot(HealthBooster(hud)), hud.groupSkill = Slot(Skill(hud)).Hidden(), Slot(AutoFire(hud)),
            Slot(SwitchGun(hud)), Slot(Grenade(hud)),
            Kit.RoundButton(Icons.Jump, Tone.Teal, 92, hud.Jump, Key.K, Key.X, Key.Space).At(Anchor.Bottom),
            Fire(hud).At(Anchor.Bottom, 0, -4)).At(Anchor.BottomRight, -22, -14)).Named("Controls");

    /// <summary>Keeps a button's place while it shrinks under the finger.</summary>
    private static Widget Slot(Widget button) => Kit.Box(Small + 4, Small, button).At(Anchor.Bottom);

    /// <summary>
    /// Firing lasts as long as the button is held, so it has no press action but starts on Down and
    /// stops on Up.
    /// </summary>
    private static KitButton Fire(UIController hud) => Kit.RoundButton(Icons.Fire, Tone.Orange, 122, null, Key.J, Key.Z)
        .Set(it => it.Down += () => hud.Shoot(true))
        .Set(it => it.Up += () => hud.Shoot(false));

    /// <summary>
    /// The disc and the seconds lie over the icon and stay hidden until a cooldown needs them. The
    /// disc fills clockwise, so its FillAmount can show how much is left.
    /// </summary>
    private static KitButton Grenade(UIController hud) =>
        Translucent(out hud.buttonThrowGrenade, Icons.Grenade, hud.ThrowGrenade, Key.L, Key.C).With(
            hud.imageCooldownGrenade = HudLayout.Art("disc").Sized(54).Tinted(Theme.Teal.WithAlpha(0.45f)).Hidden()
                .Set(it => it.FillKind = FillKind.Clockwise),
            hud.textCooldownGrenade = Kit.Label(size: 22, color: Color.White).Hidden(),
            Count(hud.textNumberOfGrenade = Figure("x0")));

    /// <summary>
    /// The infinity sign and the ammo figure share one tag. The sign shows at first and the figure
    /// is hidden; UIController holds both so that it can swap them.
    /// </summary>
    private static KitButton SwitchGun(UIController hud) =>
        Translucent(out hud.buttonSwitchGun, Icons.Gun, hud.ToggleSwitchGun, Key.Q).With(Count(
            hud.infinityAmmoSymbol = Kit.Icon(Icons.Infinity).Sized(26, 24),
            hud.textSpecialGunAmmo = Figure().Hidden()));

    private static KitButton HealthBooster(UIController hud) =>
        Translucent(out hud.buttonUseBoosterHP, BoosterIcons.Picture(BoosterType.Hp), hud.UseBoosterHP, Key.H).Hidden()
            .With(hud.textRemainingBoosterHP = Kit.Label(size: 16).At(Anchor.TopRight));

    /// <summary>
    /// The button is built with the same plate look as the off sprite, so it starts out as off.
    /// </summary>
    private static KitButton AutoFire(UIController hud)
    {
        (hud.sprAutoFireOff, hud.sprAutoFireOn) = (Theme.Sprite("round", Tone.Plate), Theme.Sprite("round", Tone.Green));
        return Kit.RoundButton(Icons.Crosshair, Tone.Plate, Small, hud.ToggleAutoFire, Key.F)
            .With(Kit.Label("AUTO", 14).At(Anchor.Top, 0, -6)).Set(it => hud.btnAutoFire = it);
    }

    // The dark copy of the icon shows wherever the button's own has not yet filled up again.
    private static Widget Skill(UIController hud) => Kit.Box(Small, Small,
        hud.imgSkillBackground = Kit.Icon(size: Small).Tinted(Color.Hex(0x5A5078)),
        hud.btnActiveSkill = new Button { ClicksOnPress = true, FillKind = FillKind.Clockwise }
            .Named("skill").Sized(Small).Keyed(Key.E).OnClick(hud.ActiveSkill),
        hud.textCooldownSkill = Kit.Label(size: 24).Hidden(),
        Kit.Keycap(Key.E).At(Anchor.BottomLeft, -1, 1));

    /// <summary>
    /// ButtonActionIngame takes the button's present sprite and size as its normal look, so the
    /// button must be fully built before the look is made. The out parameter hands that look to
    /// UIController, which can then enable or disable the button.
    /// </summary>
    private static KitButton Translucent(out ButtonActionIngame look, Sprite icon, Action onPress, params Key[] keys)
    {
        var button = Kit.RoundButton(icon, Tone.Blue, Small, onPress, keys).Set(it => it.DisabledTint = Color.Hex(0xDCD4E4));
        return button.Having(look = new ButtonActionIngame(button, Theme.Sprite("round", Tone.Plate)));
    }

    /// <summary>
    /// The tag is fixed in height but wraps its figures, so it widens with longer numbers.
    /// </summary>
    private static Image Count(params IEnumerable<Widget> figures) => new Image(Theme.Sprite("tag", Tone.Gold))
        .Tall(26).Around(Kit.Row(0, figures), new Margins(8, 0)).At(Anchor.TopRight, 6, -12);

    /// <summary>
    /// The style is copied with its outline removed, so other labels keep theirs.
    /// </summary>
    private static Text Figure(string text = "") =>
        Kit.Label(text, 15, Theme.Ink).Set(it => it.Style = it.Style with { Outline = 0 });
}
