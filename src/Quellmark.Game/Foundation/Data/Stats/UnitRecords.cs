namespace Quellmark.Game.Foundation;

/// <summary>The numbers of one kind of unit at one level. Speeds are units a second, critical numbers are percent.</summary>
public record SO_BaseUnitStats : StatRecord
{
    public float Damage { get; init; }
    public float BulletSpeed { get; init; }
    public float HP { get; init; }
    public float MoveSpeed { get; init; }
    public float AttackTimePerSecond { get; init; }
    public float CriticalRate { get; init; }
    public float CriticalDamageBonus { get; init; }
}

/// <summary>An enemy that also throws or drops something that explodes.</summary>
public record SO_EnemyHasProjectileStats : SO_BaseUnitStats
{
    public float ProjectileDamage { get; init; }
    public float ProjectileDamageRadius { get; init; }
}

/// <summary>The helicopter, whose projectiles are salvos of homing missiles.</summary>
public sealed record SO_EnemyHelicopterStats : SO_EnemyHasProjectileStats
{
    public float ProjectileSpeed { get; init; }
    public int NumberOfProjectilePerShot { get; init; }
}

/// <summary>The flame soldier. <c>SlowPercent</c> is the percent of speed that his fire takes from the hero.</summary>
public sealed record SO_EnemyFireStats : SO_BaseUnitStats
{
    public float TimeApplyDamage { get; init; }
    public float SlowPercent { get; init; }
}

/// <summary>The sniper, who draws a knife at close range.</summary>
public sealed record SO_EnemySniperStats : SO_BaseUnitStats
{
    public float KnifeDamage { get; init; }
    public float KnifeAttackTimePerSecond { get; init; }
}
