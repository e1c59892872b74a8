namespace Quellmark.Game.Enemies;

/// <summary>
/// The submarine's boarder. He climbs out of its hatch, fades in, leaps forward and drops to the water, unhurt until he is down;
/// then he wades at the hero and strikes him from close by. Every one of them leaves when the submarine sinks.
/// </summary>
public sealed class EnemyMarine : BaseEnemy
{
    private const float DropSeconds = 1;

    /// <summary>How far his leap from the hatch carries him, clear of the hull below.</summary>
    private const float LeapReach = 3, LeapSeconds = 0.8f;
    private const float ReachSquared = 1.3f, ReachHeight = 1.2f;

    /// <summary>
    /// How far above the water he can be hit, however deep the bed that he wades on: past the line along which the rider of a
    /// boat fires, from about 0.6 to 1 above it, which cannot be aimed down at him.
    /// </summary>
    private const float HitAboveWater = 1.15f;

    public string jumpForward = "jump-forward";

    private float underWaterY;
    private bool isAppearDone;

    /// <summary>Set from the moment a strike starts until its clip ends: one at a time.</summary>
    public bool flagAttack { get; private set; }

    /// <summary>Lets one out at a place, to drop to the water at that height. The caller makes him fade in and gives him his target.</summary>
    public void Active(int level, Vector2 position, float waterY)
    {
        Active((int)SurvivalEnemy.Marine, level, position);
        underWaterY = waterY;
    }

    /// <summary>Sends one out of a hatch at the hero, registered with the stage.</summary>
    public static EnemyMarine Call(int level, Vector2 hatch, float waterY)
    {
        var marine = SubmarineTemplate.Marine.GetFromPool();
        marine.isInvisibleWhenActive = true;
        marine.Active(level, hatch, waterY);
        marine.SetTarget(GameController.Instance.Player);
        GameController.Instance.AddUnit(marine.Object, marine);
        return marine;
    }

    /// <summary>One who is not let out of a hatch, as a stage or a wave sets him down, fights where he stands.</summary>
    public override void Active(int id, int level, Vector2 position)
    {
        underWaterY = position.Y;
        base.Active(id, level, position);
        if (!isInvisibleWhenActive)
        {
            ActiveSensor(true);
            Landed();
        }
    }

    public override void Renew()
    {
        base.Renew();
        ActiveSensor(false);
        (isAppearDone, flagAttack, isImmortal) = (false, false, true);
    }

    public override void OnUnitGetInFarSensor(BaseUnit unit) => SetTarget(unit);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LeaveWhen(EventID.BossSubmarineDie, "splash");
    }

    protected override void OnFrame()
    {
        if (!isDead && isReadyAttack)
        {
            ReachAboveWater();
            Attack();
        }
    }

    protected override void Attack()
    {
        if (!isAppearDone || flagAttack || !StaysInCombat())
        {
            return;
        }

        UpdateDirection();
        if (!IsTargetInCloseRange())
        {
            PlayAnimationMove();
            Move();
        }
        else if (TryStartAttack())
        {
            PlayAnimationIdle();
            StopMoving();
            flagAttack = true;
            PlaySound(soundAttack);
            skeletonAnimation.Play(ActionTrack, meleeAttack);
        }
    }

    /// <summary>He wades straight at the hero: there is nothing in the water to probe for.</summary>
    protected override void CheckAllowMoveForwardToTarget() { }

    protected override bool IsTargetInCloseRange() =>
        target is not null
        && Vector2.DistanceSquared(BodyCenterPoint.Position, target.Transform.Position) < ReachSquared
        && MathF.Abs(BodyCenterPoint.Y - target.Transform.Y) < ReachHeight;

    protected override void FadeInDone()
    {
        skeletonAnimation.Play(BodyTrack, jumpForward);
        Transform.MoveXTo(Transform.X + FacingSign * LeapReach, LeapSeconds);
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        if (eventName == eventMeleeAttack && IsTargetInCloseRange()
            && target!.Object.Root.Tag == StaticValue.TAG_PLAYER
            && GameController.Instance.GetUnit(target.Object.Root) is { } victim)
        {
            victim.TakeDamage(GetCurentAttackData());
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        base.HandleAnimationCompleted(entry);
        if (isDead)
        {
            return;
        }

        if (entry.Name == meleeAttack)
        {
            flagAttack = false;
            skeletonAnimation.PlayEmpty(ActionTrack);
        }
        else if (entry.Name == jumpForward)
        {
            Drop();
        }
    }

    // Made once: a method group handed to the tween at every leap would be made anew.
    private Action? splashDown;

    private void Drop()
    {
        PlayAnimationIdle();
        Rigid.Type = BodyType.Kinematic;
        SetColliders(false);
        Transform.MoveYTo(underWaterY, DropSeconds).OnComplete(splashDown ??= SplashDown);
    }

    private void SplashDown()
    {
        Particles.Play("splash", Transform.Position, order: DrawOrder.OnWater);
        Landed();
    }

    private void Landed()
    {
        Rigid.Type = BodyType.Dynamic;
        SetColliders(true);
        (isReadyAttack, isAppearDone, isImmortal) = (true, true, false);
    }

    /// <summary>Stretches his box from his feet up to <see cref="HitAboveWater"/> over the water, and never below his head.</summary>
    private void ReachAboveWater()
    {
        var box = (BoxCollider)bodyCollider!;
        var height = MathF.Max(SoldierTemplates.Height, underWaterY + HitAboveWater - Transform.Y);
        if (box.Size.Y != height)
        {
            (box.Size, box.Offset) = (box.Size with { Y = height }, box.Offset with { Y = height / 2 });
        }
    }

    private void SetColliders(bool isActive)
    {
        bodyCollider!.Object.Shown = isActive;
        footCollider!.Object.Shown = isActive;
    }
}
