/*
 * Checks how the bullets of particular guns fly, pierce, split, chase and burn. Each test wields a
 * gun by id, places soldiers, fires, and compares the damage with that of a full shot. Expected
 * values are mostly shares of Gun.damage, listed in the same order as the soldiers, so 1 is a
 * whole hit and 0 a soldier who was not reached.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Units;

public class BulletTests : GunTest
{
    [Theory]
    [InlineData(GUN_ID_AWP, new[] { 1, 0.85f, 0.595f, 0 })]
    [InlineData(GUN_ID_SHOTGUN, new[] { 1f, 1, 1, 0 })]
    [InlineData(GUN_ID_KAME_POWER, new[] { 0.5f, 0, 0, 0 })]
    [InlineData(GUN_ID_SPLIT, new[] { 0f, 0, 0, 0 })]
    public void EachShotGetsOnlySoFarThroughAWallAndARowOfSoldiers(int gunId, float[] shots)
    {
        Wield(gunId);
        // The wall stands between the hero and the first soldier at 3, so each bullet meets it
        // before anyone else.
        AddWall(1.8f);
        BaseEnemy[] soldiers = [Target(3), Target(4), Target(5), Target(6.5f)];
        FireFor(0.1f).RunFor(1);
        AssertShots(shots, soldiers);
    }

    [Fact]
    public void ACrouchedRiflesJitterLosesNoBulletToTheGround()
    {
        Wield(GUN_ID_P100);
        var soldier = Target(4);
        game.Hold(Control.Down).RunFor(0.3f);
        FireFor(10).RunFor(0.5f);
        // The gun's sound is counted as the number of shots fired, and the soldier must have taken
        // that many full hits.
        AssertShots([game.Speakers.TimesHeard("sfx_gun_p100")], soldier);
    }

    [Fact]
    public void TheSpreadIsSymmetricAboutTheBarrel()
    {
        Wield(GUN_ID_SPREAD);
        game.Hold(Control.Fire).RunUntil(() => Bullets.Count > 0);
        Assert.Equal([-20f, -10, 0, 10, 20], Bullets.Select(bullet => MathF.Round(bullet.Transform.Right.Angle())).Order());
    }

    [Fact]
    public void FragmentsSpareTheFirstVictimAndDoNotSplitAgain()
    {
        Wield(GUN_ID_SPLIT);
        // The first soldier takes only the whole shot, with no fragment added. The one at 7 stands
        // behind the one at 5 and stays unhurt, as fragments neither pass through nor split.
        BaseEnemy[] soldiers = [Target(3), Target(5), TargetAt(4.7f, 2), Target(7)];
        FireFor(0.1f).RunFor(1);
        var fragment = ((SO_GunSplitStats)Gun.baseStats).DamageSplit / Gun.damage;
        AssertShots([1, fragment, fragment, 0], soldiers);
    }

    [Fact]
    public void ARocketTurnsRoundForTheNearestEnemyAndItsBlastHurtsHisNeighbourLess()
    {
        Wield(GUN_ID_ROCKET_CHASER);
        // The nearest is behind him, about 3.6 units away against 8 for the one ahead, so the
        // rocket has to turn round.
        var (nearest, neighbour, ahead) = (TargetAt(-3, 2), TargetAt(-3.7f, 2), Target(8));
        FireFor(0.1f).RunFor(1.5f);
        Assert.InRange(DamageTo(nearest) / Gun.damage, 0.95f, 1);
        Assert.InRange(DamageTo(neighbour) / Gun.damage, 0.6f, 0.9f);
        Assert.Equal(0, DamageTo(ahead));
    }

    [Fact]
    public void ARocketWhoseTargetDiesFliesOn()
    {
        Wield(GUN_ID_ROCKET_CHASER);
        var soldier = TargetAt(7, 3);
        FireFor(0.3f);
        soldier.TakeDamage(9999);
        // The rocket must outlive its target, yet be gone a second later.
        Assert.Single(Bullets);
        game.RunFor(1);
        Assert.Empty(Bullets);
    }

    [Fact]
    public void AFireBallGrowsBurnsEveryoneInsideAndEndsAtItsRange()
    {
        Wield(GUN_ID_FIRE_BALL);
        // All three stand on one spot, so a ball that stopped at its first victim would leave two
        // alive.
        BaseEnemy[] weak = [Target(4, hp: 1), Target(4, hp: 1), Target(4, hp: 1)];
        FireFor(0.1f).RunFor(1.1f);
        var ball = Assert.Single(Bullets);
        Assert.Equal(new Vector2(2), ball.Transform.LocalScale);
        Assert.All(weak, soldier => Assert.True(soldier.isDead));

        game.RunUntil(() => Bullets.Count == 0);
        // The reference outlives the shot: the ball's last position is read after it has left the
        // list of bullets.
        Assert.Equal(((SO_GunFireBallStats)Gun.baseStats).Distance, ball.Transform.X - Gun.firePoint.X, tolerance: 0.2f);
    }

    [Fact]
    public void SomeShotsOfTheStunGunStun()
    {
        Wield(GUN_ID_TESLA_MINI);
        var soldier = Target(3);
        // The waits do the checking: a stun must begin, and then wear off, for the chain to
        // finish.
        game.Hold(Control.Fire).RunUntil(() => soldier.isStun).RunUntil(() => !soldier.isStun);
    }
}
