/*
 * Tests the rig and clip text format through what it does to bones, objects and widgets. Most
 * tests parse a few lines of text, play a clip or move an aim bone, let time pass and compare
 * positions. Skeletons made by Spawn are in the scene, so Runtime.Step moves them; the key test
 * advances its skeleton directly to reach an exact time.
 */
namespace Quellmark.Engine.Tests.Animation;

public sealed class RigTests
{
    /// <summary>
    /// Ten rig units make one world unit and y points down, so the gun at 0,-20 stands at (0, 2).
    /// Places are measured from the figure's origin, not from the parent: the muzzle at 10,-20 is
    /// at (1, 2).
    /// </summary>
    private const string Gunner = """
        unit 10
        bones
          gun 0,-20
            muzzle 10,-20
          thigh 0,-20
            shin 0,-10
              ankle 0,0
          foot 0,0
          aim 100,-20
        aim gun at aim limits -45,90
        reach ankle to foot
        clip kneel 1
          foot move 5,-8
        """;

    public RigTests() => Runtime.Start();

    /// <summary>
    /// Keys without a time are spread evenly between their neighbours: in "0 .2:10 20 30" the 20
    /// falls at 0.6. Plain keys ease in and out, so a quarter of the way gives 10 × (3 × 0.0625 − 2
    /// × 0.015625) = 1.5625. "late .25" wraps round, so time 0 shows what 0.75 would, and "times 2"
    /// ends on its last key, not back on the first.
    /// </summary>
    [Theory]
    [InlineData("0 10", 0.5f, 5)]
    [InlineData("0 10", 0.25f, 1.5625f)]
    [InlineData("0 10!", 0.25f, 2.5f)]
    [InlineData("0 10 step", 0.9f, 0)]
    [InlineData("0 .2:10 20 30", 0.6f, 20)]
    [InlineData("0 10 10 0", 0.5f, 10)]
    [InlineData("0 10 linear late .25", 0, 7.5f)]
    [InlineData("0 10 linear times 2", 0.75f, 5)]
    [InlineData("0 10 linear times 2", 1, 10)]
    public void KeysAreSpreadEasedAndShiftedAsWritten(string keys, float time, float expected)
    {
        var skeleton = Spawn($"unit 1\nbones\n  a\nclip c 1\n  a x {keys}");
        skeleton.Play(0, "c");
        skeleton.Advance(time);

        Assert.Equal(expected, skeleton.BonePosition("a").X, 0.001);
    }

    /// <summary>
    /// The gun turns about (0, 2). A target at (-3, -2) is (-3, -4) away, which gives the direction
    /// (-0.6, -0.8). One straight above would need 90 degrees, but the limit of -45 is upward here
    /// and stops it at 45.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 2, 1, 0)]
    [InlineData(true, -10, 2, -1, 0)]
    [InlineData(true, -3, -2, -0.6f, -0.8f)]
    [InlineData(false, 0, 9, 0.7071f, 0.7071f)]
    public void AFollowerOnAnAimedBonePointsAtTheTargetWithinItsLimits(bool flip, float x, float y, float rightX, float rightY)
    {
        var skeleton = Spawn(Gunner);
        var (aim, muzzle) = (skeleton.AddAimBone("aim"), skeleton.AddFollower("muzzle").Transform);
        skeleton.FlipX = flip;
        aim.Position = new Vector2(x, y);
        Runtime.Step();

        AssertNear(new Vector2(rightX, rightY), muzzle.Right);
        // The muzzle sits one unit from the gun, so its place is the gun's plus the direction.
        AssertNear(new Vector2(rightX, 2 + rightY), muzzle.Position);
        Assert.Equal(flip, muzzle.Mirrored);
    }

    /// <summary>
    /// The aim bone rests at (10, 2) and must move to the other side with the flip, or the gun
    /// would be aiming behind the figure.
    /// </summary>
    [Fact]
    public void AnAimBoneThatIsLeftAloneTurnsRoundWithTheFigure()
    {
        var skeleton = Spawn(Gunner);
        skeleton.AddAimBone("aim");
        skeleton.FlipX = true;
        Runtime.Step();

        AssertNear(new Vector2(-1, 2), skeleton.BonePosition("muzzle"));
    }

    [Fact]
    public void ALegReachesItsFootWithTheKneeForward()
    {
        var skeleton = Spawn(Gunner);
        skeleton.Play(0, "kneel");
        Runtime.Step();

        AssertNear(new Vector2(0.5f, 0.8f), skeleton.BonePosition("ankle"));
        // Both leg bones are 1 long and the foot is 1.3 from the hip, so the knee can bend two
        // ways: to x of about 0.95, or to about -0.45. This rules out the second.
        Assert.True(skeleton.BonePosition("shin").X > 0.5f);
    }

    /// <summary>
    /// Blank lines count towards the line number, and root can be keyed without a bones section.
    /// </summary>
    [Theory]
    [InlineData("clip c 1\n  leg turn 5", "line 2: there is no bone 'leg'")]
    [InlineData("clip c 1\n  root spin 5", "line 2: 'spin' is none of")]
    [InlineData("clip c 1\n\n  root x 0 2:5", "line 3: 2 s is outside the clip")]
    [InlineData("clip c 1\n  root x .5:0 .4:5", "line 2: '.4:5' must come later")]
    [InlineData("clip c 1\n  root x 3,4", "line 2: '3,4' is not a number")]
    [InlineData("clip c 1 like d", "line 1: there is no clip 'd'")]
    public void AMistakeNamesItsFileAndLine(string text, string expected) =>
        Assert.StartsWith($"bad.rig: {expected}", Assert.Throws<ContentException>(() => Rig.Parse("bad.rig", text)).Message);

    [Fact]
    public void ADefaultClipRestartsWhenShownAndAddsToWhereTheObjectIsPut()
    {
        var coin = new SceneObject("coin");
        var player = coin.Add(new ClipPlayer(ClipSet.Parse("coin", "clip hop .1\n  . y 0 -90\n  event top .1"), "hop"));
        int tops = 0;
        player.Keyed += (_, _) => tops++;
        Scene.Add(coin);
        foreach (int x in (int[])[3, 5])
        {
            (coin.Shown, coin.Shown) = (false, true);
            // Placed after the clip has restarted but before it is stepped; the hop must add to
            // this place.
            coin.Transform.Position = new Vector2(x, 0);
            for (int frame = 0; frame < 20; frame++)
            {
                Runtime.Step();
            }
            // The -90 of the clip is one unit up here. A height of 2 on the second round would
            // mean that the first hop had been kept.
            AssertNear(new Vector2(x, 1), coin.Transform.Position);
        }

        Assert.Equal(2, tops);
    }

    [Fact]
    public void QueuedClipsAnimateAWidgetInPixelsAndPutBackWhatTheNextDoesNotKey()
    {
        const string Toast = "clip in .1\n  label alpha 0 .5\nclip out .1\n  label y 0 40";
        var panel = new Widget("panel");
        var label = panel.Add(new Widget("label"));
        var player = panel.Object.Add(new ClipPlayer(ClipSet.Parse("toast", Toast)) { IgnoresTimeScale = true });
        Scene.Add(panel.Object);
        Time.Scale = 0;

        player.Play("in");
        player.Queue("out");
        // The first key shows before any frame has been stepped.
        Assert.Equal(0, label.Alpha);
        for (int frame = 0; frame < 20; frame++)
        {
            Runtime.Step();
        }

        // The second clip does not key alpha, so it returns to 1 from the 0.5 that the first had
        // left.
        Assert.Equal((1, false), (label.Alpha, player.IsPlaying));
        AssertNear(new Vector2(0, 40), label.Transform.LocalPosition);
    }

    private static Skeleton Spawn(string rig)
    {
        var puppet = new SceneObject("puppet");
        Scene.Add(puppet);
        return puppet.Add(new Skeleton(Rig.Parse("puppet", rig)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"expected {expected}, found {actual}");
}
