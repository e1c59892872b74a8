namespace Quellmark.Engine.Rendering;

/// <summary>A corner of a free-form quad or triangle.</summary>
/// <param name="Share">The point of the sprite that it shows: (0, 0) is the top left, (1, 1) the bottom right.</param>
public readonly record struct Corner(Vector2 Position, Vector2 Share, Color Color)
{
    public Corner(Vector2 position, Vector2 share) : this(position, share, Color.White) { }

    public Corner(Vector2 position, Color color) : this(position, default, color) { }
}
