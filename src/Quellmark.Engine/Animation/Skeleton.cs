namespace Quellmark.Engine.Animation;

/// <summary>A cut-out figure: a rig posed by clips on numbered tracks, where a higher track overrides what it keys.</summary>
public sealed partial class Skeleton : TintedRenderer
{
    private readonly TrackMixer mixer = new();
    private readonly Figure figure;
    private readonly Clip? ambient;
    private float ambientProgress;

    public Skeleton(string rig)
        : this(Rig.Get(rig))
    {
    }

    public Skeleton(Rig rig)
    {
        Rig = rig;
        figure = new Figure(rig);
        ambient = rig.Clips.ByName.GetValueOrDefault(Rig.AmbientClip);
        Skin = rig.SkinNames.FirstOrDefault("");
    }

    /// <summary>An entry began. For one that is played directly this is raised before the call returns.</summary>
    public event Action<TrackEntry> Started { add => mixer.Started += value; remove => mixer.Started -= value; }

    /// <summary>An entry passed the keyed event of that name.</summary>
    public event Action<TrackEntry, string> Keyed { add => mixer.Keyed += value; remove => mixer.Keyed -= value; }

    /// <summary>An entry reached its end, as a loop does at every lap.</summary>
    public event Action<TrackEntry> Completed { add => mixer.Completed += value; remove => mixer.Completed -= value; }

    public Rig Rig { get; }

    /// <summary>Multiplies the speed of everything it plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// How fast the figure travels, in units a second. When set, clips with a <see cref="Clip.Pace"/> keep step with it.
    /// </summary>
    public float? GroundSpeed { get => mixer.GroundSpeed; set => mixer.GroundSpeed = value; }

    /// <summary>One of the rig's skins, or empty for the plain drawings.</summary>
    public string Skin
    {
        get;
        set
        {
            Rig.RequireSkin(value);
            field = value;
        }
    }

    /// <summary>The entry on a track. A finished single play stays current; an emptied track has none.</summary>
    public TrackEntry? Current(int track) => mixer.Current(track);

    public bool IsCurrent(int track, string clip) => Current(track)?.Name == clip;

    /// <summary>Replaces what the track plays and has queued, which then raises nothing more.</summary>
    public TrackEntry Play(int track, string clip, bool loop = false) =>
        mixer.Play(track, Rig.Clips[clip], loop, Rig.Clips[clip].Mix);

    /// <summary>Plays a clip unless it is the track's current entry already.</summary>
    public void Keep(int track, string clip, bool loop = false)
    {
        if (!IsCurrent(track, clip))
        {
            Play(track, clip, loop);
        }
    }

    /// <summary>Fades the track out over <paramref name="mix"/> seconds; what it played raises nothing more.</summary>
    public void PlayEmpty(int track, float mix = 0)
    {
        if (mix > 0)
        {
            mixer.Play(track, null, false, mix);
        }
        else
        {
            mixer.Clear(track);
        }
    }

    /// <summary>
    /// Plays a clip when the entry before it completes or, given a delay, that many seconds after that entry began.
    /// </summary>
    public TrackEntry Queue(int track, string clip, bool loop = false, float delay = 0) =>
        mixer.Queue(track, Rig.Clips[clip], loop, Rig.Clips[clip].Mix, delay);

    /// <summary>Queues a fade-out, under which the entry before runs on and still raises its events.</summary>
    public void QueueEmpty(int track, float mix, float delay = 0) => mixer.Queue(track, null, false, mix, delay);

    public void ClearTracks() => mixer.Clear();

    /// <summary>Moves on by some time, poses the figure and its followers, and then raises the events that came due.</summary>
    public void Advance(float seconds)
    {
        seconds *= Speed;
        if (ambient is not null)
        {
            ambientProgress = (ambientProgress + seconds / ambient.Duration) % 1;
        }
        mixer.Advance(seconds);
        Strike(seconds);
        mixer.Report();
    }

    // One that comes back from a pool must not show its last pose of the life before.
    protected override void OnEnabled()
    {
        figure.ForgetAims();
        Strike(0);
    }

    protected override void OnAnimate() => Advance(Time.Delta);

    private void Strike(float seconds)
    {
        Rig.RestPose.CopyTo(figure.Channels, 0);
        ambient?.Apply(figure.Channels, ambientProgress);
        mixer.Apply(figure.Channels);
        followers.RemoveAll(static follower => follower.IsDestroyed);
        foreach (var follower in followers)
        {
            follower.PlaceGrips(figure);
        }
        foreach (var (bone, handle) in aimBones)
        {
            figure.Pins[bone] = Vector2.Transform(Transform.ToLocal(handle.Position), LocalToDrawing);
        }
        figure.Solve(seconds);
        foreach (var follower in followers)
        {
            follower.CatchUp();
        }
    }
}
