namespace Quellmark.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// The last started of the unfinished routines and delayed calls, which are linked through themselves: a list of its own
    /// would grow in the fight, the first time that a component has more going at once than ever before.
    /// </summary>
    internal RoutineState? LastRoutine { get; set; }

    /// <summary>Runs the first step at once. On a hidden object nothing runs, and the result is already done.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => RoutineState.Start(this, steps.GetEnumerator());

    /// <summary>
    /// Runs numbered steps: the first, numbered 0, at once, and each next once the wait that the one before gave is over, until
    /// a step gives none. Unlike an iterator, steps kept in a field can be run again and again without allocating.
    /// </summary>
    public Routine StartRoutine(Func<int, Wait?> steps) => RoutineState.Start(this, steps);

    /// <summary>Makes a call after that much game time, unless the object is hidden first.</summary>
    public Routine Delay(float seconds, Action call) => Delay(Wait.Seconds(seconds), call);

    /// <summary>Makes a call after a wait, unless the object is hidden first.</summary>
    public Routine Delay(Wait wait, Action call) => RoutineState.Delay(this, wait, call);

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopAllRoutines()
    {
        while (LastRoutine is { } last)
        {
            last.Stop();
        }
    }
}
