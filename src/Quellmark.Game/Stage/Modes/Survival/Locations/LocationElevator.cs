/*
 * Creates the whole queue on board at the top, as children of the cage, so that moving the cage
 * carries them down. They stay restrained until it stops, then are unparented and released before
 * it climbs. The base class keeps the location busy until the climb ends.
 */
namespace Quellmark.Game.Stage;

/// <summary>A cage that brings its whole queue down from above the view, lets them out together, and rises again.</summary>
public sealed class LocationElevator : BaseSpawnLocation
{
    public const float Drop = 7.5f;

    private const float HalfFloor = 1.5f;
    private const float DescentSeconds = 3, RestSeconds = 2, AscentSeconds = 2;

    protected override IEnumerable<Wait> BringIn()
    {
        // The starting height is kept so that the climb returns to it; otherwise each later
        // descent would end lower.
        var (top, riders) = (Transform.Y, spawnUnits.ConvertAll(Board));
        Transform.MoveYTo(top - Drop, DescentSeconds);
        yield return Wait.Seconds(DescentSeconds);

        SoundManager.Instance.PlaySfx("sfx_elevator_stop");
        foreach (var rider in riders)
        {
            rider.Object.SetParent(null);
            rider.Release();
        }

        yield return Wait.Seconds(RestSeconds);
        Transform.MoveYTo(top, AscentSeconds);
        yield return Wait.Seconds(AscentSeconds);
    }

    private BaseEnemy Board(SurvivalEnemy kind)
    {
        var rider = Create(kind, SpawnPoint + new Vector2(Rng.Game.Range(-HalfFloor, HalfFloor), 0));
        (rider.isRunPassArea, rider.canMove, rider.canJump) = (true, true, false);
        rider.Restrain(immortal: true);
        rider.FaceTowards(rider.Transform.X + (Rng.Game.Chance(0.5f) ? 1 : -1));
        rider.Object.SetParent(Object);
        return rider;
    }
}
