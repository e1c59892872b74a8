using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Menus;

/// <summary>The laser. Its first shot switches the ray on, and it stays on for as long as the gun is shown.</summary>
public sealed class GunPreviewLaser : BaseGunPreview
{
    public BulletPreviewLaser laser = null!;

    public override void Assemble(GunModel look)
    {
        base.Assemble(look);
        var ray = LaserRay.AddTo(look, CollisionLayers.Walls);
        laser = ray.Object.Add(new BulletPreviewLaser(ray) { gun = this });
    }

    public override void Fire() => ActiveLaser(true);

    public void ActiveLaser(bool isActive)
    {
        laser.Active(isActive);
        if (isActive) model.muzzle?.Active();
        else model.muzzle?.Deactive();
    }
}

/// <summary>The flame thrower, whose jet burns from the moment it is shown; its shots only throw shells.</summary>
public sealed class GunPreviewFlame : BaseGunPreview
{
    public override void Assemble(GunModel look)
    {
        base.Assemble(look);
        var jet = FlameJet.AddTo(look, LAYER_SENSE_ENEMY).Object;
        jet.Add(new BulletPreviewFlame { timeApplyDamage = ((SO_GunFlameStats)baseStats).TimeApplyDamage });
        jet.Shown = true;
    }
}

/// <summary>The chain lightning, whose bolt strikes from the moment it is shown; its shots only throw shells.</summary>
public sealed class GunPreviewTesla : BaseGunPreview
{
    public override void Assemble(GunModel look)
    {
        base.Assemble(look);
        var bolt = LightningBolt.AddTo(look);
        bolt.Object.Add(new BulletPreviewTesla(bolt) { timeApplyDamage = ((SO_GunTeslaStats)baseStats).TimeApplyDamage });
        bolt.Object.Shown = true;
    }
}

/// <summary>
/// The charge gun. It gathers its charge on its own clock whenever it is shown, and lets a shot go each time the charge is full,
/// whatever the hero's own rate of fire.
/// </summary>
public sealed class GunPreviewKamePower : BaseGunPreview
{
    public float chargeTime = 1;

    private static readonly ITemplate<BulletPreviewKamePower> Shot =
        PreviewTemplates.Bullet<BulletPreviewKamePower>(ShotLook.KamePower);

    private ChargeGlow chargeEffect = null!;
    private Ticker timerCharge;

    public override void Assemble(GunModel look)
    {
        base.Assemble(look);
        chargeTime = ((SO_GunKamePowerStats)baseStats).ChargeTime;
        chargeEffect = ChargeGlow.AddTo(look);
        chargeEffect.Object.Shown = true;
    }

    protected override void OnFrame()
    {
        if (timerCharge.Tick(chargeTime))
        {
            var bullet = Pools.PoolOf<BulletPreviewKamePower>().New() ?? Shot.Create(Pools.group);
            bullet.Active(firePoint, baseStats.BulletSpeed, Pools.group);
            ActiveMuzzle();
        }

        chargeEffect.Charge = timerCharge.Elapsed / chargeTime;
    }
}
