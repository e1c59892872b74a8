/*
 * Checks the tanks, the bomber and the helicopter, along with the bombs and rockets they or others
 * use. Vehicles are watched from outside, by position, clip, sound and the hero's loss. Two tests
 * take a projectile straight from the PoolingController and launch it from a bare scene object, so
 * that its flight can be studied without a vehicle. Many times and distances are tuned to the
 * game's numbers, so a change of speed or delay will show here.
 */
namespace Quellmark.Game.Tests;

public sealed class VehicleTests : ArenaTest
{
    [Theory]
    [InlineData(SurvivalEnemy.Tank, 6, false)]
    [InlineData(SurvivalEnemy.TankCannon, 6, true)]
    [InlineData(SurvivalEnemy.TankCannon, -5, true)]
    public void OnlyTheMortarReachesAHeroBehindCoverAndNeitherTankClosesIn(SurvivalEnemy kind, float x, bool isHurt)
    {
        // Puts the wall halfway, standing on the ground: for x = 6 its centre is (3, 0.7), so it
        // reaches from 0 to 1.4.
        Arena.AddBlock(Rect.Around(new Vector2(x / 2, 0.7f), new Vector2(0.3f, 1.4f)));
        var tank = Spawn(kind, x);
        game.RunFor(2.5f);
        Assert.Equal(isHurt ? 1 : 0, game.Speakers.TimesHeard(tank.soundAttack!));
        // The loss as a share of one hit: 0.8 to 1 when the mortar reaches him, exactly 0 behind
        // cover from the gun.
        Assert.InRange(HeroLoss / tank.baseStats.Damage, isHurt ? 0.8f : 0, isHurt ? 1 : 0);
        Assert.Equal(x, tank.Transform.X, 0.05f);
    }

    [Fact]
    public void ATanksGunGlowsBeforeEachShotAndItsShellCanBeDucked()
    {
        var tank = Spawn(SurvivalEnemy.Tank, x: 6);
        // The hero ducks from the start, so both shells below must pass over him. The glow has to
        // come first: none after 1.5 seconds, then one shot within 0.7 seconds of its start.
        game.Hold([Control.Down]).RunFor(1.5f);
        Assert.False(IsGlowing());
        game.RunUntil(IsGlowing).RunFor(0.7f);
        Assert.Equal(1, game.Speakers.TimesHeard("sfx_tank_gun"));
        game.RunFor(2);
        Assert.Equal((2, 0), (game.Speakers.TimesHeard("sfx_tank_gun"), HeroLoss));

        // The glow plays on track 2, apart from the clips of the other tracks.
        bool IsGlowing() => tank.skeletonAnimation.IsCurrent(2, "wind-up");
    }

    [Fact]
    public void AGrenadeKillOfATankIsAnnouncedLastAndOnce()
    {
        var heard = game.Hear(EventID.KillEnemyTank, EventID.UnitDie, EventID.KillTankByGrenade);
        var tank = Spawn(SurvivalEnemy.TankCannon, x: 20);
        // A weak hit, a deadly one and one on the wreck. Only the deadly one may announce
        // anything, and the grenade's own event must follow the common two.
        foreach (var damage in new[] { 1, 1e6f, 1e6f })
        {
            tank.TakeDamage(new AttackData(Hero, damage, weapon: WeaponType.Grenade));
        }

        Assert.Equal(["KillEnemyTank", "UnitDie", "KillTankByGrenade"], heard);
    }

    [Fact]
    public void ATankPatrolsUpAndDownAGentleSlopeAndLeansWithIt()
    {
        // The ground rises from (20, 0) to (60, 6), a slope of 6 / 40 = 0.15. The tank starts on
        // it, at x = 40 and y = 3.
        game.EnterLayout("theme desert\nground -8,0 20 60,6 70\nstart 0\nzone -6..68");
        var tank = Spawn(SurvivalEnemy.Tank, x: 40, y: 3);
        List<float> places = [];
        game.BeforeFrame += () => places.Add(tank.Transform.X);
        game.RunFor(40);
        // Compares each place with the one 60 frames, or a second, later: somewhere the tank must
        // gain more than 0.9, and somewhere lose as much, so it has driven both ways.
        Assert.Contains(places.Zip(places.Skip(60)), step => step.Second - step.First > 0.9f);
        Assert.Contains(places.Zip(places.Skip(60)), step => step.Second - step.First < -0.9f);
        Assert.Equal((tank.Transform.X - 20) * 0.15f, tank.Transform.Y, 0.05f);
        // The arctangent of 0.15 is about 8.5 degrees.
        Assert.Equal(8.5f, tank.skeletonAnimation.Transform.Angle, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABomberCrossesOnceBombingAllTheWayAndTakesItsDroneWithIt(bool fromLeft)
    {
        var (bomber, camera) = (EnemyBomber.Call(fromLeft, level: 1), CameraFollow.Instance);
        game.RunFor(1);
        Assert.Equal((fromLeft, true), (bomber.IsFacingRight, game.Speakers.IsSounding("sfx_plane_move")));
        // Two more seconds after it has gone let its last bombs land, so that none should be found
        // below.
        game.RunUntil(() => !bomber.Object.Shown, seconds: 6).RunFor(2);
        // It leaves the scene 2 beyond the edge opposite to the one it came from.
        Assert.Equal(fromLeft ? camera.right.X + 2 : camera.left.X - 2, bomber.Transform.X, 0.2f);
        Assert.InRange(game.Speakers.TimesHeard("sfx_bomb_release"), 5, 6);
        Assert.Equal((null, false), (Scene.Find<Bomb>(), game.Speakers.IsSounding("sfx_plane_move")));
    }

    [Fact]
    public void AHelicopterFiresFansOnlyFromItsHoverPointsAndThenMovesOn()
    {
        Hero.isImmortal = true;
        var (helicopter, points) = (EnemyHelicopter.Call(level: 20), CameraFollow.Instance.patrolPoints);
        // It heads for patrol point 1 first. Having arrived, it still waits: 0.9 seconds later no
        // rocket has been fired.
        game.RunUntil(() => !helicopter.isMovingToDestination).RunFor(0.9f);
        Assert.InRange(Vector2.Distance(points[1].Position, helicopter.Transform.Position), 0, 0.1f);
        Assert.Equal(0, game.Speakers.TimesHeard("sfx_helicopter_rocket"));

        game.RunUntil(() => Scene.Find<HomingMissile>() is not null);
        // The angles are sorted and taken relative to the middle one, so the spread counts and not
        // the aim: 135, 180 and 225 would give -45, 0 and 45.
        var fan = Scene.FindAll<HomingMissile>().Select(missile => MathF.Round(missile.Transform.Angle)).Order().ToList();
        Assert.Equal([-45, 0, 45], fan.Select(angle => angle - fan[1]));

        // It must hover for at least 4.9 seconds after the first rockets and leave within the next
        // 2.2, by then bound for point 2.
        Assert.False(game.TryRunUntil(() => helicopter.isMovingToDestination, seconds: 4.9f));
        game.RunUntil(() => helicopter.isMovingToDestination, seconds: 2.2f);
        Assert.Equal(2, helicopter.indexMove);
    }

    [Theory]
    [InlineData(StaticValue.LAYER_OBSTACLE)]
    [InlineData(StaticValue.LAYER_PLATFORM)]
    public void AWreckBlowsUpOnWhateverItFallsOn(int layer)
    {
        // A slab across the whole arena with its top at 1.8. A wreck that hides between 2 and 3.3
        // has blown up on it; one that fell through would end lower.
        Arena.AddBlock(new Rect(-20, 1.5f, 40, 0.3f), layer);
        var helicopter = Spawn(SurvivalEnemy.Helicopter, x: 4, y: 4);
        Kill(helicopter);
        game.RunUntil(() => !helicopter.Object.Shown, seconds: 2);
        Assert.InRange(helicopter.Transform.Y, 2, 3.3f);
    }

    [Fact]
    public void ABombThatFallsPastTheGroundReturnsToItsPool()
    {
        // Released at -5, under the ground, the bomb has nothing to hit and must end by itself.
        // Getting the same object from the next Take proves that it went back. The rifleman, far
        // off at 30, only serves as the attacker.
        var (bomb, start) = (PoolingController.Instance.Take(ProjectileTemplates.Bomb),
            Scene.Add(new SceneObject("under the ground")));
        start.Transform.Position = new Vector2(1, -5);
        bomb.Active(new AttackData(Spawn(SurvivalEnemy.Rifle, x: 30), 1), start.Transform, 0);
        game.RunUntil(() => !bomb.Object.Shown, seconds: 4);
        Assert.Same(bomb, PoolingController.Instance.Take(ProjectileTemplates.Bomb));
    }

    /// <summary>A target kept always on the rocket's left, so that it turns for as long as it is allowed to.</summary>
    [Fact]
    public void ARocketFliesStraightThenSteersForAWhileThenStraightAgain()
    {
        var (rocket, start, aim) = (PoolingController.Instance.Take(ProjectileTemplates.Bazooka),
            Scene.Add(new SceneObject("launcher")), Scene.Add(new SceneObject("aim")));
        start.Transform.Position = new Vector2(0, 12);
        // The rocket is launched first and only then given its target. It must also be kept from
        // vanishing off screen, or the flight could end before the 3.5 seconds are over.
        rocket.Active(new AttackData(Spawn(SurvivalEnemy.Rifle, x: 30), 1), start.Transform, 1);
        (rocket.isDeactiveWhenOutScreen, rocket.target) = (false, aim.Transform);
        var launched = Time.Now;
        List<(float Time, Vector2 Facing)> flight = [];
        game.BeforeFrame += () =>
        {
            // Swapping the parts of the facing and negating the first turns it a quarter to the
            // left: (1, 0) becomes (0, 1), so the target sits 5 to the rocket's left in each
            // frame.
            aim.Transform.Position = rocket.Transform.Position + new Vector2(-rocket.Transform.Right.Y, rocket.Transform.Right.X) * 5;
            flight.Add((Time.Now - launched, rocket.Transform.Right));
        };

        game.RunFor(3.5f);
        Assert.True(rocket.Object.Shown);
        // Straight until 0.22 seconds, turning from 0.3 to 2.7, straight again from 2.8. The gaps
        // between the spans leave the exact moments of change open.
        Assert.Equal(
            [false, true, true, false],
            new[] { (0f, 0.22f), (0.3f, 0.6f), (2.3f, 2.7f), (2.8f, 3.4f) }.Select(span => Turns(span.Item1, span.Item2)));

        // Compares the first and last facing in the span. A difference of 0.01 between unit
        // vectors is a turn of about half a degree.
        bool Turns(float from, float to)
        {
            var facings = flight.Where(step => step.Time >= from && step.Time <= to).Select(step => step.Facing).ToList();
            return Vector2.Distance(facings[0], facings[^1]) > 0.01f;
        }
    }
}
