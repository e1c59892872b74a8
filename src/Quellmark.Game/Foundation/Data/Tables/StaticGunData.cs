namespace Quellmark.Game.Foundation;

/// <summary>A gun's name, place in the lists and prices. <c>ammoPrice</c> is coins for one round.</summary>
public sealed class StaticGunData : StaticWeaponData
{
    public int index;
    public bool isSpecialGun;
    public string gunName = "";
    public int ammoPrice;
}

/// <summary>The guns by id. Enumerated, it gives the normal guns and then the special ones, each in display order.</summary>
public sealed class _StaticGunData : WeaponTable<StaticGunData, SO_GunStats>
{
    public static _StaticGunData InDisplayOrder(Dictionary<int, StaticGunData> guns)
    {
        var table = new _StaticGunData();
        foreach (var (id, gun) in guns.OrderBy(entry => (entry.Value.isSpecialGun, entry.Value.index))) table.Add(id, gun);
        return table;
    }

    public override float GetBattlePower(int id, int level)
    {
        var stats = GetBaseStats(id, level);
        var worthOfOneShot = stats switch
        {
            _ when id == StaticValue.GUN_ID_SPREAD => 3f,
            SO_GunRocketChaserStats => 1.2f,
            SO_GunFireBallStats ball => 2f / ball.BulletSpeed / ball.TimeApplyDamage,
            SO_GunTeslaStats => 1.3f,
            SO_GunKamePowerStats charge => 0.75f / charge.ChargeTime,
            _ => 1f,
        };
        var damage = ExpectedDamage(stats.Damage, stats.CriticalRate, stats.CriticalDamageBonus);
        return damage * worthOfOneShot * GetFireRate(id, level);
    }

    /// <summary>Shots a second; for a beam, its ticks.</summary>
    public float GetFireRate(int id, int level) => GetBaseStats(id, level) switch
    {
        SO_GunLaserStats laser => 1f / laser.TimeApplyDamage,
        SO_GunTeslaStats tesla => 1f / tesla.TimeApplyDamage,
        SO_GunFlameStats flame => 1f / flame.TimeApplyDamage,
        var gun => gun.AttackTimePerSecond,
    };

    public WeaponStatsGrade GetGradeDamage(float value) => Grade(value, 3.5f, 10, 25, 40);

    public WeaponStatsGrade GetGradeFireRate(float value) => Grade(value, 1, 2.2f, 5, 6.5f);

    public WeaponStatsGrade GetGradeCritRate(float value) => Grade(value, 5, 10, 15, 20);
}

/// <summary>A gun at a level.</summary>
public sealed class SimpleGunData
{
    public int id;
    public int level;
}

/// <summary>The gun that each stage is balanced for, by stage identifier.</summary>
public sealed class StaticRecommendGunData : Dictionary<string, SimpleGunData>;

/// <summary>The recommended guns of each difficulty.</summary>
public sealed class _StaticRecommendGunData : Dictionary<Difficulty, StaticRecommendGunData>;
