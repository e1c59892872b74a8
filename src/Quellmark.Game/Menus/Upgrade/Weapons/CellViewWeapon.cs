/*
 * Keeps the state of one weapon in the list and draws it as a row. The data object is shared: the
 * rack writes levels and marks into it, the purchases set its flags, and the row reads it again at
 * each refresh. A click does not change the selection here; it posts the data as an event, which
 * the weapon screen answers by selecting and redrawing.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>What the weapon list knows of one weapon.</summary>
public sealed class CellViewWeaponData(StaticWeaponData row, string weaponName, Sprite? weaponImage)
{
    public readonly StaticWeaponData row = row;
    public readonly string weaponName = weaponName;
    public readonly Sprite? weaponImage = weaponImage;

    /// <summary>0 while it is not owned.</summary>
    public int level;

    public bool isNew, isEquipped, isSelected;

    /// <summary>Its cell is to play the upgrade effect when it is next refreshed.</summary>
    public bool isUpgrading;

    public int id => row.id;
    public bool isLock => level == 0;
    /// <summary>
    /// The price table has one entry for each level, so its length is the last level. It must not
    /// be empty, because Math.Clamp in ShownLevel throws when its upper bound is below 1.
    /// </summary>
    public int MaxLevel => row.upgradeInfo.Count;
    public bool IsMaxLevel => level >= MaxLevel;

    /// <summary>The level whose numbers the screen shows: the first, for a weapon that is not owned.</summary>
    public int ShownLevel => Math.Clamp(level, 1, MaxLevel);
}

/// <summary>One row of the weapon list.</summary>
public sealed class CellViewWeapon : ListCell, IDataCell<CellViewWeaponData>
{
    private static readonly Color colorWeaponNameSelected = Color.White, colorWeaponNameUnselected = Theme.Cream;
    private static readonly Color colorWeaponNameLocked = Theme.Muted, LockedShade = Color.Hex(0xA8A4BC);

    public KitButton bg = null!;
    public Image well = null!, imageWeapon = null!;
    public Text weaponName = null!, textLevel = null!;
    public Widget labelEquipped = null!, labelSelected = null!, labelNew = null!, padlock = null!;
    public Tally levelStars = null!;
    public UpgradeEffect effectUpgrade = null!;

    public CellViewWeaponData Data { get; private set; } = null!;

    /// <summary>
    /// Binds the row to a weapon and hides the effect, so that a burst begun for the data it held
    /// before does not go on over this one. A waiting isUpgrading is left for RefreshCellView.
    /// </summary>
    public void SetData(CellViewWeaponData data)
    {
        (Data, Object.Name, effectUpgrade.Shown) = (data, data.weaponName, false);
        bg.Object.Name = data.weaponName;
        UpdateInformation();
    }

    /// <summary>
    /// Selected is tested before locked, so a locked weapon on show gets the selected colours while
    /// its level text still reads LOCKED.
    /// </summary>
    public void UpdateInformation()
    {
        (imageWeapon.Sprite, weaponName.Value, levelStars.Count) = (Data.weaponImage, Data.weaponName, Data.level);
        (labelEquipped.Shown, labelSelected.Shown, labelNew.Shown) = (Data.isEquipped, Data.isSelected, Data.isNew);
        (bg.Tone, bg.Color, weaponName.Color) = Data switch
        {
            { isSelected: true } => (Tone.Teal, Color.Hex(0xC4CCD8), colorWeaponNameSelected),
            { isLock: true } => (Tone.Plate, LockedShade, colorWeaponNameLocked),
            _ => (Tone.Plate, Color.White, colorWeaponNameUnselected),
        };
        (textLevel.Value, textLevel.Color) = Data switch
        {
            { isLock: true } => ("LOCKED", Theme.Muted),
            { IsMaxLevel: true } => ("MAX LEVEL", Theme.Gold),
            _ => ($"LEVEL {Data.level}", Theme.PaleGold),
        };
        well.Sprite = Theme.Sprite("well", Data.isSelected ? Tone.Blue : Data.isLock ? Tone.Plate : Tone.Violet);
        (padlock.Shown, imageWeapon.Color) = (Data.isLock, Data is { isLock: true, isSelected: false } ? LockedShade : Color.White);
    }

    public override void RefreshCellView()
    {
        UpdateInformation();
        if (Data.isUpgrading) effectUpgrade.Play();
        // Cleared once it has been played, or the next refresh, such as after equipping, would
        // play the burst again.
        Data.isUpgrading = false;
    }

    public void SelectWeaponCellView()
    {
        // Hidden here as well as in the data, because a click on the weapon already selected ends
        // without refreshing the cells.
        labelNew.Shown = false;
        this.PostEvent(EventID.SelectWeaponCellView, Data);
        if (Data.id == GUN_ID_UZI) this.TellTutorial(EventID.SubStepSelectUzi);
        else if (Data.id == GUN_ID_KAME_POWER) this.TellTutorial(EventID.SubStepSelectKame);
    }
}
