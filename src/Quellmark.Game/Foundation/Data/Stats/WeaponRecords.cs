namespace Quellmark.Game.Foundation;

/// <summary>The numbers of one gun at one level. <c>Ammo</c> is a special gun's full load.</summary>
public record SO_GunStats : StatRecord
{
    public bool HasCartouche { get; init; } = true;
    public float Damage { get; init; }
    public float AttackTimePerSecond { get; init; }
    public float BulletSpeed { get; init; }
    public int BulletPerShoot { get; init; }
    public int Ammo { get; init; }
    public float CriticalRate { get; init; }
    public float CriticalDamageBonus { get; init; }
}

/// <summary>A fireball burns what it overlaps at every tick until it has flown its distance.</summary>
public sealed record SO_GunFireBallStats : SO_GunStats
{
    public float TimeApplyDamage { get; init; }
    public float Distance { get; init; }
}

/// <summary>The flame deals its damage once a tick.</summary>
public sealed record SO_GunFlameStats : SO_GunStats
{
    public float TimeApplyDamage { get; init; }
}

/// <summary>The charge gun deals its full damage after a full charge.</summary>
public sealed record SO_GunKamePowerStats : SO_GunStats
{
    public float ChargeTime { get; init; }
}

/// <summary>The laser deals its damage once a tick.</summary>
public sealed record SO_GunLaserStats : SO_GunStats
{
    public float TimeApplyDamage { get; init; }
}

/// <summary>Homing rockets hurt everything within their radius.</summary>
public sealed record SO_GunRocketChaserStats : SO_GunStats
{
    public float RadiusDealDamage { get; init; }
}

/// <summary>A splitting round, and the damage of each of its fragments.</summary>
public sealed record SO_GunSplitStats : SO_GunStats
{
    public float DamageSplit { get; init; }
}

/// <summary>A gun whose shots may stun; the chance is in percent.</summary>
public sealed record SO_GunTeslaMiniStats : SO_GunStats
{
    public float StunChance { get; init; }
    public float StunDuration { get; init; }
}

/// <summary>Lightning that ticks on its victim and jumps on to others.</summary>
public sealed record SO_GunTeslaStats : SO_GunStats
{
    public float TimeApplyDamage { get; init; }
    public int NumberEnemyChain { get; init; }
}

/// <summary>The numbers of one grenade at one level.</summary>
public sealed record SO_GrenadeStats : StatRecord
{
    public float Damage { get; init; }
    public float Radius { get; init; }
    public float Cooldown { get; init; }
    public float CriticalRate { get; init; }
    public float CriticalDamageBonus { get; init; }
}

/// <summary>The numbers of one melee weapon at one level.</summary>
public sealed record SO_MeleeWeaponStats : StatRecord
{
    public float Damage { get; init; }
    public float AttackTimePerSecond { get; init; }
    public float CriticalRate { get; init; }
    public float CriticalDamageBonus { get; init; }
}
