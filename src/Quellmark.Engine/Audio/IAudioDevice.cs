namespace Quellmark.Engine.Audio;

/// <summary>What makes the sound: <see cref="Voices.Count"/> numbered voices, each playing one clip at a time.</summary>
public interface IAudioDevice
{
    /// <summary>Replaces whatever the voice plays. A gain of 1 is the clip as baked; the pitch shift is in semitones.</summary>
    void Start(int voice, AudioClip clip, bool loops, float gain, float pitch);

    void SetGain(int voice, float gain);

    /// <summary>Cuts a voice short. One that plays to its end is not stopped.</summary>
    void Stop(int voice);

    /// <summary>Called at the end of every frame.</summary>
    void Update();
}
