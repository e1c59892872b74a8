namespace Quellmark.Engine.Scenes;

/// <summary>
/// An orientation: a turn in degrees within a frame that may be mirrored, which is how units face left. A mirrored frame's
/// right axis points left, while its up axis still points up.
/// </summary>
public readonly record struct Rotation(float Angle, bool Mirrored = false)
{
    public Vector2 Right => Apply(Vector2.UnitX);

    public Vector2 Up => Apply(Vector2.UnitY);

    /// <summary>The rotation whose right axis points along a direction.</summary>
    public static Rotation Along(Vector2 direction, bool mirrored = false) =>
        new((mirrored ? direction with { X = -direction.X } : direction).Angle(), mirrored);

    public Vector2 Apply(Vector2 vector) => vector.Rotated(Angle) * new Vector2(Mirrored ? -1 : 1, 1);

    /// <summary>Turned further about its own axis.</summary>
    public Rotation Turned(float angle) => this with { Angle = Angle + angle };

    internal Rotation Within(Rotation parent) => new(Angle + (Mirrored ? -parent.Angle : parent.Angle), Mirrored ^ parent.Mirrored);

    internal Rotation RelativeTo(Rotation parent)
    {
        var mirrored = Mirrored ^ parent.Mirrored;
        return new Rotation(Angle - (mirrored ? -parent.Angle : parent.Angle), mirrored);
    }
}
