namespace Quellmark.Bake.Audio;

/// <summary>The last steps of every sound: measuring it, setting its level without clipping, and giving it clean ends.</summary>
internal static class Mastering
{
    private const float Knee = 0.55f;
    private const float Ceiling = 0.89f;
    private const float Inaudible = 0.001f;
    private const float RumbleHertz = 30;
    private const float HeardAboveHertz = 90;
    private const float EndFadeSeconds = 0.01f;
    private const float QuietStartSeconds = 0.002f;

    /// <summary>Lays everything past the loop's end over its start, so tails ring on across the seam.</summary>
    public static float[] Loop(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length)
            Signal.Add(loop, samples[start..Math.Min(samples.Length, start + length)], 0, 1);
        return loop;
    }

    /// <summary>
    /// Turns a seamless loop round so that it begins at its quietest moment, on the sample nearest silence: a voice starts
    /// a loop with no fade, and one that starts in the middle of a loud wave clicks. A loop that already rises from silence
    /// keeps its start, so that its first beat is heard at once.
    /// </summary>
    public static float[] StartQuietly(float[] loop)
    {
        if (loop.Length < 2 || (Math.Abs(loop[0]) <= Inaudible && Math.Abs(loop[1]) <= 2 * Inaudible)) return loop;
        var window = Math.Min(loop.Length, Signal.Samples(QuietStartSeconds));
        double energy = 0, least = double.MaxValue;
        int quietest = 0;
        for (var i = 0; i < loop.Length + window; i++)
        {
            energy += Squared(i) - (i >= window ? Squared(i - window) : 0);
            if (i >= window && energy < least) (least, quietest) = (energy, i - window);
        }
        var start = Enumerable.Range(quietest, window).MinBy(i => Math.Abs(loop[i % loop.Length])) % loop.Length;
        return [.. loop[start..], .. loop[..start]];

        double Squared(int i) => loop[i % loop.Length] * (double)loop[i % loop.Length];
    }

    public static void RemoveRumble(float[] samples, bool isLoop)
    {
        var filter = new Filter(RumbleHertz);
        // A loop's start follows its end, so the filter must have heard the end first.
        if (isLoop)
            foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - Signal.Rate))) filter.Next(sample);
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.Next(samples[i]).High;
    }

    /// <summary>The mean level of the loudest stretch of that length, leaving out the deep bass that ears discount.</summary>
    public static float Loudest(float[] samples, float seconds)
    {
        const int Slices = 10;
        var slice = Signal.Samples(seconds) / Slices;
        var energy = new float[samples.Length / slice + 1];
        var filter = new Filter(HeardAboveHertz);
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = filter.Next(samples[i]).High;
            energy[i / slice] += heard * heard;
        }
        var most = Enumerable.Range(0, energy.Length).Max(first => energy.Skip(first).Take(Slices).Sum());
        return MathF.Sqrt(most / (slice * Slices)) + 1e-9f;
    }

    /// <summary>Applies a gain, bending the peaks that it would push too high.</summary>
    public static void Limit(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i] * gain;
            var excess = Math.Abs(sample) - Knee;
            samples[i] = excess <= 0 ? sample
                : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    public static int AudibleLength(float[] samples) => Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1;

    public static float[] End(float[] samples, int length)
    {
        var ended = samples[..length];
        var fade = Math.Min(length, Signal.Samples(EndFadeSeconds));
        for (var i = 0; i < fade; i++) ended[^(i + 1)] *= (float)i / fade;
        return ended;
    }
}
