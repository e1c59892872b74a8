namespace Quellmark.Game.Stage;

/// <summary>A location from which units walk to a spot near a mark, and only there begin to fight.</summary>
public abstract class WalkingLocation : BaseSpawnLocation
{
    protected const float SecondsApart = 0.75f;

    private const float Scatter = 2;

    protected static void SendTo(BaseEnemy enemy, Vector2 mark, bool immortal)
    {
        // Those who fight at arm's length would be harmless standing still.
        enemy.canMove = enemy is EnemyKnife or EnemyMonkey or EnemyFire || RollCanMove();
        (enemy.canJump, enemy.isRunPassArea) = (false, Rng.Game.Chance(0.5f));
        enemy.WalkIn(mark + new Vector2(Rng.Game.Range(-Scatter, Scatter), 0), immortal);
    }
}

/// <summary>Units walk in from beyond the arena's edge, and cannot be hurt on the way.</summary>
public sealed class LocationGround(Vector2 startPosition) : WalkingLocation
{
    protected override IEnumerable<Wait> BringIn() =>
        OneByOne(SecondsApart, kind => SendTo(Create(kind, SpawnPoint), startPosition, immortal: true));
}

/// <summary>A door rises, and units step out of the dark behind it.</summary>
public sealed class LocationHouse(Transform door) : WalkingLocation
{
    public const float DoorRise = 1.4f;

    private const float DoorSeconds = 1.5f;

    protected override IEnumerable<Wait> BringIn()
    {
        yield return MoveDoor(DoorRise, StaticValue.SOUND_SFX_DOOR_OPEN);
        foreach (var wait in OneByOne(SecondsApart, StepOut))
        {
            yield return wait;
        }

        yield return MoveDoor(0, StaticValue.SOUND_SFX_DOOR_CLOSE);
    }

    private void StepOut(SurvivalEnemy kind) =>
        SendTo(Create(kind, SpawnPoint, enemy => enemy.isInvisibleWhenActive = true), SpawnPoint, immortal: false);

    private Wait MoveDoor(float height, string sound)
    {
        SoundManager.Instance.PlaySfx(sound);
        door.MoveLocalTo(new Vector2(0, height), DoorSeconds);
        return Wait.Seconds(DoorSeconds);
    }
}
