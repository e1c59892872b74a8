namespace Quellmark.Game.Enemies;

// Elbowroom. Units pass through one another, so two soldiers after the same hero would end up in one place, one figure where
// there are two. Each ground enemy therefore keeps out of the room of the one before it on its way, and the later of two that
// stand in one place steps back. One who must get nearer the foe than another stands, a knife man behind a rifleman who has
// stopped to shoot, goes by it: were he held back he would never fight at all.
public abstract partial class BaseEnemy
{
    /// <summary>
    /// The least room between two of them, centre to centre, and more for wider ones. A soldier stands on feet half a unit
    /// wide, but his figure is some 0.7 wide and a unit with his gun, so that with less two side by side read as one.
    /// </summary>
    private const float LeastElbowroom = 1;

    /// <summary>Two so far apart in height stand on different floors, and are told apart already. One who hops at a wall is not.</summary>
    private const float SameFloor = 1.3f;

    /// <summary>Closer than this, two stand in one place, and neither is before the other.</summary>
    private const float OnePlace = 0.05f;

    /// <summary>The share of its room within which the one behind steps back, and not only stops.</summary>
    private const float Crowded = 0.85f;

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
                MathF.Abs(other.Transform.Y - Transform.Y) >= SameFloor || MayGoBy(other))
            {
                continue;
            }

            var ahead = (other.Transform.X - Transform.X) * FacingSign;
            var room = RoomBetween(other);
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

    /// <summary>Standing with a foe in hand, and not on its way to him: so it shoots, strikes or waits its turn.</summary>
    private bool IsStandingToFight => target is not null && !(flagGetCloseToTarget && flagMove);

    private float RoomBetween(BaseEnemy other) => MathF.Max(LeastElbowroom, (girth + other.girth) / 2);

    /// <summary>
    /// It goes by one who stands to fight where it means to stand clear in front of it, or where its reach is the shorter:
    /// behind it, it could not strike. The other does not stop it, and it need not step back from the other.
    /// </summary>
    private bool MayGoBy(BaseEnemy other) =>
        target is not null && other.IsStandingToFight &&
        (closeUpRange < other.closeUpRange || closeUpRange + RoomBetween(other) < MathF.Abs(target.Transform.X - other.Transform.X));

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
