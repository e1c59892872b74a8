/*
 * Moves the hero through his rigid body and keeps his state, animation and collision box in step.
 * Input only leaves requests, such as flagJump and the horizontal value, which Move and Jump turn
 * into impulses. SwitchState is the gate for state changes and resizes the box with them. GetStun
 * and FallBackward take control away for a time, and a delayed action gives it back.
 */
namespace Quellmark.Game.Units;

public partial class Zarvo
{
    /// <summary>The height of the body's box and of its middle. A rifleman's shot passes over the crouching one.</summary>
    internal const float StandingHeight = 1.09f, StandingMiddle = 0.63f, CrouchingHeight = 0.6f, CrouchingMiddle = 0.4f;

    public Transform groundCheck = null!;
    public Transform groupTransformFlip = null!;
    public BoxCollider colliderBody = null!;
    public LayerMask layerMaskCheckObstacle;

    /// <summary>The impulse of one physics step at full input.</summary>
    public Vector2 moveForce;

    public Vector2 jumpForce;
    public float fallForceValue;
    public bool isGrounded;

    private bool flagJump;

    // Kept: a method group handed to a delay is a new delegate each time, and a boss knocks him down again and again.
    private Action? getUpCall;

    /// <summary>
    /// Needs both the stick and real motion, so neither pushing against a wall nor being thrown
    /// back counts as moving.
    /// </summary>
    public override bool IsMoving => isUsingHorizontal && Rigid.Velocity != Vector2.Zero;

    public override bool IsFacingRight => !skeletonAnimation.FlipX;

    public void SetLookDir(bool isFacingRight)
    {
        skeletonAnimation.FlipX = !isFacingRight;
        // The skeleton and the flip group must turn together, because grenade throws take their
        // direction from this group.
        groupTransformFlip.LocalRotation = groupTransformFlip.LocalRotation with { Mirrored = !isFacingRight };
    }

    public override void GetStun(float duration)
    {
        if (IsInFinalPose)
        {
            return;
        }

        SwitchState(PlayerState.Idle);
        isStun = true;
        effectStun.Shown = true;
        Rigid.Velocity = Vector2.Zero;
        this.StartDelayAction(() => isStun = effectStun.Shown = false, duration);
    }

    public override void FallBackward(float duration)
    {
        if (IsInFinalPose)
        {
            return;
        }

        isKnockBack = true;
        // AvoidSlideOnInclinedPlane freezes X while he stands still on the ground, and a frozen
        // axis would swallow the push.
        Rigid.FreezeX = false;
        Rigid.AddImpulse(new Vector2(-FacingSign * fallForceValue, 0));
        skeletonAnimation.PlayEmpty(AimTrack);
        skeletonAnimation.Play(BodyTrack, fallBackward);
        ChosenGun.Object.Shown = false;
        // GetUp ends the knockback: it clears the flag, shows the weapon again and restores the
        // body animation.
        this.StartDelayAction(getUpCall ??= GetUp, duration);
    }

    protected override void Move()
    {
        if (!enableMoving || state is not (PlayerState.Move or PlayerState.Jump))
        {
            return;
        }

        // The product is the speed in the direction of the input, so it is negative while he
        // slides the other way, and turning round is not held up by the limit. At a speed limit of
        // 5, input 1 with velocity -8 gives -8 and still pushes.
        if (isUsingHorizontal && inputHorizontalValue * Rigid.Velocity.X < stats.MoveSpeed)
        {
            Rigid.AddImpulse(moveForce * inputHorizontalValue);
        }

        if (MathF.Abs(Rigid.Velocity.X) > stats.MoveSpeed)
        {
            Rigid.Velocity = Rigid.Velocity with { X = inputHorizontalValue >= 0 ? stats.MoveSpeed : -stats.MoveSpeed };
        }
    }

    protected override void Jump()
    {
        // The request is used up with the impulse, so one press gives one jump. While jumping is
        // disabled the request stays pending.
        if (flagJump && enableJumping)
        {
            flagJump = false;
            Rigid.AddImpulse(jumpForce);
        }
    }

    protected override void UpdateDirection()
    {
        if (enableFlipX && isUsingHorizontal)
        {
            SetLookDir(inputHorizontalValue > 0);
        }
    }

    /// <summary>
    /// Holds him in place on a slope when the stick is idle, and lets go as soon as he steers or
    /// leaves the ground.
    /// </summary>
    protected override void AvoidSlideOnInclinedPlane() => Rigid.FreezeX = isGrounded && !isUsingHorizontal;

    private void TryJump()
    {
        if (isGrounded && !isOnVehicle)
        {
            // Clears any rise or fall left from the ground's slope, so that the impulse starts
            // from the same vertical speed for each jump.
            Rigid.Velocity = Rigid.Velocity with { Y = 0 };
            flagJump = true;
        }
    }

    // The line alone would miss a ledge under his heel, and would find the platform that he is jumping up through.
    private void ProbeGround() => isGrounded = isOnVehicle || Rigid.Ground is not null ||
        (Rigid.Velocity.Y <= 0 && Cast.Line(Transform.Position, groundCheck.Position, layerMaskCheckObstacle)
            is { } hit && !(hit.Collider.OneWay && hit.Distance == 0));

    /// <summary>
    /// Asking for the current state does nothing, which lets ReadInput call this repeatedly without
    /// restarting animations. A state whose ability is disabled is still entered and still sets the
    /// box; only its animation and its stop are left out.
    /// </summary>
    private void SwitchState(PlayerState next)
    {
        if (next == state)
        {
            return;
        }

        state = next;
        switch (next)
        {
            case PlayerState.Idle:
                PlayAnimationIdle();
                StopMoving();
                break;
            case PlayerState.Move when enableMoving:
                skeletonAnimation.Play(BodyTrack, move, loop: true);
                break;
            case PlayerState.Crouch when enableCrouching:
                skeletonAnimation.Play(BodyTrack, crouch);
                StopMoving();
                break;
            case PlayerState.Jump when enableJumping:
                skeletonAnimation.Play(BodyTrack, jump, loop: true);
                break;
            case PlayerState.Die:
                PlayAnimationDie();
                break;
        }

        // The middle moves with the height to keep the feet almost level: standing spans about
        // 0.09 to 1.18 and crouching 0.1 to 0.7, so the box shrinks from the top.
        var (height, middle) = next == PlayerState.Crouch ? (CrouchingHeight, CrouchingMiddle) : (StandingHeight, StandingMiddle);
        colliderBody.Size = colliderBody.Size with { Y = height };
        colliderBody.Offset = colliderBody.Offset with { Y = middle };
    }

    private void GetUp()
    {
        isKnockBack = false;
        currentWeapon?.Object.Shown = true;
        if (!IsInFinalPose)
        {
            // Through Idle, so that a key that is still held brings its own animation back.
            SwitchState(PlayerState.Idle);
            // SwitchState does nothing if he was already idle, and the fall's last pose would
            // stay; this call brings the idle animation back in that case too.
            PlayAnimationIdle();
        }
    }
}
