namespace Quellmark.Bake.Audio;

/// <summary>White noise seeded by a name, so a recipe always bakes to the same samples.</summary>
internal sealed class NoiseSource(string name)
{
    private uint state = name.Aggregate(17u, (hash, letter) => hash * 31 + letter) | 1;

    /// <summary>The next sample, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
