/*
 * Gives the weapon screen one way to handle guns, grenades and melee weapons, whose tables and
 * player records differ. Rebuild makes the cells from the table, and Mark copies levels, the
 * equipped slot and the selection into them. The other methods write to the player's record and
 * leave the cell's level as it was, so a change appears after the next Mark. The list draws the
 * same cell objects, and has to be reloaded after Rebuild because that replaces them.
 */
namespace Quellmark.Game.Menus;

/// <summary>The weapons of one tab: the table that lists them, the record that owns them and the slot that equips one.</summary>
public abstract class WeaponRack
{
    /// <summary>Made anew from the table and the player's record by <see cref="Rebuild"/>.</summary>
    public readonly List<CellViewWeaponData> cells = [];

    public abstract IEnumerable<StaticWeaponData> Rows { get; }
    public abstract IntProfileData Slot { get; }
    public abstract StatSheet Sheet { get; }

    /// <summary>The weapon that is selected when the tab opens.</summary>
    public virtual int FirstId => Slot;

    /// <summary>
    /// Asks the player's record and not the cells, so a tab's badge is right as soon as ClearNew
    /// has run, without a Rebuild.
    /// </summary>
    public bool HasNew => Rows.Any(row => Owned(row.id) is { isNew: true });

    protected static UserProfile Profile => ProfileManager.userProfile;

    /// <summary>
    /// Null means that the weapon is not owned; Mark turns that into level 0, which the cell reads
    /// as locked.
    /// </summary>
    public abstract OwnedWeapon? Owned(int id);

    /// <summary>Adds a weapon that has been paid for to the player's record.</summary>
    public abstract void Receive(CellViewWeaponData weapon, Currency paidIn);

    /// <summary>
    /// The weapon must already be owned, since the level is then read back from its record for the
    /// log.
    /// </summary>
    public abstract void IncreaseLevel(CellViewWeaponData weapon);

    public abstract void ClearNew(int id);

    public void Rebuild(int selectedId)
    {
        cells.Clear();
        foreach (var row in Rows)
        {
            var (name, image) = Describe(row);
            // The new mark is set here and not in Mark, so the screen clears it in the cell as
            // well as in the record when the weapon is clicked.
            cells.Add(new CellViewWeaponData(row, name, image) { isNew = Owned(row.id) is { isNew: true } });
        }
        // Last, because the cells just made have level 0 and would all look locked without it.
        Mark(selectedId);
    }

    /// <summary>Brings the cells' levels and marks up to date.</summary>
    public void Mark(int selectedId)
    {
        // The id may belong to another tab, since the screen rebuilds every rack with the same
        // one. The rack of the open tab is marked again when a weapon is selected.
        foreach (var cell in cells)
        {
            (cell.level, cell.isEquipped, cell.isSelected) = (Owned(cell.id)?.level ?? 0, cell.id == Slot, cell.id == selectedId);
        }
    }

    protected abstract (string Name, Sprite? Image) Describe(StaticWeaponData row);

    /// <summary>
    /// Call it after the level has risen: an upgrade from 2 to 3 must find 3 in the record to log
    /// ToLevel=3.
    /// </summary>
    protected void LogUpgrade(string eventName, string weaponName, int id) =>
        FirebaseAnalyticsHelper.LogEvent(eventName, weaponName, $"ToLevel={Owned(id)!.level}");
}

/// <summary>The normal guns, or the special ones.</summary>
public sealed class GunRack(bool isSpecial) : WeaponRack
{
    public override IEnumerable<StaticWeaponData> Rows => GameData.staticGunData.Values.Where(gun => gun.isSpecialGun == isSpecial);
    public override IntProfileData Slot => isSpecial ? Profile.gunSpecialId : Profile.gunNormalId;
    public override StatSheet Sheet => StatSheet.Guns;
    /// <summary>
    /// The screen looks the selected id up with First, which throws when no cell has it. A negative
    /// slot matches no gun, so a fixed one is selected instead, without being equipped.
    /// </summary>
    public override int FirstId => Slot < 0 ? StaticValue.GUN_ID_SPREAD : Slot;

    public override OwnedWeapon? Owned(int id) => GameData.playerGuns.GetValueOrDefault(id);

    public override void Receive(CellViewWeaponData weapon, Currency paidIn)
    {
        GameData.playerGuns.ReceiveNewGun(weapon.id);
        FirebaseAnalyticsHelper.LogEvent($"N_UnlockGunBy{paidIn.Name}", WithoutBlanks(weapon));
    }

    public override void IncreaseLevel(CellViewWeaponData weapon)
    {
        GameData.playerGuns.IncreaseGunLevel(weapon.id);
        // Set before the screen refreshes its cells, which is when the row plays the burst and
        // clears the flag.
        weapon.isUpgrading = true;
        LogUpgrade("N_UpgradeGun", WithoutBlanks(weapon), weapon.id);
    }

    public override void ClearNew(int id) => GameData.playerGuns.SetNew(id, false);

    /// <summary>
    /// The cast holds because the rows come from the gun table; the other racks rely on their own
    /// tables in the same way.
    /// </summary>
    protected override (string, Sprite?) Describe(StaticWeaponData row) =>
        (((StaticGunData)row).gunName, GameResourcesUtils.GetGunImage(row.id));

    /// <summary>
    /// Takes the spaces out of the name for the log, so "Big Gun" becomes "BigGun".
    /// </summary>
    private static string WithoutBlanks(CellViewWeaponData weapon) => weapon.weaponName.Replace(" ", "");
}

/// <summary>The grenades. A kind that is unlocked comes with one to throw.</summary>
public sealed class GrenadeRack : WeaponRack
{
    public override IEnumerable<StaticWeaponData> Rows => GameData.staticGrenadeData.Values;
    public override IntProfileData Slot => Profile.grenadeId;
    public override StatSheet Sheet => StatSheet.Grenades;

    public override OwnedWeapon? Owned(int id) => GameData.playerGrenades.GetValueOrDefault(id);

    /// <summary>
    /// The same call that BuyGrenade makes for a kind already owned; here it also puts the kind
    /// into the record. The currency is not logged.
    /// </summary>
    public override void Receive(CellViewWeaponData weapon, Currency paidIn) => GameData.playerGrenades.Receive(weapon.id, 1);

    public override void IncreaseLevel(CellViewWeaponData weapon)
    {
        // Raised before logging, because LogUpgrade reads the level back from the record.
        GameData.playerGrenades.IncreaseGrenadeLevel(weapon.id);
        LogUpgrade("N_UpgradeGrenade", weapon.weaponName, weapon.id);
    }

    public override void ClearNew(int id) => GameData.playerGrenades.SetNew(id, false);

    protected override (string, Sprite?) Describe(StaticWeaponData row) =>
        (((StaticGrenadeData)row).grenadeName, GameResourcesUtils.GetGrenadeImage(row.id));
}

/// <summary>The melee weapons.</summary>
public sealed class MeleeWeaponRack : WeaponRack
{
    public override IEnumerable<StaticWeaponData> Rows => GameData.staticMeleeWeaponData.Values;
    public override IntProfileData Slot => Profile.meleeWeaponId;
    public override StatSheet Sheet => StatSheet.MeleeWeapons;

    /// <summary>
    /// A missing id gives null instead of throwing, which Mark and HasNew count on for weapons not
    /// yet owned.
    /// </summary>
    public override OwnedWeapon? Owned(int id) => GameData.playerMeleeWeapons.GetValueOrDefault(id);

    public override void Receive(CellViewWeaponData weapon, Currency paidIn)
    {
        // Changes the record alone; the slot was set by Unlock just before, and the cell follows
        // at the next Mark.
        GameData.playerMeleeWeapons.ReceiveNewMeleeWeapon(weapon.id);
        FirebaseAnalyticsHelper.LogEvent($"N_UnlockMeleeWeaponBy{paidIn.Name}", weapon.weaponName);
    }

    public override void IncreaseLevel(CellViewWeaponData weapon)
    {
        GameData.playerMeleeWeapons.IncreaseMeleeWeaponLevel(weapon.id);
        LogUpgrade("N_UpgradeMeleeWeapon", weapon.weaponName, weapon.id);
    }

    public override void ClearNew(int id) => GameData.playerMeleeWeapons.SetNew(id, false);

    protected override (string, Sprite?) Describe(StaticWeaponData row) =>
        (((StaticMeleeWeaponData)row).weaponName, GameResourcesUtils.GetMeleeWeaponImage(row.id));
}
