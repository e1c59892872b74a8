namespace Quellmark.Game.Foundation;

/// <summary>A unit's live numbers: reset from the record of its level, then changed during play.</summary>
public sealed class UnitStats
{
    private const float MinMoveSpeed = 0.2f;

    private readonly float[] values = new float[Enum.GetValues<StatsType>().Length];
    private SO_BaseUnitStats baseStats = new();

    public float Damage => Get(StatsType.Damage);
    public float HP => Get(StatsType.Hp);
    public float MaxHp => Get(StatsType.MaxHp);
    public float MoveSpeed => Get(StatsType.MoveSpeed);
    public float AttackTimePerSecond => Get(StatsType.AttackTimePerSecond);
    public float CriticalRate => Get(StatsType.CriticalRate);
    public float CriticalDamageBonus => Get(StatsType.CriticalDamageBonus);

    /// <summary>Seconds between two attacks; infinite for a unit that cannot attack.</summary>
    public float AttackRate => 1f / AttackTimePerSecond;

    public void Init(SO_BaseUnitStats record)
    {
        baseStats = record;
        ResetToBaseStats();
        SetStats(MaxHp, StatsType.Hp);
    }

    /// <summary>Takes everything from the record again, except the current hit points.</summary>
    public void ResetToBaseStats()
    {
        SetStats(baseStats.HP, StatsType.MaxHp);
        SetStats(baseStats.Damage, StatsType.Damage);
        SetStats(baseStats.AttackTimePerSecond, StatsType.AttackTimePerSecond);
        SetStats(baseStats.CriticalRate, StatsType.CriticalRate);
        SetStats(baseStats.CriticalDamageBonus, StatsType.CriticalDamageBonus);
        SetStats(baseStats.MoveSpeed, StatsType.MoveSpeed);
    }

    /// <summary>Adds a signed amount, down to the stat's floor. Hit points are not capped at the maximum.</summary>
    public void AdjustStats(float value, StatsType type) =>
        SetStats(MathF.Max(Get(type) + value, type == StatsType.MoveSpeed ? MinMoveSpeed : 0f), type);

    public void SetStats(float value, StatsType type)
    {
        if (IsStat(type)) values[(int)type] = value;
    }

    /// <summary>Percentages of health and speed refer to the record; the others to the live value, and so compound.</summary>
    public void Apply(ModifierData modifier)
    {
        if (modifier.stats == StatsType.Hp) return;
        var scale = (modifier.type, modifier.stats) switch
        {
            (ModifierType.AddPoint, _) => 1f,
            (_, StatsType.MaxHp) => baseStats.HP,
            (_, StatsType.MoveSpeed) => baseStats.MoveSpeed,
            _ => Get(modifier.stats),
        };
        AdjustStats(modifier.value * scale, modifier.stats);
    }

    private float Get(StatsType type) => IsStat(type) ? values[(int)type] : 0f;

    private bool IsStat(StatsType type) => (uint)type < values.Length;
}

/// <summary>A change to one stat. Two modifiers with the same three values are the same modifier.</summary>
public readonly record struct ModifierData(StatsType stats, ModifierType type, float value);

/// <summary>
/// A side effect of an attack. A stun uses <c>duration</c>; <c>damage</c> is the percent of a bonus against healthy enemies,
/// or the amount reflected.
/// </summary>
public readonly record struct DebuffData(DebuffType type, float duration, float damage);
