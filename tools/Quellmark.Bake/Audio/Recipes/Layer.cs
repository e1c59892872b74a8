/*
 * Parses a recipe line into the settings of one layer, which stay fixed afterwards. The
 * constructor reads the words by position, wave, pitch and length, then the options by name, and
 * finally has the line refuse anything unread. Patch.Render uses the result to repeat, tune and
 * mix the layer, while LayerRenderer makes the samples.
 */
namespace Quellmark.Bake.Audio;

/// <summary>The shape of a layer's oscillator, named by the first word of its recipe line.</summary>
internal enum Waveform { Sine, Tri, Saw, Square, Pulse, Metal, Pluck, Noise, Crackle }

/// <summary>How a layer's length is meant: a sound that dies away, a held note's release, or a drone that fills a loop.</summary>
internal enum Sustain { None, WhileHeld, WholeLoop }

/// <summary>One oscillator with its filters and envelope: a line of a recipe. docs/sound.md explains each option.</summary>
internal sealed class Layer
{
    public Layer(RecipeLine line)
    {
        // The cast to a nullable type lets an unknown word give null; otherwise the default would
        // be Sine.
        Wave = Enum.GetValues<Waveform>().Cast<Waveform?>().FirstOrDefault(w => $"{w}".ToLowerInvariant() == line.Words[0])
            ?? throw line.Error($"unknown wave '{line.Words[0]}'");
        var word = 1;
        // Noise is written without a pitch, so its length is already the second word; "1" stands
        // in as a constant curve.
        var pitch = Wave == Waveform.Noise ? "1" : line.Word(word++, "the pitch");
        // After a star the points are multiples of the note's frequency: *2 under a 440 Hz note
        // gives 880.
        FollowsNote = pitch[0] == '*';
        Frequency = Curve.Parse(line, pitch.TrimStart('*'));

        var length = line.Word(word++, "the length");
        Sustain = length == "loop" ? Sustain.WholeLoop : length[0] == '+' ? Sustain.WhileHeld : Sustain.None;
        // The number format accepts a leading plus, so "+0.3" reads as 0.3 without trimming.
        Seconds = Sustain == Sustain.WholeLoop ? 0 : line.ToNumber(length, 0.002f, 10);

        Volume = line.Number("vol", 1, 0.001f);
        Start = line.Number("at", 0);
        Attack = line.Number("attack", 0.001f, 0.0001f);
        Hold = line.Number("hold", 0);
        Fall = line.Number("fall", 3, 0.1f);
        HeldLevel = line.Number("sustain", 1, 0, 1);
        // The fallback is not checked against the minimum, so 0 is possible only when the option
        // is absent.
        Sweep = line.Number("sweep", Sustain == Sustain.WhileHeld ? 0.2f : 0, 0.001f);
        (LowPass, HighPass, BandPass) = (Curve.Option(line, "lp"), Curve.Option(line, "hp"), Curve.Option(line, "bp"));
        Resonance = line.Number("q", 0.8f, 0.1f);
        Formants = line.Text("say") is { } sounds ? Vowels.Parse(line, sounds) : [];
        (Vibrato, Tremolo, Modulation) = (line.Pair("vib"), line.Pair("trem"), line.Pair("fm"));
        Detune = line.Number("detune", 0);
        Roughness = line.Number("rough", 0);
        Drive = line.Number("drive", 0);

        Steps = [.. (line.Text("steps") ?? "0").Split(',').Select(step => line.ToNumber(step, -48, 48))];
        // Strikes default to one for each step. With more, Patch.Render starts the steps again:
        // steps=0,4,7 times=5 plays 0, 4, 7, 0, 4.
        Strikes = (int)line.Number("times", Steps.Length, 1);
        // Strikes start this many seconds apart, so by default the third comes 0.16 after the
        // first.
        Interval = line.Number("every", 0.08f);
        // Applied as a power of the strike's index: 0.5 gives volumes of 1, 0.5 and 0.25.
        Fade = line.Number("fade", 1);
        // This has to stay last, since an option not yet read counts as unknown.
        line.Finish(word);
    }

    public Waveform Wave { get; }
    public Curve Frequency { get; }
    public bool FollowsNote { get; }
    public Sustain Sustain { get; }
    public float Seconds { get; }

    public float Volume { get; }
    public float Start { get; }
    public float Attack { get; }
    public float Hold { get; }
    public float Fall { get; }
    public float HeldLevel { get; }
    public float Sweep { get; }

    public Curve? LowPass { get; }
    public Curve? HighPass { get; }
    public Curve? BandPass { get; }
    public float Resonance { get; }
    public Curve[] Formants { get; }

    public (float Rate, float Semitones) Vibrato { get; }
    public (float Rate, float Depth) Tremolo { get; }
    public (float Ratio, float Index) Modulation { get; }
    public float Detune { get; }
    public float Roughness { get; }
    public float Drive { get; }

    public float[] Steps { get; }
    public int Strikes { get; }
    public float Interval { get; }
    public float Fade { get; }
}
