/*
 * Follows the boss through Laser, the wind-up that fixes its aim, then Sweep, then Spit, and back
 * to Laser. The first class plays this in the boss's own stage, the second on open ground, and the
 * last takes a pool from the pooling controller and tests it without a boss. VolleysUntilTheBeam
 * does the counting for both tests of the spit.
 */
namespace Quellmark.Game.Tests;

/// <summary>The vat brood's beam, its spit and its rage, in its own arena.</summary>
public sealed class VenomBossTests() : BossStageTest<BossVenom>("venom")
{
    private static List<PoisonTrap> Pools => Scene.FindAll<PoisonTrap>().FindAll(pool => pool.isActive);

    /// <summary>Counts the spitting clips begun from now until the next beam's wind-up.</summary>
    private int VolleysUntilTheBeam(Action? eachFrame = null)
    {
        var volleys = 0;
        void Count(TrackEntry entry) => volleys += entry.Name == "spit" ? 1 : 0;
        // Only clips that start after this line are counted; one already playing is not. The
        // handler is removed below so that it does not outlive the call.
        boss.skeletonAnimation.Started += Count;
        game.RunUntil(() =>
        {
            eachFrame?.Invoke();
            return boss.Phase == VenomPhase.Laser;
        });
        boss.skeletonAnimation.Started -= Count;
        return volleys;
    }

    [Theory]
    [InlineData(0.51f, false, 1.5f)]
    [InlineData(0.5f, true, 1.5f)]
    [InlineData(0.49f, true, 3f)]
    public void AtHalfHealthItHitsHarderAndJustBelowItSweepsBackAgain(float health, bool rages, float sweepSeconds)
    {
        // With a maximum of 100 the rows stand for 51, 50 and 49 points. At 50 the damage is
        // raised but the sweep still takes 1.5 seconds; only at 49 does it go back again and take
        // 3.
        boss.stats.SetStats(100, StatsType.MaxHp);
        boss.stats.SetStats(100 * health, StatsType.Hp);
        var record = boss.Record;

        game.RunUntil(() => boss.Phase == VenomPhase.Sweep);
        var (began, laserDamage) = (Time.Now, boss.LaserDamage);
        game.RunUntil(() => boss.Phase != VenomPhase.Sweep);
        var swept = Time.Now - began;

        BulletPoisonBossVenom? spit = null;
        // Keeps the first spit found, and searches no more once it has one.
        var volleys = VolleysUntilTheBeam(() => spit ??= Scene.FindAll<BulletPoisonBossVenom>().FirstOrDefault());

        Assert.Equal(sweepSeconds, swept, tolerance: 0.05f);
        Assert.Equal(
            rages
                ? (record.RageLaserDamage, record.RageDamage, record.RageBulletSpeed, record.RageShootTimes)
                : (record.LaserDamage, record.Damage, record.BulletSpeed, record.ShootTimes),
            (laserDamage, spit!.attackData.damage, spit.moveSpeed, volleys));
    }

    [Fact]
    public void ItsVolleysAreCountedAsTheyBeginAndItsRageDoesNotAddOneMidway()
    {
        // This volley has already begun, so the count below misses it and one is added. Wounding
        // the boss now must not raise the number from ShootTimes to RageShootTimes.
        game.RunUntil(() => boss.skeletonAnimation.IsCurrent(0, "spit"));
        BossFight.Wound(boss, 0.3f);
        Assert.Equal(boss.Record.ShootTimes, VolleysUntilTheBeam() + 1);
    }

    [Fact]
    public void ASweepLeavesAPoolWhereItFirstTouchesTheFloorAndAnotherWhereItEnds()
    {
        game.RunUntil(() => boss.Phase == VenomPhase.Laser);
        // The aim is read at the wind-up, before the sweep moves the spot away from it.
        var aimed = boss.BeamSpot.X;
        game.RunUntil(() => boss.Phase == VenomPhase.Spit);

        // The sweep runs from the far end towards the boss, which is rising X here, so ascending
        // order puts the pool of the first touch first and that of the end second.
        var places = Pools.Select(pool => pool.Transform.X).Order().ToList();
        Assert.Equal(Hero.Transform.X, aimed, tolerance: 0.01f);
        Assert.Equal(2, places.Count);
        Assert.InRange(places[0], aimed, aimed + 1);
        Assert.Equal(boss.NearestLaserPoint.X, places[1], tolerance: 0.3f);
    }

    [Fact]
    public void ItsAimStaysWithinTheSweepAndTheFloorInFrontShieldsAHeroBeyondIt()
    {
        // Half a unit beyond the far end of the sweep, so the aim has to be held back to that end.
        Hero.Transform.Position = Hero.Transform.Position with { X = boss.FurthestLaserPoint.X - 0.5f };
        game.RunUntil(() => boss.Phase == VenomPhase.Laser);
        Assert.Equal(boss.FurthestLaserPoint.X, boss.BeamSpot.X, tolerance: 0.01f);

        var wasBurnt = false;
        game.RunUntil(() =>
        {
            // A beam that hits nothing gives null, which compares unequal to true and counts as
            // not burnt.
            wasBurnt |= boss.laser.hit?.Collider.BelongsTo(StaticValue.TAG_PLAYER) == true;
            return boss.Phase == VenomPhase.Spit;
        });
        Assert.False(wasBurnt);
    }
}

/// <summary>The vat brood set down on open ground, with no arena to give it the ends of its sweep.</summary>
public sealed class VenomBossAnywhereTests : BossArenaTest
{
    [Fact]
    public void WithoutAnArenaItSweepsTheFloorBeforeIt()
    {
        var boss = Summon(VenomBossTemplate.Boss, home: new Vector2(6, 0), from: new Vector2(6, 0));
        game.RunUntil(() => boss.Phase == VenomPhase.Spit, 20);
        // With the boss at x 6 the pools must lie between -4.5 and 4.5.
        Assert.All(
            Scene.FindAll<PoisonTrap>().FindAll(pool => pool.isActive),
            pool => Assert.InRange(pool.Transform.X, boss.Transform.X - 10.5f, boss.Transform.X - 1.5f));
        Assert.NotEmpty(Scene.FindAll<PoisonTrap>());
    }
}

/// <summary>A pool of venom on open ground.</summary>
public sealed class PoisonTrapTests : ArenaTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APoolSlowsTheHeroOnceHoweverHeTouchesItAndAlwaysLetsGo(bool staysTillItDries)
    {
        var speed = Hero.stats.MoveSpeed;
        // Gives the hero a second collider, so that the pool is touched twice by one victim. His
        // speed must be halved once, not quartered.
        var second = Hero.Object.AddChild("second collider");
        second.Layer = StaticValue.LAYER_ZARVO;
        second.Add(new BoxCollider(0.3f, 0.3f, y: 0.2f));
        var pool = PoolingController.Instance.Take(VenomBossTemplate.Pool);
        pool.Active(Hero.Transform.X, Hero.Transform.Y);

        game.RunFor(0.2f);
        Assert.Equal(speed / 2, Hero.stats.MoveSpeed, tolerance: 0.001f);

        if (!staysTillItDries)
        {
            // One collider leaves while the other stays in, and the slowing must hold until both
            // are out.
            second.Shown = false;
            game.RunFor(0.2f);
            Assert.Equal(speed / 2, Hero.stats.MoveSpeed, tolerance: 0.001f);
            Hero.Transform.Position += new Vector2(4, 0);
        }

        // Together with the 0.2 seconds already run, 5 more outlast the pool; the short wait is
        // for a hero who has just been moved out of it.
        game.RunFor(staysTillItDries ? 5 : 0.2f);
        Assert.Equal(speed, Hero.stats.MoveSpeed, tolerance: 0.001f);
        Assert.Empty(pool.Victims);
        if (staysTillItDries)
        {
            // A tick on stepping in, then one each time more than a second has passed: five in its five seconds.
            Assert.False(pool.isActive);
            Assert.Equal(5 * pool.damage, HeroLoss);
        }
    }
}
