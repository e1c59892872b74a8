namespace Quellmark.Game.Stage;

/// <summary>
/// A river crossing in a walking stage: an empty boat waits on the water. The hero boards it by walking into this object's
/// sensor, and it carries him across by itself to its stop point.
/// </summary>
public sealed class CustomMapTranportBoat : BaseCustomMap
{
    public ITemplate<RubberBoat> boatTemplate = RubberBoatTemplate.Template;
    public Transform stopPoint = null!;

    /// <summary>Where the boat waits, if not at the sensor itself.</summary>
    public Transform? moorPoint;

    public RubberBoat? boat;

    protected override void OnFirstFrame()
    {
        var at = moorPoint ?? Transform;
        boat = boatTemplate.Create(at.Position);
        boat.Transform.Rotation = at.Rotation;
        (boat.playerStopPoint, boat.autoMove) = (stopPoint, false);
        GameController.Instance.AddUnit(boat.Object, boat);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!Object.Shown || !other.BelongsTo(StaticValue.TAG_PLAYER) || boat is null
            || GameController.Instance.Player is not Zarvo hero)
        {
            return;
        }

        Object.Shown = false;
        boat.GetIn(hero);
        boat.StartMove();
    }
}
