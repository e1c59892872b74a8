/*
 * Checks which kill events are posted, and in what order, as soldiers die by different weapons.
 * The driver records the chosen events as text in one list. Lethal hits follow one another, so the
 * combo count carries over from kill to kill until TimeOutComboKill is posted.
 */
namespace Quellmark.Game.Tests.Units;

public class HeroKillTests : HeroTest
{
    [Fact]
    public void EachKillRaisesTheCombosAndNamesItsWeaponButNotABossesOrATraps()
    {
        var heard = game.Hear(EventID.GetComboKill, EventID.GetComboKillBySpecialGun, EventID.KillEnemyBySpecialGun,
            EventID.KillEnemyByKnife, EventID.KillEnemyByGrenade);
        foreach (var weapon in new[] { WeaponType.SpecialGun, WeaponType.SpecialGun, WeaponType.NormalGun, WeaponType.SpecialGun })
        {
            Target(6).TakeDamage(new AttackData(Hero, 99999, weapon: weapon));
        }

        // Neither the boss nor the hit that names no attacker may add an event, so the knife kill
        // after them is still number 5.
        var boss = Target(6);
        boss.isMiniBoss = true;
        boss.TakeDamage(new AttackData(Hero, 99999, weapon: WeaponType.SpecialGun));
        Target(6).TakeDamage(99999f);
        Target(6).TakeDamage(new AttackData(Hero, 99999, weapon: WeaponType.MeleeWeapon));
        Target(6).TakeDamage(new AttackData(Hero, 99999, weapon: WeaponType.Grenade));

        // The third kill, by the normal gun, breaks the special-gun run: the fourth counts 4
        // overall but 1 for that gun.
        Assert.Equal(
            "GetComboKill 1, GetComboKillBySpecialGun 1, KillEnemyBySpecialGun, " +
            "GetComboKill 2, GetComboKillBySpecialGun 2, KillEnemyBySpecialGun, GetComboKill 3, " +
            "GetComboKill 4, GetComboKillBySpecialGun 1, KillEnemyBySpecialGun, " +
            "GetComboKill 5, KillEnemyByKnife, GetComboKill 6, KillEnemyByGrenade",
            string.Join(", ", heard));
        Assert.Contains(Scene.FindAll<EffectTextWHAM>(), sign => sign.Object.IsShownInScene);

        Post(EventID.TimeOutComboKill);
        Target(6).TakeDamage(new AttackData(Hero, 99999));
        Assert.Equal("GetComboKill 1", heard[^1]);
    }
}
