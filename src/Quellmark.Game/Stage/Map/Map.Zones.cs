/*
 * Tracks how many main units each zone still has and moves the stage on when the current zone runs
 * out. Init fills the counts and starts the first zone before it listens for deaths and zone
 * entries. A death lowers the count of the unit's own zone, and an entry changes the current zone
 * and puts away stragglers. Both lead to OnCurrentZoneClear, which opens the way on or begins the
 * finish.
 */
namespace Quellmark.Game.Stage;

// A zone holds the hero until its main units are dead, and the final one ends the stage.
public sealed partial class Map
{
    /// <summary>The zone of whatever was not placed by the map file: the units of buildings, and minions.</summary>
    public const int NoZone = -1;

    private const int FirstZone = 1;

    public Zone[] mainZones = [];

    private readonly List<int> passedZones = [];
    private Dictionary<int, int> mainEnemies = [];
    private int previousZoneId = FirstZone;

    public int CurrentZoneId { get; private set; }

    /// <summary>The current zone's main units that are alive or still to come.</summary>
    public int remainingMainUnit => mainEnemies.GetValueOrDefault(CurrentZoneId);

    public Zone? GetZone(int id) => mainZones.FirstOrDefault(zone => zone.id == id);

    public Zone? GetCurrentZone() => GetZone(CurrentZoneId);

    public void AddMainUnitToCurrentZone() => mainEnemies[CurrentZoneId] = remainingMainUnit + 1;

    public void LockCurrentZone()
    {
        if (GetCurrentZone() is not { } zone)
        {
            return;
        }

        // A first zone without main units has nothing to wait for, so its end opens at once.
        if (remainingMainUnit > 0)
        {
            zone.Lock();
        }
        else
        {
            SetDefaultMapMargin();
            zone.OpenEnd();
        }
    }

    private void InitFirstZone()
    {
        CurrentZoneId = FirstZone;
        LockCurrentZone();
    }

    private void OnEnterZone(int zoneId)
    {
        (previousZoneId, CurrentZoneId) = (CurrentZoneId, zoneId);
        // A zone may be empty on entry, having no main units or having lost them early. It is
        // cleared on the spot, and a final one then finishes without slow motion.
        if (remainingMainUnit <= 0)
        {
            OnCurrentZoneClear(byKill: false);
        }

        passedZones.Add(previousZoneId);
        var leftBehind = GameController.Instance.activeUnits.Values.OfType<BaseEnemy>()
            .Where(enemy => (enemy.zoneId == NoZone || passedZones.Contains(enemy.zoneId)) && enemy.IsOutOfScreen());
        // The copy lets Deactive change activeUnits without breaking the loop.
        foreach (var enemy in leftBehind.ToList())
        {
            enemy.Deactive();
        }
    }

    private void OnUnitDie(UnitDieData data)
    {
        if (mainZones.Length == 0 || data.unit is not BaseEnemy { isMainUnit: true, zoneId: var zoneId })
        {
            return;
        }

        // Deaths in other zones are counted but clear nothing until the hero enters that zone.
        mainEnemies[zoneId] = mainEnemies.GetValueOrDefault(zoneId) - 1;
        if (zoneId == CurrentZoneId && remainingMainUnit <= 0)
        {
            OnCurrentZoneClear(byKill: true);
        }
    }

    private void OnCurrentZoneClear(bool byKill)
    {
        // The count can fall below zero. Left at -1, a main unit added later would bring it only
        // to 0 and would not be counted as remaining.
        mainEnemies[CurrentZoneId] = 0;
        var zone = GetCurrentZone()!;
        zone.ShowObjects(true);
        // A zone that keeps its end locked only shows its objects here, unless it is final: its
        // margins, its end and the camera are left alone.
        if (!zone.isLockWallEndWhenClear)
        {
            SetDefaultMapMargin();
        }

        if (zone.isFinalZone)
        {
            GetZone(previousZoneId)?.OpenEnd();
            zone.Lock();
            UIController.Instance.ActiveIngameUI(false);
            GameController.Instance.BeginFinish(inSlowMotion: byKill);
        }
        else if (!zone.isLockWallEndWhenClear)
        {
            zone.OpenEnd();
            this.PostEvent(EventID.MoveCameraToNewZone, CurrentZoneId);
            if (zone.wallEndLockDir is CameraLockDirection.Left or CameraLockDirection.Right)
            {
                UIController.Instance.ShowArrowGo(zone.wallEndLockDir == CameraLockDirection.Right);
            }
        }
    }
}
