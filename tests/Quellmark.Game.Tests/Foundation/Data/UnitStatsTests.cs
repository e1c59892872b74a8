namespace Quellmark.Game.Tests;

public sealed class UnitStatsTests
{
    private readonly UnitStats stats = new();

    public UnitStatsTests() => stats.Init(new() { HP = 100, Damage = 10, MoveSpeed = 3, AttackTimePerSecond = 1 });

    [Fact]
    public void AdjustmentsStopAtTheFloorsAndARebuildKeepsTheWounds()
    {
        foreach (var type in Enum.GetValues<StatsType>().Append((StatsType)7)) stats.AdjustStats(-500, type);
        Assert.Equal((0f, 0f, 0.2f, float.PositiveInfinity), (stats.HP, stats.Damage, stats.MoveSpeed, stats.AttackRate));

        stats.SetStats(30, StatsType.Hp);
        stats.ResetToBaseStats();
        Assert.Equal((30f, 100f, 10f, 3f), (stats.HP, stats.MaxHp, stats.Damage, stats.MoveSpeed));
    }

    [Fact]
    public void PercentagesCompoundOnDamageButNotOnHealthOrSpeed()
    {
        foreach (var type in Enum.GetValues<StatsType>())
        {
            stats.Apply(new(type, ModifierType.AddPercentBase, 0.5f));
            stats.Apply(new(type, ModifierType.AddPercentBase, 0.5f));
            stats.Apply(new(type, ModifierType.AddPoint, 1));
        }
        Assert.Equal((23.5f, 201f, 7f, 100f), (stats.Damage, stats.MaxHp, stats.MoveSpeed, stats.HP));
    }
}
