namespace Quellmark.Game.Stage;

/// <summary>
/// A hanging bar, or a floor on a route, whose motor labours while the hero rides it. His own footing carries him along.
/// He must not be made its child: shots, pickups and sensors know him by his root object.
/// </summary>
public sealed class AutoMoveBar : Component
{
    private readonly AudioSource motor = new() { Clip = AudioClip.Named("sfx_elevator_move"), Loop = true };

    protected override void OnCreated() => Object.Add(motor);

    protected override void OnCollisionBegin(Collider other)
    {
        if (other.BelongsTo(StaticValue.TAG_PLAYER))
        {
            motor.Play();
        }
    }

    protected override void OnCollisionEnd(Collider other)
    {
        if (other.BelongsTo(StaticValue.TAG_PLAYER))
        {
            motor.Stop();
        }
    }
}
