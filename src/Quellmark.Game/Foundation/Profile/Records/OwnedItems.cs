using System.Text.Json.Serialization;

namespace Quellmark.Game.Foundation;

/// <summary>A hero or weapon that the player owns.</summary>
public abstract class OwnedItem
{
    [JsonPropertyOrder(-2)] public int id;
    [JsonPropertyOrder(-1)] public int level;
}

/// <summary>An owned weapon, which wears a "new" badge until it has been looked at.</summary>
public abstract class OwnedWeapon : OwnedItem
{
    [JsonPropertyOrder(1)] public bool isNew;
}

/// <summary>Owned items by id. One that is not owned is at level 1, and changing it does nothing.</summary>
public abstract class OwnedItems<TSelf, TItem> : Dictionary<int, TItem>
    where TSelf : OwnedItems<TSelf, TItem>, IPlayerRecord
    where TItem : OwnedItem
{
    public bool IsWellFormed() => Values.All(item => item is { level: >= 1 });

    protected int LevelOf(int id) => TryGetValue(id, out var item) ? item.level : 1;

    protected void IncreaseLevel(int id) => Change(id, item => item.level++);

    protected void Change(int id, Action<TItem> change)
    {
        if (TryGetValue(id, out var item))
        {
            change(item);
            ((TSelf)this).Save();
        }
    }
}

/// <summary>Owned weapons by id.</summary>
public abstract class OwnedWeapons<TSelf, TWeapon> : OwnedItems<TSelf, TWeapon>
    where TSelf : OwnedWeapons<TSelf, TWeapon>, IPlayerRecord
    where TWeapon : OwnedWeapon
{
    private const int LevelsForDuplicate = 2;

    public void SetNew(int id, bool isNew) => Change(id, weapon => weapon.isNew = isNew);

    protected static void UpgradeForDuplicate(TWeapon weapon, int maxLevel) =>
        weapon.level = Math.Clamp(weapon.level + LevelsForDuplicate, 1, maxLevel);
}
