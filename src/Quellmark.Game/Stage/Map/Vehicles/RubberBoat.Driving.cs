/*
 * Moves the boat along the river and settles what it runs into. In each physics step Move takes
 * its speed from the first that applies: a knock, an emergency stop, self-drive or the rider's
 * stick. Touching the get-out marker sets breakMove, which ends that; OnFrame then eases the boat
 * to playerStopPoint, if it has one, parks it and puts the rider off. A leap gives the body no
 * speed: it runs a clip, whose water key ends it through BoatTriggerWater.
 */
namespace Quellmark.Game.Stage;

// Driving, jumping, crashing and parking.
public sealed partial class RubberBoat
{
    /// <summary>Its own speed, in units a second for each second of physics step.</summary>
    private const float AutoMoveForce = 180;

    private const float StickDeadZone = 0.2f, EmergencyBrake = 5, ParkedWithin = 0.1f;
    private const float CrashKick = 2.5f, CrashShake = 0.1f, CrashShakeSeconds = 1;

    /// <summary>A leap and a landing are heard under the engine and the guns, which come so often.</summary>
    private const float SplashDecibels = -15;

    public override void AddForce(Vector2 direction, float force, ForceMode mode)
    {
        // From the rider's death until a second after the revive, hits neither push the boat nor
        // start a knock.
        if (isEmergencyStop)
        {
            return;
        }

        base.AddForce(direction, force, mode);
        (timerKnocking, isKnocking) = (1, true);
        anim.Play(knockBackAnimName);
        anim.Queue(moveAnimName);
        Splash(dropSplash);
        // A leap turns the wake off, so a knock has to turn it on again.
        moveSplash.Enabled = true;
    }

    /// <summary>Leaps from the water. The hull's rise and fall are in the clip; the body is not pushed.</summary>
    protected override void Jump()
    {
        if (breakMove)
        {
            return;
        }

        moveSplash.Enabled = false;
        // A second press in mid-air restarts the clip and its sound, but makes no second burst
        // from the water.
        if (!isJumping)
        {
            Splash(jumpSplash);
        }

        anim.Play(jumpAnimName);
        anim.Queue(moveAnimName);
        isJumping = true;
        SoundManager.Instance.PlaySfx(soundJump, SplashDecibels);
    }

    /// <summary>The jump clip's landing.</summary>
    public void BoatTriggerWater()
    {
        Splash(dropSplash);
        moveSplash.Enabled = true;
        isJumping = false;
        this.PostEvent(EventID.BoatTriggerWater, new Vector3(Transform.X, Transform.Y, 0));
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_TRIGGER_WATER, SplashDecibels);
    }

    protected override void OnPhysicsStep()
    {
        if (!breakMove)
        {
            Move();
        }

        // Done even when Move is skipped, so that no push carries the body off its waterline.
        Rigid.Velocity = Rigid.Velocity with { Y = 0 };
    }

    protected override void Move()
    {
        var step = Time.Delta;
        if (isKnocking)
        {
            // Each new knock sets the timer back to one second. MoveTowards lands on exactly 0,
            // which the test below relies on.
            timerKnocking = Numbers.MoveTowards(timerKnocking, 0, step);
            // The pull towards driving speed is weak: with a step of 0.02 s it closes 2% of the
            // gap, so about a third is left when the second ends.
            Rigid.Velocity = Vector2.Lerp(Rigid.Velocity, Vector2.UnitX * moveForce * step, step);
            isKnocking = timerKnocking != 0;
        }
        else if (isEmergencyStop)
        {
            if (autoMove)
            {
                // With a step of 0.02 s this takes off a tenth of the speed each time.
                Rigid.Velocity = Vector2.Lerp(Rigid.Velocity, Vector2.Zero, EmergencyBrake * step);
            }

            player?.lastDiePosition = spawnHeroPosition.Position;
        }
        else if (autoMove)
        {
            Rigid.Velocity = Vector2.UnitX * AutoMoveForce * step;
        }
        else if (player is not null)
        {
            // An empty boat waits where it is: the stick is its rider's.
            var axis = PlayerInput.GetAxis(StaticValue.JOYSTICK_HORIZONTAL);
            // Within the dead zone no speed is written, so the boat keeps what the body has left.
            if (MathF.Abs(axis) > StickDeadZone)
            {
                Rigid.Velocity = Vector2.UnitX * axis * moveForce * step;
            }
        }
    }

    protected override void OnFrame()
    {
        if (!breakMove || playerStopPoint is null)
        {
            return;
        }

        // The glide slows as it nears and would not arrive by itself, hence the snap below; from
        // 2.4 units away it takes about three seconds.
        Transform.Position = Vector2.Lerp(Transform.Position, playerStopPoint.Position, Numbers.Clamp01(Time.Delta));
        if (Vector2.Distance(Transform.Position, playerStopPoint.Position) < ParkedWithin)
        {
            Transform.Position = playerStopPoint.Position;
            Rigid.Type = BodyType.Static;
            IsParked = true;
            Idle();
            GetOut();
        }
    }

    protected override void OnTriggerBegin(Collider other) => Meet(other);

    protected override void OnCollisionBegin(Collider other) => Meet(other);

    private void Meet(Collider other)
    {
        if (other.Object.Tag == StaticValue.TAG_GETOUT_VEHICLE)
        {
            // The flag keeps a second touch of the marker from posting BoatStop again.
            if (!breakMove)
            {
                breakMove = true;
                (Rigid.Velocity, Rigid.AngularVelocity) = (Vector2.Zero, 0);
                Rigid.Type = BodyType.Kinematic;
                this.PostEvent(EventID.BoatStop);
            }
        }
        else if (other.BelongsTo(StaticValue.TAG_ENEMY))
        {
            AddForce(Transform.Right, CrashKick, ForceMode.Impulse);
            TakeDamage(bossCrashDamage);
        }
        else if (other.Object.Tag == StaticValue.TAG_DESTRUCTIBLE_OBSTACLE && other.Object.Shown)
        {
            TakeDamage(obstacleCrashDamage);
            Wreck(other.Object);
            // Asked after the damage, because the rider's death raises this flag.
            if (!isEmergencyStop)
            {
                CameraFollow.Instance.AddShake(CrashShake, CrashShakeSeconds);
                SoundManager.Instance.PlaySfx("sfx_boat_crash");
                this.PostEvent(EventID.BoatTriggerObstacle);
            }
        }
    }

    /// <summary>Puts the obstacle out of the stage, in pieces.</summary>
    private void Wreck(SceneObject obstacle)
    {
        // Meet skips what is not shown, so one obstacle costs damage once.
        obstacle.Shown = false;
        GameController.Instance.RemoveUnit(obstacle);
        if (obstacle.Get<DestructibleUnit>() is { } unit)
        {
            EffectController.Instance.SpawnParticleEffect(unit.destructEffect, unit.BodyCenterPoint.Position);
        }

        Splash(dropSplash);
    }

    private void Splash(string effect) => Particles.Play(effect, splashPoint.Position, order: DrawOrder.OnWater);
}
