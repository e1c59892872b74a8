namespace Quellmark.Engine.Rendering;

/// <summary>
/// A haze over all that the world draws at some depths, which washes it part of the way toward one grey: those things are a
/// step duller, and what stands among them unveiled is seen first. Light that is added is left as it is.
/// </summary>
/// <param name="From">The first depth veiled.</param>
/// <param name="To">The first depth past them.</param>
/// <param name="Grey">The value they are washed toward, from 0 for black to 1 for white: that of what lies behind them.</param>
/// <param name="Amount">How far, from 0 for not at all to 1 for wholly.</param>
public readonly record struct Veil(int From, int To, float Grey, float Amount)
{
    /// <summary>The veil of the scene, if any. Whoever lays it takes it away when the scene goes.</summary>
    public static Veil? Current { get; set; }

    /// <summary>The veil over what is drawn at that depth, if any.</summary>
    public static Veil? Over(int order) => Current is { } veil && order >= veil.From && order < veil.To ? veil : null;

    /// <summary>
    /// The paint that draws as the given one would, washed toward <see cref="Grey"/>. The wash toward white that a paint has
    /// is the only way to lift a colour, so the grey is made of a share of white and a dimming of the rest.
    /// </summary>
    public Paint On(Paint paint)
    {
        if (paint.Additive || Amount <= 0) return paint;
        var flash = (1 - Amount) * paint.Flash + Amount * Grey;
        var dimming = flash >= 1 ? 0 : (1 - Amount) * (1 - paint.Flash) / (1 - flash);
        var color = paint.Color * new Color(dimming, dimming, dimming);
        return paint with { Color = color, Flash = flash };
    }
}
