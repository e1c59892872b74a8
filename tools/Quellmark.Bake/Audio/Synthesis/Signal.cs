/*
 * Holds the sample rate that turns seconds into array lengths, and the in-place mixing and
 * levelling that the synthesis code shares.
 */
namespace Quellmark.Bake.Audio;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    public const int Rate = 32000;
    public const float HighestFrequency = 15000;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Mixes <paramref name="source"/> into <paramref name="target"/>; what does not fit is left out.</summary>
    public static void Add(float[] target, float[] source, int start, float gain)
    {
        // A start beyond the target makes count negative, and neither loop runs.
        var count = Math.Min(source.Length, target.Length - start);
        var i = 0;
        for (; i + Vector<float>.Count <= count; i += Vector<float>.Count)
            (new Vector<float>(target, start + i) + new Vector<float>(source, i) * gain).CopyTo(target, start + i);
        for (; i < count; i++) target[start + i] += source[i] * gain;
    }

    public static void Normalize(float[] samples)
    {
        // The tiny floor keeps a silent array from being divided by zero.
        var peak = 1e-9f;
        foreach (var sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        for (var i = 0; i < samples.Length; i++) samples[i] /= peak;
    }

    public static void Saturate(float[] samples, float drive)
    {
        // Levelling first makes a given drive bend loud and quiet input alike. The peak ends at
        // tanh(drive), about 0.96 for a drive of 2.
        Normalize(samples);
        for (var i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(samples[i] * drive);
    }
}
