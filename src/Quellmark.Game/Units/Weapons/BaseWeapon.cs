namespace Quellmark.Game.Units;

/// <summary>Something that the hero equips. It keeps the stat record of the level that it was first given.</summary>
public abstract class BaseEquipment : Component
{
    public string equipmentName = "";
    public int id;
    public int level;

    private bool isStatsLoaded;

    public virtual void Init(int level)
    {
        this.level = level;
        if (!isStatsLoaded)
        {
            isStatsLoaded = true;
            LoadStats();
        }
    }

    /// <summary>Adds its own numbers to the live stats of whoever wields it.</summary>
    public abstract void ApplyOptions(BaseUnit unit);

    protected abstract void LoadStats();
}

/// <summary>The hero's guns, melee weapons and grenades.</summary>
public abstract class BaseWeapon : BaseEquipment
{
    public AudioClip[] attackSounds = [];

    public float damage;
    public float attackTimePerSecond;

    /// <summary>Both in percent.</summary>
    public float criticalRate, criticalDamageBonus;

    public override void ApplyOptions(BaseUnit unit)
    {
        Init(level);
        unit.stats.AdjustStats(damage, StatsType.Damage);
        unit.stats.AdjustStats(attackTimePerSecond, StatsType.AttackTimePerSecond);
        unit.stats.AdjustStats(criticalRate, StatsType.CriticalRate);
        unit.stats.AdjustStats(criticalDamageBonus, StatsType.CriticalDamageBonus);
    }

    public virtual void PlaySoundAttack() => SoundManager.Instance.PlaySfx(PickAttackSound());

    protected AudioClip? PickAttackSound() => attackSounds.Length > 0 ? Rng.Cosmetic.Pick(attackSounds) : null;
}
