namespace Quellmark.Game.Foundation;

/// <summary>Calls that a component puts off. They are dropped if its object is hidden or destroyed first.</summary>
public static class Extensions
{
    public static Routine StartDelayAction(this Component component, Action callback, float time) =>
        component.Delay(time, callback);

    public static Routine StartActionEndOfFrame(this Component component, Action callback) =>
        component.StartRoutine(AtEndOfFrame(callback));

    private static IEnumerable<Wait> AtEndOfFrame(Action callback)
    {
        yield return Wait.EndOfFrame;
        callback();
    }
}
