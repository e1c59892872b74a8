/*
 * Alternates between flying and hovering, told apart by isMovingToDestination. Move flies to
 * destinationMove; on arrival it silences the engine and schedules ReadyToAttack, which permits
 * firing and starts the hover clock. Attack then fires as often as TryStartAttack allows until
 * timeIdle has passed, and sets off for the camera's next point. Renew marks it as moving but
 * names no destination, so whoever spawns one must call GetNextDestination, as Call does.
 */
namespace Quellmark.Game.Enemies;

/// <summary>
/// The attack helicopter: it goes round the camera's patrol points, and at each it hovers and fires fans of homing missiles.
/// </summary>
public sealed class EnemyHelicopter : Aircraft
{
    private const float MinHover = 5, MaxHover = 7;
    private const float ArrivalGap = 0.05f;
    private const float Tilt = 15, TiltPerSecond = 60;

    public ITemplate<HomingMissile> bombTemplate = null!;
    public Transform missileReleasePoint = null!;

    /// <summary>Its place in the camera's round.</summary>
    public int indexMove;

    /// <summary>The next missile's place in the fan: -1, 0 or 1.</summary>
    private int indexRotate;

    private float lastTimeIdle;
    /// <summary>
    /// Drawn once at renewal, between 5 and 7 seconds, so one helicopter hovers equally long at
    /// each point.
    /// </summary>
    private float timeIdle;
    private float tilt;

    public bool isMovingToDestination { get; private set; }

    /// <summary>Brings a helicopter in from the right, after the hero.</summary>
    public static EnemyHelicopter Call(int level)
    {
        var entry = CameraFollow.Instance.pointAirSpawnRight.Position;
        var helicopter = (EnemyHelicopter)EnemyTemplates.Spawn(SurvivalEnemy.Helicopter, level, entry);
        helicopter.GetNextDestination();
        helicopter.SetTarget(GameController.Instance.Player);
        return helicopter;
    }

    public void GetNextDestination() => SetDestinationMove(CameraFollow.Instance.GetNextDestination(ref indexMove));

    public override void Renew()
    {
        base.Renew();
        (indexMove, indexRotate, timeIdle) = (0, -1, Rng.Game.Range(MinHover, MaxHover));
        (isMovingToDestination, isEffectMeleeWeapon, isMiniBoss) = (true, false, false);
        skeletonAnimation.Transform.LocalAngle = tilt = 0;
    }

    protected override void LoadStats() => baseStats = StatRecord.Load<SO_EnemyHelicopterStats>(statsPath, level);

    protected override void OnFrame()
    {
        if (!isDead)
        {
            UpdateDirection();
            Attack();
            ShowWindUp(!isMovingToDestination);
            var figure = skeletonAnimation.Transform;
            // The figure leans gradually: from level to the full 15 at 60 a second takes a quarter
            // of a second.
            figure.LocalAngle = Numbers.MoveTowards(figure.LocalAngle, tilt, TiltPerSecond * Time.Delta);
        }
    }

    protected override void UpdateDirection()
    {
        // Without a target the pattern does not match, and a hovering helicopter keeps the way it
        // faces.
        if ((isMovingToDestination ? destinationMove.X : target?.Transform.X) is { } x)
        {
            FaceTowards(x);
        }
    }

    protected override void Attack()
    {
        // Tested before the movement branch, so in the Attack state a lost or dead target holds
        // back flight as well as fire.
        if (state == EnemyState.Attack && (!target.IsAlive() || target.isDead))
        {
            return;
        }

        if (isMovingToDestination)
        {
            Move();
        }
        else if (isReadyAttack && Time.Now - lastTimeIdle > timeIdle)
        {
            // Leaving comes before firing in this chain, so a hover that has run out is not
            // prolonged by another volley. Clearing isReadyAttack keeps it from firing until it
            // has arrived and ReadyToAttack has run again.
            GetNextDestination();
            (isMovingToDestination, isReadyAttack, tilt) = (true, false, -FacingSign * Tilt);
            SoundEngine(true);
            PlayAnimationIdle();
        }
        else if (isReadyAttack && TryStartAttack())
        {
            PlayAnimationShoot();
            ReleaseAttack();
        }
    }

    protected override void Move()
    {
        // Only the horizontal gap decides arrival; the last step then puts it exactly on the
        // point, height included.
        if (MathF.Abs(destinationMove.X - Transform.X) > ArrivalGap)
        {
            Transform.Position = Transform.Position.MovedTowards(destinationMove, stats.MoveSpeed * Time.Delta);
            return;
        }

        (Transform.Position, isMovingToDestination, tilt) = (destinationMove, false, 0);
        SoundEngine(false);
        DelayAction(ReadyToAttackCall, StaticValue.waitOneSec);
    }

    protected override void ReadyToAttack()
    {
        base.ReadyToAttack();
        // The hover is timed from here and not from arrival, so the delay before the first volley
        // does not shorten it.
        lastTimeIdle = Time.Now;
    }

    protected override void ReleaseAttack()
    {
        base.ReleaseAttack();
        var (pools, record) = (PoolingController.Instance, (SO_EnemyHelicopterStats)baseStats);
        for (var i = 0; i < record.NumberOfProjectilePerShot; i++)
        {
            var missile = pools.Take(bombTemplate);
            missile.Active(Payload(), missileReleasePoint, record.ProjectileSpeed, pools.groupBullet);
            missile.Rotate(indexRotate);
            missile.SetTarget(target?.Transform);
            // The place carries over between volleys: with two missiles a shot, the first volley
            // takes -1 and 0, the next 1 and -1.
            indexRotate = indexRotate == 1 ? -1 : indexRotate + 1;
        }

        Particles.Play("smoke-puff", missileReleasePoint);
    }
}
