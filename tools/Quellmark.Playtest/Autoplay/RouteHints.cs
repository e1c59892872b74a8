namespace Quellmark.Playtest;

/// <summary>
/// Places for the autoplayer to pass in turn, in the stages where heading for the nearest sensor leads it astray.
/// </summary>
internal static class RouteHints
{
    /// <summary>By stage, the points on floors: <c>["2.3"] = [new(40, 2), new(31, 6.5f)]</c>.</summary>
    private static readonly Dictionary<string, Vector2[]> ByStage = [];

    public static Vector2[] For(string stageId) => ByStage.GetValueOrDefault(stageId, []);
}
