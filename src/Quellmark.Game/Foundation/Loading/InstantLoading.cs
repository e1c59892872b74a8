namespace Quellmark.Game.Foundation;

/// <summary>Blocks the screen and counts down while the game waits for an answer that may never come.</summary>
public sealed class InstantLoading(Text labelTimeout) : Component
{
    public const int UsualTimeout = 15;

    public readonly Text labelTimeout = labelTimeout;

    public void Show(int timeout = UsualTimeout)
    {
        StopAllRoutines();
        Object.Shown = true;
        StartRoutine(CountDown(timeout));
    }

    public void Hide() => Object.Shown = false;

    private IEnumerable<Wait> CountDown(int timeout)
    {
        for (; ; timeout--)
        {
            labelTimeout.Value = $"{timeout}";
            if (timeout <= 0) break;
            yield return StaticValue.waitOneSec;
        }

        Hide();
    }
}
