/*
 * Defines the extra numbers that each boss has on top of the unit stats it inherits.
 * StatRecord.Load creates these records by reflection: the "record" entry of a stats file names
 * the class, and its fields are matched to the properties by converted name. Each property here is
 * required and unknown fields are refused, so adding, renaming or removing one means changing the
 * boss's file as well. Loaded records are cached and shared, which the init-only properties suit.
 */
namespace Quellmark.Game.Foundation;

/// <summary>The tank boss. The rage values hold below half health.</summary>
public sealed record SO_BossMegatankStats : SO_BaseUnitStats
{
    public float PlasmaDuration { get; init; }
    /// <summary>
    /// As with the other fields, the file gives one value or a list by level: with three levels,
    /// [40, 50, 60] yields 50 at level 2.
    /// </summary>
    public float RocketDamage { get; init; }
    public float RocketRadius { get; init; }
    public float GoreDamage { get; init; }
    public float RageGunDamage { get; init; }
    public float RageRocketDamage { get; init; }
    public float RageGoreDamage { get; init; }
    /// <summary>
    /// The file's key follows this exact name, _rageAttackTimeSecond, which lacks the "Per" of the
    /// inherited AttackTimePerSecond.
    /// </summary>
    public float RageAttackTimeSecond { get; init; }
    public float RageBulletSpeed { get; init; }
}

/// <summary>The walker boss.</summary>
public sealed record SO_BossMegatronStats : SO_BaseUnitStats
{
    public float SmashDamage { get; init; }
    public float JumpDamage { get; init; }
}

/// <summary>The ape boss, with further values for below 65 and below 35 percent of its health.</summary>
public sealed record SO_BossMonkeyStats : SO_BaseUnitStats
{
    public float StoneDamage { get; init; }
    public float SpikeDamage { get; init; }
    public float SpikeSpeed { get; init; }
    public float SpikeDelay { get; init; }
    public int NumberSpikes { get; init; }
    public int NumberMinions { get; init; }
    /// <summary>
    /// Has no Hp65 or Hp35 counterpart, unlike the number of minions, so it varies only with the
    /// boss's own level.
    /// </summary>
    public int LevelMinions { get; init; }

    /// <summary>
    /// The underscore splits the name before conversion and is kept, so a key without it would be
    /// refused as unknown.
    /// </summary>
    public float Hp65_StoneDamage { get; init; }
    public float Hp65_SpikeDamage { get; init; }
    public float Hp65_SpikeSpeed { get; init; }
    public float Hp65_SpikeDelay { get; init; }
    public int Hp65_NumberSpikes { get; init; }
    public int Hp65_NumberMinions { get; init; }

    public float Hp35_StoneDamage { get; init; }
    public float Hp35_SpikeDamage { get; init; }
    public float Hp35_SpikeSpeed { get; init; }
    public float Hp35_SpikeDelay { get; init; }
    public int Hp35_NumberSpikes { get; init; }
    public int Hp35_NumberMinions { get; init; }
}

/// <summary>The professor boss and his satellites.</summary>
public sealed record SO_BossProfessorStats : SO_BaseUnitStats
{
    /// <summary>
    /// Separate from the inherited HP, which is the only health that UnitStats.Init takes from a
    /// record.
    /// </summary>
    public float SatelliteHp { get; init; }
    public float RotateSpeed { get; init; }
    public float ShootDuration { get; init; }
    public float EnergyPulseDamage { get; init; }
    public int NumberEnemySpawn { get; init; }
    public int EnemyMinLevel { get; init; }
    public int EnemyMaxLevel { get; init; }
}

/// <summary>The submarine boss. The rage values hold from half health down.</summary>
public sealed record SO_BossSubmarineStats : SO_BaseUnitStats
{
    /// <summary>
    /// Counts are integers: a value such as 2.5 in the file fails to deserialise and surfaces as a
    /// ContentException.
    /// </summary>
    public int NumberOfBullet { get; init; }
    public int NumberOfRocket { get; init; }
    public float TimeDelayRocket { get; init; }
    public float RocketSpeed { get; init; }
    public float RocketDamage { get; init; }
    public int NumberOfMarine { get; init; }
    public float TimeDelaySpawnMarine { get; init; }
    public int MarineLevel { get; init; }
    public float GoreDamage { get; init; }
    public int RageNumberOfRocket { get; init; }
    public float RageRocketDamage { get; init; }
    public float RageRocketSpeed { get; init; }
    public int RageNumberOfMarine { get; init; }
    public int RageMarineLevel { get; init; }
    public float RageGoreDamage { get; init; }
}

/// <summary>The venom boss. The rage values hold below half health.</summary>
public sealed record SO_BossVenomStats : SO_BaseUnitStats
{
    public int ShootTimes { get; init; }
    /// <summary>
    /// Has no rage counterpart, while the number of shots does.
    /// </summary>
    public float DelayShootTime { get; init; }
    public float LaserDamage { get; init; }
    public float RageLaserDamage { get; init; }
    public int RageShootTimes { get; init; }
    public float RageDamage { get; init; }
    public float RageBulletSpeed { get; init; }
}
