namespace Quellmark.Game.Foundation;

/// <summary>What the rows of the gun, grenade and melee tables have in common. An unlock price of 0 means not for sale.</summary>
public abstract class StaticWeaponData
{
    public int id;
    public string statsPath = "";
    public int coinUnlock;
    public int gemUnlock;
    public int medalUnlock;

    /// <summary>Entry n is the coin price of going from level n to n + 1; the length is the highest level.</summary>
    public List<int> upgradeInfo = [];
    public List<WayToObtain> otherWayObtain = [];
}

/// <summary>A table of weapons by id, with the sums behind the upgrade screen's grades and battle power.</summary>
public abstract class WeaponTable<TRow, TStats> : Dictionary<int, TRow> where TRow : StaticWeaponData where TStats : StatRecord
{
    public TRow? GetData(int id) => this.GetValueOrDefault(id);

    public TStats GetBaseStats(int id, int level) => StatRecord.Load<TStats>(this[id].statsPath, level);

    /// <summary>About the damage that the weapon deals in a second.</summary>
    public abstract float GetBattlePower(int id, int level);

    /// <summary>The same scale serves guns and melee weapons. Its top grade alone needs more than its threshold.</summary>
    public WeaponStatsGrade GetGradeCritDamage(float value) => Grade(value, 50, 60, 80, MathF.BitIncrement(100));

    protected static float ExpectedDamage(float damage, float criticalRate, float criticalDamageBonus) =>
        damage * (1 + criticalRate / 100 * criticalDamageBonus / 100);

    protected static WeaponStatsGrade Grade(float value, float b, float a, float s, float ss) =>
        value >= ss ? WeaponStatsGrade.Grade_SS
        : value >= s ? WeaponStatsGrade.Grade_S
        : value >= a ? WeaponStatsGrade.Grade_A
        : value >= b ? WeaponStatsGrade.Grade_B
        : WeaponStatsGrade.Grade_C;
}
