namespace Quellmark.Engine.Audio;

/// <summary>A device with no sound card behind it. It remembers what it was asked to play, so that tests can listen.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly Dictionary<string, int> timesHeard = [];
    private readonly (AudioClip? Clip, float Gain, float EndsAt)[] voices = new (AudioClip?, float, float)[Voices.Count];

    public int TimesHeard(string name) => timesHeard.GetValueOrDefault(name);

    /// <summary>The gain of each voice that is playing that clip now.</summary>
    public float[] Gains(string name) =>
        [.. voices.Where(voice => voice.Clip?.Name == name && voice.EndsAt > Time.Unscaled).Select(voice => voice.Gain)];

    public bool IsSounding(string name) => Gains(name).Any(gain => gain > 0);

    public void Start(int voice, AudioClip clip, bool loops, float gain, float pitch)
    {
        timesHeard[clip.Name] = TimesHeard(clip.Name) + 1;
        voices[voice] = (clip, gain, loops ? float.PositiveInfinity : Time.Unscaled + clip.Format.Seconds);
    }

    public void SetGain(int voice, float gain) => voices[voice].Gain = gain;

    public void Stop(int voice) => voices[voice] = default;

    public void Update() { }
}
