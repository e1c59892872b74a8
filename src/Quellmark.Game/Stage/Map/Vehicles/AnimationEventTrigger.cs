namespace Quellmark.Game.Stage;

/// <summary>On the boat's moving hull: passes the moment its jump clip meets the water back to the boat.</summary>
public sealed class AnimationEventTrigger : Component
{
    /// <summary>The key in the jump clip at which the hull is back on the water.</summary>
    public const string WaterKey = "water";

    public required RubberBoat boat;

    public void BoatTriggerWater() => boat.BoatTriggerWater();

    protected override void OnCreated() => Object.Get<ClipPlayer>()!.Keyed += (_, key) =>
    {
        if (key == WaterKey)
        {
            BoatTriggerWater();
        }
    };
}
