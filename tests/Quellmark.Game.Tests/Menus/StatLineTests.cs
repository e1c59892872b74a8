using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Menus;

/// <summary>
/// The upgrade screens' numbers. Each says what it counts; damage and health read as the stage shows them, so that the battle
/// power is the damage a second that the rows beside it make; the second value is the last level's, and says so.
/// </summary>
public sealed class StatLineTests : MenuTest
{
    [Theory]
    [InlineData(GUN_ID_UZI, 1, "DAMAGE 35 LV 10: 88 | FIRE RATE 5.5/S | CRIT RATE 5% | CRIT DMG 150% | POWER 197")]
    [InlineData(GUN_ID_UZI, 10, "DAMAGE 88 MAX | FIRE RATE 5.5/S | CRIT RATE 9.5% | CRIT DMG 150% | POWER 507")]
    [InlineData(GRENADE_ID_F1, 1, "DAMAGE 450 LV 10: 1,530 | RADIUS 2 M LV 10: 2.5 M | COOLDOWN 2.0 S LV 10: 1.1 S | POWER 225")]
    [InlineData(MELEE_WEAPON_ID_KNIFE, 1, "DAMAGE 300 LV 10: 750 | ATK RATE 1.8/S | CRIT RATE 10% | CRIT DMG 160% | POWER 572")]
    public void AWeaponsLinesSayWhatTheyCount(int id, int level, string expected)
    {
        game.EnterMenu();
        if (GameData.playerGuns.TryGetValue(id, out var gun)) gun.level = level;
        game.Click("WEAPONS").SelectWeapon(id);
        var screen = game.Menu.upgradeWeapon;
        Assert.Equal(expected, string.Join(" | ", [.. screen.statRows.Where(row => row.Shown).Select(Line), $"POWER {screen.textBattlePower.Value}"]));
    }

    [Fact]
    public void TheHerosLinesGiveHisHealthAsTheStageShowsIt()
    {
        var hero = game.EnterMenu().Click("HERO").Menu.upgradeSoldier;
        Assert.Equal("HEALTH 3,000 LV 20: 15,000 | SPEED 4 M/S LV 20: 4.4 M/S", $"{Line(hero.rowHp)} | {Line(hero.rowSpeed)}");
    }

    private static string Line(StatRow row) =>
        $"{row.nameStats.Value} {row.curStats.Value}" + (row.maxStats.Shown ? $" {row.maxStats.Value}" : "");
}
