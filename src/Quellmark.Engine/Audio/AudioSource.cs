namespace Quellmark.Engine.Audio;

/// <summary>Plays a clip of its own, once or looping, and any number of one-shots. Hiding its object stops them.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Whether <see cref="Clip"/> starts by itself each time the object is shown.</summary>
    public bool PlayWhenShown { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Numbers.Clamp01(value); } = 1;

    public bool Mute { get; set; }

    /// <summary>A source in no group belongs to the world: see <see cref="Voices.WorldVolume"/>.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => Voices.ClipPlayedBy(this) is not null;

    /// <summary>Starts <see cref="Clip"/> from its beginning. A loop in the world that is already running just runs on.</summary>
    public void Play()
    {
        if (Loop && Group is null && Clip is not null && Voices.ClipPlayedBy(this) == Clip)
        {
            return;
        }

        Voices.Stop(this, oneShotsToo: false);
        Start(Clip, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else plays. Its own level in decibels changes no other sound.</summary>
    public void PlayOneShot(AudioClip? clip, float decibels = 0) => Start(clip, isOneShot: true, Loudness.Gain(decibels));

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Voices.Stop(this, oneShotsToo: true);

    /// <summary>Switches a loop on, unless it is running, or off. Off leaves the source with no clip.</summary>
    public void SetLoop(AudioClip? clip, bool on)
    {
        (Clip, Loop) = (on ? clip : null, true);
        Play();
    }

    protected override void OnEnabled()
    {
        if (PlayWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private void Start(AudioClip? clip, bool isOneShot, float gain = 1)
    {
        // Not IsRunning: a sibling's hook may ask for a sound before this component has had its own.
        if (clip is not null && Enabled && Object.IsShownInScene)
        {
            Voices.Start(this, clip, isOneShot, gain);
        }
    }
}
