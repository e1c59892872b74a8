namespace Quellmark.Engine.Rendering;

/// <summary>The geometry of a run of points.</summary>
internal static class Polyline
{
    private const float LongestMitre = 2;

    /// <summary>From a point to the edge of a band that reaches 1 to the left of the run, with y up.</summary>
    public static Vector2 Mitre(ReadOnlySpan<Vector2> points, int index)
    {
        var isClosed = points.Length > 2 && points[0] == points[^1];
        var before = LeftOf(points[index] - points[index > 0 ? index - 1 : isClosed ? ^2 : 0]);
        var after = LeftOf(points[index < points.Length - 1 ? index + 1 : isClosed ? 1 : index] - points[index]);
        if (before == default || after == default) return before + after;
        var middle = (before + after) / 2;
        return middle / Math.Max(middle.LengthSquared(), 1 / (LongestMitre * LongestMitre));
    }

    public static float Length(ReadOnlySpan<Vector2> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++) length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    private static Vector2 LeftOf(Vector2 way) => way.LengthSquared() > 0 ? Vector2.Normalize(new(-way.Y, way.X)) : default;
}
