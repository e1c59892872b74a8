namespace Quellmark.Engine.Tweening;

/// <summary>How a change gathers and loses speed.</summary>
public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InCubic, OutCubic, InOutSine, InBack, OutBack, OutBounce }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How much of the change is made when a share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? Ease.InQuad.At(2 * t) / 2 : 1 - Ease.InQuad.At(2 - 2 * t) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - MathF.Abs(float.CosPi(2.5f * t * MathF.Sqrt(t))) * (1 - t) * (1 - t),
        _ => t,
    };
}
