/*
 * Rates melee weapons by the base table's sums, with thresholds of their own.
 */
namespace Quellmark.Game.Foundation;

/// <summary>A melee weapon's name and prices.</summary>
public sealed class StaticMeleeWeaponData : StaticWeaponData
{
    public string weaponName = "";
}

/// <summary>The melee weapons by id.</summary>
public sealed class _StaticMeleeWeaponData : WeaponTable<StaticMeleeWeaponData, SO_MeleeWeaponStats>
{
    public override float GetBattlePower(int id, int level)
    {
        // An id that is not in the table throws here, where GetData would return null.
        var stats = GetBaseStats(id, level);
        // 40 damage at a 25% critical rate and 100% bonus averages 50; two attacks a second make
        // 100.
        return ExpectedDamage(stats.Damage, stats.CriticalRate, stats.CriticalDamageBonus) * stats.AttackTimePerSecond;
    }

    /// <summary>
    /// A threshold belongs to the grade it opens: 70 is already S.
    /// </summary>
    public WeaponStatsGrade GetGradeDamage(float value) => Grade(value, 30, 50, 70, 100);

    public WeaponStatsGrade GetGradeAttackSpeed(float value) => Grade(value, 0.25f, 0.5f, 1, 2);

    public WeaponStatsGrade GetGradeCritRate(float value) => Grade(value, 5, 15, 35, 50);
}
