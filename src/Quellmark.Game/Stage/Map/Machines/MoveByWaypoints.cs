/*
 * Chains one linear tween per leg: StartMove heads for the next point, and the tween's completion
 * picks the following one and starts again.
 */
namespace Quellmark.Game.Stage;

/// <summary>Moves its object from point to point at a steady speed: round and round, or once to the last.</summary>
public sealed class MoveByWaypoints : Component
{
    public bool startOnAwake = true;
    public bool loop = true;
    public required float speed;
    public required Transform[] waypoints;

    private int nextPointIndex = 1;

    public void StartMove()
    {
        var goal = waypoints[nextPointIndex].Position;
        // The time is worked out from the distance still to go, so a move restarted halfway keeps
        // the same speed.
        Transform.MoveTo(goal, Vector2.Distance(Transform.Position, goal) / speed).Eased(Ease.Linear).OnComplete(OnStepComplete);
    }

    public void StopMove() => Object.KillTweens();

    protected override void OnFirstFrame()
    {
        if (waypoints.Length < 2)
        {
            Enabled = false;
            return;
        }

        Transform.Position = waypoints[0].Position;
        if (startOnAwake)
        {
            StartMove();
        }
    }

    private void OnStepComplete()
    {
        // With three points the index runs 1, 2, 0, 1. The wrap to 0 means the last point was just
        // reached, where a route that does not loop ends.
        nextPointIndex = (nextPointIndex + 1) % waypoints.Length;
        if (nextPointIndex != 0 || loop)
        {
            StartMove();
        }
        else
        {
            StopMove();
        }
    }
}
