/*
 * Holds the owned melee weapons by id, with levels and badges handled by the base classes. A grant
 * is checked against the static data first, then either adds the weapon at level 1 or raises the
 * one already there, and saves.
 */
namespace Quellmark.Game.Foundation;

public sealed class PlayerMeleeWeaponData : OwnedWeapon;

/// <summary>The melee weapons that the player owns.</summary>
public sealed class _PlayerMeleeWeaponData : OwnedWeapons<_PlayerMeleeWeaponData, PlayerMeleeWeaponData>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerMeleeWeaponData;

    public int GetMeleeWeaponLevel(int id) => LevelOf(id);

    public void IncreaseMeleeWeaponLevel(int id) => IncreaseLevel(id);

    /// <summary>Grants a melee weapon. One already owned gains levels.</summary>
    public void ReceiveNewMeleeWeapon(int id)
    {
        if (GameData.staticMeleeWeaponData.GetData(id) is not { } kind)
        {
            return;
        }

        if (TryGetValue(id, out var weapon))
        {
            // Two levels up, but no further than the number of upgrade entries: with 10 entries,
            // level 9 becomes 10.
            UpgradeForDuplicate(weapon, kind.upgradeInfo.Count);
        }
        else
        {
            Add(id, new PlayerMeleeWeaponData { id = id, level = 1, isNew = true });
        }

        this.Save();
    }
}
