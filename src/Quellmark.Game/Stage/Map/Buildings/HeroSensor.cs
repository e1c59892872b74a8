namespace Quellmark.Game.Stage;

/// <summary>A circle round a building that calls it, once, when the hero comes near.</summary>
public sealed class HeroSensor(Action entered) : Component
{
    public static void AddTo(SceneObject building, float radius, Action entered)
    {
        var sensor = building.AddChild("sensor");
        sensor.Layer = StaticValue.LAYER_STAGE_SENSOR;
        sensor.Add(new CircleCollider(radius) { IsTrigger = true });
        sensor.Add(new HeroSensor(entered));
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.BelongsTo(StaticValue.TAG_PLAYER))
        {
            Object.Shown = false;
            entered();
        }
    }
}
