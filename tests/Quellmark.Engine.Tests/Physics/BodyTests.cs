/*
 * Checks how bodies move under forces, gravity and contacts, and how bodies with Walks set keep to
 * the ground, walls, ledges and moving platforms. The tests build a small scene with Put and
 * Floor, run it for some frames and compare transforms, velocities or the contacts an Ear wrote
 * down. Walker makes the walking body, whose Legs set its horizontal speed again in each physics
 * step, so a slowdown must come from the engine. The expected numbers rest on 60 frames and 50
 * physics steps a second.
 */
namespace Quellmark.Engine.Tests.Physics;

public class BodyTests : PhysicsTest
{
    [Fact]
    public void AForceActsForOneStepAndHidingBringsABodyToRest()
    {
        var body = new Body { Mass = 2, GravityScale = 0 };
        Put(new CircleCollider(1), 0, 0, body);
        body.AddForce(new Vector2(100, 0));
        body.AddImpulse(new Vector2(0, 6));
        body.AddTorque(100);
        RunFor(1);
        // One step lasts 0.02 s, so the force adds 100 / 2 * 0.02 = 1 to X, while the impulse adds
        // 6 / 2 = 3 to Y at once.
        AssertNear(new Vector2(1, 3), body.Velocity);
        // A solid disc of mass 2 and radius 1 has inertia 1, so one step of torque 100 gives 2
        // radians, or about 114.6 degrees, a second.
        Assert.InRange(body.AngularVelocity, 100, 115);

        body.Object.Shown = false;
        body.Object.Shown = true;
        var position = body.Transform.Position;
        RunFor(1);
        // Equality is exact, so hiding must have cleared both the drift and whatever would start
        // it again.
        Assert.Equal(position, body.Transform.Position);
    }

    [Fact]
    public void ForcesDoNotPileUpDuringAPause()
    {
        var body = new Body { GravityScale = 0 };
        Put(new CircleCollider(1), 0, 0, body);
        Time.Scale = 0;
        RunFrames(1);
        // Time stands still here, so no step can use up the force. It must be dropped, not kept
        // for the first step after the pause.
        body.AddForce(new Vector2(100, 0));
        body.AddTorque(100);
        Time.Scale = 1;
        RunFor(1);
        Assert.Equal((Vector2.Zero, 0), (body.Velocity, body.AngularVelocity));
    }

    [Fact]
    public void ABodyFallsOnlyWhileDynamicAndSimulatedAndLandsOnALayerItMeets()
    {
        // This slab lies in the way at height 1, but its layer meets nothing. Both slabs are named
        // "floor", so the single "hit floor" below also proves that this one was not touched.
        Floor(-5, 5, top: 1).Object.Layer = Unmet;
        Floor(-5, 5);
        var body = new Body(BodyType.Kinematic);
        var ear = Put(new BoxCollider(1, 1), 0, 3, body).Object.Add<Ear>();
        RunFor(0.5f);
        (body.Type, body.Simulated) = (BodyType.Dynamic, false);
        RunFor(0.5f);
        Assert.Equal(3, body.Transform.Y);

        body.Simulated = true;
        RunFor(2);
        // The box is 1 high and placed by its centre, so it rests half a unit above the floor's
        // top at 0.
        AssertNear(new Vector2(0, 0.5f), body.Transform.Position, 0.03f);
        Assert.Equal(["hit floor"], ear.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AOneWayPlatformIsPassedFromBelowAndLandedOn(bool walks)
    {
        Floor(-5, 5, top: 1, oneWay: true);
        var body = new Body { Walks = walks, Velocity = new Vector2(0, 8) };
        // The box is raised by half its height, which puts its underside at the transform's
        // origin. Standing on the platform therefore means a Y of 1.
        Put(new BoxCollider(0.4f, 0.4f, y: 0.2f), 0, 0, body);
        RunFor(3);
        Assert.Equal(1, body.Transform.Y, 0.03f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWalkerKeepsItsPaceAndItsFeetOverSeamsAndSlopes(bool isRound)
    {
        for (var x = 0; x < 4; x++)
        {
            Floor(x - 1, x);
        }

        // The way climbs at 45 degrees, runs level, falls by 1 in 2 and goes over at x = 10 to an
        // edge collider with a gentler slope. In 244 frames the walker covers about 16.3 units, so
        // it stays short of the end at 20.
        Put(new PolygonCollider([new(3, 0), new(5, 2), new(6, 2), new(9, 0.5f), new(10, 0.5f), new(10, -1), new(3, -1)]), 0, 0);
        Put(new EdgeCollider([new(10, 0.5f), new(12, 0.5f), new(14, 1), new(20, 1)]), 0, 0);
        var walker = Walker(0, 0, speed: 4, isRound);
        RunFrames(4);

        for (var frame = 0; frame < 240; frame++)
        {
            var before = walker.Transform.Position;
            RunFrames(1);
            var sole = walker.Transform.Position;
            Assert.Equal(4f / 60, sole.X - before.X, 1e-3f);
            Assert.NotNull(walker.Ground);
            // The ray starts above the walker and may meet the walker's own collider first, so
            // hits that have a body are skipped to find the ground.
            Assert.Equal(sole.Y, Cast.Along(sole + Vector2.UnitY * 3, sole - Vector2.UnitY, LayerMask.All)
                .First(hit => hit.Collider.Body is null).Point.Y, 0.03f);
        }
    }

    [Fact]
    public void AWalkerIsStoppedByAWallAndCannotClingToItsSeams()
    {
        Floor(-5, 5);
        for (var y = 0; y < 8; y++)
        {
            // The boxes stack into a wall from 0 to 4 with its face at x = 1 and a seam at each
            // half unit, where a box pushed sideways could catch.
            Put(new BoxCollider(1, 0.5f), 1.5f, 0.25f + y * 0.5f);
        }

        var walker = Walker(0, 0, speed: 4);
        RunFor(1);
        walker.Velocity = new Vector2(0, 6);
        RunFor(0.6f);
        // Legs still push into the wall during the jump. With gravity at 9.81 a free jump gives 6
        // * 0.6 - 9.81 * 0.36 / 2, about 1.83, so friction with the wall would show here.
        Assert.InRange(walker.Transform.Y, 1.7f, 1.9f);

        RunFor(0.7f);
        AssertNear(new Vector2(0.8f, 0), walker.Transform.Position, 0.03f);
    }

    [Fact]
    public void AWalkerTouchesALooseThingWithoutBeingSlowed()
    {
        Floor(-5, 5);
        var ear = Put(new CircleCollider(0.15f), 1, 0.15f, new Body(), "coin").Object.Add<Ear>();
        var walker = Walker(0, 0, speed: 4);
        RunFrames(6);
        var start = walker.Transform.X;
        RunFor(0.5f);
        Assert.Equal(2, walker.Transform.X - start, 1e-3f);
        Assert.Equal(["hit floor", "hit thing", "left thing"], ear.Heard);
    }

    [Fact]
    public void AWalkerStandsOnALedgeByItsHeelAndClimbsOutOfTheGround()
    {
        Put(new BoxCollider(4, 4, y: -2), 0, 0);
        // The ledge ends at x = 2 and the box foot is 0.2 wide to each side, so only 0.05 of the
        // heel is over it.
        var (onLedge, buried) = (Walker(2.15f, 0.5f, speed: 0), Walker(0, -0.4f, speed: 0));
        RunFor(1);
        AssertNear(new Vector2(2.15f, 0), onLedge.Transform.Position);
        AssertNear(Vector2.Zero, buried.Transform.Position);
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(1, -2.5f, false)]
    [InlineData(-1, 2.5f, false)]
    [InlineData(2, 1, true)]
    public void AMovingPlatformCarriesItsRiderInEveryFrame(float x, float y, bool adopts)
    {
        var platform = Floor(-1, 1).Object;
        var rider = Walker(0.5f, 0, speed: 0);
        RunFrames(6);
        platform.Add(new Glider(x, y));
        rider.Object.SetParent(adopts ? platform : null);

        for (var frame = 0; frame < 120; frame++)
        {
            RunFrames(1);
            // The slowest platform moves 2 / 60 = 0.033 in a frame, far more than the tolerance,
            // so a rider that lags by even one frame fails.
            AssertNear(new Vector2(0.5f, 0), rider.Transform.Position - platform.Transform.Position, 0.002f);
        }
    }

    [Fact]
    public void ASteadyStepAllocatesNothing()
    {
        Floor(-50, 200);
        var bullet = Put(new BoxCollider(0.3f, 0.1f) { IsTrigger = true }, 0, 0.5f).Object;
        bullet.Add(new Glider(20));
        var walkers = Enumerable.Range(0, 20).Select(i => Walker(i, 0, speed: 1)).ToArray();
        Array.ForEach(walkers, walker => walker.Object.AddChild("sense").Add(new CircleCollider(3) { IsTrigger = true }));
        var grenade = Put(new CircleCollider(0.1f), -20, 1, new Body()).Object;
        var found = new Collider[10];

        void Play()
        {
            for (var shot = 0; shot < 4; shot++)
            {
                bullet.Shown = grenade.Shown = false;
                (bullet.Transform.X, grenade.Transform.Y) = (walkers[0].Transform.X, 0.3f);
                bullet.Shown = grenade.Shown = true;
                walkers[3].Transform.Mirrored ^= true;
                Cast.Circle(bullet.Transform.Position, 2, LayerMask.All, found);
                RunFrames(30);
            }
        }

        // The first two rounds let buffers and caches grow to their full size, and only the third
        // is measured. The result array is made outside Play for the same reason.
        Play();
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Body Walker(float x, float y, float speed, bool isRound = false)
    {
        var body = new Body { Walks = true };
        // The box's underside is 0.63 - 1.09 / 2 = 0.085 above the origin, while the circle
        // touches it. The tests expect the origin itself on the ground for both, so a walker's
        // sole is its transform and not its collider.
        Collider foot = isRound ? new CircleCollider(0.2f, y: 0.2f) : new BoxCollider(0.4f, 1.09f, y: 0.63f);
        Put(foot, x, y, body).Object.Add(new Legs(body) { Speed = speed });
        return body;
    }
}
