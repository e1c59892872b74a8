namespace Quellmark.Engine.Widgets;

/// <summary>A point of a rectangle, as shares of its width and height from the top left.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Anchor Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);

    /// <summary>How far the point lies from the top left of a rectangle of that size.</summary>
    public Vector2 Of(Vector2 size) => new Vector2(X, Y) * size;
}
