namespace Quellmark.Desktop.Window;

/// <summary>Turns real time into the game's fixed frames.</summary>
internal sealed class FramePacer
{
    /// <summary>After a stall the game loses time rather than race through what the player could not see.</summary>
    public const int MostFramesAtOnce = 5;

    private double owed;

    /// <summary>A frame may run half its length early, so that a display's jitter does not turn 1, 1 into 0, 2.</summary>
    public int FramesDue(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.FramesPerSecond, MostFramesAtOnce);
        var frames = owed < 0.5 ? 0 : Math.Max(1, (int)owed);
        owed -= frames;
        return frames;
    }
}
