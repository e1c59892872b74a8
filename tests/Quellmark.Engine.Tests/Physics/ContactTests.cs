/*
 * Checks which contacts are reported, to whom and when, and what the line and circle queries of
 * Cast find. Ears on the objects write down begins with "+" and ends with "-", followed by the
 * other object's name, so comparing the lists checks order and number as well. Colliders are moved
 * by a Glider or by setting the transform directly, and the tests tell these two kinds of movement
 * apart.
 */
namespace Quellmark.Engine.Tests.Physics;

public class ContactTests : PhysicsTest
{
    private static readonly BodyType?[] Types = [null, BodyType.Static, BodyType.Kinematic, BodyType.Dynamic];

    /// <summary>
    /// Pairs each of the four entries with each of the four, 16 cases in all. Null stands for a
    /// collider without a body.
    /// </summary>
    public static IEnumerable<object?[]> TypePairs => Types.SelectMany(_ => Types, (a, b) => new object?[] { a, b });

    [Theory]
    [MemberData(nameof(TypePairs))]
    public void ATriggerBeginsAndEndsWithEveryKindOfBody(BodyType? triggerType, BodyType? otherType)
    {
        static Body? Floating(BodyType? type) => type is { } known ? new Body(known) { GravityScale = 0 } : null;
        var disc = new CircleCollider(0.5f) { IsTrigger = true };
        var trigger = Put(disc, 0, 0, Floating(triggerType), "trigger").Object.Add<Ear>();
        var other = Put(new BoxCollider(1, 1), -2, 0, Floating(otherType), "other").Object.Add<Ear>();
        // At 2 units a second the box reaches the disc after 0.5 s and leaves it after 1.5 s, so
        // each of the two runs below holds exactly one change.
        other.Object.Add(new Glider(2));

        RunFor(1);
        Assert.Equal(["+other"], trigger.Heard);

        RunFor(1);
        Assert.Equal(["+other", "-other"], trigger.Heard);
        Assert.Equal(["+trigger", "-trigger"], other.Heard);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(55)]
    public void AFastBulletHitsTheNearerOfTwoThinTargetsAndOnlyThat(float speed)
    {
        // Speed 55 covers 0.92 units in a frame, enough to jump both targets. Shifting them by
        // 0.07 each time puts them at different points of that move. The far one is added first,
        // so order of creation cannot give the right answer by chance.
        for (var x = 3f; x < 4; x += 0.07f)
        {
            var far = Put(new BoxCollider(0.01f, 1), x + 0.15f, 0, name: "far").Object.Add<Ear>();
            var near = Put(new BoxCollider(0.01f, 1), x, 0, name: "near").Object.Add<Ear>();
            var bullet = Put(new CircleCollider(0.05f) { IsTrigger = true }, 0, 0, name: "bullet").Object;
            bullet.Add(new Glider(speed));
            var ear = bullet.Add(new Ear { OnBegin = _ => bullet.Shown = false });

            RunFor(0.3f);

            Assert.Equal(["+near"], ear.Heard);
            // The bullet hides itself within its own begin call. The target still hears both begin
            // and end, but the hidden bullet hears no end.
            Assert.Equal(["+bullet", "-bullet"], near.Heard);
            Assert.Empty(far.Heard);
            near.Object.Shown = far.Object.Shown = false;
        }
    }

    [Fact]
    public void ATriggerThatIsPutElsewhereDoesNotCrossWhatLiesBetween()
    {
        var between = Put(new BoxCollider(1, 1), 5, 0).Object.Add<Ear>();
        var trigger = Put(new CircleCollider(0.1f) { IsTrigger = true }, 0, 0);
        RunFrames(2);
        // A jump of 10 units counts as a new place and not as a path, unlike the 0.92 units a
        // frame that the fast bullet is swept along.
        trigger.Transform.X = 10;
        RunFrames(2);
        Assert.Empty(between.Heard);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("layer")]
    public void OverlapsEndAtOnceWhenAColliderGoesAndBeginAnewWhenItReturns(string way)
    {
        var sensor = Put(new CircleCollider(2) { IsTrigger = true }, 0, 0, name: "sensor").Object.Add<Ear>();
        var other = Put(new BoxCollider(1, 1), 0, 0, name: "other");
        var otherEar = other.Object.Add<Ear>();
        RunFrames(2);

        (other.Object.Shown, other.Enabled, other.Object.Layer) = (way != "hide", way != "disable", way == "layer" ? Unmet : 0);
        // No frame has run since the change, so the ends must be reported within the setter
        // itself.
        Assert.Equal(["+other", "-other"], sensor.Heard);
        // A hidden object is no longer told of the end, whereas one that only lost its collider or
        // changed its layer is.
        Assert.Equal(way == "hide" ? ["+sensor"] : ["+sensor", "-sensor"], otherEar.Heard);

        (other.Object.Shown, other.Enabled, other.Object.Layer) = (true, true, 0);
        RunFrames(2);
        Assert.Equal(["+other", "-other", "+other"], sensor.Heard);
    }

    [Fact]
    public void ContactsReachTheBodysObjectAndDisabledComponentsButNotTheBodysOwnColliders()
    {
        var root = Put(new BoxCollider(1, 1), 0, 0, new Body(BodyType.Kinematic)).Object;
        var ear = root.Add(new Ear { Enabled = false });
        // The trigger covers x from 0 to 2 and so overlaps the root's own box, which must stay
        // silent. Mirroring the root turns it to -2 to 0, where it finds the circle at -1.5.
        root.AddChild("reach").Add(new BoxCollider(2, 1, x: 1) { IsTrigger = true });
        Put(new CircleCollider(0.1f), -1.5f, 0, name: "behind");
        RunFrames(2);
        Assert.Empty(ear.Heard);

        root.Transform.Mirrored = true;
        RunFrames(2);
        Assert.Equal(["+behind"], ear.Heard);
    }

    [Fact]
    public void ALineHitsFromInsideAndListsEachColliderOnceNearestFirst()
    {
        Vector2[] outline = [new(0, -1), new(3, -1), new(3, 1), new(2, 1), new(2, -0.5f), new(1, -0.5f), new(1, 1), new(0, 1)];
        var cup = Put(new PolygonCollider(outline), 4, 0);
        var around = Put(new BoxCollider(2, 2), 0, 0);
        var ball = Put(new CircleCollider(0.5f), 20, 0);
        Put(new BoxCollider(1, 1), 2, 0).Object.Layer = Unmet;
        // Moved with no frame run before the queries, which must see the new place already.
        ball.Transform.X = 3;

        var hits = new Hit[5];
        Assert.Equal(3, Cast.Line(Vector2.Zero, new Vector2(10, 0), LayerMask.Of(0), hits));
        // The line starts inside the first box, hence distance 0. It crosses the cup's walls at 4
        // and again at 6, but only the nearer hit is listed.
        Assert.Equal(
            [(around, 0f), (ball, 2.5f), (cup, 4f)], hits[..3].Select(hit => (hit.Collider, MathF.Round(hit.Distance, 3))));
        // At x = 5.5 the cup is open, so the ray must pass its rim at 1 and hit the inner floor at
        // -0.5.
        AssertNear(new Vector2(5.5f, -0.5f), Cast.Line(new Vector2(5.5f, 2), new Vector2(5.5f, -2), LayerMask.All)!.Value.Point);

        var found = new Collider[2];
        // Three colliders are within reach but there is room for two. The nearest are kept, the
        // ball at 0.2 and the cup at 0.3, with the box at 2.7 left out.
        Assert.Equal(2, Cast.Circle(new Vector2(3.7f, 0), 3, LayerMask.Of(0), found));
        Assert.Equal([ball, cup], found);
    }
}
