namespace Quellmark.Engine.Rendering;

/// <summary>How something is coloured as it is drawn. A plain <see cref="Color"/> converts to one.</summary>
/// <param name="Color">Multiplies the picture.</param>
/// <param name="Flash">From 0 to 1: how far the result is washed towards white.</param>
/// <param name="Additive">Adds light instead of covering what is behind.</param>
public readonly record struct Paint(Color Color, float Flash = 0, bool Additive = false)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>Premultiplied, red in the low byte. Light has no alpha, so it needs no blend mode of its own.</summary>
    internal uint Packed
    {
        get
        {
            var rgba = Vector4.Clamp(new Vector4(Color.R, Color.G, Color.B, Color.A), Vector4.Zero, Vector4.One);
            var bytes = rgba with { W = Additive ? 0 : 1 } * (rgba.W * 255) + new Vector4(0.5f);
            return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
        }
    }

    public Paint Tinted(Color tint) => this with { Color = Color * tint };
}
