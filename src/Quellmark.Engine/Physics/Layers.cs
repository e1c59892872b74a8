namespace Quellmark.Engine.Physics;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}

/// <summary>Says which layers meet. Colliders whose layers do not meet neither block nor notice each other.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] rows = new LayerMask[32];

    /// <summary>Lets a layer meet some others, and so them it.</summary>
    public LayerTable Meet(int layer, params ReadOnlySpan<int> others)
    {
        rows[layer] |= LayerMask.Of(others);
        foreach (var other in others)
        {
            rows[other] |= LayerMask.Of(layer);
        }

        return this;
    }

    public LayerMask MetBy(int layer) => rows[layer];
}
