using static Quellmark.Game.Enemies.SurvivalEnemy;

namespace Quellmark.Game.Stage;

/// <summary>One generated wave: its units in the order they were rolled, and the range of their levels.</summary>
public sealed record SurvivalWaveData(int waveId, int minLevelUnit, int maxLevelUnit, List<SurvivalEnemy> units)
{
    /// <summary>The second of the wave at which each of its three batches is handed out.</summary>
    private static readonly int[] BatchSeconds = [1, 10, 20];

    /// <summary>The five lists, from the common to the rare, each with its share of 1,000 rolls.</summary>
    private static readonly (int Share, SurvivalEnemy[] Kinds)[] EnemyTypes =
    [
        (500, [Rifle, Rifle, SurvivalEnemy.Knife, Grenade]),
        (250, [Parachutist, General, Monkey]),
        (100, [Sniper, Bazooka]),
        (100, [SurvivalEnemy.Fire, Bomber]),
        (50, [SurvivalEnemy.Tank, TankCannon, Helicopter]),
    ];

    /// <summary>
    /// The wave in which each kind first comes. Survival is open to a new hero, so the first wave is riflemen and knives, and
    /// the harder kinds join one or two a wave; from wave 10 on every kind can come, as often as its list is rolled.
    /// </summary>
    private static readonly Dictionary<SurvivalEnemy, int> FirstWave = new()
    {
        [Rifle] = 1,
        [SurvivalEnemy.Knife] = 1,
        [Grenade] = 2,
        [Parachutist] = 3,
        [General] = 3,
        [Sniper] = 4,
        [Bomber] = 5,
        [Monkey] = 6,
        [Bazooka] = 7,
        [SurvivalEnemy.Fire] = 8,
        [SurvivalEnemy.Tank] = 9,
        [TankCannon] = 10,
        [Helicopter] = 10,
    };

    /// <summary>The level ranges of the first waves, which lead up to those of wave 6, 3 and 4.</summary>
    private static readonly (int Min, int Max)[] FirstLevels = [(1, 1), (1, 1), (1, 2), (1, 2), (2, 2)];

    public static IEnumerable<SurvivalEnemy> AllKinds => EnemyTypes.SelectMany(list => list.Kinds).Distinct();

    public static int LastBatchSecond => BatchSeconds[^1];

    public int numberUnits => units.Count;

    /// <summary>Bombers pass by, so no wave waits for them.</summary>
    public int CountedUnits => units.Count(unit => unit != Bomber);

    public static SurvivalWaveData Generate(int number)
    {
        var fewest = number + 9;
        var count = Rng.Game.Range(fewest, (int)MathF.Round(fewest * 1.2f) + 1);
        var (minLevel, maxLevel) = LevelsOf(number);
        return new SurvivalWaveData(number, minLevel, maxLevel, [.. Enumerable.Range(0, count).Select(_ => RollKind(number))]);
    }

    /// <summary>Half the wave's number, and one more; the first waves stay near the level of a new hero instead.</summary>
    private static (int Min, int Max) LevelsOf(int wave)
    {
        if (wave <= FirstLevels.Length) return FirstLevels[wave - 1];
        var min = Math.Clamp(wave / 2, 1, StaticValue.MAX_LEVEL_ENEMY);
        return (min, Math.Min(min + 1, StaticValue.MAX_LEVEL_ENEMY));
    }

    /// <summary>The units that are due at a second of the wave: a third, a third, and the rest.</summary>
    public IEnumerable<SurvivalEnemy> BatchAt(int second)
    {
        var (batch, third) = (Array.IndexOf(BatchSeconds, second), (int)MathF.Round(numberUnits / 3f));
        return batch < 0 ? [] : units.Skip(batch * third).Take(second == LastBatchSecond ? numberUnits : third);
    }

    /// <summary>A list by its share among those that have a kind come by this wave, then one of its kinds that has.</summary>
    private static SurvivalEnemy RollKind(int wave)
    {
        var open = EnemyTypes.Select(list => (list.Share, Kinds: Array.FindAll(list.Kinds, kind => FirstWave[kind] <= wave)))
            .Where(list => list.Kinds.Length > 0).ToArray();
        var (roll, chosen) = (Rng.Game.Range(1, open.Sum(list => list.Share) + 1), 0);
        while ((roll -= open[chosen].Share) > 0) chosen++;
        return Rng.Game.Pick(open[chosen].Kinds);
    }
}
