/*
 * Steps a platform towards one stop each frame and, once it reaches or passes that stop's height,
 * sets it exactly there, turns the direction round and holds it until the departure time.
 */
namespace Quellmark.Game.Stage;

/// <summary>A platform that shuttles between two stops for ever, and waits at each.</summary>
public sealed class AutomaticElevator : Component
{
    public required SceneObject elevator;
    public required Transform botPoint;
    public required Transform topPoint;
    public bool isMovingDown;
    public float speed = 2.5f;
    public float waitTime = 1.5f;
    public bool isMoving = true;

    private float departure;

    protected override void OnFrame()
    {
        isMoving |= Time.Now >= departure;
        if (!isMoving)
        {
            return;
        }

        var (platform, stop) = (elevator.Transform, isMovingDown ? botPoint.Position : topPoint.Position);
        // Height alone decides arrival, so topPoint must lie above botPoint. A platform that
        // starts beyond its stop counts as arrived and is put back on it.
        if (isMovingDown ? platform.Y > stop.Y : platform.Y < stop.Y)
        {
            platform.Position = platform.Position.MovedTowards(stop, speed * Time.Delta);
            return;
        }

        (isMovingDown, isMoving, platform.Position, departure) = (!isMovingDown, false, stop, Time.Now + waitTime);
        if (CameraFollow.Instance.View.Contains(stop))
        {
            SoundManager.Instance.PlaySfx("sfx_elevator_stop");
        }
    }
}
