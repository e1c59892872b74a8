/*
 * Turns a weapon's id and level into the printed numbers, grades and bar lengths of the weapon
 * screen. A sheet joins a table of weapons, a function for battle power and a list of stats; the
 * Of overload for each kind of table supplies them. Lines reads each stat at the shown level and
 * at the last one, and measures both against the best weapon in the table. Nothing is cached, so a
 * sheet is made anew whenever a rack asks for it.
 */
namespace Quellmark.Game.Menus;

/// <summary>Which numbers the weapon screen shows for one kind of weapon, and how it prints and grades them.</summary>
public sealed class StatSheet(IEnumerable<StaticWeaponData> rows, Func<int, int, float> power, params StatSheet.Stat[] stats)
{
    /// <param name="Of">The value for a weapon's id and a level.</param>
    /// <param name="ShowsMax">Whether the last level's value is printed beside it.</param>
    public sealed record Stat(
        string Name, Sprite Icon, Func<int, int, float> Of, Func<float, string> Print, Func<float, WeaponStatsGrade> Grade,
        bool ShowsMax = false, bool LessIsBetter = false);

    public static StatSheet Guns => Of(GameData.staticGunData);
    public static StatSheet Grenades => Of(GameData.staticGrenadeData);
    public static StatSheet MeleeWeapons => Of(GameData.staticMeleeWeaponData);

    /// <summary>Damage a second, on the scale on which damage is shown beside it.</summary>
    public string BattlePower(CellViewWeaponData weapon) => StatUnits.Points(power(weapon.id, weapon.ShownLevel));

    public List<StatLine> Lines(CellViewWeaponData weapon) => [.. stats.Select(stat =>
    {
        // Both values stay raw here: the grade and the bar work on what Of returns, and only Print
        // scales or adds to it. For a weapon that is not owned, now is the value at level 1.
        var (now, last) = (stat.Of(weapon.id, weapon.ShownLevel), stat.Of(weapon.id, weapon.MaxLevel));
        return new StatLine(stat.Name, stat.Icon, stat.Print(now), stat.ShowsMax ? stat.Print(last) : "", Share(stat, now), Share(stat, last))
        {
            Grade = stat.Grade(now),
            LastLevel = weapon.MaxLevel,
        };
    })];

    /// <summary>Against the best of the kind. The root keeps a fast gun's light rounds from vanishing beside a cannon's.</summary>
    private float Share(Stat stat, float value)
    {
        // Each weapon counts at its own last level, so the bar of a weapon still being upgraded is
        // held against what the others can become.
        var all = rows.Select(row => stat.Of(row.id, row.upgradeInfo.Count));
        // A damage of 25 against a best of 100 gives the root of 0.25, half a bar. Where less is
        // better the fraction is turned over: a cooldown of 8 against a best of 2 also gives half.
        return MathF.Sqrt(stat.LessIsBetter ? all.Min() / value : value / all.Max());
    }

    /// <summary>
    /// The sheet takes the whole gun table, while a rack lists the normal or the special guns, so
    /// the bars of both tabs share one measure.
    /// </summary>
    private static StatSheet Of(_StaticGunData guns) => new(guns.Values, guns.GetBattlePower,
        Damage((id, level) => guns.GetBaseStats(id, level).Damage, guns.GetGradeDamage),
        new("FIRE RATE", Icons.Bolt, guns.GetFireRate, StatUnits.PerSecond, guns.GetGradeFireRate),
        CritRate((id, level) => guns.GetBaseStats(id, level).CriticalRate, guns.GetGradeCritRate),
        CritDamage((id, level) => guns.GetBaseStats(id, level).CriticalDamageBonus, guns.GetGradeCritDamage));

    /// <summary>
    /// Grenades have three stats and the other kinds four; the screen hides the stat rows that are
    /// left over.
    /// </summary>
    private static StatSheet Of(_StaticGrenadeData kinds) => new(kinds.Values, kinds.GetBattlePower,
        Damage((id, level) => kinds.GetBaseStats(id, level).Damage, kinds.GetGradeDamage),
        new("RADIUS", Icons.Burst, (id, level) => kinds.GetBaseStats(id, level).Radius, StatUnits.Metres, kinds.GetGradeRadius, true),
        new("COOLDOWN", Icons.Clock, (id, level) => kinds.GetBaseStats(id, level).Cooldown, StatUnits.Seconds,
            kinds.GetGradeCooldown, ShowsMax: true, LessIsBetter: true));

    private static StatSheet Of(_StaticMeleeWeaponData kinds) => new(kinds.Values, kinds.GetBattlePower,
        Damage((id, level) => kinds.GetBaseStats(id, level).Damage, kinds.GetGradeDamage),
        new("ATK RATE", Icons.Bolt, (id, level) => kinds.GetBaseStats(id, level).AttackTimePerSecond, StatUnits.PerSecond,
            kinds.GetGradeAttackSpeed),
        CritRate((id, level) => kinds.GetBaseStats(id, level).CriticalRate, kinds.GetGradeCritRate),
        CritDamage((id, level) => kinds.GetBaseStats(id, level).CriticalDamageBonus, kinds.GetGradeCritDamage));

    private static Stat Damage(Func<int, int, float> of, Func<float, WeaponStatsGrade> grade) =>
        new("DAMAGE", Icons.Bullet, of, StatUnits.Points, grade, ShowsMax: true);

    /// <summary>
    /// The rate is already in percent, not a fraction: 15 prints as 15%.
    /// </summary>
    private static Stat CritRate(Func<int, int, float> of, Func<float, WeaponStatsGrade> grade) =>
        new("CRIT RATE", Icons.Crosshair, of, rate => $"{rate}%", grade);

    /// <summary>
    /// The bonus comes on top of a normal hit, so 50 prints as 150%. The grade and the bar still
    /// use the bare 50.
    /// </summary>
    private static Stat CritDamage(Func<int, int, float> of, Func<float, WeaponStatsGrade> grade) =>
        new("CRIT DMG", Icons.Burst, of, bonus => $"{bonus + 100}%", grade);
}
