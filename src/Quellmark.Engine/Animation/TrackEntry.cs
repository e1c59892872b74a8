namespace Quellmark.Engine.Animation;

/// <summary>
/// One play of a clip on a track. Entries are reused: don't keep one beyond the frame in which it leaves its track.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry()
    {
    }

    public string Name => Clip?.Name ?? "";
    public int Track { get; private set; }
    public bool Loops { get; private set; }

    /// <summary>1 plays the clip as it was written.</summary>
    public float Speed { get; set; }

    /// <summary>The seconds it takes to fade in over what played before.</summary>
    public float Mix { get; set; }

    /// <summary>Seconds into the clip, counting every lap.</summary>
    public float Time { get; internal set; }

    public bool IsFinished => !Loops && Time >= (Clip?.Duration ?? 0);

    /// <summary>None for an empty entry, which fades the track out.</summary>
    internal Clip? Clip { get; private set; }

    /// <summary>Seconds since it began, whatever its speed.</summary>
    internal float Age { get; set; }

    /// <summary>For a queued entry, the age of the one before at which it begins; 0 waits for that one's completion.</summary>
    internal float Delay { get; set; }

    internal bool HasCompleted { get; set; }
    internal bool IsSilenced { get; set; }
    internal int NextEvent { get; set; }
    internal TrackEntry? FadingOut { get; set; }
    internal TrackEntry? Queued { get; set; }

    internal float Progress => Loops ? Time / Clip!.Duration % 1 : MathF.Min(Time / Clip!.Duration, 1);
    internal bool IsFadingIn => Age < Mix;

    internal TrackEntry Reset(int track, Clip? clip, bool loops, float mix)
    {
        (Track, Clip, Loops, Mix, Speed) = (track, clip, loops, mix, 1);
        (Time, Age, Delay, NextEvent, HasCompleted, IsSilenced, FadingOut, Queued) = (0, 0, 0, 0, false, false, null, null);
        return this;
    }
}
