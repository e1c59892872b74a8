namespace Quellmark.Game.Menus;

/// <summary>The lists of the weapon screen.</summary>
public enum WeaponTab { None, Rifle, Special, Grenade, MeleeWeapon }

/// <summary>A tab of the weapon screen, with a badge while its rack holds something new.</summary>
public sealed class UpgradeTab(WeaponTab tab, WeaponRack rack) : Component
{
    public readonly WeaponTab tab = tab;
    public readonly WeaponRack rack = rack;

    public Tab button = null!;
    public Widget notification = null!;

    public void OnClick() => this.PostEvent(EventID.SwichTabUpgradeWeapon, tab);

    public void Highlight(bool isActive) => button.Selected = isActive;

    public void UpdateNotification() => notification.Shown = rack.HasNew;
}
