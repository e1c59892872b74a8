namespace Quellmark.Engine.Widgets;

/// <summary>A window on the world, showing what a camera sees.</summary>
public sealed class CameraView(Camera camera) : Widget
{
    protected override void Draw(DrawList list, Rect bounds, Color tint) => list.View(camera, bounds);
}
