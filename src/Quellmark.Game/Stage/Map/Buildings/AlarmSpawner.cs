/*
 * Opens a door, sounds an alarm and sends soldiers on a timer. Open starts the alarm and the door
 * together, and the first SpawnUnit runs when the door is up. Each soldier sent schedules the
 * next, and a loss reschedules it through OnUnitGone. Outside the campaign the door and the alarm
 * still run, but no soldier is sent.
 */
namespace Quellmark.Game.Stage;

/// <summary>A building that sounds an alarm and sends its soldiers one at a time, the next one sooner when one falls.</summary>
public abstract class AlarmSpawner(float doorRise, float doorMoveSpeed, int zoneId) : SpawnerBuilding
{
    private const float SecondsAfterALoss = 1;
    private const float SilenceBetweenAlarms = 1;

    public float timeBetweenSpawn = 3;

    private Routine? nextSpawn;
    private int unitSpawned;

    public override void Open()
    {
        SoundManager.Instance.PlaySfx(StaticValue.SOUND_SFX_DOOR_OPEN);
        StartRoutine(SoundAlarm());
        // The time follows from height and speed: 0.68 seconds for the lab door and 1.4 for the
        // bunker.
        door.MoveLocalTo(new Vector2(0, doorRise), doorRise / doorMoveSpeed).Eased(Ease.Linear).OnComplete(SpawnUnit);
    }

    protected override void OnUnitGone() => Schedule(SecondsAfterALoss);

    private static IEnumerable<Wait> SoundAlarm()
    {
        var alarm = AudioClip.Named(StaticValue.SOUND_SFX_MILITARY_ALARM);
        while (!GameController.Instance.IsFinishing)
        {
            SoundManager.Instance.PlaySfx(alarm);
            yield return Wait.Seconds(alarm.Format.Seconds + SilenceBetweenAlarms);
        }
    }

    private void SpawnUnit()
    {
        if (unitSpawned >= totalUnits || GameController.Instance.IsFinishing)
        {
            // Reached by the call scheduled after the last soldier; this is also what silences the
            // alarm.
            StopAllRoutines();
        }
        else if (IsCampaign)
        {
            var unit = Send(Rng.Game.Range(1, CampaignModeController.StageEnemyLevel + 1));
            (unit.isRunPassArea, unit.canMove, unit.canJump, unit.zoneId) = (true, true, true, zoneId);
            unitSpawned++;
            Schedule(timeBetweenSpawn);
        }
    }

    private void Schedule(float seconds)
    {
        // Only one spawn may be pending, or every loss would add another chain of soldiers. A loss
        // with 2.5 seconds left cuts the wait to 1.
        nextSpawn?.Stop();
        nextSpawn = Delay(seconds, SpawnUnit);
    }
}

/// <summary>The lab's quick door.</summary>
public sealed class LabDoorSpawnEnemy() : AlarmSpawner(doorRise: 1.36f, doorMoveSpeed: 2, zoneId: 0);

/// <summary>A bunker with a heavy door.</summary>
public sealed class MilitaryBase() : AlarmSpawner(doorRise: 1.4f, doorMoveSpeed: 1, SideZone);
