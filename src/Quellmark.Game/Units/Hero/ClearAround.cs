namespace Quellmark.Game.Units;

/// <summary>
/// Thins the smoke, fire and blasts round the hero, which lie under him, so that he stands out from a calm patch even when a
/// blast goes off at his feet. Beyond a step from him they are as strong as ever.
/// </summary>
public sealed class ClearAround(Transform chest) : Component
{
    /// <summary>Within this of his chest, which takes in all of him, they keep only <see cref="Left"/> of their strength.</summary>
    public const float Inner = 0.8f, Outer = 2f, Left = 0.25f;

    /// <summary>
    /// Only what is drawn at the effects' depth or below is thinned: his own effects just under him, and what hurts him over
    /// him, keep their strength.
    /// </summary>
    public const int ThinnedUnder = DrawOrder.Effects + 1;

    protected override void OnLateFrame() =>
        ClearSpot.Current = new ClearSpot(chest.Position, Inner, Outer, Left, Under: ThinnedUnder);

    protected override void OnDisabled() => ClearSpot.Current = null;
}
