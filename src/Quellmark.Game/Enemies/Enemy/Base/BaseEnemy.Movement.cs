/*
 * Moves an enemy on the ground, both on patrol and towards its target. Each frame Idle counts down
 * to a patrol, and Patrol walks to destinationMove, turns back when blocked and goes idle on
 * arrival. GetCloseToTarget deals first with crowding, then jumps a wall or lets Advance start and
 * stop the run. All of it relies on the facing: the probes hang under groupTransformPoints and are
 * mirrored by UpdateTransformPoints, so the direction must be updated before they are cast.
 */
namespace Quellmark.Game.Enemies;

// Patrolling, and closing in on the target.
public abstract partial class BaseEnemy
{
    private const float RunFactor = 1.5f;
    private const float WallProbeLength = 0.15f;
    private const float MinPatrolLeg = 0.5f;
    private const float MaxPatrolLeg = 3;
    private const float ArrivalDistance = 0.1f;
    private const float ClosestApproach = 0.3f;

    /// <summary>
    /// Added on each Move and mirrored by the facing, so speed builds up until Move caps it.
    /// </summary>
    public Vector2 moveForce = new(0.6f, 0);
    public Vector2 jumpForce = new(0, 7.5f);

    /// <summary>Holds the probes and whatever else must be mirrored with the facing.</summary>
    public Transform? groupTransformPoints;

    public Transform frontCheckPoint = null!;
    public Transform groundCheckPoint = null!;
    public LayerMask layerMaskCheckJump = CollisionLayers.Walls;
    /// <summary>
    /// Also what blocks the line of sight in CheckAllowAttackTarget.
    /// </summary>
    public LayerMask layerMaskCheckObstacle = CollisionLayers.Walls;
    public float minTimeMove = 1;
    public float maxTimeMove = 2;

    /// <summary>The stretch that it does not walk out of. A main unit beyond its zone's walls could never be shot.</summary>
    public (float From, float To)? territory;

    protected Vector2 destinationMove;
    protected bool isNotAllowMoveForward;
    protected bool isRunning;
    protected bool flagGetCloseToTarget;
    /// <summary>
    /// Whether the approach is under way at present. Advance compares it with the new decision, so
    /// clips change only when it starts or stops.
    /// </summary>
    protected bool flagMove = true;
    /// <summary>
    /// True from take-off until the EndJump delay clears it half a second later; meanwhile it keeps
    /// pushing forward and cannot jump again.
    /// </summary>
    protected bool flagJumpPassObstacle;
    protected float timeChangePatrolPoint = 3;
    protected float timeCountPatrol;

    /// <summary>
    /// Only the edge it faces counts, so it can still turn back. With a territory from 2 to 10, at
    /// 10 it is stopped facing right but free facing left. No territory means no edge.
    /// </summary>
    private bool IsAtEdgeOfTerritory => territory is var (from, to) && (IsFacingRight ? Transform.X >= to : Transform.X <= from);

    public void SetDestinationMove(Vector2 point) => destinationMove = point;

    /// <summary>Turns to face a place.</summary>
    public void FaceTowards(float x)
    {
        skeletonAnimation.FlipX = x < Transform.X;
        UpdateTransformPoints();
    }

    protected override void UpdateDirection()
    {
        if (target is not null)
        {
            FaceTowards(target.Transform.X);
        }
        else if (canMove && state == EnemyState.Patrol)
        {
            FaceTowards(destinationMove.X);
        }
    }

    protected virtual void UpdateTransformPoints() => groupTransformPoints?.LocalRotation = new Rotation(0, !IsFacingRight);

    protected override void Idle()
    {
        // The time is added only while idle and able to move, as the earlier tests cut the sum
        // short.
        if (state == EnemyState.Idle && canMove && (timeCountPatrol += Time.Delta) >= timeChangePatrolPoint)
        {
            timeCountPatrol = 0;
            SwitchState(EnemyState.Patrol);
        }
    }

    protected virtual void StartPatrol()
    {
        // StartChasingTarget overwrites this random point after its switch to Patrol, and sets
        // isRunning before it so that the run clip is chosen here.
        SetDestinationPatrol(isMoveForward: Rng.Game.Chance(0.5f));
        if (isRunning) PlayAnimationMoveFast();
        else PlayAnimationMove();
    }

    protected virtual void Patrol()
    {
        if (state != EnemyState.Patrol)
        {
            return;
        }

        // The state may have changed since this frame's turn, and the probes must look the way it is about to go.
        UpdateDirection();
        CheckAllowMovePatrol();
        if (isNotAllowMoveForward)
        {
            isRunning = false;
            StopMoving();
            PlayAnimationMove();
            // A point behind it: blocked at 4 facing right, a leg of 2 gives 2, and the next
            // UpdateDirection turns it round.
            SetDestinationPatrol(isMoveForward: false);
        }
        else if (MathF.Abs(destinationMove.X - Transform.X) > ArrivalDistance)
        {
            Move();
        }
        else
        {
            SwitchState(EnemyState.Idle);
        }
    }

    protected override void Move()
    {
        var cap = stats.MoveSpeed * (isRunning ? RunFactor : 1);
        skeletonAnimation.GroundSpeed = cap;
        Rigid.AddImpulse(moveForce * FacingSign);
        if (MathF.Abs(Rigid.Velocity.X) > cap)
        {
            // Only X is capped, so a fall or a jump keeps its own speed. At a move speed of 2, the
            // cap is 3 when running.
            Rigid.Velocity = Rigid.Velocity with { X = cap * FacingSign };
        }
    }

    protected virtual void InitPatrolPoint() => SetDestinationMove(Ahead(MinPatrolLeg));

    protected virtual void SetDestinationPatrol(bool isMoveForward) =>
        SetDestinationMove(Ahead(Rng.Game.Range(MinPatrolLeg, MaxPatrolLeg) * (isMoveForward ? 1 : -1)));

    /// <summary>
    /// Even Close crowding turns a patrol back, while the approach below leaves crowding to
    /// GetCloseToTarget.
    /// </summary>
    protected virtual void CheckAllowMovePatrol() => isNotAllowMoveForward =
        IsWallAhead(layerMaskCheckObstacle) || IsAtEdgeOfTerritory || !IsGroundAhead() || CrowdingAhead() != Crowding.None;

    protected virtual void CheckAllowMoveForwardToTarget() =>
        isNotAllowMoveForward = IsWallAhead(layerMaskCheckObstacle) || IsAtEdgeOfTerritory || (!isRunPassArea && !IsOnClimbedObstacle() && !IsGroundAhead());

    protected void StartApproach()
    {
        flagGetCloseToTarget = true;
        // If it was standing, Advance plays the run clip once it really moves.
        if (flagMove)
        {
            PlayAnimationMoveFast();
        }
    }

    protected virtual void GetCloseToTarget()
    {
        if (!canMove || target is null)
        {
            return;
        }

        // Checked before flagGetCloseToTarget, so one that has stopped to fight still steps off
        // another.
        var crowding = CrowdingAhead();
        if (crowding == Crowding.OnTop)
        {
            GiveWay();
            return;
        }

        if (isGivingWay)
        {
            // This leaves flagMove false, so an Advance that finds room sees a change and plays
            // the run clip again.
            StopGivingWay();
        }

        if (!flagGetCloseToTarget)
        {
            return;
        }

        var isAtObstacle = IsWallAhead(layerMaskCheckJump);
        if (flagJumpPassObstacle || (isAtObstacle && canJump))
        {
            // The obstacle took all its speed, so it keeps pushing until it is over.
            Jump();
            Move();
        }
        else
        {
            CheckAllowMoveForwardToTarget();
            var hasRoom = crowding == Crowding.None && !isAtObstacle && !isNotAllowMoveForward;
            Advance(hasRoom && HorizontalDistanceTo(target) >= ClosestApproach);
        }
    }

    protected override void Jump()
    {
        // In the air, or during an earlier jump, nothing is added. The jump force has no forward
        // part by default, so the caller's Move carries it over.
        if (!flagJumpPassObstacle && Rigid.Ground is not null)
        {
            flagJumpPassObstacle = true;
            Rigid.AddImpulse(jumpForce);
            DelayAction(calls.EndJump, StaticValue.waitHalfSec);
        }
    }

    /// <summary>
    /// A negative distance gives a point behind; the height stays its own.
    /// </summary>
    protected Vector2 Ahead(float distance) => Transform.Position + new Vector2(distance * FacingSign, 0);

    private void Advance(bool moves)
    {
        // Compared before flagMove is overwritten, or no change would ever be seen.
        var changes = moves != flagMove;
        flagMove = moves;
        if (moves)
        {
            if (changes) PlayAnimationMoveFast();
            Move();
        }
        else if (changes)
        {
            PlayAnimationIdle();
            StopMoving();
        }
    }

    /// <summary>One who can jump onto a crate comes down its far side, however wary of ledges he is.</summary>
    private bool IsOnClimbedObstacle() => canJump && Rigid.Ground?.Object.Layer == StaticValue.LAYER_OBSTACLE;

    private bool IsWallAhead(LayerMask walls) =>
        Cast.Line(frontCheckPoint.Position, frontCheckPoint.Position + frontCheckPoint.Right * WallProbeLength, walls) is not null;

    /// <summary>
    /// No hit between the two probe points means a ledge.
    /// </summary>
    private bool IsGroundAhead() => Cast.Line(frontCheckPoint.Position, groundCheckPoint.Position, CollisionLayers.Terrain) is not null;
}
