/*
 * Turns the press and release that HeldGun detects into a beam that is shown or hidden. Assemble
 * has to run before the first frame: it has the subclass build a hidden beam at the fire point,
 * ties it to the gun and gives it a looping sound. Shoot then shows the beam on a press with ammo,
 * and SwitchOff hides it on release, on the shooter's death or when the gun is disabled.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Units;

/// <summary>A gun that holds a beam while the hero fires. It spends only when the beam touches something.</summary>
public abstract class BeamGun(string statsPath) : HeldGun(statsPath)
{
    private Beam beam = null!;

    public override void Assemble(GunModel look, string sound)
    {
        base.Assemble(look, sound);
        beam = AddBeam();
        beam.gun = this;
        AddLoop(beam, sound);
    }

    public override void SwitchOff()
    {
        beam.Active(false);
        model.muzzle?.Deactive();
    }

    protected abstract Beam AddBeam();

    /// <summary>
    /// Runs once per change of the trigger, not each frame, so an empty gun reports once per press.
    /// </summary>
    protected override void Shoot(bool isFire)
    {
        if (!isFire)
        {
            SwitchOff();
        }
        else if (HasAmmo)
        {
            beam.Active(true);
            ActiveMuzzle();
        }
        else
        {
            ReportEmpty();
        }
    }
}

/// <summary>The laser.</summary>
public sealed class GunLaser() : BeamGun(FORMAT_PATH_BASE_STATS_GUN_LASER)
{
    protected override Beam AddBeam()
    {
        var ray = LaserRay.AddTo(model, CollisionLayers.Walls);
        return ray.Object.Add(new LaserByGun(ray));
    }
}

/// <summary>The flame thrower.</summary>
public sealed class GunFlame() : BeamGun(FORMAT_PATH_BASE_STATS_GUN_FLAME)
{
    protected override Beam AddBeam()
    {
        var jet = FlameJet.AddTo(model, LAYER_SENSE_ENEMY).Object;
        return jet.Add(new Flame(jet.Add<TouchedUnits>()));
    }
}

/// <summary>The chain lightning.</summary>
public sealed class GunTesla() : BeamGun(FORMAT_PATH_BASE_STATS_GUN_TESLA)
{
    protected override Beam AddBeam()
    {
        var bolt = LightningBolt.AddTo(model);
        return bolt.Object.Add(new Tesla(bolt));
    }
}
