/*
 * Plays clips on a fixed set of tracks, where a slot holds the current entry, FadingOut links it
 * to those it replaces and Queued to those that follow. A frame takes three calls in order:
 * Advance moves time and collects notices, Apply writes the pose from the lowest track up, and
 * Report raises the events. Entries that leave go by way of the retired list to the spare stack,
 * from which new plays are served.
 */
namespace Quellmark.Engine.Animation;

/// <summary>
/// Numbered tracks of clips: what plays, fades and waits on each, the pose they add up to, and what they have to report.
/// </summary>
internal sealed class TrackMixer
{
    private const int TrackCount = 6;

    // A rig has seldom more than this many entries playing, fading, queued or retired at once. It has them from the start, and
    // its lists room for them: made at its first need, an entry or a longer list would be made in the middle of a fight.
    private const int UsualEntries = 8;

    private readonly TrackEntry?[] tracks = new TrackEntry?[TrackCount];
    private readonly Stack<TrackEntry> spare = new(Enumerable.Range(0, UsualEntries).Select(_ => new TrackEntry()));

    // Handlers still read an entry after removing it, so it is only reused from the next advance on.
    private readonly List<TrackEntry> retired = new(UsualEntries);
    private readonly List<(TrackEntry Entry, Notice Kind, string Name)> notices = new(UsualEntries);

    public event Action<TrackEntry>? Started;
    public event Action<TrackEntry, string>? Keyed;
    public event Action<TrackEntry>? Completed;

    private enum Notice
    {
        Start,
        Key,
        Completion,
    }

    public float? GroundSpeed { get; set; }

    public TrackEntry? Current(int track) => tracks[track] is { Clip: not null } entry ? entry : null;

    public TrackEntry Play(int track, Clip? clip, bool loops, float mix)
    {
        var old = tracks[track];
        // A first entry on track 0 has no clip to fade from, so its mix becomes 0 and it shows in
        // full at once; on a higher track it still fades in over the tracks below.
        var entry = NewEntry(track, clip, loops, old is null && track == 0 ? 0 : mix);
        DropQueueAndSilence(old);
        entry.FadingOut = old;
        tracks[track] = entry;
        if (clip is not null)
        {
            Started?.Invoke(entry);
        }
        return entry;
    }

    public TrackEntry Queue(int track, Clip? clip, bool loops, float mix, float delay)
    {
        if (tracks[track] is not { } last)
        {
            // With nothing to wait for, the entry starts now whatever its delay.
            return Play(track, clip, loops, clip is null ? 0 : mix);
        }
        while (last.Queued is not null)
        {
            last = last.Queued;
        }
        last.Queued = NewEntry(track, clip, loops, mix);
        last.Queued.Delay = delay;
        return last.Queued;
    }

    public void Clear(int track)
    {
        DropQueueAndSilence(tracks[track]);
        RetireFading(tracks[track]);
        tracks[track] = null;
    }

    public void Clear()
    {
        for (int track = 0; track < TrackCount; track++)
        {
            Clear(track);
        }
    }

    /// <summary>
    /// Moves time on and notes what happened; <see cref="Report"/> tells the handlers once the pose is up to date.
    /// </summary>
    public void Advance(float seconds)
    {
        notices.Clear();
        foreach (var entry in retired)
        {
            spare.Push(entry);
        }
        retired.Clear();
        for (int track = 0; track < TrackCount; track++)
        {
            if (tracks[track] is not { } entry)
            {
                continue;
            }
            Advance(entry, seconds);
            // With a delay of 0.5, ages of 0.49 and 0.51 on successive frames start the next entry
            // on the second. Without one, HasCompleted catches a loop in the frame that ends a
            // lap, and IsFinished lets an empty entry, which has no duration, give way.
            if (entry.Queued is { } next && (next.Delay > 0 ? entry.Age >= next.Delay : entry.HasCompleted || entry.IsFinished))
            {
                (entry.Queued, next.FadingOut, tracks[track]) = (null, entry, next);
                notices.Add((next, Notice.Start, ""));
            }
            else if (entry is { Clip: null, Queued: null, IsFadingIn: false })
            {
                RetireFading(entry);
                tracks[track] = null;
            }
        }
    }

    public void Report()
    {
        for (int i = 0; i < notices.Count; i++)
        {
            var (entry, kind, name) = notices[i];
            // Checked at each notice because handlers act in between: if a Keyed handler plays
            // another clip on the track, the old entry's completion later in the list is dropped.
            if (entry.IsSilenced || entry.Clip is null)
            {
                continue;
            }
            if (kind == Notice.Key)
            {
                Keyed?.Invoke(entry, name);
            }
            else
            {
                (kind == Notice.Start ? Started : Completed)?.Invoke(entry);
            }
        }
    }

    public void Apply(Span<float> pose)
    {
        foreach (var entry in tracks)
        {
            Apply(entry, pose);
        }
    }

    private static void Apply(TrackEntry? entry, Span<float> pose)
    {
        if (entry is not { IsFadingIn: true })
        {
            entry?.Clip?.Apply(pose, entry.Progress);
            return;
        }
        // The older chain is posed on a copy of what the lower tracks made, the new clip on the
        // pose itself. At age 0.05 of a 0.2 second mix the weight is 0.25. An empty entry leaves
        // the pose as it was, so its fade leads back to the lower tracks.
        Span<float> before = stackalloc float[pose.Length];
        pose.CopyTo(before);
        Apply(entry.FadingOut, before);
        entry.Clip?.Apply(pose, entry.Progress);
        Pose.Blend(before, pose, entry.Age / entry.Mix);
    }

    private void Advance(TrackEntry entry, float seconds)
    {
        if (entry.FadingOut is { } old && entry.IsFadingIn)
        {
            Advance(old, seconds);
        }
        entry.Age += seconds;
        if (!entry.IsFadingIn)
        {
            RetireFading(entry.FadingOut);
            entry.FadingOut = null;
        }
        // Age has already moved on, so a delay longer than a single play still runs out, and a
        // finished play keeps its HasCompleted.
        if (entry.Clip is not { } clip || entry.IsFinished)
        {
            return;
        }
        float lap = MathF.Floor(entry.Time / clip.Duration);
        entry.Time += seconds * entry.Speed * (clip.Pace > 0 && GroundSpeed is { } speed ? MathF.Abs(speed) / clip.Pace : 1);
        entry.HasCompleted = false;
        // Walks lap by lap so that a long step skips nothing. With a duration of 1, time going
        // from 0.75 to 2.25 and an event at 0.1 already noted, it adds completion, event,
        // completion, event. Events must be in ascending order of At, as the inner loop stops at
        // the first that is not due.
        for (float laps = entry.Time / clip.Duration; ; lap++)
        {
            for (; entry.NextEvent < clip.Events.Count && clip.Events[entry.NextEvent].At <= laps - lap; entry.NextEvent++)
            {
                notices.Add((entry, Notice.Key, clip.Events[entry.NextEvent].Name));
            }
            if (laps - lap < 1)
            {
                return;
            }
            notices.Add((entry, Notice.Completion, ""));
            (entry.HasCompleted, entry.NextEvent) = (true, 0);
            if (!entry.Loops)
            {
                return;
            }
        }
    }

    private TrackEntry NewEntry(int track, Clip? clip, bool loops, float mix) =>
        (spare.TryPop(out var entry) ? entry : new TrackEntry()).Reset(track, clip, loops, mix);

    /// <summary>
    /// Waiting entries never began and can retire now; the current one and those under it may still
    /// be fading out, so they are only silenced.
    /// </summary>
    private void DropQueueAndSilence(TrackEntry? current)
    {
        for (var waiting = current?.Queued; waiting is not null; waiting = waiting.Queued)
        {
            retired.Add(waiting);
        }
        for (var entry = current; entry is not null; entry = entry.FadingOut)
        {
            (entry.IsSilenced, entry.Queued) = (true, null);
        }
    }

    /// <summary>
    /// Retires the first entry too. The caller must then let go of it, since an entry retired twice
    /// could serve two plays at once.
    /// </summary>
    private void RetireFading(TrackEntry? first)
    {
        for (var entry = first; entry is not null; entry = entry.FadingOut)
        {
            retired.Add(entry);
        }
    }
}
