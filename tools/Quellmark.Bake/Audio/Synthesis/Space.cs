namespace Quellmark.Bake.Audio;

/// <summary>Reverberation and echo. Both return only the added sound.</summary>
internal static class Space
{
    /// <summary>The silence to leave after a sound for its room to die away in.</summary>
    public const float TailSeconds = 2.5f;

    private const float Dullness = 0.35f;
    private const float EchoFeedback = 0.4f;
    private static readonly int[] Reflections = [809, 887, 971, 1049, 1123, 1213];
    private static readonly int[] Diffusers = [401, 251, 113];

    /// <summary>Each <paramref name="side"/> is a slightly different room, which is what makes a pair sound wide.</summary>
    public static float[] Reverb(float[] dry, float decaySeconds, int side)
    {
        var wet = new float[dry.Length];
        foreach (var length in Reflections)
        {
            var delay = length + 23 * side;
            AddRepeats(wet, dry, delay, Signal.Gain(-60f * delay / Signal.Rate / decaySeconds), gain: 0.25f);
        }
        foreach (var length in Diffusers) Diffuse(wet, length + 7 * side);
        return wet;
    }

    public static float[] Echo(float[] dry, int delay)
    {
        var wet = new float[dry.Length];
        AddRepeats(wet, dry, delay, EchoFeedback, gain: 1);
        return wet;
    }

    private static void AddRepeats(float[] wet, float[] dry, int delay, float feedback, float gain)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            dulled = line[slot] * (1 - Dullness) + dulled * Dullness + 1e-18f;
            line[slot] = dry[i] + dulled * feedback;
            wet[i] += dulled * gain;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var stored = samples[i] + 0.6f * line[slot] + 1e-18f;
            samples[i] = line[slot] - 0.6f * stored;
            line[slot] = stored;
        }
    }
}
