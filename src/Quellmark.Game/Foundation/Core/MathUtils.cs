namespace Quellmark.Game.Foundation;

/// <summary>The sums behind lobbed shots.</summary>
public static class MathUtils
{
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
}
