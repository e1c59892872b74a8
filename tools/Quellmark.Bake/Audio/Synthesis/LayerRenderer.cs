/*
 * Builds one layer of a sound as an array of samples. Render sizes the array, has Oscillate add
 * one voice or three into it, then passes it through saturation, formants and filters before Shape
 * applies the envelope. Curves are read at i / sweep, so 1 marks the end of the sweep, and a
 * longer array reads beyond it. The voices draw in turn from one NoiseSource, so changing the
 * order or number of draws changes the baked samples.
 */
namespace Quellmark.Bake.Audio;

/// <summary>Turns a layer into samples: oscillator, drive, filters, then the envelope. The result peaks at 1.</summary>
internal static class LayerRenderer
{
    private const int SamplesPerUpdate = 8;
    private const float LoopOverlap = 0.1f;
    private const float VibratoOnset = 0.3f;
    private const float RoughnessRate = 90;
    private const float FormantResonance = 7;
    /// <summary>
    /// Signs alternate because neighbouring bands are in opposite phase between their peaks and
    /// would cancel there. Speak needs a gain here for each formant curve.
    /// </summary>
    private static readonly float[] FormantGains = [1, -1.3f, 1.1f];

    public static float[] Render(Layer layer, float pitchScale, float held, NoiseSource noise)
    {
        var seconds = layer.Sustain switch
        {
            Sustain.WhileHeld => held + layer.Seconds,
            Sustain.WholeLoop => held + LoopOverlap,
            _ => layer.Seconds,
        };
        var samples = new float[Signal.Samples(seconds)];
        // A loop without its own sweep time spans only the held part, so the overlap lies past 1.
        var sweep = Signal.Samples(layer.Sweep > 0 ? layer.Sweep : layer.Sustain == Sustain.WholeLoop ? held : seconds);

        Oscillate(samples, layer, pitchScale, sweep, noise, phase: 0);
        if (layer.Detune > 0)
        {
            // The unequal offsets and separate phases keep the three voices from beating evenly or
            // starting in step.
            Oscillate(samples, layer, pitchScale * Pitch.Ratio(layer.Detune), sweep, noise, phase: 0.21f);
            Oscillate(samples, layer, pitchScale * Pitch.Ratio(-0.83f * layer.Detune), sweep, noise, phase: 0.87f);
        }
        if (layer.Drive > 0) Signal.Saturate(samples, layer.Drive);
        if (layer.Formants.Length > 0) samples = Speak(samples, layer.Formants, sweep);
        Sweep(samples, layer.HighPass, layer.Resonance, sweep, Vector3.UnitZ);
        Sweep(samples, layer.BandPass, layer.Resonance, sweep, Vector3.UnitY);
        Sweep(samples, layer.LowPass, layer.Resonance, sweep, Vector3.UnitX);
        Shape(samples, layer, held);
        Signal.Normalize(samples);
        return samples;
    }

    private static void Oscillate(float[] samples, Layer layer, float pitchScale, float sweep, NoiseSource noise, float phase)
    {
        var oscillator = new Oscillator(layer.Wave, noise, phase);
        var (ratio, index) = layer.Modulation;
        float step = 0, depth = 0, wander = 0, modulator = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerUpdate == 0)
            {
                var time = (float)i / Signal.Rate;
                // The chance is 90 * 8 / 32000 = 0.0225 per update, and 4000 updates a second give
                // about 90 new pitch offsets.
                if (Math.Abs(noise.Next()) < RoughnessRate * SamplesPerUpdate / Signal.Rate)
                    wander = noise.Next() * layer.Roughness;
                // A player lets the vibrato grow on a held note, which keeps short notes in tune.
                var onset = layer.Sustain == Sustain.WhileHeld ? Math.Min(time / VibratoOnset, 1) : 1;
                var vibrato = onset * layer.Vibrato.Semitones * MathF.Sin(MathF.Tau * layer.Vibrato.Rate * time);
                var hertz = layer.Frequency.At(i / sweep) * pitchScale * Pitch.Ratio(vibrato + wander);
                step = Math.Min(hertz, Signal.HighestFrequency) / Signal.Rate;
                // Dividing by Tau turns radians into the cycles that Next expects. The depth falls
                // to e^-2, about 0.14, by the end of the sweep, but stays constant in a loop so
                // that both ends match.
                depth = index / MathF.Tau * (layer.Sustain == Sustain.WholeLoop ? 1 : MathF.Exp(-2 * i / sweep));
            }
            modulator = (modulator + step * ratio) % 1;
            samples[i] += oscillator.Next(step, index > 0 ? depth * MathF.Sin(MathF.Tau * modulator) : 0);
        }
    }

    private static float[] Speak(float[] voice, Curve[] formants, float sweep)
    {
        var spoken = new float[voice.Length];
        for (var formant = 0; formant < formants.Length; formant++)
        {
            // Each formant filters its own copy, so the bands add up side by side instead of
            // thinning one another.
            float[] band = [.. voice];
            Sweep(band, formants[formant], FormantResonance, sweep, Vector3.UnitY);
            Signal.Add(spoken, band, 0, FormantGains[formant]);
        }
        return spoken;
    }

    private static void Sweep(float[] samples, Curve? cutoff, float resonance, float sweep, Vector3 lowBandHigh)
    {
        if (cutoff is null) return;
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            // A new filter has all-zero coefficients, so the tuning at i = 0 must come before the
            // first Next. Later tunings keep the filter's memory.
            if (i % SamplesPerUpdate == 0) filter.Tune(cutoff.At(i / sweep), resonance);
            var (low, band, high) = filter.Next(samples[i]);
            samples[i] = low * lowBandHigh.X + band * lowBandHigh.Y + high * lowBandHigh.Z;
        }
    }

    private static void Shape(float[] samples, Layer layer, float held)
    {
        var to = 0f;
        for (var start = 0; start < samples.Length; start += SamplesPerUpdate)
        {
            var count = Math.Min(SamplesPerUpdate, samples.Length - start);
            var time = (float)(start + count) / Signal.Rate;
            var from = to;
            var dip = layer.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * layer.Tremolo.Rate * time));
            to = Envelope(layer, time, held) * (1 - dip);
            // The gain slides from the last step's value to this one's, which avoids audible
            // stairs. It starts from 0, so the first sample is silent.
            for (var i = 0; i < count; i++) samples[start + i] *= from + (to - from) * i / count;
        }
    }

    private static float Envelope(Layer layer, float time, float held)
    {
        if (layer.Sustain == Sustain.WholeLoop)
        {
            // The two ends overlap at the seam. Unrelated noise adds up in power, a tone in amplitude.
            var overlap = Math.Clamp(Math.Min(time, held + LoopOverlap - time) / LoopOverlap, 0, 1);
            return layer.Wave is Waveform.Noise or Waveform.Crackle || layer.Roughness > 0 ? MathF.Sqrt(overlap) : overlap;
        }
        // Time is taken at the end of a step and is above 0, so an attack of 0 divides to infinity
        // and Min makes it 1.
        var rise = Math.Min(time / layer.Attack, 1);
        if (layer.Sustain == Sustain.WhileHeld)
            return rise * float.Lerp(layer.HeldLevel, 1, MathF.Exp(-2 * time / layer.Sweep)) * Dying(time - held, layer.Seconds);
        // The cap leaves at least a millisecond to fall in. With Attack 0.5 and Seconds 0.3, the
        // fall starts at 0.299, before the rise is complete.
        var peakEnd = Math.Min(layer.Attack + layer.Hold, layer.Seconds - 0.001f);
        return rise * Dying(time - peakEnd, layer.Seconds - peakEnd);

        // A negative since clamps to 1, so nothing fades early. Halfway through, a Fall of 1 gives
        // 0.5 and a Fall of 2 gives 0.25.
        float Dying(float since, float seconds) => MathF.Pow(Math.Clamp(1 - since / seconds, 0, 1), layer.Fall);
    }
}
