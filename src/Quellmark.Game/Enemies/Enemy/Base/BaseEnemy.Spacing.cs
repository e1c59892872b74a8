namespace Quellmark.Game.Enemies;

// Elbowroom. Units pass through one another, so two soldiers after the same hero would end up in one place, one figure where
// there are two. Each ground enemy therefore keeps out of the room of the one before it on its way, and the later of two that
// stand in one place steps back.
public abstract partial class BaseEnemy
{
    /// <summary>The least room between two of them, centre to centre, and more for wider ones.</summary>
    private const float LeastElbowroom = 0.75f;

    /// <summary>Two so far apart in height stand on different floors, and are told apart already. One who hops at a wall is not.</summary>
    private const float SameFloor = 1.3f;

    /// <summary>Closer than this, two stand in one place, and neither is before the other.</summary>
    private const float OnePlace = 0.05f;

    /// <summary>The share of its room within which the one behind steps back, and not only stops.</summary>
    private const float Crowded = 0.8f;

    private static int madeSoFar;

    /// <summary>Who gives way when two stand in one place: the later made.</summary>
    private readonly int makeOrder = ++madeSoFar;

    /// <summary>The width of its feet, and so of the room it takes; none for those that keep no distance.</summary>
    public float girth;

    private bool isGivingWay;

    private enum Crowding { None, Close, OnTop }

    /// <summary>Those that walk the ground keep apart. A boss, a tank or an aircraft is told apart by its size.</summary>
    protected virtual bool KeepsApart => girth > 0;

    /// <summary>How close the nearest fellow before it is, on its way in the way it faces.</summary>
    private Crowding CrowdingAhead()
    {
        if (!KeepsApart)
        {
            return Crowding.None;
        }

        var crowding = Crowding.None;
        foreach (var unit in GameController.Instance.activeUnits.Values)
        {
            if (unit is not BaseEnemy { isDead: false, KeepsApart: true } other || other == this ||
                MathF.Abs(other.Transform.Y - Transform.Y) >= SameFloor)
            {
                continue;
            }

            var ahead = (other.Transform.X - Transform.X) * FacingSign;
            var room = MathF.Max(LeastElbowroom, (girth + other.girth) / 2);
            var isBefore = ahead > OnePlace || (MathF.Abs(ahead) <= OnePlace && other.makeOrder < makeOrder);
            if (isBefore && ahead < room * Crowded)
            {
                return Crowding.OnTop;
            }

            if (isBefore && ahead < room)
            {
                crowding = Crowding.Close;
            }
        }

        return crowding;
    }

    /// <summary>Backs away from the one it stands on, still facing its foe, until there is room between them or no floor behind.</summary>
    private void GiveWay()
    {
        if (!IsGroundBehind())
        {
            if (isGivingWay) StopGivingWay();
            return;
        }

        isGivingWay = true;
        PlayAnimationMove();
        skeletonAnimation.GroundSpeed = -stats.MoveSpeed;
        Rigid.AddImpulse(-moveForce * FacingSign);
        if (MathF.Abs(Rigid.Velocity.X) > stats.MoveSpeed)
        {
            Rigid.Velocity = Rigid.Velocity with { X = -stats.MoveSpeed * FacingSign };
        }
    }

    /// <summary>Once there is room, it stands where it got to.</summary>
    private void StopGivingWay()
    {
        isGivingWay = false;
        flagMove = false;
        StopMoving();
        PlayAnimationIdle();
    }

    /// <summary>The ground probe, mirrored behind it.</summary>
    private bool IsGroundBehind()
    {
        var x = Transform.X;
        var (start, end) = (frontCheckPoint.Position, groundCheckPoint.Position);
        return Cast.Line(start with { X = 2 * x - start.X }, end with { X = 2 * x - end.X }, CollisionLayers.Terrain) is not null;
    }
}
