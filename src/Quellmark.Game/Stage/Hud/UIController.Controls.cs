/*
 * Turns button presses into events and shows the state that comes back. The press methods do not
 * touch the hero: they post an event, and the listeners act on it. ActiveBoosters and
 * SwapAutoFireSprite are themselves listeners, registered in OnCreated. The health booster is the
 * exception, as its count is kept here: ActiveBoosters sets it and UseBoosterHP spends it.
 */
namespace Quellmark.Game.Stage;

// The action buttons: what they tell the hero, and the state that he gives them.
public sealed partial class UIController
{
    public ButtonActionIngame buttonSwitchGun = null!, buttonThrowGrenade = null!, buttonUseBoosterHP = null!;
    public Button btnAutoFire = null!, btnActiveSkill = null!;
    public Sprite sprAutoFireOff = null!, sprAutoFireOn = null!;
    public Widget infinityAmmoSymbol = null!;
    public Text textSpecialGunAmmo = null!, textNumberOfGrenade = null!, textRemainingBoosterHP = null!;
    public Text textCooldownGrenade = null!, textCooldownSkill = null!;
    public Image imageCooldownGrenade = null!, imgSkillBackground = null!;

    /// <summary>The skill button with its key, for a hero who has learned an active skill.</summary>
    public Widget groupSkill = null!;

    public BoosterIcons activeBoosters = null!;

    /// <summary>The uses that are left of the health booster.</summary>
    public int totalBoosterHP;

    /// <summary>
    /// The values last written to the ammo and cooldown texts. They start at -1, which no cooldown
    /// figure can equal, so the first one is written. Those texts must be changed only together
    /// with these fields, or a needed update would be skipped.
    /// </summary>
    private int shownAmmo = -1, shownCooldownTenths = -1;

    public void Jump() => this.PostEvent(EventID.ClickButtonJump);

    public void Shoot(bool isHold) => this.PostEvent(EventID.ClickButtonShoot, isHold);

    public void ThrowGrenade() => this.PostEvent(EventID.ClickButtonThrowGrenade);

    public void ToggleSwitchGun() => this.PostEvent(EventID.ToggleSwitchGun);

    public void ToggleAutoFire() => this.PostEvent(EventID.ToggleAutoFire);

    public void ActiveSkill() => this.PostEvent(EventID.ZarvoActiveSkill);

    public void InstantEndGame(bool isWin) => this.PostEvent(EventID.GameEnd, isWin);

    /// <summary>Kept while the hero lies dead, for after a revive.</summary>
    public void UseBoosterHP()
    {
        if (totalBoosterHP <= 0 || GameController.Instance.IsHeroDead)
        {
            return;
        }

        // The count drops before the event goes out, so listeners already see what is left. Going
        // from 1 to 0 blanks the figure and disables the button.
        totalBoosterHP--;
        textRemainingBoosterHP.Value = totalBoosterHP > 0 ? HudTexts.Times(totalBoosterHP) : "";
        buttonUseBoosterHP.SetEnabled(totalBoosterHP > 0);
        this.PostEvent(EventID.UseBoosterHP);
    }

    public void ActiveBoosters()
    {
        var isSurvival = GameData.mode == GameMode.Survival;
        // Survival has a single booster, wrapped in a list here to suit the same display.
        activeBoosters.Show(isSurvival ? [GameData.survivalUsingBooster] : GameData.selectingBoosters);
        buttonUseBoosterHP.button.Shown = !isSurvival;
        // At most one use, and none in survival, where the button is hidden as well; with zero
        // left UseBoosterHP returns at once.
        totalBoosterHP = !isSurvival && GameData.selectingBoosters.Contains(BoosterType.Hp) ? 1 : 0;
        buttonUseBoosterHP.SetEnabled(totalBoosterHP > 0);
    }

    public void UpdateGunTypeText(bool isUsingNormalGun, int specialAmmo)
    {
        (infinityAmmoSymbol.Shown, textSpecialGunAmmo.Shown) = (isUsingNormalGun, !isUsingNormalGun);
        // With the normal gun the figure is hidden but not cleared. Switching back with the same
        // ammo therefore needs no rewrite, as the old text still holds.
        if (!isUsingNormalGun && specialAmmo != shownAmmo)
        {
            (shownAmmo, textSpecialGunAmmo.Value) = (specialAmmo, HudTexts.Times(specialAmmo));
        }
    }

    public void UpdateGrenadeText(int remaining) => textNumberOfGrenade.Value = HudTexts.Times(remaining);

    public void ActiveButtonGrenade(bool isActive) => buttonThrowGrenade.SetEnabled(isActive);

    public void SetCooldownButtonGrenade(bool isDone)
    {
        buttonThrowGrenade.SetEnabled(isDone);
        imageCooldownGrenade.Shown = textCooldownGrenade.Shown = !isDone;
    }

    /// <summary>May be called every frame: it writes the figure only when that changes.</summary>
    public void UpdateCooldownGrenade(float elapsed, float cooldown)
    {
        // The cooldown must be above zero, since it divides.
        imageCooldownGrenade.FillAmount = elapsed / cooldown;
        // Compared in whole tenths, so the text changes about ten times a second at most. With a
        // cooldown of 3 and 1.26 elapsed, 17.4 rounds to 17 and shows as 1.7; past the end it
        // stays at 0.0.
        var tenths = Math.Max(0, (int)MathF.Round((cooldown - elapsed) * 10));
        if (tenths != shownCooldownTenths)
        {
            (shownCooldownTenths, textCooldownGrenade.Value) = (tenths, $"{tenths / 10f:f1}");
        }
    }

    public void SetSkillIcon(int id) =>
        btnActiveSkill.Sprite = imgSkillBackground.Sprite = GameResourcesUtils.GetSkillUnlockImage(id);

    public void EnableSkill(bool isActive)
    {
        (btnActiveSkill.Interactable, textCooldownSkill.Shown) = (isActive, !isActive);
        if (isActive)
        {
            // A ready skill shows a full icon whatever the last cooldown step left. Disabling does
            // not reset the fill, which is left to SetCooldownSkill.
            SetCooldownSkill(1);
        }
    }

    public void SetCooldownSkill(float percent) => btnActiveSkill.FillAmount = percent;

    public void SetTextCooldownSkill(float remaining) => textCooldownSkill.Value = $"{remaining}";

    /// <summary>
    /// Flips whatever is shown now and does not ask the hero, so the button must start with the
    /// sprite that matches his state.
    /// </summary>
    private void SwapAutoFireSprite() =>
        btnAutoFire.Sprite = btnAutoFire.Sprite == sprAutoFireOff ? sprAutoFireOn : sprAutoFireOff;
}
