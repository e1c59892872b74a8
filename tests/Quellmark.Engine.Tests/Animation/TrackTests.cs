/*
 * Tests how clips on numbered tracks start, fade, queue and raise events. The constructor puts one
 * puppet in the scene and logs its events in the order they arrive: "+" for a start, a bare name
 * for a key, "-" for a completion. Tests play clips, pass time with Advance or with whole frames
 * through Run, and compare the log or the bone positions.
 */
namespace Quellmark.Engine.Tests.Animation;

public sealed class TrackTests
{
    /// <summary>
    /// The events of shoot are written out of order, and lie at both ends of the clip as well as
    /// inside it. It keys b alone, while walk keys a and b, so a blend of the two can be read from
    /// b.
    /// </summary>
    private const string Puppet = """
        unit 1
        bones
          a
          b
        clip walk 1
          a,b x 10
          event step .5
        clip shoot .3
          b x 20
          event shell .2
          event fire 0
          event last .3
        """;

    private readonly Skeleton skeleton;
    private readonly List<string> heard = [];

    public TrackTests()
    {
        Runtime.Start();
        var puppet = new SceneObject("puppet");
        skeleton = puppet.Add(new Skeleton(Rig.Parse("puppet", Puppet)));
        Scene.Add(puppet);
        skeleton.Started += entry => heard.Add($"+{entry.Name}");
        skeleton.Keyed += (_, name) => heard.Add(name);
        skeleton.Completed += entry => heard.Add($"-{entry.Name}");
    }

    private string Heard => string.Join(' ', heard);

    /// <summary>
    /// 0.7 s is two laps of 0.3 s and a third of the next, so a loop raises fire a third time but
    /// not shell. One large step and 42 small ones must give the same log.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "+shoot fire shell last -shoot")]
    [InlineData(false, 42, "+shoot fire shell last -shoot")]
    [InlineData(true, 1, "+shoot fire shell last -shoot fire shell last -shoot fire")]
    [InlineData(true, 42, "+shoot fire shell last -shoot fire shell last -shoot fire")]
    public void EventsComeInOrderOnceALapHoweverTimeIsCut(bool loop, int steps, string expected)
    {
        skeleton.Play(0, "shoot", loop);
        for (int i = 0; i < steps; i++)
        {
            skeleton.Advance(0.7f / steps);
        }

        Assert.Equal(expected, Heard);
        // A clip that has ended stays current on its track until something takes its place.
        Assert.True(skeleton.IsCurrent(0, "shoot"));
    }

    /// <summary>
    /// Fire is heard in the first 0.05 s; the question is whether shell, at 0.2 s, still comes. A
    /// direct replacement silences the old clip even while it fades. Under a queued empty entry it
    /// goes on, unless the fade ends first, as with a mix of 0.04, or a further Play cuts in.
    /// </summary>
    [Theory]
    [InlineData("replace", "+shoot fire +walk")]
    [InlineData("empty", "+shoot fire")]
    [InlineData("clear", "+shoot fire")]
    [InlineData("queue empty", "+shoot fire shell last -shoot")]
    [InlineData("queue short fade", "+shoot fire")]
    [InlineData("queue clip", "+shoot fire shell last -shoot +walk")]
    [InlineData("queue, then replace", "+shoot fire +walk")]
    public void OnlyAnEntryThatFadesUnderAQueuedOneGoesOnRaisingEvents(string how, string expected)
    {
        skeleton.Play(1, "shoot");
        Run(0.05f);
        switch (how)
        {
            case "replace": skeleton.Play(1, "walk").Mix = 1; break;
            case "empty": skeleton.PlayEmpty(1, mix: 1); break;
            case "clear": skeleton.ClearTracks(); break;
            case "queue empty": skeleton.QueueEmpty(1, mix: 0.5f, delay: 0.1f); break;
            case "queue short fade": skeleton.QueueEmpty(1, mix: 0.04f, delay: 0.1f); break;
            // With no delay given, walk waits for the end of shoot, so the whole of shoot is
            // heard.
            case "queue clip": skeleton.Queue(1, "walk"); break;
            default:
                skeleton.QueueEmpty(1, mix: 0.5f, delay: 0.1f);
                Run(0.1f);
                skeleton.Play(1, "walk");
                break;
        }

        Run(0.4f);

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void AHandlerMayChangeTracksAndLaterHandlersStillSeeItsEntry()
    {
        // Handlers run in the order they were added: the constructor's log, this one, then the one
        // below, which must still get shoot although its track now plays walk.
        skeleton.Completed += _ =>
        {
            skeleton.ClearTracks();
            skeleton.Play(0, "walk");
        };
        skeleton.Completed += entry => heard.Add($"after:{entry.Name}");
        skeleton.Play(0, "shoot");
        skeleton.Play(1, "shoot");
        heard.Clear();

        skeleton.Advance(0.4f);

        // Shoot was on two tracks but is heard once, because clearing the tracks in the first
        // completion stops the second before it raises anything.
        Assert.Equal("fire shell last -shoot +walk after:shoot", Heard);
    }

    [Fact]
    public void AHigherTrackOverridesWhatItKeysAndFadesBackToTheLower()
    {
        skeleton.Play(0, "walk", loop: true);
        skeleton.Play(1, "shoot").Mix = 0;
        skeleton.QueueEmpty(1, mix: 0.5f, delay: 0.1f);

        skeleton.Advance(0.1f);
        Assert.Equal((10, 20), (skeleton.BonePosition("a").X, skeleton.BonePosition("b").X));
        // The fade is now 0.25 s into its 0.5, so b is halfway between 20 and 10.
        skeleton.Advance(0.25f);
        Assert.Equal(15, skeleton.BonePosition("b").X, 0.01);
        skeleton.Advance(0.3f);
        Assert.Equal(10, skeleton.BonePosition("b").X);
        Assert.Null(skeleton.Current(1));
    }

    [Fact]
    public void RapidFireAllocatesNothing()
    {
        // A skeleton of its own, without the logging handlers, whose strings would count as
        // allocations.
        var quiet = new SceneObject("quiet").Add(new Skeleton(skeleton.Rig));
        quiet.Play(0, "walk", loop: true);
        long before = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            // The first 300 frames are a warm-up, and what they allocate is not counted.
            before = frame == 300 ? GC.GetAllocatedBytesForCurrentThread() : before;
            if (frame % 9 == 0)
            {
                quiet.Play(1, "shoot");
                quiet.QueueEmpty(1, mix: 0.5f, delay: 0.1f);
            }
            quiet.PlayEmpty(2, mix: 0.1f);
            quiet.Advance(Time.FrameLength);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void Run(float seconds)
    {
        // Rounding keeps a float error in the product from adding or losing a frame.
        for (int frame = 0; frame < MathF.Round(seconds * Time.FramesPerSecond); frame++)
        {
            Runtime.Step();
        }
    }
}
