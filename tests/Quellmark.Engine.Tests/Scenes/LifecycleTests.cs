/*
 * Checks when the engine calls the hooks of a component and how routines, delays, scene loads and
 * destruction fit in between. Probes write each hook into the shared list of calls, and Expect
 * compares that list with a line of text and then empties it, so each check covers only what
 * happened since the last one. Probes that are given a list of their own stay out of the record.
 */
namespace Quellmark.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATemplateWakesItsWholeTreeAtOnceAndAFrameRunsItsPhasesInOrder()
    {
        var template = new Template<Probe>(() =>
        {
            var top = new SceneObject("top").Add(new Probe("a", calls));
            top.Object.AddChild("child").Add(new Probe("b", calls) { Enabled = false });
            return top;
        });
        // Building the prototype must not run any hooks, although it holds the same tree.
        _ = template.Prototype;
        Expect("");

        var probe = template.Create();
        // The disabled probe is created too, but not enabled.
        Expect("a.created b.created a.enabled");

        // The usual physics step of 0.02 s is longer than a frame, so the first frame would have
        // none. Equal lengths give exactly one.
        Time.PhysicsStep = Time.FrameLength;
        probe.StartRoutine(Steps(Wait.EndOfFrame, "end"));
        probe.Object.Animate(1, _ => calls.Add("tween"));
        probe.Delay(0, () => calls.Add("delayed"));
        RunFrames(1);
        // A delay of 0 does not run at once but waits for its place in the frame, after the frame
        // hooks and before tweens.
        Expect("a.first a.physics a.frame delayed tween a.late end");
    }

    [Fact]
    public void AHiddenTreeWakesWhenShownAndCreationAndFirstFrameRunOnce()
    {
        // Stopped time keeps physics steps out of the record, while the frame hooks go on.
        Time.Scale = 0;
        var parent = Scene.Add(new SceneObject("parent") { Shown = false });
        parent.AddChild("child").Add(new Probe("a", calls));
        RunFrames(1);
        Expect("");

        parent.Shown = true;
        RunFrames(1);
        parent.Shown = false;
        parent.Shown = true;
        RunFrames(1);
        // While its parent is hidden the probe is not even created. Hiding and showing it later
        // repeats only the disabled and enabled hooks.
        Expect("a.created a.enabled a.first a.frame a.late a.disabled a.enabled a.frame a.late");
    }

    [Fact]
    public void DisablingSparesRoutinesButHidingEndsThemForGood()
    {
        var (disabled, hidden) = (Scene.Add(new Probe("d", [])), Scene.Add(new Probe("h", [])));
        disabled.StartRoutine(Steps(Wait.Seconds(1), "routine of disabled"));
        hidden.StartRoutine(Steps(Wait.Seconds(1), "routine of hidden"));
        hidden.Delay(1, () => calls.Add("call of hidden"));
        disabled.Enabled = false;
        hidden.Object.Shown = false;
        hidden.Delay(1, () => calls.Add("started while hidden"));
        // Shown again before the time is up, so a routine or delay that was merely suspended would
        // still fire and be noticed.
        hidden.Object.Shown = true;

        // One second is 60 frames, so the wait must not end in the 59th.
        RunFrames(59);
        Expect("");
        RunFrames(1);
        Expect("routine of disabled");
    }

    [Fact]
    public void ARoutineRunsItsFirstStepAtOnceAndCanBeStoppedFromInside()
    {
        var owner = Scene.Add(new Probe("a", []));
        owner.StartRoutine(Twice());
        // StartRoutine itself runs up to the first yield, before any frame.
        Expect("step");
        RunFrames(5);
        Expect("step");

        IEnumerable<Wait> Twice()
        {
            while (true)
            {
                calls.Add("step");
                yield return Wait.NextFrame;
                calls.Add("step");
                // The current step still runs on to its next yield but is not resumed, so five
                // frames add only one more "step".
                owner.StopAllRoutines();
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void ALoadDestroysAllButKeptObjectsThenCreatesThenAnnouncesThenStarts()
    {
        Time.Scale = 0;
        var (old, kept) = (Scene.Add(new Probe("old", calls)), Scene.Add(new Probe("kept", [])));
        kept.Object.KeptAcrossScenes = true;
        Scene.Define("next", () => Array.ForEach(["a", "b"], name => Scene.Add(new Probe(name, calls))));
        // The event passes the name of the scene, which lands among the calls as "next".
        Scene.Loaded += calls.Add;
        var load = Scene.LoadInBackground("next");
        RunFrames(3);
        // Drops the start of the old probe. The load is ready but held back, so nothing of the new
        // scene is lost here.
        calls.Clear();

        load.AllowActivation = true;
        RunFrames(1);
        // Both probes are created before either is enabled, so a hook that looks for its
        // neighbours when enabled finds them created.
        Expect("old.disabled old.destroyed a.created b.created a.enabled b.enabled next a.first b.first a.frame b.frame a.late b.late");
        Assert.False(old.IsAlive());
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var probe = Scene.Add(new Probe("a", calls));
        probe.Object.Destroy();
        // Until the frame ends a destroyed object can still be found, and its hooks still run.
        Assert.Same(probe, Scene.Find<Probe>());
        RunFrames(1);
        Expect("a.created a.enabled a.first a.frame a.late a.disabled a.destroyed");
        Assert.Null(Scene.Find<Probe>(evenHidden: true));
    }

    [Fact]
    public void AThrowingHookIsLoggedWithItsPathAndFailsTheRunOnlyAfterTheFrame()
    {
        Scene.Add(new SceneObject("top")).AddChild("faulty").Add(new Probe("a", [])).Delay(0, () => throw new InvalidOperationException());
        Scene.Add(new Probe("b", calls));
        Assert.StartsWith("top/faulty", Assert.Throws<RunFailedException>(Runtime.Step).Message);
        // The second probe reached its last hook, so the exception did not cut the frame short.
        // Step throws only afterwards.
        Assert.Equal("b.late", calls[^1]);
    }

    /// <summary>
    /// The step keeps its length of 0.02 s of game time, so a second at scale 0.2 holds 0.2 / 0.02
    /// = 10 steps.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.2f, 10)]
    [InlineData(0f, 0)]
    public void PhysicsStepsFollowGameTime(float scale, int stepsPerSecond)
    {
        Time.Scale = scale;
        Scene.Add(new Probe("a", calls));
        RunFor(1);
        Assert.Equal(stepsPerSecond, calls.Count(call => call == "a.physics"));
    }

    private IEnumerable<Wait> Steps(Wait wait, string then)
    {
        yield return wait;
        calls.Add(then);
    }

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{name}.created");
        protected override void OnEnabled() => calls.Add($"{name}.enabled");
        protected override void OnFirstFrame() => calls.Add($"{name}.first");
        protected override void OnPhysicsStep() => calls.Add($"{name}.physics");
        protected override void OnFrame() => calls.Add($"{name}.frame");
        protected override void OnLateFrame() => calls.Add($"{name}.late");
        protected override void OnDisabled() => calls.Add($"{name}.disabled");
        protected override void OnDestroyed() => calls.Add($"{name}.destroyed");
    }
}
