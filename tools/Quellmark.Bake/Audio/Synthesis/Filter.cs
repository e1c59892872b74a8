namespace Quellmark.Bake.Audio;

/// <summary>A resonant two-pole filter that stays stable however fast it is swept.</summary>
internal struct Filter
{
    private float slope, damping, feedback, first, second;

    public Filter(float hertz) => Tune(hertz, 0.707f);

    public static void LowPassed(float[] samples, float hertz)
    {
        var filter = new Filter(hertz);
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.Next(samples[i]).Low;
    }

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * hertz / Signal.Rate);
        damping = 1 / resonance;
        feedback = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        // The tiny offset keeps a fading signal out of the subnormal numbers, which are very slow.
        var high = (input + 1e-18f - (damping + slope) * first - second) * feedback;
        var band = slope * high + first;
        var low = slope * band + second;
        first = slope * high + band;
        second = slope * band + low;
        return (low, band * damping, high);
    }
}
