namespace Quellmark.Game.Units;

/// <summary>The part of a laser, a flame or a lightning that hurts: at a fixed tick, while its object is shown.</summary>
public abstract class Beam : Component
{
    public BeamGun gun = null!;

    protected Ticker timerApplyDamage;

    public void Active(bool isActive)
    {
        timerApplyDamage = default;
        Object.Shown = isActive;
    }
}

/// <summary>Hurts the first three things along a ray, each with a critical roll of its own.</summary>
public sealed class LaserByGun(LaserRay ray) : Beam
{
    private readonly Hit[] victims = new Hit[3];

    protected override void OnLateFrame()
    {
        if (BaseBullet.IsOffScreen(Transform.Position))
        {
            gun.SwitchOff();
            return;
        }

        ray.Reach();
        if (!timerApplyDamage.Tick(((SO_GunLaserStats)gun.baseStats).TimeApplyDamage))
        {
            return;
        }

        var count = ray.Touching(CollisionLayers.EnemyVictims, victims);
        foreach (var hit in victims.AsSpan(0, count))
        {
            if (hit.Collider.EnemyUnit() is { } unit && !unit.IsOutOfScreen())
            {
                unit.TakeDamage(gun.shooter.GetGunAttackData());
            }
        }

        if (count > 0)
        {
            gun.ConsumeAmmo(1);
        }
    }
}

/// <summary>Burns everything inside a jet.</summary>
public sealed class Flame(TouchedUnits inside) : Beam
{
    protected override void OnFrame()
    {
        if (timerApplyDamage.Tick(((SO_GunFlameStats)gun.baseStats).TimeApplyDamage) && inside.Victims() is [_, ..] victims)
        {
            foreach (var victim in victims)
            {
                victim.TakeDamage(gun.shooter.GetCurentAttackData());
            }

            gun.ConsumeAmmo(1);
        }
    }
}
