namespace Quellmark.Game.Enemies;

/// <summary>A circle around an enemy that tells it when the hero comes and goes.</summary>
public abstract class EnemySensor(float radius) : Component
{
    public readonly CircleCollider col = new(radius) { IsTrigger = true };

    /// <summary>The radius that it was built with, whatever a spawner or an earlier life has made of it since.</summary>
    public float TemplateRadius { get; } = radius;

    protected BaseEnemy owner => field ??= Object.GetInParents<BaseEnemy>()!;

    protected override void OnCreated()
    {
        Object.Layer = StaticValue.LAYER_SENSE_ZARVO;
        Object.Add(col);
    }

    protected override void OnTriggerBegin(Collider other) => Report(other, entered: true);

    protected override void OnTriggerEnd(Collider other) => Report(other, entered: false);

    protected abstract void Report(BaseUnit unit, bool entered);

    private void Report(Collider other, bool entered)
    {
        if (!owner.isDead && other.PlayerUnit() is { } unit)
        {
            Report(unit, entered);
        }
    }
}

/// <summary>How far an enemy sees.</summary>
public sealed class FarSensor(float radius) : EnemySensor(radius)
{
    protected override void Report(BaseUnit unit, bool entered)
    {
        if (entered) owner.OnUnitGetInFarSensor(unit);
        else owner.OnUnitGetOutFarSensor(unit);
    }
}

/// <summary>How close an enemy comes.</summary>
public sealed class NearSensor(float radius) : EnemySensor(radius)
{
    protected override void Report(BaseUnit unit, bool entered)
    {
        if (entered) owner.OnUnitGetInNearSensor(unit);
        else owner.OnUnitGetOutNearSensor(unit);
    }
}
