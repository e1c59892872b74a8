/*
 * Exercises the routines and delayed calls of a component: their order, their waits, how they are
 * stopped, and what an old handle may still touch. Each test starts work on the shared `owner`,
 * lets simulated time pass with RunFor or RunFrames, and then checks a list or a sum that the
 * callbacks filled in. A finished routine's place is taken by a later one, so several tests keep
 * handles past their end and check that these reach nothing new.
 */
namespace Quellmark.Engine.Tests.Scenes;

public sealed class RoutineReuseTests : EngineTest
{
    private readonly Owner owner;

    // In the constructor, not a field initialiser: that would run before the engine has started.
    public RoutineReuseTests() => owner = Scene.Add(new Owner());

    [Fact]
    public void NumberedStepsRunInOrderWithTheirWaitsAndCanBeRunAgain()
    {
        var steps = new List<string>();
        Func<int, Wait?> salvo = step =>
        {
            // The frame number is logged beside the step, so the first entry can show in which
            // frame it ran.
            steps.Add($"{step}@{Time.FrameCount}");
            return step < 2 ? Wait.Seconds(1) : null;
        };

        var first = Time.FrameCount;
        var routine = owner.StartRoutine(salvo);
        // Step 0 runs inside StartRoutine itself, so its entry is there before any frame has
        // passed.
        Assert.Equal([$"0@{first}"], steps);
        // Steps 1 and 2 come after one and two seconds, and the null from step 2 ends the routine,
        // so 2.5 seconds cover it all.
        RunFor(2.5f);
        Assert.True(routine.IsDone);
        Assert.Equal(3, steps.Count);

        steps.Clear();
        owner.StartRoutine(salvo);
        RunFor(2.5f);
        Assert.Equal(["0", "1", "2"], steps.Select(step => step.Split('@')[0]));
    }

    [Fact]
    public void AHandleKeptPastItsRoutineNeitherStopsNorAwaitsTheOneThatReusesIt()
    {
        var calls = 0;
        var old = owner.Delay(0.1f, () => calls++);
        RunFor(0.5f);
        Assert.True(old.IsDone);

        // What is started now takes over the finished routine's place, which the old handle must not reach.
        var waiter = owner.StartRoutine(AwaitThenCount(old, () => calls += 10));
        var next = owner.Delay(Wait.Seconds(1), () => calls += 100);
        // The handle is done, so this must change nothing, although `next` and `waiter` started
        // after it finished.
        old.Stop();
        Assert.False(next.IsDone);
        RunFor(1.5f);
        // The sum shows who ran, each just once: 1 from the old delay, 10 from the waiter and 100
        // from `next`. The waiter awaited a routine that had already ended, so it must go on
        // rather than wait for whatever now has its place.
        Assert.Equal(111, calls);
        Assert.True(waiter.IsDone && next.IsDone);
    }

    [Fact]
    public void ADelayedCallWaitsForAnyKindOfWaitAndNeverRunsOnAHiddenObject()
    {
        var calls = new List<string>();
        owner.Delay(Wait.EndOfFrame, () => calls.Add("end of frame"));
        var paused = owner.Delay(Wait.UnscaledSeconds(0.5f), () => calls.Add("unscaled"));
        owner.Delay(Wait.For(paused), () => calls.Add("after unscaled"));
        // With the scale at zero a wait in scaled seconds would not end. These three must still
        // run, the last one chained to the handle of the second.
        Time.Scale = 0;
        RunFor(1);
        Assert.Equal(["end of frame", "unscaled", "after unscaled"], calls);

        owner.Object.Shown = false;
        // The handle comes back already done, and the two frames that follow check that the call
        // was not merely put off.
        Assert.True(owner.Delay(Wait.NextFrame, () => calls.Add("hidden")).IsDone);
        RunFrames(2);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void StoppingOneOrAllOfAComponentsRoutinesLeavesTheRestToRun()
    {
        var calls = new List<string>();
        var first = owner.Delay(0.1f, () => calls.Add("first"));
        var middle = owner.Delay(0.1f, () => calls.Add("middle"));
        owner.Delay(0.1f, () => calls.Add("last"));
        middle.Stop();
        RunFor(0.5f);
        Assert.Equal(["first", "last"], calls);

        owner.Delay(0.1f, () => calls.Add("stopped"));
        owner.Delay(0.1f, () => calls.Add("stopped too"));
        // Stops only what is pending now; the delay started two lines further on must still run.
        owner.StopAllRoutines();
        Assert.True(first.IsDone && middle.IsDone);
        owner.Delay(0.1f, () => calls.Add("after"));
        RunFor(0.5f);
        Assert.Equal(["first", "last", "after"], calls);
    }

    [Fact]
    public void RoomMadeAheadLetsMoreRunAtOnceThanEverBeforeWithoutAllocating()
    {
        const int many = 40;
        var (call, apply) = ((Action)(() => { }), (Action<float>)(_ => { }));
        owner.Delay(1, call);
        owner.Object.Animate(1, apply);
        Routine.Reserve(many);
        Tweens.Reserve(many);
        // Both delegates exist and one of each kind has been started by now, so only the 40
        // further starts are measured. No frame runs in between, so nothing finishes and frees a
        // place: 41 delays and 41 animations are alive at the end.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < many; i++)
        {
            owner.Delay(1, call);
            owner.Object.Animate(1, apply);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerable<Wait> AwaitThenCount(Routine other, Action count)
    {
        yield return Wait.For(other);
        // Reached only once the wait for `other` is over, so the count proves that the wait ended.
        count();
    }

    private sealed class Owner : Component;
}
