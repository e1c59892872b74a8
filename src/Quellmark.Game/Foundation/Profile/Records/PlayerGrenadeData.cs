/*
 * Keeps the level, badge and count of each owned kind of grenade by id, and saves the whole record
 * after changes. Running out is not the same as losing the kind: Consume leaves the entry at zero
 * with its level, while RemoveGrenade drops it, so a later Receive starts again at level 1.
 */
namespace Quellmark.Game.Foundation;

/// <summary>An owned kind of grenade and how many are held.</summary>
public sealed class PlayerGrenadeData : OwnedWeapon
{
    public int quantity;
}

/// <summary>The grenades that the player owns.</summary>
public sealed class _PlayerGrenadeData : OwnedWeapons<_PlayerGrenadeData, PlayerGrenadeData>, IPlayerRecord
{
    public static StringProfileData Entry => ProfileManager.userProfile.playerGrenadeData;

    public int GetGrenadeLevel(int id) => LevelOf(id);

    public int GetQuantityHave(int id) => TryGetValue(id, out var grenade) ? grenade.quantity : 0;

    public void IncreaseGrenadeLevel(int id) => IncreaseLevel(id);

    public void Receive(int id, int quantity)
    {
        if (TryGetValue(id, out var grenade))
        {
            grenade.quantity = PlayerRecord.Add(grenade.quantity, quantity);
        }
        else if (GameData.staticGrenadeData.ContainsKey(id))
        {
            // An id that the static data does not know is not added.
            Add(id, new PlayerGrenadeData { id = id, level = 1, quantity = quantity, isNew = true });
        }

        this.Save();
    }

    public void Consume(int id, int quantity)
    {
        if (TryGetValue(id, out var grenade))
        {
            // Stops at zero: taking 5 from 3 leaves 0.
            grenade.quantity = PlayerRecord.Take(grenade.quantity, quantity);
        }

        this.Save();
    }

    public void RemoveGrenade(int id)
    {
        if (Remove(id))
        {
            this.Save();
        }
    }
}
