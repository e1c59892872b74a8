/*
 * Rates grenades: battle power comes from the stats that the base table loads by id and level, and
 * the grades compare one value with fixed thresholds.
 */
namespace Quellmark.Game.Foundation;

/// <summary>A grenade's name and prices.</summary>
public sealed class StaticGrenadeData : StaticWeaponData
{
    public string grenadeName = "";
    public int pricePerUnit;
}

/// <summary>The grenades by id.</summary>
public sealed class _StaticGrenadeData : WeaponTable<StaticGrenadeData, SO_GrenadeStats>
{
    public override float GetBattlePower(int id, int level)
    {
        var stats = GetBaseStats(id, level);
        // Expected damage spread over the cooldown: 50 damage at a 20% critical rate and 50% bonus
        // averages 55, so a cooldown of 2 gives 27.5.
        return ExpectedDamage(stats.Damage, stats.CriticalRate, stats.CriticalDamageBonus) / stats.Cooldown;
    }

    public WeaponStatsGrade GetGradeDamage(float value) => Grade(value, 15, 25, 50, 100);

    public WeaponStatsGrade GetGradeRadius(float value) => Grade(value, 1, 2, 2.5f, 3);

    /// <summary>Shorter is better.</summary>
    public WeaponStatsGrade GetGradeCooldown(float value) => Grade(-value, -4, -3, -1.5f, -0.5f);
}
