namespace Quellmark.Game.Menus;

/// <summary>
/// How the upgrade screens print a number, each with what it counts, so that it can be held against the numbers of a stage:
/// damage and health on the scale of the floating numbers, rates a second, distances in metres of one unit each.
/// </summary>
public static class StatUnits
{
    public static string Points(float points) => $"{MathF.Round(points * BaseUnit.ShownScale):n0}";

    public static string PerSecond(float rate) => $"{rate:0.#}/S";

    public static string Seconds(float seconds) => $"{seconds:0.0#} S";

    public static string Metres(float units) => $"{units:0.#} M";

    public static string MetresPerSecond(float units) => $"{units:0.#} M/S";
}
