namespace Quellmark.Game.Stage;

/// <summary>Scenery that slides against the camera's travel, at a speed of its own, for as long as the hero is moving.</summary>
public abstract class Paralax : Component
{
    private const float SettlingSeconds = 0.5f, LeastTravel = 0.02f;

    private float lastCameraX;

    private static float CameraX => Camera.Main?.Transform.X ?? 0;

    /// <param name="seconds">The frame's time, negative when the camera went right.</param>
    protected abstract void Slide(float seconds);

    protected override void OnFirstFrame() => Delay(SettlingSeconds, () => lastCameraX = CameraX);

    protected override void OnFrame()
    {
        var travel = CameraX - lastCameraX;
        if (GameController.Instance.Player.OrNone() is { IsMoving: true } && Math.Abs(travel) > LeastTravel)
        {
            lastCameraX = CameraX;
            Slide(-Math.Sign(travel) * Time.Delta);
        }
    }
}

/// <summary>Three rows of sprites, which wrap round between the ends of a strip. Speeds are in units a second.</summary>
public sealed class ParalaxObject : Paralax
{
    public float nearSpeed, middleSpeed, farSpeed;

    /// <summary>The strip's right and left ends.</summary>
    public required Transform startPoint, endPoint;
    public Transform[] nearObjects = [], middleObjects = [], farObjects = [];

    protected override void OnFirstFrame()
    {
        Enabled = nearObjects.Length > 0 || farObjects.Length > 0;
        base.OnFirstFrame();
    }

    protected override void Slide(float seconds)
    {
        Slide(nearObjects, nearSpeed * seconds);
        Slide(middleObjects, middleSpeed * seconds);
        Slide(farObjects, farSpeed * seconds);
    }

    private void Slide(Transform[] row, float step)
    {
        foreach (var sprite in row)
            sprite.X = sprite.X < endPoint.X ? startPoint.X : sprite.X > startPoint.X ? endPoint.X : sprite.X + step;
    }
}

/// <summary>One surface whose picture slides. The speed is in tiles a second.</summary>
public sealed class ParalaxUV : Paralax
{
    public float speed;
    public required ScenerySurface render;

    protected override void Slide(float seconds) => render.Material.Offset += new Vector2(speed * seconds, 0);
}
