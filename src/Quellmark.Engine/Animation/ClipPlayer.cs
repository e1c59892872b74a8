namespace Quellmark.Engine.Animation;

/// <summary>
/// Plays the clips of a <c>.clips</c> file on plain objects and widgets. A clip names its own object <c>.</c> and any object
/// below by its name. Moves and turns are added to wherever the object is put; size, colour and sprite are set.
/// </summary>
public sealed class ClipPlayer(ClipSet clips, string? defaultClip = null) : Component
{
    private readonly TrackMixer mixer = new();
    private readonly ClipTarget?[] targets = new ClipTarget?[clips.Nodes.Count];
    private readonly float[] pose = new float[clips.Nodes.Count * Pose.Stride];

    /// <param name="defaultClip">Starts anew each time the object is shown.</param>
    public ClipPlayer(string file, string? defaultClip = null)
        : this(ClipSet.Get(file), defaultClip)
    {
    }

    public event Action<TrackEntry, string> Keyed { add => mixer.Keyed += value; remove => mixer.Keyed -= value; }

    public event Action<TrackEntry> Completed { add => mixer.Completed += value; remove => mixer.Completed -= value; }

    /// <summary>Whether it runs in real time, and so goes on while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    public TrackEntry? Current => mixer.Current(0);

    public bool IsPlaying => Current is { IsFinished: false };

    /// <summary>Cuts to the start of a clip.</summary>
    public TrackEntry Play(string clip)
    {
        var entry = mixer.Play(0, Bind(clip), clips[clip].Loops, 0);
        Show();
        return entry;
    }

    /// <summary>Fades over to a clip, unless that one is playing already.</summary>
    public void CrossFade(string clip, float seconds)
    {
        if (!IsPlaying || Current!.Name != clip)
        {
            mixer.Play(0, Bind(clip), clips[clip].Loops, seconds);
        }
    }

    /// <summary>Plays a clip once those before it have completed.</summary>
    public TrackEntry Queue(string clip) => mixer.Queue(0, Bind(clip), clips[clip].Loops, clips[clip].Mix, 0);

    /// <summary>Ends all clips and puts back what they changed.</summary>
    public void Stop()
    {
        mixer.Clear();
        Show();
    }

    protected override void OnEnabled()
    {
        if (defaultClip is not null)
        {
            Play(defaultClip);
        }
    }

    protected override void OnAnimate()
    {
        if (Current is { IsFinished: true, IsFadingIn: false, Queued: null } or null)
        {
            return;
        }
        mixer.Advance(IgnoresTimeScale ? Time.FrameLength : Time.Delta);
        Show();
        mixer.Report();
    }

    private Clip Bind(string name)
    {
        foreach (var curve in clips[name].Curves)
        {
            (targets[curve.Node] ??= new ClipTarget(Find(clips.Nodes[curve.Node]), clips)).Claim(curve.Channel);
        }
        return clips[name];
    }

    private SceneObject Find(string name) =>
        (name == "." ? Object : Object.Descend(evenHidden: true).FirstOrDefault(each => each.Name == name))
        ?? throw new ContentException(clips.Path, $"there is no object '{name}' under {Object.Path}");

    private void Show()
    {
        for (int node = 0; node < targets.Length; node++)
        {
            targets[node]?.Rest.CopyTo(pose, node * Pose.Stride);
        }
        mixer.Apply(pose);
        for (int node = 0; node < targets.Length; node++)
        {
            targets[node]?.Show(pose.AsSpan(node * Pose.Stride, Pose.Stride));
        }
    }
}
