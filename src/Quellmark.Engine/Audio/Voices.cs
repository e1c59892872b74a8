namespace Quellmark.Engine.Audio;

/// <summary>Shares the device's voices among the sources, and tells the device about them at the end of each frame.</summary>
public static class Voices
{
    public const int Count = 48;

    /// <summary>One-shots leave this many voices free, so that a busy moment never costs the music or an engine.</summary>
    private const int KeptForLoops = 12;

    /// <summary>More copies of one clip than this only pile up into a roar; the oldest gives way.</summary>
    private const int CopiesOfOneClip = 4;

    /// <summary>One-shots in the world are detuned by up to this many semitones, so that rapid fire does not drone.</summary>
    private const float Detune = 0.6f;

    private static readonly Voice[] All = new Voice[Count];
    private static int next;

    static Voices() => Runtime.Starting += () =>
    {
        Array.Clear(All);
        (next, WorldVolume) = (0, 1);
    };

    /// <summary>Scales the sources that are in no mixer group. Their loops are also silent while game time stops.</summary>
    public static float WorldVolume { get; set; } = 1;

    private static IAudioDevice Device => Runtime.Host.Audio;

    /// <param name="gain">The sound's own, under those of its source and its group.</param>
    internal static void Start(AudioSource source, AudioClip clip, bool isOneShot, float gain)
    {
        if (isOneShot && !MakeRoomFor(clip))
        {
            return;
        }

        // Taking the voices in turn gives each the longest rest, should the device be a little behind.
        for (var tried = 0; tried < Count; tried++)
        {
            next = (next + 1) % Count;
            if (All[next].Source is null)
            {
                var loops = source.Loop && !isOneShot;
                var endsAt = loops ? float.PositiveInfinity : Time.Unscaled + clip.Format.Seconds;
                All[next] = new Voice(source, clip, gain, isOneShot, loops, endsAt);
                return;
            }
        }
    }

    internal static void Stop(AudioSource source, bool oneShotsToo)
    {
        for (var i = 0; i < Count; i++)
        {
            if (All[i].Source == source && (oneShotsToo || !All[i].IsOneShot))
            {
                Stop(i);
            }
        }
    }

    internal static AudioClip? ClipPlayedBy(AudioSource source)
    {
        foreach (var voice in All)
        {
            if (voice.Source == source && !voice.IsOneShot)
            {
                return voice.Clip;
            }
        }

        return null;
    }

    internal static void Update()
    {
        for (var i = 0; i < Count; i++)
        {
            ref var voice = ref All[i];
            if (voice.Source is not { } source)
            {
                continue;
            }

            var level = source.Group?.Gain ?? (voice.Loops && Time.Scale == 0 ? 0 : WorldVolume);
            var gain = source.Mute ? 0 : source.Volume * level * voice.Gain;
            if (voice.SentGain is null)
            {
                var pitch = voice.IsOneShot && source.Group is null ? Rng.Cosmetic.Range(-Detune, Detune) : 0;
                Device.Start(i, voice.Clip, voice.Loops, gain, pitch);
            }
            else if (gain != voice.SentGain)
            {
                Device.SetGain(i, gain);
            }

            voice = Time.Unscaled >= voice.EndsAt ? default : voice with { SentGain = gain };
        }

        Device.Update();
    }

    /// <summary>False if the one-shot is to be dropped: voices are short, or this frame has already started the clip.</summary>
    private static bool MakeRoomFor(AudioClip clip)
    {
        int free = 0, copies = 0, oldest = -1;
        for (var i = 0; i < Count; i++)
        {
            if (All[i].Source is null)
            {
                free++;
            }
            else if (All[i].Clip == clip && All[i].IsOneShot)
            {
                if (All[i].SentGain is null)
                {
                    return false;
                }

                copies++;
                oldest = oldest < 0 || All[i].EndsAt < All[oldest].EndsAt ? i : oldest;
            }
        }

        if (copies < CopiesOfOneClip)
        {
            return free > KeptForLoops;
        }

        Stop(oldest);
        return true;
    }

    private static void Stop(int voice)
    {
        if (All[voice].SentGain is not null)
        {
            Device.Stop(voice);
        }

        All[voice] = default;
    }

    /// <summary>Free while it has no source; not yet known to the device while it has no sent gain.</summary>
    private readonly record struct Voice(
        AudioSource? Source, AudioClip Clip, float Gain, bool IsOneShot, bool Loops, float EndsAt, float? SentGain = null);
}
