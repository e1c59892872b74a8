namespace Quellmark.Bake.Audio;

/// <summary>One running waveform.</summary>
internal sealed class Oscillator(Waveform wave, NoiseSource noise, float phase)
{
    private const float PulseWidth = 0.25f;
    private static readonly float[] MetalPartials = [1, 1.483f, 1.8f, 2.546f, 2.63f, 3.897f];

    private double turns = phase;
    private readonly List<float> plucked = [];
    private float spark;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="bend">A shift of the phase, in cycles, for frequency modulation.</param>
    public float Next(float step, float bend)
    {
        var at = Fraction(turns + bend);
        turns += step;
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * at),
            Waveform.Tri => 1 - 4 * Math.Abs(Fraction(at + 0.25) - 0.5f),
            Waveform.Saw => Saw(at, step),
            Waveform.Square => Saw(at, step) - Saw(Fraction(at + 0.5), step),
            Waveform.Pulse => Saw(at, step) - Saw(Fraction(at + PulseWidth), step),
            Waveform.Metal => Metal(),
            Waveform.Pluck => Pluck(1 / step),
            Waveform.Crackle => Crackle(step),
            _ => noise.Next(),
        };
    }

    private static float Fraction(double value) => (float)(value - Math.Floor(value));

    // The jump is rounded over a sample on each side; a sharp one would alias into tuneless whistles.
    private static float Saw(float at, float step)
    {
        var rounding = at < step ? Square(1 - at / step) : at > 1 - step ? -Square(1 - (1 - at) / step) : 0;
        return 2 * at - 1 + rounding;

        static float Square(float value) => value * value;
    }

    private float Metal()
    {
        var sum = 0f;
        foreach (var partial in MetalPartials) sum += Fraction(turns * partial) < 0.5f ? 1 : -1;
        return sum / MetalPartials.Length;
    }

    // A string: one period of a noisy ramp goes round a delay line and grows duller on every trip.
    private float Pluck(float period)
    {
        var place = plucked.Count - period + 0.5f;
        var sample = place < 1 ? 2 * plucked.Count / period - 1 + 0.5f * noise.Next() : (Earlier(place) + Earlier(place - 1)) / 2;
        plucked.Add(sample);
        return sample;

        float Earlier(float at) => float.Lerp(plucked[(int)at], plucked[Math.Min((int)at + 1, plucked.Count - 1)], at % 1);
    }

    private float Crackle(float chance)
    {
        spark = Math.Abs(noise.Next()) < chance ? Math.Abs(noise.Next()) : spark * 0.97f + 1e-9f;
        return spark * noise.Next();
    }
}
