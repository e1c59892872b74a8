namespace Quellmark.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>The unfinished routines and delayed calls; none until the first is started.</summary>
    internal List<Routine>? ActiveRoutines { get; set; }

    /// <summary>Runs the first step at once. On a hidden object nothing runs, and the result is already done.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps.GetEnumerator());

    /// <summary>Makes a call after that much game time, unless the object is hidden first.</summary>
    public Routine Delay(float seconds, Action call) => Routine.Delay(this, seconds, call);

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopAllRoutines()
    {
        while (ActiveRoutines is [.., var last])
        {
            last.Stop();
        }
    }
}
