/*
 * Checks how a transform combines position, rotation, scale and mirroring, both alone and below a
 * parent. The expected values are world coordinates worked out by hand, or readings taken before a
 * change that must not alter them.
 */
namespace Quellmark.Engine.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    private readonly Transform unit;

    public TransformTests() => unit = Scene.Add(new SceneObject("unit")).Transform;

    [Fact]
    public void ABulletThatCopiesAMirroredMuzzleFliesLeftAndTurnsInThatFrame()
    {
        var muzzle = unit.Object.AddChild("muzzle", 1, 0.5f).Transform;
        (unit.Position, unit.Mirrored) = (new Vector2(10, 0), true);
        // The mirrored parent turns the child's offset of 1 to the right into 1 to the left: 10 -
        // 1 = 9. The height of 0.5 stays.
        AssertNear(new(9, 0.5f), muzzle.Position);
        AssertNear(Vector2.UnitY, muzzle.Up);

        var bullet = Scene.Add(new SceneObject("bullet")).Transform;
        bullet.Rotation = muzzle.Rotation;
        bullet.Rotate(30);
        bullet.Translate(new Vector2(2, 0));
        // Two units at 30 degrees are (1.732, 1), and the copied mirroring flips X. Translate
        // therefore moves along the bullet's own axes.
        AssertNear(new(-1.732f, 1), bullet.Position);

        bullet.Right = new Vector2(1, 1);
        AssertNear(new(0.707f, 0.707f), bullet.Right);
        // Setting Right turns the bullet and scales the direction to length one, but does not undo
        // the mirroring.
        Assert.True(bullet.Mirrored);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ReparentingKeepsTheWorldPose(bool parentMirrored, bool childMirrored)
    {
        (unit.Position, unit.Rotation, unit.LocalScale) = (new Vector2(3, 4), new Rotation(40, parentMirrored), new Vector2(2));
        var child = Scene.Add(new SceneObject("child")).Transform;
        (child.Position, child.Rotation) = (new Vector2(-1, 2), new Rotation(25, childMirrored));
        // A point away from the origin also shows errors in rotation and scale, which the position
        // alone would hide. The parent's scale of 2 must be made up for in the child's local
        // values.
        var (tip, right) = (child.ToWorld(new Vector2(1, 2)), child.Right);

        child.Object.SetParent(unit.Object);

        AssertNear(tip, child.ToWorld(new Vector2(1, 2)));
        AssertNear(right, child.Right);
        // The child has left the roots, so the parent is the only one remaining.
        Assert.Same(unit.Object, Assert.Single(Scene.Roots));
    }
}
