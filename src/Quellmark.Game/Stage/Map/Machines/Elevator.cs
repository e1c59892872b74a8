/*
 * Carries a cabin on a single ride in three stages. Fire raises the side walls and, after a
 * second's delay, sets isMoving. From then on OnFrame slides baseElevator until SlideTo reports
 * arrival, lowers the walls and disables the component, so the ride is not repeated.
 */
namespace Quellmark.Game.Stage;

/// <summary>A cabin that shuts the hero in, takes him to one place and stays there.</summary>
public sealed class Elevator : TriggerPoint
{
    private const float BoardingSeconds = 1;

    public required Transform destination;
    public required Collider top;
    public required SceneObject baseElevator;
    public required Collider[] sideColliders;
    public float moveSpeed = 1;

    private readonly AudioSource motor = new() { Clip = AudioClip.Named("sfx_elevator_move"), Loop = true };

    public bool isMoving { get; private set; }

    public void ActiveSideColliders(bool isActive) => Array.ForEach(sideColliders, side => side.Object.Shown = isActive);

    protected override void OnCreated()
    {
        Object.Add(motor);
        ActiveSideColliders(false);
    }

    protected override void Fire()
    {
        top.Enabled = false;
        ActiveSideColliders(true);
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_DOOR_CLOSE);
        Delay(BoardingSeconds, () =>
        {
            isMoving = true;
            motor.Play();
        });
    }

    protected override void OnFrame()
    {
        // The flag is tested first, because SlideTo moves the cabin as well as reporting. It goes
        // by height with a tolerance of 0.1, so a destination level with the cabin would be
        // reached in one jump.
        if (isMoving && baseElevator.Transform.SlideTo(destination.Position, moveSpeed))
        {
            (isMoving, Enabled) = (false, false);
            ActiveSideColliders(false);
            motor.Stop();
            SoundManager.Instance.PlaySfx("sfx_elevator_stop");
        }
    }
}
