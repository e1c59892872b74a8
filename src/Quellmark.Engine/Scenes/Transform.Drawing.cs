namespace Quellmark.Engine.Scenes;

public sealed partial class Transform
{
    /// <summary>How far from its position, in the world, the object is drawn: a body is shown between its physics steps.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>Where the object is seen, which is what a camera should follow.</summary>
    public Vector2 DrawnPosition => Position + InheritedDrawOffset;

    public Matrix3x2 DrawnMatrix => Matrix with { Translation = DrawnPosition };

    private Vector2 InheritedDrawOffset => DrawOffset == default && Parent is { } parent ? parent.InheritedDrawOffset : DrawOffset;
}
