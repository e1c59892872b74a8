namespace Quellmark.Engine.Rendering;

/// <summary>The space that everything is finally drawn in, from its top left with y down. The window scales it to fit.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Rect Area = new(0, 0, Width, Height);
}
