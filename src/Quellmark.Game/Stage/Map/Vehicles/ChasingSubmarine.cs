namespace Quellmark.Game.Stage;

/// <summary>
/// Scenery that follows the player along the river, a few units behind. Each crash into an obstacle brings it one unit nearer;
/// the boat's stop, or anything that touches it, sends it back.
/// </summary>
public sealed class ChasingSubmarine : Component
{
    private const float FollowRate = 1.5f;

    public float defaultOffset = 7.5f;
    public float offset = 7.5f;

    public void GetCloser() => offset -= 1;

    public void Stop() => offset = defaultOffset;

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.BoatTriggerObstacle, GetCloser);
        this.RegisterListener(EventID.BoatStop, Stop);
    }

    protected override void OnFrame()
    {
        if (GameController.Instance.Player is not { } player)
        {
            return;
        }

        var goal = new Vector2(player.Transform.X - offset, Transform.Y);
        Transform.Position = Vector2.Lerp(Transform.Position, goal, Numbers.Clamp01(FollowRate * Time.Delta));
    }

    protected override void OnTriggerBegin(Collider other) => Stop();
}
