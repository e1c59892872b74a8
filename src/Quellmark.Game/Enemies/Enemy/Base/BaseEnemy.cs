namespace Quellmark.Game.Enemies;

/// <summary>What an enemy is doing. Only a new life leaves <see cref="Die"/>.</summary>
public enum EnemyState { None, Idle, Patrol, Attack, Die }

/// <summary>
/// The base of every enemy and boss: it idles and patrols until a sensor notices the hero, and its kind does the attacking.
/// This file holds its wiring and its states; the others its senses, movement, animation, damage and life cycle.
/// </summary>
public abstract partial class BaseEnemy : BaseUnit
{
    public bool canMove = true;
    public bool canJump;

    /// <summary>Its zone stays locked while it lives.</summary>
    public bool isMainUnit;

    /// <summary>It runs off ledges to reach its target.</summary>
    public bool isRunPassArea = true;

    public bool isMiniBoss;
    public bool isFinalBoss;

    /// <summary>Whether the hero's melee weapon reaches it, and it can be stunned.</summary>
    public bool isEffectMeleeWeapon = true;

    public bool isInvisibleWhenActive;
    public int bounty;
    public int zoneId;
    public int packId;
    public EnemyState state;
    public BaseUnit? target;

    /// <summary>A boss's home, written by its trigger point.</summary>
    public Vector2 basePosition;

    /// <summary>Where its stat records are, with <c>{0}</c> for the level.</summary>
    public string statsPath = "";

    /// <summary>Posted when it dies, before <see cref="EventID.UnitDie"/>.</summary>
    public EventID? killEvent;

    public Skeleton skeletonAnimation = null!;
    public Collider? bodyCollider;
    public Collider? footCollider;
    public SceneObject? effectStun;
    public HitFlash? hitFlash;
    public string? soundAttack;

    protected float lastTimeAttack = float.NegativeInfinity;
    protected bool isReadyAttack;
    protected bool isAllowAttackTarget;

    public override bool IsFacingRight => !skeletonAnimation.FlipX;

    /// <summary>The map whose skins and weapons it wears: the stage's, or any in survival.</summary>
    protected static MapType MapForLook => GameData.mode == GameMode.Campaign
        ? MapUtils.GetMapType(GameData.currentStage.id)
        : Rng.Game.Pick(Enum.GetValues<MapType>());

    public void SwitchState(EnemyState next)
    {
        if (next == state)
        {
            return;
        }

        switch (state = next)
        {
            case EnemyState.Idle: StartIdle(); break;
            case EnemyState.Patrol: StartPatrol(); break;
            case EnemyState.Attack: StartAttack(); break;
            case EnemyState.Die: StartDie(); break;
        }
    }

    public override bool IsOutOfScreen() =>
        MathF.Abs(Transform.X - CameraFollow.Instance.Transform.X) > CameraFollow.Instance.horzExtent + OffScreenMargin;

    protected override void OnCreated()
    {
        base.OnCreated();
        MakeCalls();
        InitSkin();
        InitWeapon();
        InitSortingOrder();
        ListenTo(skeletonAnimation);
        fadingRenderers = [.. Object.GetAllInChildren<TintedRenderer>(evenHidden: true)];
    }

    protected override void OnFrame()
    {
        if (!isDead)
        {
            UpdateDirection();
            Idle();
            Patrol();
            Attack();
        }
    }

    protected override void LoadStats() => baseStats = StatRecord.Load<SO_BaseUnitStats>(statsPath, level);

    /// <summary>What it fires, and how many of each it may have in flight at once: for a boss that calls it to make ready.</summary>
    public virtual IEnumerable<(ITemplate<Component> Shot, int Most)> Shots => [];

    protected virtual void InitWeapon() { }

    protected virtual void InitSortingOrder() { }

    protected virtual void StartIdle()
    {
        PlayAnimationIdle();
        StopMoving();
        isRunning = false;
    }

    protected virtual void StartAttack()
    {
        timeCountPatrol = 0;
        StopMoving();
    }

    /// <summary>The attack itself, on the clip's shot event. Kinds fire their weapon after it.</summary>
    protected virtual void ReleaseAttack() => PlaySound(soundAttack);

    protected virtual void ReadyToAttack() => isReadyAttack = true;

    /// <summary>Whether there is a fight to go on with. One whose target is gone or dead is called off.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(target))]
    protected bool StaysInCombat()
    {
        if (state != EnemyState.Attack)
        {
            return false;
        }

        if (target.IsAlive() && !target.isDead)
        {
            return true;
        }

        CancelCombat();
        return false;
    }

    /// <summary>Starts the wait for the next attack, if the one since the last is over.</summary>
    protected bool TryStartAttack() => TryStartAttack(stats.AttackRate);

    protected bool TryStartAttack(float interval)
    {
        if (Time.Now - lastTimeAttack <= interval)
        {
            return false;
        }

        lastTimeAttack = Time.Now;
        return true;
    }
}
