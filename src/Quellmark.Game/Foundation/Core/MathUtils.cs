namespace Quellmark.Game.Foundation;

/// <summary>The sums behind lobbed shots, and quick approximations of the sine and cosine.</summary>
public static class MathUtils
{
    public const float DOUBLE_PI = 2 * MathF.PI;
    public const float HALF_PI = MathF.PI / 2;

    // A parabola through the sine's zeros and peaks, then pulled towards the curve; off by about a thousandth at most.
    private const float Linear = 4 / MathF.PI;
    private const float Square = 4 / (MathF.PI * MathF.PI);
    private const float Refinement = 0.225f;

    /// <summary>
    /// The speed at which a shot fired <paramref name="angle"/> radians above the horizontal lands at that distance, starting
    /// <paramref name="yOffset"/> above its target. A target straight above or below needs no speed.
    /// </summary>
    public static float CalculateLaunchSpeed(float distance, float yOffset, float gravity, float angle)
    {
        if (distance == 0) return 0;
        var (sin, cos) = MathF.SinCos(angle);
        // No speed reaches a target above the line of fire: aim at level ground under it instead.
        var drop = distance * sin + yOffset * cos;
        return distance * MathF.Sqrt(gravity / (2 * cos * (drop > 0 ? drop : distance * sin)));
    }

    /// <summary>What is left of a vector without its part along a unit normal.</summary>
    public static Vector2 ProjectVectorOnPlane(Vector2 planeNormal, Vector2 vector) =>
        vector - planeNormal * Vector2.Dot(vector, planeNormal);

    /// <summary>The sine of an angle within one turn either side of zero.</summary>
    public static float FastSin(float x) => Approximate(Wrap(x));

    /// <summary>The cosine of an angle within one turn either side of zero.</summary>
    public static float FastCos(float x)
    {
        var shifted = Wrap(x) + HALF_PI;
        return Approximate(shifted > MathF.PI ? shifted - DOUBLE_PI : shifted);
    }

    private static float Wrap(float x) => x < -MathF.PI ? x + DOUBLE_PI : x > MathF.PI ? x - DOUBLE_PI : x;

    private static float Approximate(float x)
    {
        var y = x < 0 ? Linear * x + Square * x * x : Linear * x - Square * x * x;
        return y + Refinement * (y * MathF.Abs(y) - y);
    }
}
