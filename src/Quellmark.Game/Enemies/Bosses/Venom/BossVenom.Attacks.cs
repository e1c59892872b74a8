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
        var (far, near) = (FurthestLaserPoint.X, NearestLaserPoint.X);
        Begin(
            VenomPhase.Laser,
            at => at with { X = Math.Clamp(at.X, Math.Min(far, near), Math.Max(far, near)) },
            soundChangeState1);
    }

    private void StartPoison() => Begin(VenomPhase.Spit, at => at, soundChangeState2);

    /// <summary>Starts an attack, unless it is dead: its aim on the hero, and a pause before the wind-up.</summary>
    private void Begin(VenomPhase phase, Func<Vector2, Vector2> aimAt, string sound)
    {
        if (isDead)
        {
            return;
        }

        ResetAim();
        if (target is not null)
        {
            aimPoint!.Position = aimAt(target.Transform.Position);
        }

        StartPhase(phase, delayChangeAction, () =>
        {
            (flagLaser, flagPoison) = (phase == VenomPhase.Laser, phase == VenomPhase.Spit);
            PlaySfx(sound);
        });
    }

    private void ShowBeam()
    {
        laser.Show(true);
        DelayAction(
            () =>
            {
                (Phase, isScanningLaser) = (VenomPhase.Sweep, true);

                // The first leg heads for the end on the hero's side.
                var isHeroNearer = target is not null && aimPoint!.X <= target.Transform.X;
                (pingPointLaser, pongPointLaser) = isHeroNearer
                    ? (NearestLaserPoint, FurthestLaserPoint)
                    : (FurthestLaserPoint, NearestLaserPoint);
            },
            StaticValue.waitHalfSec);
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

    /// <summary>The number of volleys is fixed as they begin, whatever befalls it meanwhile.</summary>
    private IEnumerable<Wait> Volleys(int count)
    {
        for (var i = 0; i < count; i++)
        {
            PlaySfx(soundShootPoison);
            if (target is not null)
            {
                aimPoint!.Position = target.Transform.Position;
            }

            skeletonAnimation.Play(BodyTrack, shootPoison);
            yield return delayShoot;
        }

        skeletonAnimation.Play(BodyTrack, shootToIdle);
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
        DelayAction(StartLaser, delayChangeAction);
    }
}
