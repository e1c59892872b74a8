/*
 * Defines the range's guns that send out pooled bullets, each pairing a bullet kind with the
 * template that makes new ones when its pool is empty. Fire in the base class ejects a shell and
 * then calls Shoot, which by default launches one bullet and flashes the muzzle. Guns that differ
 * override only Shoot, and each override must flash the muzzle itself.
 */
using static Quellmark.Game.Menus.PreviewTemplates;

namespace Quellmark.Game.Menus;

/// <summary>A gun whose bullets leave a little above or below the barrel, each anew.</summary>
public abstract class JitteringGunPreview<T>(ITemplate<T> bulletTemplate) : BulletGunPreview<T>(bulletTemplate)
    where T : BaseBulletPreview
{
    protected override void Shoot()
    {
        // Launch puts the bullet at the fire point first, so the jitter shifts it from there and
        // doesn't build up when a bullet is reused.
        Launch().Transform.Jitter(Rng.Cosmetic);
        ActiveMuzzle();
    }
}

public sealed class GunPreviewUzi() : JitteringGunPreview<BulletPreviewUzi>(Bullet<BulletPreviewUzi>(ShotLook.Uzi));

public sealed class GunPreviewM4() : JitteringGunPreview<BulletPreviewM4>(Bullet<BulletPreviewM4>(ShotLook.M4));

public sealed class GunPreviewScarH() : BulletGunPreview<BulletPreviewScarH>(Bullet<BulletPreviewScarH>(ShotLook.ScarH));

public sealed class GunPreviewAWP() : BulletGunPreview<BulletPreviewAWP>(Bullet<BulletPreviewAWP>(ShotLook.AWP));

public sealed class GunPreviewShotgun() : BulletGunPreview<BulletPreviewShotgun>(Bullet<BulletPreviewShotgun>(ShotLook.Shotgun));

public sealed class GunPreviewP100() : BulletGunPreview<BulletPreviewP100>(Bullet<BulletPreviewP100>(ShotLook.P100));

public sealed class GunPreviewBullpup() : BulletGunPreview<BulletPreviewBullpup>(Bullet<BulletPreviewBullpup>(ShotLook.Bullpup));

public sealed class GunPreviewSniperRifle()
    : BulletGunPreview<BulletPreviewSniperRifle>(Bullet<BulletPreviewSniperRifle>(ShotLook.SniperRifle));

public sealed class GunPreviewTeslaMini()
    : BulletGunPreview<BulletPreviewTeslaMini>(Bullet<BulletPreviewTeslaMini>(ShotLook.TeslaMini));

public sealed class GunPreviewFamas() : BulletGunPreview<BulletPreviewFamas>(Bullet<BulletPreviewFamas>(ShotLook.Famas));

/// <summary>Fires a fan of five, with a flash for each.</summary>
public sealed class GunPreviewSpread() : BulletGunPreview<BulletPreviewSpread>(Bullet<BulletPreviewSpread>(ShotLook.Spread))
{
    protected override void Shoot()
    {
        foreach (var angle in ShotPatterns.SpreadAngles)
        {
            // Each bullet takes the barrel's heading in Launch and is then turned by its own
            // angle, so the angles don't add up.
            Launch().Transform.Rotate(angle);
            ActiveMuzzle();
        }
    }
}

/// <summary>Fires a rocket that first hops to the same ready point as the real gun's.</summary>
public sealed class GunPreviewRocketChaser()
    : BulletGunPreview<BulletPreviewRocketChaser>(Bullet<BulletPreviewRocketChaser>(ShotLook.RocketChaser))
{
    protected override void Shoot()
    {
        // Skips Launch, whose Active would neither begin the hop nor clear a target left from the
        // rocket's last flight.
        TakeBullet().Active(firePoint, firePoint.ToWorld(RocketFlight.ReadyOffset), baseStats.BulletSpeed, Pools.group);
        ActiveMuzzle();
    }
}

/// <summary>Fires rounds that burst on the dummy.</summary>
public sealed class GunPreviewSplit() : BulletGunPreview<BulletPreviewSplit>(SplitBullet)
{
    protected override void Shoot()
    {
        // Launch would leave isSplit as the pooled round last had it, and that may be a fragment's
        // false.
        TakeBullet().Active(firePoint, baseStats.BulletSpeed, isSplit: true, Pools.group);
        ActiveMuzzle();
    }
}

/// <summary>Fires slow balls of fire, with the tick and the range of its record.</summary>
public sealed class GunPreviewFireball()
    : BulletGunPreview<BulletPreviewFireball>(Bullet<BulletPreviewFireball>(ShotLook.FireBall))
{
    protected override void Shoot()
    {
        // baseStats must hold a fireball record, or the cast throws.
        var (ball, record) = (TakeBullet(), (SO_GunFireBallStats)baseStats);
        (ball.timeApplyDamage, ball.distance) = (record.TimeApplyDamage, record.Distance);
        // Tick and distance are set before the ball flies, since a new one has no distance and
        // would end on its first move.
        ball.Active(firePoint, record.BulletSpeed, Pools.group);
        ActiveMuzzle();
    }
}
