namespace Quellmark.Game.Enemies;

/// <summary>A trigger on a boss that strikes the hero when it touches him: a fist, a ram, a landing.</summary>
public abstract class BossBlow<TBoss> : Component where TBoss : Boss
{
    private const float KnockBackSeconds = 1.5f;

    private AttackData? blow;

    protected TBoss boss => field ??= Object.GetInParents<TBoss>()!;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.PlayerUnit() is { } victim)
        {
            Strike(victim);
        }
    }

    protected abstract void Strike(BaseUnit victim);

    /// <summary>Hurts him and throws him back. The trigger then hides, so that one attack lands only once.</summary>
    protected void KnockDown(BaseUnit victim, float damage)
    {
        Hit(victim, damage);
        if (!victim.isDead)
        {
            victim.FallBackward(KnockBackSeconds);
        }

        Object.Shown = false;
    }

    protected void Hit(BaseUnit victim, float damage) => victim.TakeDamage(Records.Again(ref blow, boss, damage));
}
