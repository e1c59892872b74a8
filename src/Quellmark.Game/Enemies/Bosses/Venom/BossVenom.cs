using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Enemies;

/// <summary>The vat brood's phases: its rise, the beam's wind-up and its sweep, and the spitting.</summary>
public enum VenomPhase { Entrance, Laser, Sweep, Spit }

/// <summary>
/// The vat brood: a mutant that has burst its specimen tank and grown into the lab's plumbing. It never moves. It sweeps the
/// floor with the beam of its eye, which leaves pools of venom where it burns, and spits from its three mouths. This file
/// holds its life and its death; the other its two attacks.
/// </summary>
public sealed partial class BossVenom : Boss<SO_BossVenomStats, VenomPhase>
{
    /// <summary>The dead body is taken away this long after it lands, or after it fell, if it never lands.</summary>
    private const float AfterLanding = 1, LongestFall = 2.5f;

    public ITemplate<BulletPoisonBossVenom> bulletTemplate = null!;
    public ITemplate<PoisonTrap> poisonTrapTemplate = null!;

    /// <summary>Where it is hit: off until it has risen.</summary>
    public Collider head = null!;

    public LaserBossVenom laser = null!;
    public string appear = "appear", idleToLaser = "idle-to-laser", idleToShoot = "idle-to-spit", shootToIdle = "spit-to-idle";
    public string shootLaser = "laser", shootPoison = "spit";
    public string eventShootLaser = "beam", eventShootPoison1 = "spit1", eventShootPoison2 = "spit2", eventShootPoison3 = "spit3";
    public string soundAppear = "sfx_venom_roar", soundChangeState1 = "sfx_venom_open", soundChangeState2 = "sfx_venom_close";
    public string soundShootPoison = "sfx_venom_spit", soundLaser = "sfx_venom_laser_charge";

    /// <summary>Its three mouths.</summary>
    public Transform[] poisonFirePoints = [];

    private Vector2 defaultAimPointPosition;
    private Wait delayChangeAction, delayShoot;
    private bool hasLanded;

    /// <summary>The far and near ends of the beam's sweep. The far one lies at the lower x, as it faces left.</summary>
    public Transform FurthestLaserPoint { get; set; } = null!;

    public Transform NearestLaserPoint { get; set; } = null!;

    public float LaserDamage => IsRaging ? Record.RageLaserDamage : Record.LaserDamage;

    public override void Renew()
    {
        base.Renew();
        (head.Enabled, isReadyAttack, hasLanded) = (false, false, false);
        (flagLaser, flagPoison, isScanningLaser) = (false, false, false);
        Rigid.Type = BodyType.Kinematic;
        laser.Show(false);
        Phase = VenomPhase.Entrance;
        PrepareShots(bulletTemplate, most: 12);
        PrepareShots(poisonTrapTemplate, most: 6);
    }

    public override void UpdateHealthBar(bool isAutoHide)
    {
        base.UpdateHealthBar(isAutoHide);
        var skin = IsRaging ? "raging" : "whole";
        if (skeletonAnimation.Skin != skin)
        {
            skeletonAnimation.Skin = skin;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultAimPointPosition = aimPoint!.LocalPosition;
        (armPhase, startSweep, startLaser, volleys) = (ArmPhase, StartSweep, StartLaser, Volleys);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (delayChangeAction, delayShoot) = (Wait.Seconds(ChangeActionSeconds), Wait.Seconds(Record.DelayShootTime));
    }

    protected override void Enter()
    {
        skeletonAnimation.Play(BodyTrack, appear);
        PlaySfx(soundAppear);
        Shake(0.5f, 1);
        DelayAction(Appeared, waitOneSec);
    }

    protected override void OnFrame()
    {
        if (!isDead)
        {
            aimBone!.Position = aimPoint!.Position;
        }

        base.OnFrame();
    }

    protected override void StartDie()
    {
        base.StartDie();
        isScanningLaser = false;
        laser.Show(false);
    }

    protected override void ResetAim()
    {
        aimPoint!.LocalPosition = defaultAimPointPosition;
        aimBone?.Position = aimPoint.Position;
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        if (isDead)
        {
            // It drops out of its harness, and bursts where it lands.
            if (dieAnimationNames.Contains(entry.Name))
            {
                Rigid.Type = BodyType.Dynamic;
                DelayAction(Land, Wait.Seconds(LongestFall));
            }

            return;
        }

        if (entry.Name == idleToLaser) skeletonAnimation.Play(BodyTrack, shootLaser);
        else if (entry.Name == idleToShoot) StartRoutine(volleys);
        else if (entry.Name == shootToIdle) EndVolleys();
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        if (isDead)
        {
            return;
        }

        if (eventName == eventShootLaser) ShowBeam();
        else if (eventName == eventShootPoison1) Spit(0);
        else if (eventName == eventShootPoison2) Spit(1);
        else if (eventName == eventShootPoison3) Spit(2);
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (isDead && other.Object.Layer == LAYER_GROUND)
        {
            Land();
        }
    }

    /// <summary>Its flesh flushes red, its tank cracks further, and it roars.</summary>
    protected override void ShowRage()
    {
        base.ShowRage();
        Roar();
        Shake(0.3f, 0.8f);
        PlaySfx(soundAppear);
    }

    private void Appeared()
    {
        ReadyToAttack();
        head.Enabled = true;
        StartLaser();
        this.PostEvent(EventID.FinalBossStart);
    }

    /// <summary>Leaves a pool of venom where its beam first touched the floor, as its beam tells it.</summary>
    public void LayTrap(Vector2 at)
    {
        if (!isDead)
        {
            PoolingController.Instance.Take(poisonTrapTemplate).Active(at.X, at.Y);
        }
    }

    private void Land()
    {
        if (hasLanded || !Object.Shown)
        {
            return;
        }

        hasLanded = true;
        Rigid.Type = BodyType.Kinematic;
        EffectController.Instance.SpawnParticleEffect(EffectObjectName.ExplosionBomb, Transform.Position);
        Particles.Play("venom-splatter", BodyCenterPoint.Position);
        Shake(0.4f, 0.8f);
        StopAllRoutines();
        DelayAction(Deactive, Wait.Seconds(AfterLanding));
    }
}
