/*
 * Sets each bullet gun's stats path and bullet template, and for some guns what one shot does.
 * BulletGun's ReleaseBullet calls Fire only while there is ammo, so the overrides here need no
 * check of their own. Those that change the attack record do so before the bullet is launched with
 * it. Guns whose bullets need extra arguments skip Launch and activate a bullet from TakeBullet
 * themselves.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>The gun that every player starts with.</summary>
public sealed class GunUzi() : AutomaticGun(FORMAT_PATH_BASE_STATS_GUN_UZI, BulletTemplates.Uzi, jitters: true);

/// <summary>The assault rifle.</summary>
public sealed class GunM4() : AutomaticGun(FORMAT_PATH_BASE_STATS_GUN_M4, BulletTemplates.M4, jitters: true);

/// <summary>The battle rifle.</summary>
public sealed class GunScarH() : AutomaticGun(FORMAT_PATH_BASE_STATS_GUN_SCAR_H, BulletTemplates.ScarH, jitters: false);

/// <summary>The gun of spinning blades.</summary>
public sealed class GunP100() : AutomaticGun(FORMAT_PATH_BASE_STATS_GUN_P100, BulletTemplates.P100, jitters: true);

/// <summary>The carbine.</summary>
public sealed class GunBullpup() : AutomaticGun(FORMAT_PATH_BASE_STATS_GUN_BULLPUP, BulletTemplates.Bullpup, jitters: true);

/// <summary>The rotary gun.</summary>
public sealed class GunFamas() : AutomaticGun(FORMAT_PATH_BASE_STATS_GUN_FAMAS, BulletTemplates.Famas, jitters: false);

/// <summary>The heavy piercing rifle.</summary>
public sealed class GunAWP() : BulletGun<BulletAWP>(FORMAT_PATH_BASE_STATS_GUN_AWP, BulletTemplates.AWP);

/// <summary>The light piercing rifle.</summary>
public sealed class GunSniperRifle()
    : BulletGun<BulletSniperRifle>(FORMAT_PATH_BASE_STATS_GUN_SNIPER_RIFLE, BulletTemplates.SniperRifle);

/// <summary>Its kick shakes the camera.</summary>
public sealed class Shotgun() : BulletGun<BulletShotgun>(FORMAT_PATH_BASE_STATS_SHOTGUN, BulletTemplates.Shotgun)
{
    private const float Kick = 0.15f, KickSeconds = 0.2f;

    protected override void Fire(AttackData attackData)
    {
        base.Fire(attackData);
        // Reached only through Fire, so pulling the trigger on an empty gun does not shake the
        // camera.
        CameraFollow.Instance.AddShake(Kick, KickSeconds);
    }
}

/// <summary>Some of its shots stun.</summary>
public sealed class GunTeslaMini() : BulletGun<BulletTeslaMini>(FORMAT_PATH_BASE_STATS_GUN_TESLA_MINI, BulletTemplates.TeslaMini)
{
    protected override void Fire(AttackData attackData)
    {
        // The cast holds only while this gun's stats path yields a record of this type; any other
        // type throws here, at the shot and not at loading.
        var record = (SO_GunTeslaMiniStats)baseStats;
        // StunChance is a percentage, scaled here to the share from 0 to 1 that Chance takes. The
        // roll is made once per shot.
        if (Rng.Game.Chance(record.StunChance / 100))
        {
            attackData.AddDebuff(new DebuffData(DebuffType.Stun, record.StunDuration, 0));
        }

        // Has to come after the debuff is added, since this launches the bullet with the record.
        base.Fire(attackData);
    }
}

/// <summary>Fires a fan of five.</summary>
public sealed class GunSpread() : BulletGun<BulletSpreadGun>(FORMAT_PATH_BASE_STATS_GUN_SPREAD, BulletTemplates.Spread)
{
    protected override void Fire(AttackData attackData)
    {
        foreach (var angle in ShotPatterns.SpreadAngles)
        {
            // Each bullet starts at the fire point and is turned by its own angle after Launch has
            // activated it. All share one attack record, so a change made to it for one bullet
            // would reach the others.
            Launch(attackData, firePoint).Transform.Rotate(angle);
        }
    }
}

/// <summary>Fires homing rockets.</summary>
public sealed class GunRocketChaser()
    : BulletGun<BulletRocketChaser>(FORMAT_PATH_BASE_STATS_GUN_ROCKET_CHASER, BulletTemplates.RocketChaser)
{
    protected override void Fire(AttackData attackData)
    {
        attackData.radiusDealDamage = ((SO_GunRocketChaserStats)baseStats).RadiusDealDamage;
        // ReadyOffset is given relative to the fire point, so the world position passed here turns
        // and moves with the gun.
        TakeBullet().Active(attackData, firePoint, firePoint.ToWorld(RocketFlight.ReadyOffset), bulletSpeed);
    }
}

/// <summary>Fires rounds that burst into fragments.</summary>
public sealed class GunSplit() : BulletGun<BulletSplitGun>(FORMAT_PATH_BASE_STATS_GUN_SPLIT, BulletTemplates.Split)
{
    /// <summary>
    /// The fragments' damage travels with the round because the round, not the gun, bursts later.
    /// No unit has been hit yet, hence the null.
    /// </summary>
    protected override void Fire(AttackData attackData) =>
        TakeBullet().Active(attackData, firePoint, bulletSpeed, ((SO_GunSplitStats)baseStats).DamageSplit, firstHitUnit: null);
}

/// <summary>Fires slow balls of fire.</summary>
public sealed class GunFireBall() : BulletGun<FireBall>(FORMAT_PATH_BASE_STATS_GUN_FIRE_BALL, BulletTemplates.FireBall)
{
    protected override void Fire(AttackData attackData)
    {
        var record = (SO_GunFireBallStats)baseStats;
        TakeBullet().Active(attackData, firePoint, bulletSpeed, record.TimeApplyDamage, record.Distance);
    }
}
