/*
 * Keeps the markers that move with the camera and finds places for enemies to enter. Each marker
 * is a child of the camera, made when first read, and InitMargin places them all from horzExtent
 * and vertExtent, so those must be set first, as SetCameraSize does. The ground spawn points are
 * not markers: each check works its point out afresh from the view's edge.
 */
namespace Quellmark.Game.Stage;

// The places that travel with the view: its edges, and where enemies come from.
public sealed partial class CameraFollow
{
    private const float SpawnDistance = 2;
    private const float GroundProbeDepth = 3;

    /// <summary>Where helicopters hover in turn, as shares of the view's half width and half height.</summary>
    private static readonly Vector2[] PatrolShares = [new(0.5f, 0.5f), new(-0.45f, 0.55f), new(0.1f, 0.42f), new(0.62f, 0.56f), new(-0.2f, 0.45f)];

    public Vector2 pointGroundSpawnLeft;
    public Vector2 pointGroundSpawnRight;

    public Transform left => field ??= Marker("left");
    public Transform right => field ??= Marker("right");
    public Transform top => field ??= Marker("top");
    public Transform bottom => field ??= Marker("bottom");
    public Transform pointAirSpawnLeft => field ??= Marker("air spawn left");
    public Transform pointAirSpawnRight => field ??= Marker("air spawn right");
    public Transform[] patrolPoints => field ??= Array.ConvertAll(PatrolShares, _ => Marker("patrol"));

    public void InitMargin()
    {
        (top.LocalPosition, bottom.LocalPosition) = (new Vector2(0, vertExtent), new Vector2(0, -vertExtent));
        (right.LocalPosition, left.LocalPosition) = (new Vector2(horzExtent, 0), new Vector2(-horzExtent, 0));
        // Outside the view by SpawnDistance, and below its top by as much: with a half height of
        // 4, that is 2 above the middle.
        pointAirSpawnLeft.LocalPosition = new Vector2(-horzExtent - SpawnDistance, vertExtent - SpawnDistance);
        pointAirSpawnRight.LocalPosition = new Vector2(horzExtent + SpawnDistance, vertExtent - SpawnDistance);
        for (var i = 0; i < PatrolShares.Length; i++)
        {
            patrolPoints[i].LocalPosition = PatrolShares[i] * new Vector2(horzExtent, vertExtent);
        }
    }

    /// <summary>Moves a helicopter's place in the round on by one, and gives that point.</summary>
    public Vector2 GetNextDestination(ref int indexMove) => patrolPoints[indexMove = (indexMove + 1) % patrolPoints.Length].Position;

    /// <summary>
    /// The point is written even when the answer is false, so read it only after true.
    /// </summary>
    public bool IsCanSpawnGroundEnemyFromLeft() => HasRoomBeside(left.Position, -SpawnDistance, out pointGroundSpawnLeft);

    public bool IsCanSpawnGroundEnemyFromRight() => HasRoomBeside(right.Position, SpawnDistance, out pointGroundSpawnRight);

    /// <summary>
    /// Needs a clear line from the point to the view's edge, and ground under the point. The probe
    /// starts at the view's middle height: with the floor framed 1.9 below that, ground up to 1.1
    /// lower still counts.
    /// </summary>
    private static bool HasRoomBeside(Vector2 edge, float offset, out Vector2 point)
    {
        point = edge + new Vector2(offset, 0);
        return Cast.Line(point, edge, CollisionLayers.Walls) is null
            && Cast.Line(point, point - new Vector2(0, GroundProbeDepth), CollisionLayers.Walls) is not null;
    }

    private Transform Marker(string name) => Object.AddChild(name).Transform;
}
