namespace Quellmark.Playtest;

/// <summary>The hero as imagined for a moment.</summary>
public record struct Pose(Vector2 Sole, float Rise, bool IsGrounded);

/// <summary>A way through the air: a jump or a step off an edge, steered towards an x.</summary>
public readonly record struct Leap(bool IsJump, float TowardsX);

/// <summary>
/// A model of how the hero moves. It runs and jumps a little less than he does, so that what works here works in play.
/// </summary>
public sealed class Gait(Terrain terrain, float runSpeed, float jumpSpeed, float gravity)
{
    public const float HalfWidth = 0.21f, Height = 1.18f, CrouchedHeight = 0.7f;
    public const float Step = Time.DefaultPhysicsStep;

    private const float RunShare = 0.95f, JumpShare = 0.985f;
    private const float StepHeight = 0.12f, SlopeReach = 0.25f;

    /// <summary>A fall of more steps than this has no floor.</summary>
    private const int LongestFlight = 120;

    private static readonly float[] JumpReaches = [0, 0.6f, -0.6f, 1.2f, -1.2f, 1.9f, -1.9f, 2.6f, -2.6f, 9, -9];
    private static readonly float[] DropReaches = [0.5f, 1.3f, 9];

    public Terrain Terrain => terrain;

    public static Gait Of(Zarvo hero, Terrain terrain) =>
        new(terrain, hero.stats.MoveSpeed, hero.jumpForce.Y, -PhysicsWorld.Gravity.Y * hero.Rigid.GravityScale);

    public static Rect BodyAt(Vector2 sole, float height = Height) => new(sole.X - HalfWidth, sole.Y, 2 * HalfWidth, height);

    public static IEnumerable<Leap> Jumps(float x) => JumpReaches.Select(reach => new Leap(true, x + reach));

    public static IEnumerable<Leap> Drops(float x, int side) => DropReaches.Select(reach => new Leap(false, x + side * reach));

    /// <summary>The key to hold on the way to an x.</summary>
    public static int Steer(float from, float to) => MathF.Abs(to - from) < 0.07f ? 0 : MathF.Sign(to - from);

    public Pose Jumped(Pose pose) => new(pose.Sole, jumpSpeed * JumpShare, IsGrounded: false);

    public bool IsBlocked(Vector2 sole, int side) => terrain.Blocks(sole.X + side * HalfWidth, sole.Y, sole.Y + Height);

    /// <summary>One physics step with a direction held.</summary>
    public Pose Advance(Pose pose, int side)
    {
        var (x, y) = (pose.Sole.X + side * runSpeed * RunShare * Step, pose.Sole.Y);
        if (side != 0 && IsBlocked(new Vector2(x, y), side))
            x = pose.Sole.X;

        var rise = pose.IsGrounded ? 0 : pose.Rise - gravity * Step;
        var next = y + rise * Step;
        if (rise > 0)
        {
            var head = next + Height;
            var bumps = terrain.Blocks(x - HalfWidth / 2, y + Height / 2, head)
                || terrain.Blocks(x + HalfWidth / 2, y + Height / 2, head);
            return bumps ? new(new(x, y), 0, false) : new(new(x, next), rise, false);
        }

        var low = pose.IsGrounded ? y - SlopeReach : next;
        var floor = terrain.TopWithin(x, low, y + (pose.IsGrounded ? SlopeReach : StepHeight))
            ?? Ledge(x - HalfWidth, low, y) ?? Ledge(x + HalfWidth, low, y);
        return floor is { Top: var top } ? new(new(x, top), 0, true) : new(new(x, next), rise, false);
    }

    /// <summary>Every pose of a leap. The last is grounded unless it falls for ever, or never leaves the floor.</summary>
    public IEnumerable<Pose> Fly(Vector2 from, Leap leap)
    {
        var pose = new Pose(from, 0, IsGrounded: true);
        pose = leap.IsJump ? Jumped(pose) : pose;
        for (var step = 0; step < LongestFlight; step++)
        {
            var before = pose;
            yield return pose = Advance(pose, Steer(pose.Sole.X, leap.TowardsX));
            if (pose.IsGrounded && (!before.IsGrounded || before == pose))
                yield break;
        }
    }

    private Slab? Ledge(float x, float low, float y) =>
        terrain.TopWithin(x, low, y + 0.01f) is { IsLevel: true } ledge ? ledge : null;
}
