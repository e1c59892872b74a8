namespace Quellmark.Game.Stage;

/// <summary>What a route marker asks of whoever follows the route.</summary>
public enum WaypointAction
{
    Move = 0,
    Camp = 1,
    Jump = 2,
    Crouch = 3,
    CrouchMoveForward = 4,
    JumpForward = 5,
}

/// <summary>A marker on a route. The floors that follow routes only pass by it, whatever it asks.</summary>
public sealed class Waypoint : Component
{
    public WaypointAction action = WaypointAction.Move;
}
