/*
 * Checks that frames allocate no managed memory once everything in them has run before. Each test
 * first runs a warm-up, reads the allocation counter of the current thread, runs the measured
 * frames and expects a difference of zero. Counters kept by the components then show that the work
 * really went on during those frames, since an idle scene would pass as well. Busy covers routines
 * that run on, Mover covers work started over and over, and Listed and Ahead cover a component's
 * first frame.
 */
namespace Quellmark.Engine.Tests.Scenes;

public sealed class SteadyFrameTests : EngineTest
{
    private const string Walker = """
        unit 1
        bones
          legs
        clip walk 1
          legs x 10
          event step .5
        """;

    [Fact]
    public void RoutinesTweensDelaysAndClipsThatRunOnAllocateNothing()
    {
        // RunFor counts unscaled time, so the 5 and 8 seconds below are 2.5 and 4 scaled seconds.
        // This keeps scaled and unscaled waits apart.
        Time.Scale = 0.5f;
        var walker = new SceneObject("walker");
        var legs = walker.Add(new Skeleton(Rig.Parse("walker", Walker)));
        var steps = 0;
        legs.Keyed += (_, _) => steps++;
        var busy = walker.Add(new Busy());
        Scene.Add(walker);
        legs.Play(0, "walk", loop: true);
        walker.Animate(100, progress => walker.Transform.X = progress).Eased(Ease.InOutSine);
        // Once through everything first: the first lap of a clip or the first delayed call may set up what lasts.
        busy.Delay(1, () => busy.Delays++);
        // Four scaled seconds are 8 real ones, so this call falls inside the measured stretch,
        // which lasts from second 5 to 13. The one above it falls at second 2, in the warm-up.
        busy.Delay(4, () => busy.Delays++);
        RunFor(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFor(8);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, busy.Delays);
        // A lap waits 0.05 / 0.5 + 0.1 = 0.2 real seconds and a little more for its frame waits,
        // so 13 seconds hold somewhat over 60 laps.
        Assert.InRange(busy.Laps, 60, 80);
        // The clip is at its event at 0.5, 1.5 and so on up to 5.5 scaled seconds, which makes
        // six. A seventh is due at 6.5, just where the run ends, so either count is right.
        Assert.InRange(steps, 6, 7);
    }

    [Fact]
    public void MovesDelaysAndNumberedStepsStartedOverAndOverAllocateNothingOnceEachHasRunOnce()
    {
        var mover = Scene.Add(new Mover());
        // About three rounds, so each kind of tween, delay and callback has run at least once
        // before the counter is read.
        RunFor(3);
        var (before, rounds) = (GC.GetAllocatedBytesForCurrentThread(), mover.Rounds);
        RunFor(6);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A round lasts two waits of 0.5 seconds, so 6 seconds hold six, give or take one at the
        // edges.
        Assert.InRange(mover.Rounds - rounds, 5, 7);
    }

    [Fact]
    public void AKindOfComponentMadeAheadHasItsFirstFrameWithoutAllocating()
    {
        // Others came and went first, so that the lists have room and only the first frame itself is measured.
        var others = Enumerable.Range(0, 4).Select(_ => Made(new Listed())).ToList();
        RunFrames(2);
        others.ForEach(other => other.Shown = false);
        var ahead = Made(new Ahead());
        // Hidden before any frame has run, so its OnFrame is first called in the measured frame.
        ahead.Shown = false;
        RunFrames(2);

        ahead.Shown = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Exactly one call shows that the first frame fell inside the measurement and not before
        // it.
        Assert.Equal(1, ahead.Get<Ahead>()!.Frames);
    }

    private static SceneObject Made(Component component)
    {
        var made = new SceneObject(component.GetType().Name);
        made.Add(component);
        Scene.Add(made);
        return made;
    }

    /// <summary>
    /// Overrides the same two frame methods as Ahead, so that both kinds take part in the same
    /// calls.
    /// </summary>
    private sealed class Listed : Component
    {
        protected override void OnFrame() { }

        protected override void OnLateFrame() { }
    }

    /// <summary>A kind that no other test makes, so that nothing has looked it up before.</summary>
    private sealed class Ahead : Component
    {
        public int Frames { get; private set; }

        protected override void OnFrame() => Frames++;

        protected override void OnLateFrame() { }
    }

    /// <summary>Waits in every way there is, over and over.</summary>
    private sealed class Busy : Component
    {
        public int Laps { get; private set; }

        public int Delays { get; set; }

        protected override void OnCreated() => StartRoutine(Lap());

        private IEnumerable<Wait> Lap()
        {
            // Laps goes up only after all four waits, so an unfinished lap is not counted. The
            // loop has no end, which lets one enumerator serve for the component's whole life.
            for (; ; Laps++)
            {
                yield return Wait.NextFrame;
                yield return Wait.EndOfFrame;
                yield return Wait.Seconds(0.05f);
                yield return Wait.UnscaledSeconds(0.1f);
            }
        }
    }

    /// <summary>Every second a round of numbered steps starts each kind of change, with callbacks and delayed calls made once.</summary>
    private sealed class Mover : Component
    {
        /// <summary>
        /// Filled in OnCreated and reused from then on. Passing the method or a capturing lambda at
        /// each call would make a new delegate each time and spoil the measurement.
        /// </summary>
        private Func<int, Wait?> round = null!;
        private Action landed = null!, counted = null!;

        public int Rounds { get; private set; }

        protected override void OnCreated()
        {
            (round, landed, counted) = (Round, () => Transform.Shake(0.1f, 0.2f), () => Rounds++);
            StartRoutine(round);
        }

        private Wait? Round(int step)
        {
            switch (step)
            {
                case 0:
                    Transform.MoveTo(new(1, 1), 0.2f).OnComplete(landed);
                    // Starts 0.3 seconds in, when the 0.2 second move above has ended, so the two
                    // do not pull at X together.
                    Transform.MoveXTo(0, 0.2f).After(0.3f).Eased(Ease.OutBounce);
                    return Wait.Seconds(0.5f);
                case 1:
                    Transform.ScaleTo(Vector2.One * 2, 0.2f).Unscaled();
                    // The round is counted when this turn starts, in the second half of the round.
                    Transform.TurnTo(1, 0.2f).OnStart(counted);
                    Transform.MoveLocalTo(Vector2.Zero, 0.2f);
                    Delay(Wait.Seconds(0.2f), landed);
                    return Wait.Seconds(0.5f);
                default:
                    // Begins the next round from step 0, while the null below ends this one, so
                    // one chain of rounds goes on.
                    StartRoutine(round);
                    return null;
            }
        }
    }
}
