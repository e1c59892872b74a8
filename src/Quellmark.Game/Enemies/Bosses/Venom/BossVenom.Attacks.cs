namespace Quellmark.Game.Enemies;

// The beam and the spit, each after the other, for as long as it lives.
public sealed partial class BossVenom
{
    private const float ChangeActionSeconds = 0.3f;

    /// <summary>How fast the spot where the beam lands moves, in units a second, and how long a leg of a sweep lasts.</summary>
    private const float SweepSpeed = 10, LegSeconds = 1.5f;

    private bool flagLaser, flagPoison, isScanningLaser, isPingPongLaser;
    private float timerScanLaser;
    private Transform pingPointLaser = null!, pongPointLaser = null!;
    private int volleyCount;

    // Made once, as it appears: a lambda, a method group or an iterator handed on at each attack would be made anew each time.
    private Action armPhase = null!, startSweep = null!, startLaser = null!;
    private Func<int, Wait?> volleys = null!;

    /// <summary>The end of the sweep's current leg, or none while the beam is still.</summary>
    public Transform? SweepEnd => !isScanningLaser ? null : timerScanLaser < LegSeconds ? pingPointLaser : pongPointLaser;

    /// <summary>Where the beam falls, or will fall once its wind-up is over.</summary>
    public Vector2 BeamSpot => laser.IsShown && laser.hit is { } hit ? hit.Point : aimPoint!.Position;

    protected override void Attack()
    {
        if (flagLaser)
        {
            flagLaser = false;
            skeletonAnimation.Play(BodyTrack, idleToLaser);
            PlaySfx(soundLaser);
        }
        else if (flagPoison)
        {
            flagPoison = false;
            skeletonAnimation.Play(BodyTrack, idleToShoot);
        }

        if (isScanningLaser)
        {
            Sweep();
        }
    }

    private void StartLaser()
    {
        (timerScanLaser, isPingPongLaser) = (0, HpPercent < RageHealth);
        Begin(VenomPhase.Laser);
    }

    private void StartPoison() => Begin(VenomPhase.Spit);

    /// <summary>Starts an attack, unless it is dead: its aim on the hero, and a pause before the wind-up.</summary>
    private void Begin(VenomPhase phase)
    {
        if (isDead)
        {
            return;
        }

        ResetAim();
        if (target is not null)
        {
            aimPoint!.Position = AimAt(phase, target.Transform.Position);
        }

        StartPhase(phase, delayChangeAction, armPhase);
    }

    /// <summary>The spit is aimed at the hero; the beam at him as far as its sweep reaches.</summary>
    private Vector2 AimAt(VenomPhase phase, Vector2 hero)
    {
        var (far, near) = (FurthestLaserPoint.X, NearestLaserPoint.X);
        return phase == VenomPhase.Laser ? hero with { X = Math.Clamp(hero.X, Math.Min(far, near), Math.Max(far, near)) } : hero;
    }

    private void ArmPhase()
    {
        (flagLaser, flagPoison) = (Phase == VenomPhase.Laser, Phase == VenomPhase.Spit);
        PlaySfx(Phase == VenomPhase.Laser ? soundChangeState1 : soundChangeState2);
    }

    private void ShowBeam()
    {
        laser.Show(true);
        DelayAction(startSweep, StaticValue.waitHalfSec);
    }

    private void StartSweep()
    {
        (Phase, isScanningLaser) = (VenomPhase.Sweep, true);

        // The first leg heads for the end on the hero's side.
        var isHeroNearer = target is not null && aimPoint!.X <= target.Transform.X;
        (pingPointLaser, pongPointLaser) = isHeroNearer
            ? (NearestLaserPoint, FurthestLaserPoint)
            : (FurthestLaserPoint, NearestLaserPoint);
    }

    private void Sweep()
    {
        if (timerScanLaser < LegSeconds) AimTowards(pingPointLaser);
        else if (isPingPongLaser && timerScanLaser < 2 * LegSeconds) AimTowards(pongPointLaser);
        else
        {
            StopSweep();
            return;
        }

        timerScanLaser += Time.Delta;
    }

    private void AimTowards(Transform end) =>
        aimPoint!.Position = aimPoint.Position.MovedTowards(end.Position, SweepSpeed * Time.Delta);

    private void StopSweep()
    {
        (isScanningLaser, timerScanLaser) = (false, 0);
        if (laser.RestsOnGround)
        {
            LayTrap(laser.hit!.Value.Point);
        }

        laser.Show(false);
        ResetAim();
        PlayAnimationIdle();
        StartPoison();
    }

    /// <summary>A volley a step. Their number is fixed as they begin, whatever befalls it meanwhile.</summary>
    private Wait? Volleys(int volley)
    {
        if (volley == 0)
        {
            volleyCount = IsRaging ? Record.RageShootTimes : Record.ShootTimes;
        }

        if (volley < volleyCount)
        {
            PlaySfx(soundShootPoison);
            if (target is not null)
            {
                aimPoint!.Position = target.Transform.Position;
            }

            skeletonAnimation.Play(BodyTrack, shootPoison);
            return delayShoot;
        }

        skeletonAnimation.Play(BodyTrack, shootToIdle);
        return null;
    }

    private void Spit(int mouth) => Fire(
        bulletTemplate,
        poisonFirePoints[mouth],
        IsRaging ? Record.RageDamage : Record.Damage,
        IsRaging ? Record.RageBulletSpeed : Record.BulletSpeed);

    private void EndVolleys()
    {
        PlayAnimationIdle();
        ResetAim();
        DelayAction(startLaser, delayChangeAction);
    }
}
