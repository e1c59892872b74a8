using static Quellmark.Game.Enemies.SurvivalEnemy;

namespace Quellmark.Game.Stage;

/// <summary>One generated wave: its units in the order they were rolled, and the range of their levels.</summary>
public sealed record SurvivalWaveData(int waveId, int minLevelUnit, int maxLevelUnit, List<SurvivalEnemy> units)
{
    /// <summary>The second of the wave at which each of its three batches is handed out.</summary>
    private static readonly int[] BatchSeconds = [1, 10, 20];

    /// <summary>The five lists, from the common to the rare, each with the highest roll of 1,000 that picks it.</summary>
    private static readonly (int UpTo, SurvivalEnemy[] Kinds)[] EnemyTypes =
    [
        (500, [Rifle, Rifle, SurvivalEnemy.Knife, Grenade]),
        (750, [Parachutist, General, Monkey]),
        (850, [Sniper, Bazooka]),
        (950, [SurvivalEnemy.Fire, Bomber]),
        (1000, [SurvivalEnemy.Tank, TankCannon, Helicopter]),
    ];

    public static IEnumerable<SurvivalEnemy> AllKinds => EnemyTypes.SelectMany(list => list.Kinds).Distinct();

    public static int LastBatchSecond => BatchSeconds[^1];

    public int numberUnits => units.Count;

    /// <summary>Bombers pass by, so no wave waits for them.</summary>
    public int CountedUnits => units.Count(unit => unit != Bomber);

    public static SurvivalWaveData Generate(int number)
    {
        var fewest = number + 9;
        var count = Rng.Game.Range(fewest, (int)MathF.Round(fewest * 1.2f) + 1);
        var minLevel = Math.Clamp(number / 2, 1, StaticValue.MAX_LEVEL_ENEMY);
        var maxLevel = Math.Min(minLevel + 1, StaticValue.MAX_LEVEL_ENEMY);
        return new SurvivalWaveData(number, minLevel, maxLevel, [.. Enumerable.Range(0, count).Select(_ => RollKind())]);
    }

    /// <summary>The units that are due at a second of the wave: a third, a third, and the rest.</summary>
    public IEnumerable<SurvivalEnemy> BatchAt(int second)
    {
        var (batch, third) = (Array.IndexOf(BatchSeconds, second), (int)MathF.Round(numberUnits / 3f));
        return batch < 0 ? [] : units.Skip(batch * third).Take(second == LastBatchSecond ? numberUnits : third);
    }

    private static SurvivalEnemy RollKind()
    {
        var roll = Rng.Game.Range(1, EnemyTypes[^1].UpTo + 1);
        return Rng.Game.Pick(EnemyTypes.First(list => roll <= list.UpTo).Kinds);
    }
}
