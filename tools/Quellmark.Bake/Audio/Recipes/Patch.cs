namespace Quellmark.Bake.Audio;

/// <summary>A named stack of layers: the body of an effect or of an instrument.</summary>
internal sealed class Patch
{
    private readonly List<Layer> layers = [];
    private readonly float drive;
    private readonly float lowPass;

    private Patch(RecipeLine header)
    {
        (Header, Text) = (header, header.Content);
        Name = header.Word(0, "the name");
        drive = header.Number("drive", 0);
        lowPass = header.Number("lp", 0, 20, Signal.HighestFrequency);
    }

    public string Name { get; }

    /// <summary>All that was written for it, to tell when it has changed.</summary>
    public string Text { get; private set; }

    /// <summary>The line that names the patch; the effect or instrument reads its remaining options.</summary>
    public RecipeLine Header { get; }

    public static List<Patch> ParseAll(string file, string text)
    {
        List<Patch> patches = [];
        foreach (var line in RecipeLine.Split(file, text))
        {
            line.Word(0, "a name or a wave");
            if (!line.IsIndented) patches.Add(new Patch(line));
            else if (patches.Count > 0) patches[^1].Add(line);
            else throw line.Error("a layer needs a name above it");
        }
        foreach (var patch in patches)
        {
            if (patch.layers.Count == 0) throw patch.Header.Error($"'{patch.Name}' has no layers");
            if (patches.First(other => other.Name == patch.Name) != patch)
                throw patch.Header.Error($"'{patch.Name}' is defined twice");
        }
        return patches;
    }

    public bool Has(Sustain sustain) => layers.Exists(layer => layer.Sustain == sustain);

    /// <summary>Sounds the patch as a note held for so long; for a looping effect that is the length of the loop.</summary>
    public float[] Render(float noteHertz, float heldSeconds)
    {
        float[] mix = [];
        var noise = new NoiseSource(Name);
        foreach (var layer in layers)
        {
            for (var strike = 0; strike < layer.Strikes; strike++)
            {
                var scale = Pitch.Ratio(layer.Steps[strike % layer.Steps.Length]) * (layer.FollowsNote ? noteHertz : 1);
                var samples = LayerRenderer.Render(layer, scale, heldSeconds, noise);
                var start = Signal.Samples(layer.Start + strike * layer.Interval);
                Array.Resize(ref mix, Math.Max(mix.Length, start + samples.Length));
                Signal.Add(mix, samples, start, layer.Volume * MathF.Pow(layer.Fade, strike));
            }
        }
        if (drive > 0) Signal.Saturate(mix, drive);
        if (lowPass > 0) Filter.LowPassed(mix, lowPass);
        return mix;
    }

    private void Add(RecipeLine line)
    {
        layers.Add(new Layer(line));
        Text += $"\n{line.Content}";
    }
}
