namespace Quellmark.Game.Menus;

/// <summary>
/// A gun as the range's hero holds it: the real gun's picture, flash and shells, with shots that only show. It keeps the record
/// of the gun's first level, which sets the hero's rate of fire and the speed of its shots. It spends nothing and makes no sound.
/// </summary>
public abstract class BaseGunPreview : Component
{
    public int id;
    public SO_GunStats baseStats = null!;
    public GunModel model = null!;

    public Transform firePoint => model.firePoint;

    protected static PoolingPreviewController Pools => PoolingPreviewController.Instance;

    /// <summary>Joins it to its picture while its template is being built. A gun with more parts adds them here.</summary>
    public virtual void Assemble(GunModel look) => model = look;

    /// <summary>One shot: the shells, then whatever the gun sends out.</summary>
    public virtual void Fire()
    {
        model.EjectShell();
        ReleaseBullet();
    }

    public virtual void ActiveMuzzle() => model.ActiveMuzzle();

    protected virtual void ReleaseBullet() { }
}

/// <summary>A gun that sends pooled shots; one whose shot is more than a single bullet overrides <see cref="Shoot"/>.</summary>
public abstract class BulletGunPreview<T>(ITemplate<T> bulletTemplate) : BaseGunPreview where T : BaseBulletPreview
{
    public override void Fire()
    {
        base.Fire();
        Shoot();
    }

    protected virtual void Shoot()
    {
        Launch();
        ActiveMuzzle();
    }

    /// <summary>An idle bullet of the gun's pool, or a new one.</summary>
    protected T TakeBullet() => Pools.PoolOf<T>().New() ?? bulletTemplate.Create(Pools.group);

    protected T Launch()
    {
        var bullet = TakeBullet();
        bullet.Active(firePoint, baseStats.BulletSpeed, Pools.group);
        return bullet;
    }
}
