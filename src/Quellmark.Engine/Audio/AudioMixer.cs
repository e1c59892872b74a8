namespace Quellmark.Engine.Audio;

/// <summary>Groups of sources, each with one level, found by the name of that level.</summary>
public sealed class AudioMixer(params string[] parameters)
{
    private readonly Dictionary<string, MixerGroup> groups = parameters.ToDictionary(name => name, _ => new MixerGroup());

    public MixerGroup this[string parameter] => groups[parameter];
}

/// <summary>A level shared by several sources. Changing it also changes whatever they are playing.</summary>
public sealed class MixerGroup
{
    public float Decibels { get; set; }

    internal float Gain => Loudness.Gain(Decibels);
}

internal static class Loudness
{
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
}
