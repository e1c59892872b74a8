namespace Quellmark.Game.Menus;

/// <summary>A rocket that hops clear of the gun and then flies, straight unless it has been given a target.</summary>
public sealed class BulletPreviewRocketChaser : PooledBulletPreview<BulletPreviewRocketChaser>
{
    private const float TurnSpeed = 10;

    private readonly RocketFlight flight = new(TurnSpeed);
    private Transform? target;

    public void Active(Transform start, Vector2 readyPosition, float speed, SceneObject parent)
    {
        target = null;
        flight.Begin(start.Position, readyPosition);
        Active(start, speed, parent);
    }

    public void Focus(Transform aimAt) => target = aimAt;

    protected override void Move() => flight.Move(Transform, moveSpeed, target);
}
