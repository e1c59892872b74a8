namespace Quellmark.Game.Stage;

/// <summary>Helicopters fly in from the right of the view, already after the hero.</summary>
public sealed class LocationHelicopter : BaseSpawnLocation
{
    protected override IEnumerable<Wait> BringIn() => OneByOne(secondsApart: 2, kind =>
    {
        var helicopter = (EnemyHelicopter)Create(kind, CameraFollow.Instance.pointAirSpawnRight.Position);
        helicopter.GetNextDestination();
        helicopter.SetTarget(GameController.Instance.Player);
    });
}

/// <summary>Bombers cross the arena from its right.</summary>
public sealed class LocationBombardier : BaseSpawnLocation
{
    protected override IEnumerable<Wait> BringIn() =>
        OneByOne(secondsApart: 2, kind => Create(kind, SpawnPoint, bomber => ((EnemyBomber)bomber).isFromLeft = false));
}

/// <summary>Parachutists appear all at once, spread along a line above the arena. It is never busy.</summary>
public sealed class LocationParachutist(float width) : BaseSpawnLocation
{
    protected override IEnumerable<Wait> BringIn()
    {
        foreach (var kind in spawnUnits)
        {
            var enemy = Create(kind, SpawnPoint + new Vector2(Rng.Game.Range(0, width), 0));
            (enemy.canJump, enemy.isRunPassArea, enemy.canMove) = (false, true, RollCanMove());
        }

        return [];
    }
}
