namespace Quellmark.Engine.Physics;

/// <summary>
/// Keeps a walker on its feet. Floors are found by casting lines down past the sole, and the solver is left only the walls and
/// ceilings: left to it, a walker would catch on seams, slow down uphill, hop when it stops and fly off every crest.
/// </summary>
internal sealed class Footing(Body body)
{
    /// <summary>The highest ledge that is walked up or down without a jump or a fall.</summary>
    private const float StepHeight = 0.12f;

    /// <summary>The steepest floor, about 50 degrees: as the height of its normal, and as its rise in a unit of run.</summary>
    private const float FloorNormal = 0.64f, FloorRise = 1.2f;

    /// <summary>Only a floor this flat holds a walker by its toe or heel.</summary>
    private const float LedgeNormal = 0.97f;

    /// <summary>
    /// A ceiling that reaches no further than this over the head is the seam of a wall, or a corner to slip past.
    /// </summary>
    private const float Graze = 0.05f;

    private Vector2 normal = Vector2.UnitY;
    private Vector2 start;
    private bool isBuried;

    // The point stood on: in the ground's frame, and where that last was in the frame of the walker's parent.
    private Vector2 foothold;
    private Vector2 footholdWas;
    private SceneObject? parentWas;

    public Collider? Ground { get; private set; }

    private Vector2 Sole => body.Transform.Position;

    public void Leave() => (Ground, normal) = (null, Vector2.UnitY);

    /// <summary>Tells whether the ground bears the walker through this step.</summary>
    public bool BeginStep()
    {
        start = Sole;
        if (body.Velocity.Y > 0 || Ground is not { IsPresent: true })
        {
            Leave();
            return false;
        }

        body.Velocity = body.Velocity with { Y = 0 };
        return true;
    }

    /// <summary>
    /// A loose thing no heavier than the walker, such as a coin or a grenade, touches it but moves it in no way.
    /// </summary>
    public bool BrushesPast(Collider other) => other.Body is { Type: BodyType.Dynamic } loose && loose.Mass <= body.Mass;

    /// <summary>Whether the solver should heed a contact, given its normal towards the walker and two of its points.</summary>
    public bool IsBlockedBy(Collider own, Collider other, Vector2 push, Vector2 highest, Vector2 innermost)
    {
        if (isBuried && !other.OneWay)
        {
            return true;
        }

        var isFloor = push.Y > FloorNormal || (Ground is not null && Vector2.Dot(highest - start, normal) < StepHeight);
        var isGraze = push.Y < -LedgeNormal && MathF.Abs(innermost.X - own.Bounds.Center.X) > own.Bounds.Width / 2 - Graze;
        return !(other.OneWay || isFloor || isGraze);
    }

    /// <summary>Moves the walker as far as its ground has moved, unless it is a child of the ground and has gone along.</summary>
    public void Carry()
    {
        if (Ground is not { IsPresent: true })
        {
            return;
        }

        var now = FootholdNow();
        if (body.Object.Parent == parentWas)
        {
            var before = Sole;
            body.Transform.LocalPosition += now - footholdWas;
            start += Sole - before;
        }

        (footholdWas, parentWas) = (now, body.Object.Parent);
    }

    public void EndStep(float seconds)
    {
        Carry();
        var isRising = Ground is null && body.Velocity.Y > 0;
        if (LowestSolid(out var layers) is not { } foot || FindFloor(foot, layers, isRising) is not { } floor)
        {
            Leave();
            body.Velocity *= new Vector2(MathF.Exp(-body.AirDrag * seconds), 1);
            return;
        }

        body.Lift(floor.Point.Y - Sole.Y);
        if (isRising)
        {
            return;
        }

        (Ground, normal, foothold) = (floor.Collider, floor.Normal, floor.Collider.Transform.ToLocal(floor.Point));
        (footholdWas, parentWas) = (FootholdNow(), body.Object.Parent);
        var grip = MathF.Sqrt(foot.Friction * Ground.Friction) * -PhysicsWorld.Gravity.Y * body.GravityScale;
        body.Velocity = new Vector2(Numbers.MoveTowards(body.Velocity.X, 0, grip * seconds), 0);
        Contacts.Report(foot, Ground);
    }

    private Hit? FindFloor(Collider foot, LayerMask layers, bool isRising)
    {
        var reach = StepHeight + MathF.Abs(Sole.X - start.X) * FloorRise;
        var (top, bottom) = (MathF.Max(start.Y, Sole.Y) + reach, Ground is null ? Sole.Y : Sole.Y - reach);
        var below = Probe(Sole.X, top, bottom, layers, isRising, out isBuried);
        if (below is not null || isRising || isBuried)
        {
            return below;
        }

        top = MathF.Max(start.Y, Sole.Y) + StepHeight;
        return Ledge(foot.Bounds.Min.X, top, bottom, layers) ?? Ledge(foot.Bounds.Max.X, top, bottom, layers);
    }

    private Hit? Ledge(float x, float top, float bottom, LayerMask layers) =>
        Probe(x, top, bottom, layers, isRising: false, out _) is { Normal.Y: > LedgeNormal } ledge ? ledge : null;

    private Hit? Probe(float x, float top, float bottom, LayerMask layers, bool isRising, out bool startsInside)
    {
        startsInside = false;
        foreach (var hit in Cast.Along(new Vector2(x, top), new Vector2(x, bottom), layers))
        {
            var isPassedThrough = hit.Collider.OneWay && (isRising || hit.Distance == 0);
            if (CanBear(hit.Collider) && !isPassedThrough)
            {
                startsInside = hit.Distance == 0;
                return hit.Normal.Y > FloorNormal ? hit : null;
            }
        }

        return null;
    }

    private bool CanBear(Collider other) =>
        !other.IsTrigger && other.Body != body && other.Body is not { Simulated: false } && !BrushesPast(other);

    private Collider? LowestSolid(out LayerMask layers)
    {
        Collider? lowest = null;
        layers = default;
        foreach (var solid in body.Solids)
        {
            layers |= solid.Meets;
            lowest = lowest is null || solid.Bounds.Y < lowest.Bounds.Y ? solid : lowest;
        }

        return lowest;
    }

    private Vector2 FootholdNow()
    {
        var inWorld = Ground!.Transform.ToWorld(foothold);
        return body.Transform.Parent?.ToLocal(inWorld) ?? inWorld;
    }
}
