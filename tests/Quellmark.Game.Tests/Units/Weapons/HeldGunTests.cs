/*
 * Tests the guns whose effect depends on how long Fire is held: the charge gun, the laser, the
 * lightning and the flame. A test wields one, sets soldiers at chosen distances, holds the button
 * for a measured time and compares damage, in shots of that gun, with the rounds spent. Damage and
 * rounds add up within a test, so a second burst is checked against running totals.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Units;

public class HeldGunTests : GunTest
{
    [Theory]
    [InlineData(0.1f, 0.5f, 1)]
    [InlineData(0.75f, 0.75f, 1)]
    [InlineData(2.5f, 2.5f, 3)]
    public void TheChargeGunFiresEachFullChargeAndThenWhatIsLeftButAtLeastHalf(float charges, float damage, int spent)
    {
        Wield(GUN_ID_KAME_POWER);
        var soldier = Target(4);
        // Durations are given in charges and scaled by the gun's own charge time. Holding for 2.5
        // charges gives two full shots and a half one, so 2.5 damage for 3 rounds, while 0.1 of a
        // charge is raised to 0.5.
        FireFor(charges * ((SO_GunKamePowerStats)Gun.baseStats).ChargeTime).RunFor(1);
        AssertShots([damage], soldier);
        Assert.Equal(spent, Spent);
    }

    [Theory]
    [InlineData(0.1f, EffectObjectName.BulletImpactNormal, false)]
    [InlineData(0.75f, EffectObjectName.BulletImpactExplodeMedium, false)]
    [InlineData(0.97f, EffectObjectName.BulletImpactExplodeLarge, true)]
    public void TheChargedShotBurstsAndShakesTheViewByItsCharge(float charge, EffectObjectName burst, bool shakes)
    {
        EffectObjectName[] bursts =
            [EffectObjectName.BulletImpactNormal, EffectObjectName.BulletImpactExplodeMedium, EffectObjectName.BulletImpactExplodeLarge];
        Wield(GUN_ID_KAME_POWER);
        var soldier = Target(4);
        FireFor(charge * ((SO_GunKamePowerStats)Gun.baseStats).ChargeTime);
        // Stops on the frame of the hit, while the burst's particles and the shaking can still be
        // seen.
        game.RunUntil(() => DamageTo(soldier) > 0);
        Assert.Equal([burst], bursts.Where(kind => EffectController.Instance.Systems[kind].ParticleCount > 0));
        Assert.Equal(shakes, CameraFollow.Instance.shakeAmount > 0);
    }

    [Fact]
    public void TappingTheChargeGunIsNoFasterThanItsRateOfFire()
    {
        Wield(GUN_ID_KAME_POWER);
        // The second press comes 0.2 s after the first, too soon for another shot.
        FireFor(0.1f).RunFor(0.1f);
        FireFor(0.1f).RunFor(0.1f);
        Assert.Equal(1, Spent);
    }

    [Fact]
    public void TheLaserHurtsThreeInARowAndStopsAtAWall()
    {
        Wield(GUN_ID_LASER);
        BaseEnemy[] soldiers = [Target(2), Target(3), Target(4), Target(5)];
        FireFor(0.15f).RunFrames(2);
        AssertShots([1, 1, 1, 0], soldiers);

        // The wall stands between the first two soldiers, so the first alone loses another shot.
        AddWall(2.4f);
        FireFor(0.15f).RunFrames(2);
        AssertShots([2, 1, 1, 0], soldiers);
    }

    [Fact]
    public void TheLightningJumpsToTheNearestEnemiesOnScreenAhead()
    {
        Wield(GUN_ID_TESLA);
        var (struck, behindHero, third) = (Target(2), Target(-1), Target(8));
        var (above, next) = (TargetAt(3, 2), Target(6));
        FireFor(0.3f).RunFrames(2);
        // One round strikes three soldiers: the one ahead, the one above and the next. The one at
        // 8 is left over, and the one behind the hero is passed by.
        AssertShots([1, 1, 1, 0, 0], struck, above, next, third, behindHero);
        Assert.Equal(1, Spent);

        (above.Transform.Y, third.Transform.X) = (30, 30);
        game.RunFrames(2);
        FireFor(0.3f).RunFrames(2);
        // With the upper soldier moved away the bolt has a jump to spare, yet it takes neither the
        // soldier at 30, who is off the screen, nor the one behind.
        AssertShots([2, 1, 2, 0, 0], struck, above, next, third, behindHero);
    }

    [Theory]
    [InlineData(GUN_ID_LASER)]
    [InlineData(GUN_ID_FLAME)]
    [InlineData(GUN_ID_TESLA)]
    public void ABeamSpendsNothingOnAirAndHasOneTickMoreThanItHasRounds(int gunId)
    {
        Wield(gunId, ammo: 2);
        // Kept because Gun means whatever is in hand, and that is the normal gun once this one is
        // empty.
        var gun = Gun;
        game.Hold(Control.Fire).RunFor(1);
        Assert.Equal(2, gun.ammo);

        var soldier = Target(3);
        game.RunUntil(() => Gun == Hero.normalGun);
        Assert.Equal(3 * gun.damage, DamageTo(soldier), 1e-2f);
        Assert.False(game.RunFrames(1).Speakers.IsSounding($"sfx_gun_{gun.equipmentName}"));
    }

    [Fact]
    public void TheFlameHitsEveryVictimOfATickThoughTheyDieInIt()
    {
        Wield(GUN_ID_FLAME);
        // One point of health each, so the first hit kills. A single round spent shows that all
        // three fell in the same tick.
        BaseEnemy[] soldiers = [Target(2, hp: 1), Target(2.5f, hp: 1), Target(3, hp: 1)];
        FireFor(1);
        Assert.All(soldiers, soldier => Assert.True(soldier.isDead));
        Assert.Equal(1, Spent);
    }

    [Theory]
    [InlineData(GUN_ID_LASER)]
    [InlineData(GUN_ID_FLAME)]
    [InlineData(GUN_ID_TESLA)]
    [InlineData(GUN_ID_KAME_POWER)]
    public void AfterASwingAHeldGunFiresOnlyIfTheButtonIsStillDown(int gunId)
    {
        Wield(gunId);
        Target(3);
        foreach (var letsGo in new[] { true, false })
        {
            game.Hold(Control.Fire).RunFor(0.5f);
            // A weak soldier this close makes the hero swing his melee weapon. The one at 3 stays
            // as a target, without which a beam would spend nothing and the check would be blind.
            Target(0.8f, hp: 1);
            // Releasing an empty list leaves Fire held.
            game.RunUntil(() => Hero.currentWeapon is not BaseGun).Release(letsGo ? [Control.Fire] : []);
            game.RunUntil(() => Hero.currentWeapon is BaseGun);
            var before = Spent;
            game.RunFor(2);
            Assert.Equal(letsGo, Spent == before);
        }
    }

    [Fact]
    public void ABeamIsNotLeftOnByAutoFireOrByDeath()
    {
        game.Carry(GUN_ID_LASER).EnterArena();
        Target(3);
        game.Tap(Control.AutoFire).RunFor(0.3f).Tap(Control.SwitchGun).RunFor(1);
        Assert.Equal(0, Spent);

        game.Hold(Control.Fire).RunFrames(3);
        // Makes sure there is a beam to put out before the hero dies with Fire still held.
        Assert.Single(Scene.FindAll<Beam>());
        Hero.TakeDamage(9999);
        game.RunFrames(2);
        Assert.Empty(Scene.FindAll<Beam>());
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(6, 65)]
    [InlineData(9, 0)]
    public void IntoOpenAirTheBoltEndsAtTheScreensEdge(int generations, int points)
    {
        Wield(GUN_ID_TESLA);
        var bolt = Gun.Object.GetInChildren<LightningBolt>(evenHidden: true)!;
        bolt.generations = generations;
        game.RunFor(2).Hold(Control.Fire).RunFor(0.5f);
        // The counts follow 2 to the power of generations, plus one: 0 gives 2 points and 6 gives
        // 65. With 9 no points are made, and the check of the end below passes over the empty
        // list.
        Assert.Equal(points, bolt.points.Count);
        var edge = CameraFollow.Instance.View.Max.X;
        Assert.All(bolt.points.TakeLast(1), end => Assert.Equal(edge, bolt.Transform.ToWorld(end).X, 0.2f));
    }
}
