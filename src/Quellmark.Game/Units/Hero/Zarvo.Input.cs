/*
 * Turns the stick into the hero's state, look and aim. ReadInput samples both axes, picks a look
 * (down, up or straight) and then asks SwitchState for jump, crouch, move or idle. The looks are
 * kept in flagLookUp and flagLookDown, which UpdateAimPoint reads to place the bone that the arms
 * follow. The horizontal value stays in fields for the movement code to use.
 */
namespace Quellmark.Game.Units;

public partial class Zarvo
{
    /// <summary>The stick counts as up or down only when it is steeper than this, in height over width.</summary>
    private const float VerticalSlope = 0.5f;

    /// <summary>Only a gun that fires at least this often, in seconds, sweeps a burst across an upward look.</summary>
    private const float CrossBurstInterval = 0.2f;

    /// <summary>The target that the arms point at, and its place for each look.</summary>
    public Transform aimBone = null!, straightAimPoint = null!, upAimPoint = null!, downAimPoint = null!, crouchAimPoint = null!;

    public Transform spawnCrossBulletPoint = null!;

    private float inputHorizontalValue;
    private bool isUsingHorizontal;
    private bool flagLookDown;
    private bool flagLookUp;
    private bool flagSpawnCrossBullet;

    private void ReadInput()
    {
        if (!enableMoving && !enableAiming)
        {
            return;
        }

        inputHorizontalValue = PlayerInput.GetAxis(StaticValue.JOYSTICK_HORIZONTAL);
        isUsingHorizontal = MathF.Abs(inputHorizontalValue) > StaticValue.HORIZONTAL_VALUE_CHANGE;
        var inputVerticalValue = PlayerInput.GetAxis(StaticValue.JOYSTICK_VERTICAL);
        // Dividing by a horizontal value of zero gives infinity, so a straight push counts as
        // steep, while a centred stick gives NaN, which does not. A push of 0.3 over 0.8 is 0.375
        // and too flat; 0.6 over 0.8 is 0.75 and passes.
        var isSteep = MathF.Abs(inputVerticalValue / inputHorizontalValue) > VerticalSlope;
        var isUsingVerticalDown = isSteep && inputVerticalValue < -StaticValue.VERTICAL_VALUE_CHANGE;
        var isUsingVerticalUp = isSteep && inputVerticalValue > StaticValue.VERTICAL_VALUE_CHANGE;

        // Down means a downward look only in the air. On the ground it resets the look and becomes
        // a crouch below.
        if (isUsingVerticalDown && !isGrounded)
        {
            LookDown();
        }
        else if (!isUsingVerticalUp)
        {
            ResetLook();
        }
        else if (currentWeaponType != WeaponType.MeleeWeapon)
        {
            LookUp();
        }

        // Order decides: being in the air outranks crouching, and crouching outranks moving, so
        // down and sideways together on the ground is a crouch.
        SwitchState(!isGrounded ? PlayerState.Jump
            : isUsingVerticalDown ? PlayerState.Crouch
            : isUsingHorizontal ? PlayerState.Move
            : PlayerState.Idle);
    }

    private void LookDown()
    {
        if (!enableAiming || isOnVehicle)
        {
            return;
        }

        // Runs each time the stick is read, so the flag keeps the animation from starting over
        // while down is held.
        if (!flagLookDown)
        {
            flagLookDown = true;
            skeletonAnimation.Play(LookTrack, lookDown);
        }

        flagLookUp = flagSpawnCrossBullet = false;
    }

    private void LookUp()
    {
        StopLookingDown();
        flagLookUp = true;
        // One upward look gives at most one sweep. The flag is set even when he is not firing, so
        // starting to fire with the look already up does not sweep; the look must first be reset
        // or turned down.
        if (!flagSpawnCrossBullet)
        {
            flagSpawnCrossBullet = true;
            // AttackRate is the time between shots, so smaller is faster: 0.15 sweeps and 0.3 does
            // not.
            if (isFiring && currentWeapon is BaseGun gun && stats.AttackRate <= CrossBurstInterval)
            {
                gun.ReleaseCrossBullets(GetGunAttackData(), spawnCrossBulletPoint);
            }
        }
    }

    private void ResetLook()
    {
        StopLookingDown();
        flagLookUp = flagSpawnCrossBullet = false;
    }

    private void StopLookingDown()
    {
        flagLookDown = false;
        skeletonAnimation.PlayEmpty(LookTrack);
    }

    private void UpdateAimPoint()
    {
        var point = flagLookUp ? upAimPoint
            : flagLookDown ? downAimPoint
            : state == PlayerState.Crouch ? crouchAimPoint
            : straightAimPoint;
        aimBone.Position = point.Position;
    }
}
