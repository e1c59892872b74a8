/*
 * Drives the hero's boat through small river layouts and checks movement, crashes, jumps, damage,
 * death and the ferry crossing. In a racing boat the boat itself becomes the controller's player
 * and passes damage on to its rider; on a crossing the hero remains the player and is only
 * carried. Tests usually run the game briefly after entering a layout, so that the boat is manned
 * and moving before they measure it. Crashes come from real driftwood or, for the submarine, from
 * events posted on the boat.
 */
namespace Quellmark.Game.Tests;

public sealed class BoatTests : CampaignTest
{
    /// <summary>A river from x = 4 to 39.5 between two banks, its water at -0.4.</summary>
    private const string River = "theme jungle noon riverbank\nground -9,0 4 7,-2.6 36 39.5,0 70\nwater 4..39.5 -.4\n";

    private const string Ride = River + "start 0,-.4 boat\nzone -8..69\nrifle 68 still\n";

    /// <summary>
    /// Searches the scene at each use, so a test that outlives the ride keeps its own reference.
    /// </summary>
    private static RubberBoat Boat => Scene.Find<RubberBoat>()!;

    /// <summary>
    /// Holds only while someone is aboard; an empty or parked boat has no rider.
    /// </summary>
    private static Zarvo Rider => Boat.player!;

    /// <summary>The splashes play at -15 dB.</summary>
    private const float SplashGain = 0.178f;

    [Fact]
    public void ARacingBoatCarriesTheHeroAsThePlayerAndDrivesRightAtItsOwnPace()
    {
        Game.EnterLayout(Ride).RunFor(1);
        // The boat takes the hero's place as player and camera target, and the controller no
        // longer finds a unit under the hero's own object.
        Assert.Same(Boat, Controller.Player);
        Assert.Same(Boat.Transform, CameraFollow.Instance.target);
        Assert.True(Rider.isOnVehicle);
        Assert.Null(Controller.GetUnit(Rider.Object));
        var x = Boat.Transform.X;
        // Holding Left for a second must change nothing: the boat still covers 3.6 units to the
        // right.
        Game.Hold(Control.Left).RunFor(1).Release(Control.Left);
        Assert.Equal(3.6f, Boat.Transform.X - x, 0.1f);
        Assert.Equal(-0.4f, Boat.Transform.Y, 0.001f);
        Assert.Equal(Boat.spawnHeroPosition.Position, Rider.Transform.Position);
    }

    [Fact]
    public void ItsPaceFollowsThePhysicsStep()
    {
        Game.EnterLayout(Ride).RunFor(1);
        Time.PhysicsStep = 0.01f;
        Game.RunFor(0.5f);
        // The pace is tied to the length of the step: 0.01 gives 1.8, half the 3.6 measured at the
        // default step.
        Assert.Equal(1.8f, Boat.Rigid.Velocity.X, 0.01f);
        // The step is static and would otherwise carry over into whatever runs next.
        Time.PhysicsStep = Time.DefaultPhysicsStep;
    }

    [Theory]
    [InlineData(Difficulty.Normal, 30, 50)]
    [InlineData(Difficulty.Hard, 50, 80)]
    [InlineData(Difficulty.Crazy, 70, 100)]
    public void CrashesHurtTheRiderByTheDifficulty(Difficulty difficulty, float obstacle, float enemy)
    {
        Game.EnterLayout(Ride, difficulty: difficulty).RunFor(0.5f);
        Assert.Equal((obstacle, enemy), (Boat.obstacleCrashDamage, Boat.bossCrashDamage));
    }

    [Fact]
    public void AnObstacleCrashHurtsShakesAndIsToldAndTheObstacleIsGone()
    {
        // The short run lets the rider board before his health is read.
        Game.EnterLayout(Ride + "driftwood 6,-.4").RunFor(0.2f);
        var crashes = 0;
        EventDispatcher.Instance.RegisterListener(EventID.BoatTriggerObstacle, (_, _) => crashes++);
        var (full, log) = (Rider.stats.HP, Scene.FindAll<DestructibleUnit>()[0]);
        Game.RunUntil(() => !log.Object.Shown, 3);
        // 30 is the obstacle damage expected at Normal in the table above.
        Assert.Equal(full - 30, Rider.stats.HP);
        Assert.Equal(1, crashes);
        Assert.True(CameraFollow.Instance.shakeAmount > 0);
        Assert.Equal(1, Game.Speakers.TimesHeard("sfx_boat_crash"));
    }

    [Fact]
    public void AJumpClearsAnObstacleAndLandsWithASplash()
    {
        Game.EnterLayout(Ride + "driftwood 8,-.4").RunFor(0.2f);
        var landings = new List<Vector3>();
        EventDispatcher.Instance.RegisterListener(EventID.BoatTriggerWater, (_, at) => landings.Add((Vector3)at!));
        var (full, log) = (Rider.stats.HP, Scene.FindAll<DestructibleUnit>()[0]);
        // At 3.6 units a second, a gap of 2.6 leaves about 0.7 seconds before contact, so the boat
        // is in the air when it reaches the log.
        Game.RunUntil(() => log.Transform.X - Boat.Transform.X < 2.6f, 3).Tap(Control.Jump);
        Assert.True(Boat.isJumping);
        // A level of -15 dB is a gain of 10^(-15/20), about 0.178. Single also fails if the sound
        // played twice.
        Assert.Equal(SplashGain, Assert.Single(Game.Speakers.Gains("sfx_boat_jump")), 0.001f);
        Game.RunUntil(() => !Boat.isJumping, 2);
        Assert.Equal(SplashGain, Assert.Single(Game.Speakers.Gains(StaticValue.SOUND_SFX_TRIGGER_WATER)), 0.001f);
        // The log is still there and lies behind the boat, so it was jumped over and not broken.
        Assert.True(log.Object.Shown);
        Assert.True(Boat.Transform.X > log.Transform.X);
        Assert.Equal(full, Rider.stats.HP);
        Assert.Single(landings);
        Assert.Equal(Boat.Transform.X, landings[0].X, 0.1f);
        Assert.Equal(1, Game.Speakers.TimesHeard(StaticValue.SOUND_SFX_TRIGGER_WATER));
        Assert.Equal(1, Game.Speakers.TimesHeard("sfx_boat_jump"));
    }

    [Fact]
    public void TheRiderFiresFromTheBoatAndTheEnemyShotsThatHitHimHurtHimThroughIt()
    {
        Game.EnterLayout(River + "start 0,-.4 boat\nzone -8..69\ntower 15..17 .4\nrifle 16@2 still\n").RunFor(0.3f);
        var soldier = Enemies[0];
        Game.Hold(Control.Fire).RunUntil(() => soldier.isDead, 8).Release(Control.Fire);
        Assert.False(Rider.isDead);

        // An enemy shot that meets the rider finds the boat, which passes it on.
        Assert.Same(Boat, Rider.Object.GetInChildren<Collider>()!.PlayerUnit());
        var full = Rider.stats.HP;
        Boat.TakeDamage(10f);
        // At least one point must be lost; the exact amount is left open.
        Assert.InRange(Rider.stats.HP, 0, full - 1);
        // The boat has no health of its own to show: its percentage has to match the rider's.
        Assert.Equal(Rider.HpPercent, Boat.HpPercent);
    }

    [Fact]
    public void ASteeredBoatWaitsForTheStickAndNeverDrivesItself()
    {
        Game.EnterLayout(River + "start 10,-.4 boat steered\nzone -8..69\nrifle 68 still\n").RunFor(1);
        Assert.Equal(10, Boat.Transform.X, 0.01f);
        Game.Hold(Control.Right).RunFor(1).Release(Control.Right);
        // Starting from 10, one second at the steered pace of 5.6 ends at 15.6.
        Assert.Equal(15.6f, Boat.Transform.X, 0.2f);

        // Let go, it keeps its way; the other way, it turns back. The rider faces right throughout.
        Game.RunFor(0.5f);
        Assert.Equal(5.6f, Boat.Rigid.Velocity.X, 0.01f);
        Game.Hold(Control.Left).RunFor(0.5f).Release(Control.Left);
        Assert.Equal(-5.6f, Boat.Rigid.Velocity.X, 0.01f);
        Assert.False(Boat.autoMove);
        Assert.True(Rider.IsFacingRight);
    }

    [Fact]
    public void WhenTheRiderDiesTheBoatGlidesToAHaltHarmlessAndSetsOffAgainAfterARevive()
    {
        Game.EnterLayout(Ride + "driftwood 12,-.4").RunFor(1);
        var heard = Game.Hear(EventID.BoatTriggerObstacle);
        Rider.TakeDamage(99999);
        Game.RunFor(4);
        Assert.True(Boat.Enabled);
        Assert.True(Boat.isEmergencyStop && Boat.isImmortal);
        Assert.InRange(Boat.Rigid.Velocity.X, 0, 0.2f);
        // The boat glides on after the death, so the place of death has to move along with the
        // seat and not stay where he was hit.
        Assert.InRange(Vector2.Distance(Boat.spawnHeroPosition.Position, Rider.lastDiePosition), 0, 0.05f);

        // What it drifts into while stopped is broken, and told to nobody.
        var log = Scene.FindAll<DestructibleUnit>(evenHidden: true)[0];
        // Moving the log to just ahead of the halted boat forces a contact that its remaining
        // drift might not reach.
        log.Transform.X = Boat.Transform.X + 0.4f;
        Game.RunFor(0.2f);
        Assert.False(log.Object.Shown);
        Assert.Empty(heard);

        // Stands in for the revive: the units are made active again first, then the boat is told.
        Controller.SetActiveAllUnits(true);
        Boat.PostEvent(EventID.ReviveByGem);
        Game.RunFor(0.9f);
        // The stop lasts about a second after the revive: still on at 0.9 seconds, over by 1.2.
        // Immortality outlasts it and is gone by 3.2, so the boat sets off protected.
        Assert.True(Boat.isEmergencyStop);
        Game.RunFor(0.3f);
        Assert.False(Boat.isEmergencyStop);
        Assert.True(Boat.isImmortal);
        Game.RunFor(2);
        Assert.False(Boat.isImmortal);
        Assert.Equal(3.6f, Boat.Rigid.Velocity.X, 0.01f);
        Assert.InRange(Vector2.Distance(Boat.spawnHeroPosition.Position, Rider.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void AFallenRiderIsSpentNoMedkitAndLeavesAHealthPackLying()
    {
        GameData.selectingBoosters.Add(BoosterType.Hp);
        Game.EnterLayout(Ride).RunFor(1);
        Rider.TakeDamage(99999);
        // The booster button is pressed while he is dead, and the count must stay at 1.
        Game.RunFor(0.5f).Tap(Control.HealthBooster);
        var pack = PoolingController.Instance.Take(PickupTemplates.Health);
        // The pack is released one unit above his body, where a living hero could collect it, and
        // must still be shown two seconds later.
        pack.Active(new ItemDropData(ItemDropType.Health, 1, 100), Rider.BodyCenterPoint.Position + Vector2.UnitY);
        Game.RunFor(2);
        Assert.Equal((1, true, 0f), (UIController.Instance.totalBoosterHP, pack.Object.Shown, Rider.stats.HP));
    }

    [Fact]
    public void TheHeroBoardsAtTheCrossingIsFerriedOverAndStepsOffOnTheFarBank()
    {
        Game.EnterLayout(River + "start 0\nzone -8..69\ncrossing 2 5,-.4 39,-.4\nrifle 68 still\n").RunFor(0.5f);
        // On foot the player is the hero himself, so the cast holds here but would fail in a
        // racing boat.
        var hero = (Zarvo)Controller.Player;
        var boat = Boat;

        // Empty, it waits and takes no harm.
        Assert.Equal(new Vector2(5, -0.4f), boat.Transform.Position);
        boat.TakeDamage(500f);
        Assert.Equal(hero.stats.MaxHp, hero.stats.HP);

        var heard = Game.Hear(EventID.BoatStop);
        Game.Hold(Control.Right).RunUntil(() => hero.isOnVehicle, 3).Release(Control.Right);
        // Boarding hides the sensor, so the search has to include hidden objects.
        var sensor = Scene.Find<CustomMapTranportBoat>(evenHidden: true)!;
        Assert.False(sensor.Object.Shown);
        Assert.Same(hero, boat.Player);
        // Unlike the racing boat, the ferry leaves the hero as the controller's player, though it
        // carries the player tag while he is aboard.
        Assert.Same(hero, Controller.Player);
        Assert.Equal(StaticValue.TAG_PLAYER, boat.Object.Tag);

        // Once the boat is braking for the far bank a jump is refused, so it cannot leap past its
        // stop.
        Game.RunUntil(() => boat.breakMove, 12);
        Game.Tap(Control.Jump);
        Assert.False(boat.isJumping);
        Game.RunUntil(() => boat.IsParked, 6);
        Assert.Equal(new Vector2(39, -0.4f), boat.Transform.Position);
        Assert.Equal(["BoatStop"], heard);
        // Parking undoes all that made the boat a vehicle: its body no longer moves, it stops
        // updating, loses the player tag and its passenger, and falls silent.
        Assert.Equal(BodyType.Static, boat.Rigid.Type);
        Assert.False(boat.Enabled);
        Assert.Equal(StaticValue.TAG_NONE, boat.Object.Tag);
        Assert.Null(boat.Player);
        Assert.False(boat.Object.Get<AudioSource>()!.IsPlaying);

        // He is his own man again, on the bank, and cannot walk back into the water.
        Assert.False(hero.isOnVehicle);
        Assert.Null(hero.Object.Parent);
        Assert.True(hero.enableMoving && hero.enableJumping && hero.enableFlipX);
        Game.RunFor(1);
        Assert.True(hero.isGrounded);
        Game.Hold(Control.Left).RunFor(1.5f).Release(Control.Left);
        // The bank begins at 39.5 and the boat lies at 39, so walking left for 1.5 seconds may
        // take him only a little past the edge.
        Assert.InRange(hero.Transform.X, 38.3f, 39.5f);
        // A parked boat takes nobody aboard again.
        boat.GetIn(hero);
        Assert.False(hero.isOnVehicle);
    }

    [Fact]
    public void TheSubmarineTrailsThePlayerAndCreepsNearerAtEachCrashUntilItTouchesSomething()
    {
        Game.EnterLayout(Ride + "chaser -.2").RunFor(3);
        var chaser = Scene.Find<ChasingSubmarine>()!;
        Assert.InRange(Boat.Transform.X - chaser.Transform.X, 7.5f, 10.5f);
        for (var i = 0; i < 5; i++)
            Boat.PostEvent(EventID.BoatTriggerObstacle);
        // Each crash brings the submarine one unit nearer: 7.5 less five is 2.5. BoatStop puts it
        // back to 7.5.
        Assert.Equal(2.5f, chaser.offset);
        Boat.PostEvent(EventID.BoatStop);
        Assert.Equal(7.5f, chaser.offset);

        // Six more crashes ask for a gap of about 1.5, close enough for a touch, which is seen by
        // the offset returning to 7.5.
        for (var i = 0; i < 6; i++)
            Boat.PostEvent(EventID.BoatTriggerObstacle);
        Game.RunUntil(() => chaser.offset == 7.5f, 5);
    }
}
