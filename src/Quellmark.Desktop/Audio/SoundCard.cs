/*
 * Keeps one slot per engine voice and opens the sound device at the first Start. Start empties the
 * slot, has Take fill it with a pooled effect instance or a new stream, and plays it; Stop hands
 * the instance back to its clip or disposes of the stream. Update has to be called regularly while
 * music plays, for a stream queues only six half-second pieces.
 */
using Microsoft.Xna.Framework.Audio;
using Quellmark.Engine.Audio;

namespace Quellmark.Desktop.Audio;

/// <summary>Plays the engine's voices through MonoGame. Effects are loaded when first heard; music is streamed.</summary>
public sealed class SoundCard : IAudioDevice, IDisposable
{
    /// <summary>Leaves room for sounds to add up, and for the few that are played above their baked level.</summary>
    private const float MasterGain = 0.7f;
    private const float StreamedAboveSeconds = 15;

    private readonly Dictionary<AudioClip, LoadedClip> loaded = [];
    /// <summary>
    /// An effect's slot has an owner and no stream, a streamed clip's a stream and no owner, and an
    /// empty one is all null.
    /// </summary>
    private readonly (SoundEffectInstance? Instance, LoadedClip? Owner, MusicStream? Stream)[] voices =
        new (SoundEffectInstance?, LoadedClip?, MusicStream?)[Voices.Count];
    private bool? isPresent;

    public void Start(int voice, AudioClip clip, bool loops, float gain, float pitch)
    {
        // A failed Open is remembered as false, so later calls return here without searching for a
        // device again.
        if (!(isPresent ??= Open()))
        {
            return;
        }

        // Stopping first puts the old instance on its idle stack, where Take finds it if the same
        // clip starts again.
        Stop(voice);
        try
        {
            var instance = Take(voice, clip, loops);
            // Pitch comes in semitones and MonoGame counts in octaves: 6 becomes 0.5.
            instance.Pitch = pitch / 12;
            SetGain(voice, gain);
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            Stop(voice);
        }
    }

    /// <summary>
    /// Volume accepts at most 1, so a gain of 1.5, which comes to 1.05, is capped.
    /// </summary>
    public void SetGain(int voice, float gain) => voices[voice].Instance?.Volume = Math.Min(gain * MasterGain, 1);

    public void Stop(int voice)
    {
        var (instance, owner, stream) = voices[voice];
        // Emptied here so that a second Stop cannot push the same instance twice.
        voices[voice] = default;
        instance?.Stop();
        owner?.Idle.Push(instance!);
        stream?.Dispose();
    }

    public void Update()
    {
        foreach (var voice in voices)
        {
            voice.Stream?.Refill();
        }
    }

    public void Dispose()
    {
        for (var voice = 0; voice < voices.Length; voice++)
        {
            Stop(voice);
        }

        foreach (var clip in loaded.Values)
        {
            clip.Effect.Dispose();
        }
    }

    private static bool Open()
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Warning("No audio device was found: playing in silence.");
            return false;
        }
    }

    private SoundEffectInstance Take(int voice, AudioClip clip, bool loops)
    {
        if (clip.Format.Seconds > StreamedAboveSeconds)
        {
            // The stream rewinds its own file to loop, so IsLooped is left alone.
            var stream = new MusicStream(clip, loops);
            voices[voice] = (stream.Instance, null, stream);
            return stream.Instance;
        }

        if (!loaded.TryGetValue(clip, out var owner))
        {
            using var file = clip.OpenSamples();
            var samples = new byte[clip.Format.DataBytes];
            file.ReadExactly(samples);
            loaded[clip] = owner = new(new SoundEffect(samples, clip.Format.SampleRate, (AudioChannels)clip.Format.Channels), []);
        }

        var instance = owner.Idle.TryPop(out var idle) ? idle : owner.Effect.CreateInstance();
        // Set each time, since a reused instance still has the setting of its last voice.
        instance.IsLooped = loops;
        voices[voice] = (instance, owner, null);
        return instance;
    }

    /// <summary>A clip on the card, with the voices of it that are free to play again.</summary>
    private sealed record LoadedClip(SoundEffect Effect, Stack<SoundEffectInstance> Idle);
}
