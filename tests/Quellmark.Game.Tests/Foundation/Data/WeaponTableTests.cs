using static Quellmark.Game.Foundation.WeaponStatsGrade;

namespace Quellmark.Game.Tests;

/// <summary>Reading stat files, and the upgrade screen's sums, on small files of the tests' own.</summary>
public sealed class WeaponTableTests : IDisposable
{
    private const string Gun = """
        "levels": 2, "_damage": [4, 10], "_attackTimePerSecond": 2, "_bulletSpeed": 5, "_bulletPerShoot": 1, "_ammo": 0,
        "_criticalRate": 50, "_criticalDamageBonus": 100
        """;

    private readonly string packaged = ContentFiles.Folder;

    public WeaponTableTests() => ContentFiles.Folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose()
    {
        Directory.Delete(ContentFiles.Folder, recursive: true);
        ContentFiles.Folder = packaged;
    }

    private static string WriteStats(string record, string fields)
    {
        var name = Guid.NewGuid().ToString();
        var folder = Directory.CreateDirectory(Path.Combine(ContentFiles.Folder, "Stats", "Gun"));
        File.WriteAllText(Path.Combine(folder.FullName, name + ".json"), $$"""{"record": "{{record}}", {{fields}}}""");
        return $"Gun/Any/{name}_lv{{0}}";
    }

    [Theory]
    [InlineData(0, "SO_GunStats", "", 30, 2)]
    [InlineData(100, "SO_GunStats", "", 90, 2)]
    [InlineData(101, "SO_GunRocketChaserStats", "\"_radiusDealDamage\": 1", 36, 2)]
    [InlineData(103, "SO_GunLaserStats", "\"_timeApplyDamage\": 0.25", 60, 4)]
    [InlineData(105, "SO_GunFireBallStats", "\"_timeApplyDamage\": 0.25, \"_distance\": 9", 48, 2)]
    [InlineData(106, "SO_GunTeslaStats", "\"_timeApplyDamage\": 0.25, \"_numberEnemyChain\": 2", 78, 4)]
    [InlineData(107, "SO_GunKamePowerStats", "\"_chargeTime\": 0.5", 45, 2)]
    [InlineData(108, "SO_GunFlameStats", "\"_timeApplyDamage\": 0.2", 75, 5)]
    public void BattlePowerAndFireRateFollowHowTheGunFires(int id, string record, string more, float power, float rate)
    {
        var guns = new _StaticGunData { [id] = new() { statsPath = WriteStats(record, $"{Gun}, {more}") } };
        Assert.Equal(power, guns.GetBattlePower(id, 2), 0.001f);
        Assert.Equal(rate, guns.GetFireRate(id, 2), 0.001f);
    }

    [Theory]
    [InlineData("SO_GunStats", ", \"_dammage\": 1", 1, "_dammage")]
    [InlineData("SO_GunLaserStats", "", 1, "_timeApplyDamage")]
    [InlineData("SO_GunLaserStats", ", \"_timeApplyDamage\": [1, 2, 3]", 1, "3 values for 2 levels")]
    [InlineData("SO_GunStats", "", 3, "no level 3")]
    [InlineData("GameData", "", 1, "no kind of record")]
    public void AFaultyStatFileIsNamedWithItsFault(string record, string more, int level, string fault)
    {
        var path = WriteStats(record, Gun + more);
        var error = Assert.Throws<ContentException>(() => StatRecord.Load<SO_GunStats>(path, level));
        Assert.StartsWith("Stats/Gun/", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void GradesIncludeTheirThresholdsExceptTheTopCriticalBonus()
    {
        var (guns, grenades) = (new _StaticGunData(), new _StaticGrenadeData());
        Assert.Equal([Grade_C, Grade_B, Grade_A, Grade_S, Grade_SS], Grades(guns.GetGradeDamage, 3.4f, 3.5f, 10, 39, 40));
        Assert.Equal([Grade_C, Grade_S, Grade_SS], Grades(new _StaticMeleeWeaponData().GetGradeCritDamage, 49, 100, 100.5f));
        Assert.Equal([Grade_SS, Grade_S, Grade_A, Grade_C], Grades(grenades.GetGradeCooldown, 0.5f, 1.5f, 1.6f, 4.1f));

        static IEnumerable<WeaponStatsGrade> Grades(Func<float, WeaponStatsGrade> grade, params float[] values) =>
            values.Select(grade);
    }

    [Fact]
    public void GunsAreListedNormalFirstThenByIndexThenAsInTheFile()
    {
        var guns = _StaticGunData.InDisplayOrder(new()
        {
            [1] = new() { isSpecialGun = true, index = 0 },
            [4] = new() { index = 5 },
            [2] = new() { index = 5 },
            [3] = new() { index = 1 },
        });
        Assert.Equal([3, 4, 2, 1], guns.Keys);
    }
}
