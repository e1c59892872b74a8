namespace Quellmark.Game.Stage;

/// <summary>
/// The rubber boat. It drives itself to the right or is steered, jumps on the jump button, is knocked back by enemies and
/// passes crash damage on to its rider. This file holds boarding, leaving and the events it hears; the other, its driving.
/// </summary>
public sealed partial class RubberBoat : Vehicle
{
    private const float IdleFadeSeconds = 0.06f, BackOnWaterSeconds = 1, MortalAgainSeconds = 2;

    public ClipPlayer anim = null!;

    /// <summary>The wake streamed while it drives; the bursts of a landing and of a take-off.</summary>
    public ParticleTrail moveSplash = null!;

    public string dropSplash = "splash", jumpSplash = "splash";
    public Transform splashPoint = null!;
    public string moveAnimName = "move", jumpAnimName = "jump", idleAnimName = "idle", knockBackAnimName = "knock";
    public bool autoMove;
    public Transform spawnHeroPosition = null!;
    public Transform? playerStopPoint;
    public string soundMove = "sfx_boat_move", soundJump = "sfx_boat_jump";
    public float moveForce = 280;
    public bool breakMove, isJumping, isKnocking, isEmergencyStop;
    public float timerKnocking = 1;
    public float obstacleCrashDamage = 30, bossCrashDamage = 50;
    public Zarvo? player;

    /// <summary>Whether it has parked at its stop point. It is never boarded again.</summary>
    public bool IsParked { get; private set; }

    public override BaseUnit? Player => player;

    public override float HpPercent => player?.HpPercent ?? 0;

    public override bool IsFacingRight => player?.IsFacingRight ?? true;

    public override bool IsMoving => Rigid.Velocity.X != 0;

    public override void GetIn(Zarvo hero)
    {
        if (IsParked)
        {
            return;
        }

        Object.Tag = StaticValue.TAG_PLAYER;
        hero.SetLookDir(true);
        hero.Rigid.Type = BodyType.Kinematic;
        hero.Rigid.Simulated = false;
        hero.Object.SetParent(spawnHeroPosition.Object, keepWorldPose: false);
        (hero.Transform.LocalPosition, hero.Transform.LocalRotation) = (Vector2.Zero, default);
        hero.enableMoving = hero.enableJumping = hero.enableFlipX = false;
        hero.isOnVehicle = true;
        player = hero;
        ActiveSoundMove(true);
        Enabled = true;
    }

    public override void GetOut()
    {
        Enabled = false;
        Object.Tag = StaticValue.TAG_NONE;
        if (player is { } hero)
        {
            hero.Object.SetParent(null);
            hero.Rigid.Type = BodyType.Dynamic;
            hero.Rigid.Simulated = true;
            hero.enableMoving = hero.enableJumping = hero.enableFlipX = true;
            hero.isOnVehicle = false;
            hero.Enabled = true;
            hero.Transform.Rotation = default;
            player = null;
        }

        ActiveSoundMove(false);
    }

    /// <summary>Sets off by itself; the river crossing calls it once the hero is aboard.</summary>
    public void StartMove()
    {
        autoMove = true;
        moveSplash.Enabled = true;
        anim.CrossFade(moveAnimName, IdleFadeSeconds);
    }

    public void ActiveSoundMove(bool isOn)
    {
        if (isOn && audioSource!.Clip is null)
        {
            audioSource.SetLoop(AudioClip.Named(soundMove), on: true);
        }
        else if (!isOn)
        {
            audioSource!.SetLoop(null, on: false);
        }
    }

    public void EmergencyStop() => isEmergencyStop = isImmortal = true;

    /// <summary>Back on the move a second after a revive, and mortal two seconds after that.</summary>
    public override void Renew() => StartRoutine(Renewing());

    public override void TakeDamage(AttackData attackData, float damage)
    {
        if (!isImmortal)
        {
            player?.TakeDamage(attackData, damage);
        }
    }

    public override void TakeDamage(float damage)
    {
        if (!isImmortal)
        {
            player?.TakeDamage(damage);
        }
    }

    protected override void OnFirstFrame()
    {
        (obstacleCrashDamage, bossCrashDamage) = GameData.currentStage.difficulty switch
        {
            Difficulty.Hard => (50f, 80f),
            Difficulty.Crazy => (70f, 100f),
            _ => (obstacleCrashDamage, bossCrashDamage),
        };
        this.RegisterListener(EventID.ClickButtonJump, Jump);
        this.RegisterListener(EventID.PlayerDie, EmergencyStop);
        this.RegisterListener(EventID.ReviveByAds, Renew);
        this.RegisterListener(EventID.ReviveByGem, Renew);
        if (autoMove)
        {
            StartMove();
        }
        else
        {
            Idle();
        }

        isOnVehicle = true;
    }

    protected override void Idle()
    {
        anim.CrossFade(idleAnimName, IdleFadeSeconds);
        moveSplash.Enabled = false;
    }

    private IEnumerable<Wait> Renewing()
    {
        yield return Wait.Seconds(BackOnWaterSeconds);
        isEmergencyStop = false;
        yield return Wait.Seconds(MortalAgainSeconds);
        isImmortal = false;
    }
}
