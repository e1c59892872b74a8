namespace Quellmark.Game.Enemies;

/// <summary>The flame soldier's spray: it burns whoever stands in it at a steady beat, and slows him while he stays.</summary>
public sealed class Fire(EnemyFire owner, SceneObject fireEffect) : Component
{
    private readonly List<BaseUnit> victims = [];
    private float lastTimeDealDamage;
    private AttackData? burn;

    private SO_EnemyFireStats Record => (SO_EnemyFireStats)owner.baseStats;

    public void Active() => Object.Shown = fireEffect.Shown = true;

    public void Deactive()
    {
        victims.ForEach(victim => victim.SetSlowed(Record.SlowPercent, false));
        victims.Clear();
        Object.Shown = fireEffect.Shown = false;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.PlayerUnit() is { } unit && !victims.Contains(unit))
        {
            victims.Add(unit);
            unit.SetSlowed(Record.SlowPercent, true);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.PlayerUnit() is { } unit && victims.Remove(unit))
        {
            unit.SetSlowed(Record.SlowPercent, false);
        }
    }

    protected override void OnFrame()
    {
        if (Time.Now - lastTimeDealDamage <= Record.TimeApplyDamage)
        {
            return;
        }

        lastTimeDealDamage = Time.Now;

        // By index: a burn that kills the hero puts the flame out, and so empties the list.
        for (var i = 0; i < victims.Count; i++)
        {
            victims[i].TakeDamage(Records.Again(ref burn, owner, Record.Damage));
        }
    }
}
