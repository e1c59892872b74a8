/*
 * Adds a descent to the ordinary soldier, with isParachuting as the switch. Renew sets it, and
 * until CheckGround finds terrain the overrides hold back idling, approach and the near sensor,
 * while aiming and shooting go on. Landing clears it, and from then on the calls pass through to
 * Soldier.
 */
namespace Quellmark.Game.Enemies;

/// <summary>The parachutist: he shoots on his way down, and once landed waits for neither his aim nor a clear line of fire.</summary>
public sealed class EnemyParachutist : Soldier
{
    private const float DescentSpeed = 1;

    public Transform groundUnderCheckPoint = null!;
    public string parachute = "parachute";

    public bool isParachuting { get; private set; }

    public override void Renew()
    {
        base.Renew();
        Rigid.Type = BodyType.Kinematic;
        isParachuting = true;
        PlayAnimationParachute();
    }

    public override void OnUnitGetInFarSensor(BaseUnit unit)
    {
        SetTarget(unit);
        // A unit seen from the air becomes the target only; closing in on it is left to Attack
        // after the landing.
        if (!isParachuting && canMove && IsTargetBeyondNearSensor())
        {
            StartApproach();
        }
    }

    public override void OnUnitGetOutFarSensor(BaseUnit unit)
    {
        if (isParachuting) CancelCombat();
        else base.OnUnitGetOutFarSensor(unit);
    }

    public override void OnUnitGetInNearSensor(BaseUnit unit)
    {
        if (!isParachuting) base.OnUnitGetInNearSensor(unit);
    }

    public override void OnUnitGetOutNearSensor(BaseUnit unit)
    {
        if (!isParachuting) base.OnUnitGetOutNearSensor(unit);
    }

    public override void GetStun(float duration)
    {
        base.GetStun(duration);
        if (isParachuting) PlayAnimationParachute();
    }

    protected override void OnFrame()
    {
        if (!isDead && isParachuting)
        {
            CheckGround();
        }

        base.OnFrame();
    }

    protected override void Idle()
    {
        if (!isParachuting) base.Idle();
    }

    protected override void TrackAimPoint()
    {
        AimAtTarget();
        if (!isParachuting)
        {
            ResetAim();
        }
    }

    protected override void Attack()
    {
        if (!StaysInCombat())
        {
            return;
        }

        if (!isParachuting)
        {
            GetCloseToTarget();
        }

        if (HasRaisedGun && TryStartAttack())
        {
            PlayAnimationShoot();
        }
    }

    /// <summary>
    /// In the air or on the move the shot goes on ActionTrack, so that the parachute or walking
    /// clip keeps playing on BodyTrack. Standing, it takes BodyTrack, and Soldier brings back the
    /// idle clip when it completes.
    /// </summary>
    protected override void PlayAnimationShoot() => PlayShot(isParachuting || flagGetCloseToTarget ? ActionTrack : BodyTrack);

    protected override void CancelCombat()
    {
        if (isParachuting) target = null;
        else base.CancelCombat();
    }

    protected override void StartDie()
    {
        base.StartDie();
        // CheckGround no longer lowers him once he is dead, so a kinematic body would hang in the
        // air.
        Rigid.Type = BodyType.Dynamic;
    }

    private void CheckGround()
    {
        if (Cast.Line(Transform.Position, groundUnderCheckPoint.Position, CollisionLayers.Terrain) is null)
        {
            // The body is kinematic here and gravity does not move it, so each frame lowers it by
            // hand.
            Transform.Y -= DescentSpeed * Time.Delta;
            return;
        }

        isParachuting = false;
        Rigid.Type = BodyType.Dynamic;
        PlayAnimationIdle();
        UpdateDirection();
        ResetAim();
    }

    private void PlayAnimationParachute() => skeletonAnimation.Keep(BodyTrack, parachute, loop: true);
}
