/*
 * Loads the packaged stat records level by level and checks them against the tables that refer to
 * them. Paths finds the records through the path constants, Levels reads them, and AssertGrows
 * holds health and battle power to a strict rise. Further tests compare neighbouring weapons in
 * the shop racks, and check the levels and counts that bosses use when they summon. A new path
 * constant with the shared prefix joins the checks of its folder without a change here.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests;

/// <summary>The files under <c>content/Stats</c>, against what the game will ask of them.</summary>
public sealed class PackagedStatsTests : ProfileTest
{
    /// <summary>
    /// Records with fields beyond the common ones, by path. A new kind of unit or gun with its own
    /// record type needs an entry here to be checked.
    /// </summary>
    private static readonly Dictionary<string, Type> SpecialRecords = new()
    {
        [FORMAT_PATH_BASE_STATS_ENEMY_GENERAL] = typeof(SO_EnemyHasProjectileStats),
        [FORMAT_PATH_BASE_STATS_ENEMY_GRENADE] = typeof(SO_EnemyHasProjectileStats),
        [FORMAT_PATH_BASE_STATS_ENEMY_BOMBER] = typeof(SO_EnemyHasProjectileStats),
        [FORMAT_PATH_BASE_STATS_ENEMY_HELICOPTER] = typeof(SO_EnemyHelicopterStats),
        [FORMAT_PATH_BASE_STATS_ENEMY_SNIPER] = typeof(SO_EnemySniperStats),
        [FORMAT_PATH_BASE_STATS_ENEMY_FIRE] = typeof(SO_EnemyFireStats),
        [FORMAT_PATH_BASE_STATS_BOSS_MEGATRON] = typeof(SO_BossMegatronStats),
        [FORMAT_PATH_BASE_STATS_BOSS_MEGATANK] = typeof(SO_BossMegatankStats),
        [FORMAT_PATH_BASE_STATS_BOSS_VENOM] = typeof(SO_BossVenomStats),
        [FORMAT_PATH_BASE_STATS_BOSS_SUBMARINE] = typeof(SO_BossSubmarineStats),
        [FORMAT_PATH_BASE_STATS_BOSS_PROFESSOR] = typeof(SO_BossProfessorStats),
        [FORMAT_PATH_BASE_STATS_BOSS_MONKEY] = typeof(SO_BossMonkeyStats),
        [FORMAT_PATH_BASE_STATS_GUN_TESLA_MINI] = typeof(SO_GunTeslaMiniStats),
        [FORMAT_PATH_BASE_STATS_GUN_ROCKET_CHASER] = typeof(SO_GunRocketChaserStats),
        [FORMAT_PATH_BASE_STATS_GUN_LASER] = typeof(SO_GunLaserStats),
        [FORMAT_PATH_BASE_STATS_GUN_SPLIT] = typeof(SO_GunSplitStats),
        [FORMAT_PATH_BASE_STATS_GUN_FIRE_BALL] = typeof(SO_GunFireBallStats),
        [FORMAT_PATH_BASE_STATS_GUN_TESLA] = typeof(SO_GunTeslaStats),
        [FORMAT_PATH_BASE_STATS_GUN_KAME_POWER] = typeof(SO_GunKamePowerStats),
        [FORMAT_PATH_BASE_STATS_GUN_FLAME] = typeof(SO_GunFlameStats),
    };

    /// <summary>
    /// What a weapon that costs something must give, at every level, over the one listed before it: less is within the spread
    /// of critical hits, and could not be felt in a fight.
    /// </summary>
    private const float WorthOfAPrice = 1.05f;

    /// <summary>
    /// The folder is the part of the path before the first slash and must match exactly, capitals
    /// and spaces included, as in "Melee Weapon". A misspelt folder gives no paths, and a loop over
    /// them would then check nothing.
    /// </summary>
    private static IEnumerable<string> Paths(params string[] folders) =>
        Constants.Named<string>("FORMAT_PATH_BASE_STATS_").Where(path => folders.Contains(path.Split('/')[0]));

    /// <summary>
    /// Levels count from 1, so a count of 3 loads levels 1, 2 and 3. Callers whose records have
    /// fewer levels than an enemy must pass their own count.
    /// </summary>
    private static List<T> Levels<T>(string path, int count = MAX_LEVEL_ENEMY) where T : StatRecord =>
        [.. Enumerable.Range(1, count).Select(level => StatRecord.Load<T>(path, level))];

    /// <summary>
    /// Each value is paired with the one before it, and the first with 0. Values 5, 7, 7 give the
    /// pairs (0, 5), (5, 7) and (7, 7), and the last one fails. The first value must therefore be
    /// above zero, while an empty list passes.
    /// </summary>
    private static void AssertGrows(IEnumerable<float> values, string what) =>
        Assert.True(values.Prepend(0).Zip(values).All(step => step.First < step.Second), $"{what} must grow each level");

    [Fact]
    public void EveryUnitHasHealthThatGrowsThroughAllItsLevels()
    {
        foreach (var path in Paths("Enemy", "Boss", "Obstacle"))
            AssertGrows(Levels<SO_BaseUnitStats>(path).Select(record => record.HP), $"{path}: _hp");
        // A hero has as many levels as upgrade prices, and the price at index 0 belongs to level
        // 1.
        foreach (var (id, hero) in GameData.staticZarvoData)
            AssertGrows(hero.upgradeInfo.Select((_, index) => StatRecord.LoadZarvo(id, index + 1).HP), $"hero {id}: _hp");
    }

    /// <summary>
    /// IsType accepts only the exact type, so a record loaded as its base type fails even though it
    /// could be cast.
    /// </summary>
    [Fact]
    public void KindsWithNumbersOfTheirOwnHaveTheirOwnRecord() =>
        Assert.All(SpecialRecords, kind => Assert.IsType(kind.Value, StatRecord.Load<StatRecord>(kind.Key, 1)));

    [Fact]
    public void EveryWeaponUpgradeOnSaleMakesTheWeaponStronger()
    {
        Check(GameData.staticGunData, "Gun");
        Check(GameData.staticGrenadeData, "Grenade");
        Check(GameData.staticMeleeWeaponData, "Melee Weapon");

        static void Check<TRow, TStats>(WeaponTable<TRow, TStats> table, string folder)
            where TRow : StaticWeaponData where TStats : StatRecord
        {
            // Sorted and compared in full, so a path constant that no row uses, a row with an
            // unlisted path and two rows sharing one path all fail.
            Assert.Equal(Paths(folder).Order(), table.Values.Select(row => row.statsPath).Order());
            // Battle power is asked of the table and not of the record, so this follows the figure
            // by which the game's own table rates a weapon.
            foreach (var (id, row) in table)
                AssertGrows(row.upgradeInfo.Select((_, index) => table.GetBattlePower(id, index + 1)), row.statsPath);
        }
    }

    [Fact]
    public void SpecialGunsAndOnlyTheyHaveAmmunitionAndAPriceForIt() => Assert.All(GameData.staticGunData.Values, gun =>
    {
        // The price and the ammunition are each tied to the flag in both directions: a special gun
        // without a price fails, and so does an ordinary gun with one.
        Assert.Equal(gun.isSpecialGun, gun.ammoPrice > 0);
        var levels = Levels<SO_GunStats>(gun.statsPath, gun.upgradeInfo.Count);
        Assert.All(levels, level => Assert.Equal(gun.isSpecialGun, level.Ammo > 0));
    });

    [Fact]
    public void EachWeaponOnSaleIsWorthMoreThanTheOneBeforeItInItsList()
    {
        // Faults are gathered from all the racks before the assertion, so that one run lists each
        // weapon that needs retuning.
        List<string> faults =
        [
            .. Faults(new GunRack(isSpecial: false), GameData.staticGunData.GetBattlePower),
            .. Faults(new GunRack(isSpecial: true), GameData.staticGunData.GetBattlePower),
            .. Faults(new GrenadeRack(), GameData.staticGrenadeData.GetBattlePower),
            .. Faults(new MeleeWeaponRack(), GameData.staticMeleeWeaponData.GetBattlePower),
        ];
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static IEnumerable<string> Faults(WeaponRack rack, Func<int, int, float> power)
        {
            var rows = rack.Rows.ToList();
            // Only the later weapon of a pair has to be on sale. One that cannot be bought is not
            // judged itself, but still sets the mark for the weapon after it.
            foreach (var (before, weapon) in rows.Zip(rows.Skip(1)).Where(pair => IsOnSale(pair.Second)))
            {
                // Weapons may have different numbers of levels, so the comparison ends at the
                // shorter list.
                for (var level = 1; level <= Math.Min(before.upgradeInfo.Count, weapon.upgradeInfo.Count); level++)
                {
                    var (was, now) = (power(before.id, level), power(weapon.id, level));
                    // With a factor of 1.05, a weapon of power 100 must be followed by one of at
                    // least 105 at the same level; 104 is reported.
                    if (now < was * WorthOfAPrice)
                        yield return $"{weapon.statsPath} at level {level}: {now:0.##} against {was:0.##} for {before.statsPath}";
                }
            }
        }

        // A price in any one of the three currencies is enough.
        static bool IsOnSale(StaticWeaponData weapon) => weapon.coinUnlock + weapon.gemUnlock + weapon.medalUnlock > 0;
    }

    [Fact]
    public void TheUpgradeScreenShowsTheNumbersThatAStageUses()
    {
        // The hero's own record must hold zero in these four fields at each level, so that damage,
        // attack rate and critical hits take nothing from it.
        Assert.All(GameData.staticZarvoData[ZARVO_ID_TARVIK].upgradeInfo, (_, index) => Assert.True(
            StatRecord.LoadZarvo(ZARVO_ID_TARVIK, index + 1) is
            { Damage: 0, AttackTimePerSecond: 0, CriticalRate: 0, CriticalDamageBonus: 0 }));
    }

    [Fact]
    public void BossesSummonUnitsOfLevelsThatExistAndNeverAnEmptyAttack()
    {
        var monkey = Levels<SO_BossMonkeyStats>(FORMAT_PATH_BASE_STATS_BOSS_MONKEY);
        // Both ends of each boss's range are collected, the raging submarine's included, so one
        // check covers all the levels that a boss may ask for.
        int[] summoned =
        [
            .. monkey.Select(boss => boss.LevelMinions),
            .. Levels<SO_BossSubmarineStats>(FORMAT_PATH_BASE_STATS_BOSS_SUBMARINE)
                .SelectMany(boss => new[] { boss.MarineLevel, boss.RageMarineLevel }),
            .. Levels<SO_BossProfessorStats>(FORMAT_PATH_BASE_STATS_BOSS_PROFESSOR)
                .SelectMany(boss => new[] { boss.EnemyMinLevel, boss.EnemyMaxLevel }),
        ];
        // A level outside this range has no enemy record that the health test above would have
        // loaded.
        Assert.All(summoned, level => Assert.InRange(level, 1, MAX_LEVEL_ENEMY));

        // The ape waits for its last spike or minion to end, so none at all would stall the fight.
        Assert.All(monkey, boss => Assert.True(boss is
        {
            NumberSpikes: > 0, Hp65_NumberSpikes: > 0, Hp35_NumberSpikes: > 0,
            NumberMinions: > 0, Hp65_NumberMinions: > 0, Hp35_NumberMinions: > 0,
        }));
    }
}
