namespace Quellmark.Playtest;

/// <summary>Places as reports give them, which is how a layout writes them.</summary>
public static class Words
{
    public static string Of(float number) => $"{MathF.Round(number, 1) + 0}";

    public static string Of(Vector2 point) => $"{Of(point.X)},{Of(point.Y)}";
}
