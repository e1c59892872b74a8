namespace Quellmark.Engine.Rendering;

/// <summary>
/// A place round which effects drawn under a depth thin out, so that the one figure who stands there is not lost in smoke and
/// fire: full at <see cref="Outer"/> from its centre, down to <see cref="Alpha"/> of their strength within <see cref="Inner"/>.
/// </summary>
public readonly record struct ClearSpot(Vector2 Centre, float Inner, float Outer, float Alpha, int Under)
{
    /// <summary>The spot of the scene, if any. Its figure sets it each frame and takes it away when it goes.</summary>
    public static ClearSpot? Current { get; set; }

    /// <summary>The spot that thins a system drawn at that depth, if any.</summary>
    public static ClearSpot? Thinning(int order) => Current is { } spot && order < spot.Under ? spot : null;

    /// <summary>How much of a particle's strength is left at that place.</summary>
    public float StrengthAt(Vector2 place) => Numbers.Lerp(1, Alpha, Nearness(place));

    /// <summary>How close a place is to the figure: 1 within <see cref="Inner"/>, down to 0 at <see cref="Outer"/> and beyond.</summary>
    public float Nearness(Vector2 place) => 1 - Numbers.InverseLerp(Inner, Outer, Vector2.Distance(place, Centre));
}
