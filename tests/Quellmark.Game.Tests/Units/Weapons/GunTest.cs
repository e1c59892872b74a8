using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Units;

/// <summary>The hero with a gun of the test's choice, and no critical hits.</summary>
public abstract class GunTest : HeroTest
{
    protected const int FullAmmo = 100;

    protected static BaseGun Gun => (BaseGun)Hero.currentWeapon!;

    protected static int Spent => FullAmmo - Gun.ammo;

    protected void Wield(int gunId, int ammo = FullAmmo)
    {
        game.EnterArenaWith(gunId, ammo);
        Assert.Equal(gunId, Gun.id);
        Hero.stats.SetStats(-1, StatsType.CriticalRate);
    }

    protected GameDriver FireFor(float seconds) => game.Hold(Control.Fire).RunFor(seconds).Release(Control.Fire);

    /// <summary>A soldier who hangs in the air.</summary>
    protected static BaseEnemy TargetAt(float x, float y)
    {
        var soldier = Target(x);
        soldier.Rigid.GravityScale = 0;
        soldier.Transform.Y = y;
        return soldier;
    }

    protected static void AddWall(float x) => Arena.AddBlock(new Rect(x, 0, 0.3f, 3));

    /// <summary>Checks what each soldier has lost, in shots of the gun in hand.</summary>
    protected static void AssertShots(float[] shots, params BaseEnemy[] soldiers) =>
        Assert.Equal(shots, soldiers.Select(soldier => MathF.Round(DamageTo(soldier) / Gun.damage, 3)));
}
