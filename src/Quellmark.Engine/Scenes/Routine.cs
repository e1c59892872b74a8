namespace Quellmark.Engine.Scenes;

/// <summary>
/// A running time-sliced routine or a delayed call. It may be stopped at any time, also from inside. This is a handle on a
/// routine that is reused once it is over: a handle kept after that reads as done, and cannot stop what took its place.
/// </summary>
public readonly struct Routine
{
    private readonly Handle<RoutineState> handle;

    internal Routine(RoutineState state) => handle = new(state);

    /// <summary>Also a routine that never ran, as one started on a hidden object.</summary>
    public bool IsDone => handle.IsDone;

    public void Stop() => handle.Live?.Stop();

    /// <summary>Makes room for this many more routines and delayed calls to run at once than run now, so that none is made while they do.</summary>
    public static void Reserve(int more) => Routines.Reserve(more);
}

/// <summary>A routine's steps and what it waits for. It is reused for another once it is over, in a new generation.</summary>
internal sealed class RoutineState : IReusable
{
    public int Generation { get; private set; }
    private Component owner = null!;
    private IEnumerator<Wait>? steps;
    private Func<int, Wait?>? numberedSteps;
    private int nextStep;
    private Action? call;
    private Wait wait;
    private double dueAt;
    private long waitingSince;

    // Its neighbours among its owner's unfinished routines.
    private RoutineState? earlier, later;

    public bool IsDone { get; private set; }

    public bool WaitsForEndOfFrame => !IsDone && wait.Kind == WaitKind.EndOfFrame;

    public bool IsDue => !IsDone && waitingSince < Time.FrameCount && wait.Kind switch
    {
        WaitKind.GameTime => Time.Exact >= dueAt,
        WaitKind.UnscaledTime => Time.ExactUnscaled >= dueAt,
        WaitKind.Routine => wait.Other.IsDone,
        _ => false,
    };

    public static Routine Start(Component owner, IEnumerator<Wait> steps) => Begin(owner, steps, null, null, default);

    public static Routine Start(Component owner, Func<int, Wait?> steps) => Begin(owner, null, steps, null, default);

    public static Routine Delay(Component owner, Wait wait, Action call) => Begin(owner, null, null, call, wait);

    public void Stop()
    {
        if (!IsDone)
        {
            IsDone = true;
            Unlink();
        }
    }

    public void Resume()
    {
        try
        {
            if (NextWait() is { } next)
            {
                Await(next);
                return;
            }

            Stop();
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(owner.Object, exception);
        }
    }

    public void Retire()
    {
        // Only a new run of the engine retires routines that are still going.
        if (!IsDone)
        {
            Stop();
        }

        Generation++;
        (owner, steps, numberedSteps, call, wait) = (null!, null, null, null, default);
    }

    /// <summary>A routine runs its first step at once; a delayed call waits first. On a hidden object neither runs.</summary>
    private static Routine Begin(Component owner, IEnumerator<Wait>? steps, Func<int, Wait?>? numberedSteps, Action? call, Wait wait)
    {
        if (!owner.Object.IsShownInScene)
        {
            return default;
        }

        var routine = Routines.Take();
        (routine.owner, routine.steps, routine.numberedSteps, routine.nextStep) = (owner, steps, numberedSteps, 0);
        (routine.call, routine.IsDone) = (call, false);
        routine.LinkLast();
        var handle = new Routine(routine);
        if (call is null)
        {
            routine.Resume();
        }
        else
        {
            routine.Await(wait);
        }

        return handle;
    }

    /// <summary>What the next step waits for; none once the steps are over, or at once for a delayed call.</summary>
    private Wait? NextWait()
    {
        if (steps is not null)
        {
            return steps.MoveNext() ? steps.Current : null;
        }

        return numberedSteps?.Invoke(nextStep++);
    }

    private void LinkLast()
    {
        (earlier, later) = (owner.LastRoutine, null);
        earlier?.later = this;
        owner.LastRoutine = this;
    }

    private void Unlink()
    {
        earlier?.later = later;
        if (later is null)
        {
            owner.LastRoutine = earlier;
        }
        else
        {
            later.earlier = earlier;
        }

        (earlier, later) = (null, null);
    }

    private void Await(Wait next)
    {
        (wait, waitingSince) = (next, Time.FrameCount);
        dueAt = (next.Kind == WaitKind.UnscaledTime ? Time.ExactUnscaled : Time.Exact) + next.Length - Time.Tolerance;
    }
}

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly ReusePool<RoutineState> Pool = new();

    private static List<RoutineState> All => Pool.InUse;

    static Routines() => Runtime.Starting += Pool.RetireAll;

    public static RoutineState Take() => Pool.Take();

    public static void Reserve(int more) => Pool.Reserve(more);

    public static void Run() => Resume(routine => routine.IsDue);

    public static void RunEndOfFrame()
    {
        Resume(routine => routine.WaitsForEndOfFrame);
        Pool.RetireDone();
    }

    private static void Resume(Predicate<RoutineState> isDue)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (isDue(All[i]))
            {
                All[i].Resume();
            }
        }
    }
}
