namespace Quellmark.Game.Units;

/// <summary>
/// A gun that fires pooled bullets. One whose shot is more than a single plain bullet overrides <see cref="Fire"/>.
/// </summary>
/// <param name="statsPath">The path of its stat records.</param>
/// <param name="jitters">Whether its bullets leave a little above or below the barrel.</param>
/// <param name="hasCrossBurst">Whether it fans bullets out as the hero looks up.</param>
public abstract class BulletGun(string statsPath, bool jitters = false, bool hasCrossBurst = false) : BaseGun(statsPath)
{
    public const float SideJitter = 0.15f;

    private const float CrossBurstArc = 90;

    public ITemplate<BaseBullet> bulletTemplate = null!;

    public override void ReleaseCrossBullets(AttackData attackData, Transform crossFirePoint)
    {
        base.ReleaseCrossBullets(attackData, crossFirePoint);
        for (var i = 0; i < numberCrossBullet && hasCrossBurst && HasAmmo; i++)
        {
            Launch(attackData, crossFirePoint).Transform.Rotate(i * CrossBurstArc / (numberCrossBullet + 1));
            ActiveMuzzle();
        }
    }

    protected sealed override void ReleaseBullet(AttackData attackData)
    {
        base.ReleaseBullet(attackData);
        if (HasAmmo)
        {
            Fire(attackData);
            ActiveMuzzle();
        }
    }

    /// <summary>Sends the bullets of one shot on their way. They share the record.</summary>
    protected virtual void Fire(AttackData attackData)
    {
        var bullet = Launch(attackData, firePoint);
        if (jitters)
        {
            bullet.Transform.Position += firePoint.Up * Rng.Game.Range(-SideJitter, SideJitter);
        }
    }

    protected BaseBullet TakeBullet() => PoolingController.Instance.Take(bulletTemplate);

    protected BaseBullet Launch(AttackData attackData, Transform from)
    {
        var bullet = TakeBullet();
        bullet.Active(attackData, from, bulletSpeed);
        return bullet;
    }
}
