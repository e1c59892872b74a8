namespace Quellmark.Game.Stage;

/// <summary>What a map's trigger line does when the hero crosses it.</summary>
public enum MapTriggerPointType { EnterZone, LockZone, LoadNextEnemyPack }

/// <summary>A line across the stage that the hero, or his boat, sets off once.</summary>
public sealed class MapTriggerPoint(MapTriggerPointType type, int number) : Component
{
    public MapTriggerPointType triggerType => type;

    /// <summary>The zone that it enters or locks, or the pack that it spawns.</summary>
    public int Number => number;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.BelongsTo(StaticValue.TAG_PLAYER))
        {
            return;
        }

        Object.Shown = false;
        var campaign = GameController.Instance.Campaign;
        switch (type)
        {
            case MapTriggerPointType.EnterZone: this.PostEvent(EventID.EnterZone, number); break;
            case MapTriggerPointType.LockZone: campaign.Map.LockCurrentZone(); break;
            case MapTriggerPointType.LoadNextEnemyPack: campaign.CreateEnemyInZone(number); break;
        }
    }
}
