namespace Quellmark.Game.Units;

/// <summary>
/// A gun that fires pooled bullets. One whose shot is more than a single plain bullet overrides <see cref="Fire"/>.
/// </summary>
public abstract class BulletGun<T>(string statsPath, ITemplate<T> bulletTemplate) : BaseGun(statsPath) where T : BaseBullet
{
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
    protected virtual void Fire(AttackData attackData) => Launch(attackData, firePoint);

    protected T TakeBullet() => PoolingController.Instance.Take(bulletTemplate);

    protected T Launch(AttackData attackData, Transform from)
    {
        var bullet = TakeBullet();
        bullet.Active(attackData, from, bulletSpeed);
        return bullet;
    }
}

/// <summary>A fast gun of plain bullets, which also fans a burst out as the hero looks up.</summary>
/// <param name="jitters">Whether its bullets leave a little above or below the barrel.</param>
public abstract class AutomaticGun(string statsPath, ITemplate<BaseBullet> bulletTemplate, bool jitters)
    : BulletGun<BaseBullet>(statsPath, bulletTemplate)
{
    private const float CrossBurstArc = 90;

    public int numberCrossBullet = 3;

    public override void ReleaseCrossBullets(AttackData attackData, Transform crossFirePoint)
    {
        ConsumeAmmo(numberCrossBullet);
        for (var i = 0; i < numberCrossBullet && HasAmmo; i++)
        {
            Launch(attackData, crossFirePoint).Transform.Rotate(i * CrossBurstArc / (numberCrossBullet + 1));
            ActiveMuzzle();
        }
    }

    protected override void Fire(AttackData attackData)
    {
        var bullet = Launch(attackData, firePoint);
        if (jitters)
        {
            bullet.Transform.Jitter();
        }
    }
}
