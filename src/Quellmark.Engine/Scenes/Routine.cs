namespace Quellmark.Engine.Scenes;

/// <summary>A running time-sliced routine or a delayed call. It may be stopped at any time, also from inside.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait>? steps;
    private Action? call;
    private Wait wait;
    private double dueAt;
    private long waitingSince;

    private Routine(Component owner)
    {
        this.owner = owner;
        IsDone = !owner.Object.IsShownInScene;
        if (!IsDone)
        {
            (owner.ActiveRoutines ??= []).Add(this);
            Routines.Add(this);
        }
    }

    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => !IsDone && wait.Kind == WaitKind.EndOfFrame;

    internal bool IsDue => !IsDone && waitingSince < Time.FrameCount && wait.Kind switch
    {
        WaitKind.GameTime => Time.Exact >= dueAt,
        WaitKind.UnscaledTime => Time.ExactUnscaled >= dueAt,
        WaitKind.Routine => wait.Other!.IsDone,
        _ => false,
    };

    public void Stop()
    {
        IsDone = true;
        owner.ActiveRoutines?.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner) { steps = steps };
        if (!routine.IsDone)
        {
            routine.Resume();
        }

        return routine;
    }

    internal static Routine Delay(Component owner, float seconds, Action call)
    {
        var routine = new Routine(owner) { call = call };
        routine.Await(Wait.Seconds(seconds));
        return routine;
    }

    internal void Resume()
    {
        try
        {
            if (steps?.MoveNext() == true)
            {
                Await(steps.Current);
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

    private void Await(Wait next)
    {
        (wait, waitingSince) = (next, Time.FrameCount);
        dueAt = (next.Kind == WaitKind.UnscaledTime ? Time.ExactUnscaled : Time.Exact) + next.Length - Time.Tolerance;
    }
}

/// <summary>Resumes the routines that are due, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> All = [];

    static Routines() => Runtime.Starting += All.Clear;

    public static void Add(Routine routine) => All.Add(routine);

    public static void Run() => Resume(routine => routine.IsDue);

    public static void RunEndOfFrame()
    {
        Resume(routine => routine.WaitsForEndOfFrame);
        All.RemoveAll(routine => routine.IsDone);
    }

    private static void Resume(Predicate<Routine> isDue)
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
