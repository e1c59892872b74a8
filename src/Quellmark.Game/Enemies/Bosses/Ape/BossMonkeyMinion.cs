namespace Quellmark.Game.Enemies;

/// <summary>A follower of the ape boss. It walks to its place unhurt, and throws stones from there until one of them dies.</summary>
public sealed class BossMonkeyMinion : BaseEnemy
{
    public Transform stoneStartPoint = null!;

    /// <summary>Never mirrored, so its line should lie on the boss's side of the hero.</summary>
    public Vector2 stoneDirection;

    private bool flagEntrance;
    private Vector2 standPosition;

    // Made once: a lambda handed to the tween at every entrance would be made anew.
    private Action? arrived;

    /// <summary>Read from the clip, so that a throw which a stun cut short is not waited for.</summary>
    private bool flagThrow => skeletonAnimation.IsCurrent(BodyTrack, throwGrenade);

    /// <summary>Picks its place between the ends of a line.</summary>
    public void SetPoints(Vector2 mostLeftPoint, Vector2 mostRightPoint) =>
        standPosition = mostLeftPoint with { X = Rng.Game.Range(mostLeftPoint.X, mostRightPoint.X) };

    public override void Renew()
    {
        base.Renew();
        flagEntrance = isImmortal = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LeaveWhen(EventID.BossMonkeyDie, "smoke-puff");
    }

    protected override void OnFrame()
    {
        if (isDead)
        {
            return;
        }

        if (flagEntrance)
        {
            Enter();
        }

        if (isReadyAttack)
        {
            UpdateDirection();
            Attack();
        }
    }

    protected override void Attack()
    {
        if (StaysInCombat() && !flagThrow && TryStartAttack())
        {
            PlayAnimationThrow();
        }
    }

    protected override void PlayAnimationThrow()
    {
        PlaySound(soundAttack);
        skeletonAnimation.Play(BodyTrack, throwGrenade);
    }

    protected override void HandleAnimationEvent(TrackEntry entry, string eventName)
    {
        if (eventName == eventThrowGrenade && target is not null)
        {
            var pebble = PoolingController.Instance.Take(ApeBossTemplate.Pebble);
            pebble.Active(Records.For(pebble, this, baseStats.Damage), stoneStartPoint, target.BodyCenterPoint, stoneDirection);
        }
    }

    protected override void HandleAnimationCompleted(TrackEntry entry)
    {
        base.HandleAnimationCompleted(entry);
        if (!isDead && entry.Name == throwGrenade)
        {
            PlayAnimationIdle();
        }
    }

    private void Enter()
    {
        flagEntrance = false;
        PlaySound("sfx_monkey_call");
        PlayAnimationMove();
        FaceTowards(standPosition.X);
        skeletonAnimation.GroundSpeed = baseStats.MoveSpeed;
        Transform.MoveTo(standPosition, MathF.Abs(standPosition.X - Transform.X) / baseStats.MoveSpeed).Eased(Ease.Linear)
            .OnComplete(arrived ??= Arrived);
    }

    private void Arrived()
    {
        (isReadyAttack, isImmortal) = (true, false);
        PlayAnimationIdle();
    }
}
