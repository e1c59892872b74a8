/*
 * Tests the moving floors, lifts, locks and doors of a tall hall, mostly by where the hero's feet
 * end up. Each test adds its machine to the shared Hall layout, then waits for a state or walks
 * the hero into it. The two transport tests share EnterTransportDoor, which stops as soon as the
 * screen begins to fade, so their timings count from there.
 */
namespace Quellmark.Game.Tests;

public sealed class MachineTests : CampaignTest
{
    private const string Hall = "theme lab shaft\nground -9,0 61\nview -8..60 -3..20\nstart 0\nzone -8..60\nrifle 59 still\n";

    private BaseUnit Hero => Controller.Player;

    private Vector2 Sole => Hero.Transform.Position;

    /// <summary>
    /// At speed 2 the legs of 4 and 3 units take 3.5 seconds, and a route marked once rests at its
    /// end. Otherwise it closes with a leg of 5 back to the start: 4.75 seconds is 9.5 units,
    /// halfway along that leg at (12, 2.5), and 7 seconds is 14 units, 2 into the second round at
    /// (12, 1).
    /// </summary>
    [Theory]
    [InlineData("10,1 14,1 14,4 once", 4, 14, 4)]
    [InlineData("10,1 14,1 14,4 once", 12, 14, 4)]
    [InlineData("10,1 14,1 14,4", 4.75f, 12, 2.5f)]
    [InlineData("10,1 14,1 14,4", 7, 12, 1)]
    [InlineData("10,1", 3, 10, 1)]
    public void APlatformFollowsItsRoute(string route, float seconds, float x, float y)
    {
        Game.EnterLayout(Hall + $"platform 2 {route} speed=2 hidden name=late");
        var platform = Scene.FindAll<MoveByWaypoints>(evenHidden: true)[0];
        // The platform is hidden until now, so the seconds count from its appearance and not from
        // the start of the stage.
        platform.Object.Parent!.Shown = true;
        Game.RunFor(seconds);
        Assert.InRange(Vector2.Distance(new(x, y), platform.Transform.Position), 0, 0.15f);
    }

    [Theory]
    [InlineData("bar")]
    [InlineData("platform")]
    public void AMovingFloorCarriesTheHeroWhoIsStillKnownToSensorsAndHazards(string kind)
    {
        Game.EnterLayout(Hall + $"{kind} 3 0,1 20,1 speed=1\nlock 6 margin=2\npoison 8..12 1.5");
        Hero.Transform.Position = Scene.Find<AutoMoveBar>()!.Transform.Position + new Vector2(0, 0.2f);
        // By x = 9 he has been carried past the lock at 6 and into the poison that begins at 8,
        // without walking.
        Game.RunUntil(() => Sole.X > 9, 12);
        Assert.Equal((1, 2), (MathF.Round(Sole.Y, 1), CameraFollow.Instance.marginLeft));
        Assert.True(Hero.HpPercent < 1);
        Assert.True(Game.Speakers.IsSounding("sfx_elevator_move"));
    }

    [Fact]
    public void ALiftTakesItsRiderUpAndDownAndWaitsAtEachStop()
    {
        Game.EnterLayout(Hall + "lift 2 0,.5 0,5.5");
        var lift = Scene.Find<AutomaticElevator>()!;
        Game.RunUntil(() => lift is { isMoving: false, isMovingDown: false }).Tap(Control.Jump);
        Game.RunUntil(() => lift.isMovingDown).RunFor(1.4f);
        // The lift is already marked as going down but still waits at the top after 1.4 seconds.
        Assert.Equal(5.5f, Sole.Y, 0.02f);
        Game.RunFor(1.1f);
        Assert.Equal(3, Sole.Y, 0.15f);
        // He is still on the floor of the sinking lift, not falling after it.
        Assert.NotNull(Hero.Rigid.Ground);
    }

    [Fact]
    public void TheElevatorHoldsTheHeroInForOneTrip()
    {
        Game.EnterLayout(Hall + "elevator 5 5,6 speed=2\nledge 6.6..20 6");
        var elevator = Scene.Find<Elevator>()!;
        Game.Hold(Control.Right).RunUntil(() => Sole.X > 5).RunFor(0.8f);
        // Boarding does not start the trip at once: 0.8 seconds after he passes 5 it still waits.
        Assert.False(elevator.isMoving);
        Game.RunFor(1).Tap(Control.Jump).RunFor(1.5f);
        // He jumps and keeps pushing right during the ride, yet is held short of the ledge at 6.6.
        Assert.InRange(Sole.X, 6, 6.6f);
        Game.RunUntil(() => Sole.X > 8).Release(Control.Right);
        WalkTo(4);
        Game.RunFor(3);
        // Walking back on starts no second trip, so he stays at the height of the ledge.
        Assert.Equal(6, Sole.Y, 0.02f);
    }

    [Fact]
    public void OnlyTheHeroSpendsALock()
    {
        Game.EnterLayout(Hall + "shutter 3 hidden name=gate\nblock 20..21 3 name=old\nlock 6 margin=2 shows=gate hides=old\nrifle 6 still");
        var (gate, old) = (Map.Object.Children.First(each => each.Name == "gate"), Map.Object.Children.First(each => each.Name == "old"));
        // Neither the enemy standing at the lock nor three seconds of fire may set it off.
        Game.Hold(Control.Fire).RunFor(3).Release(Control.Fire);
        Assert.Equal((false, true), (gate.Shown, old.Shown));
        WalkTo(7);
        Assert.Equal((true, false, 2), (gate.Shown, old.Shown, CameraFollow.Instance.marginLeft));
        WalkTo(0);
        // The gate shown by the lock closes the way back at 3.
        Assert.InRange(Sole.X, 3, 4);
    }

    [Fact]
    public void ATransportDoorOpensOnceItsZoneIsClearAndMovesTheHeroInTheDark()
    {
        EnterTransportDoor();
        Game.RunFor(1.8f);
        // The move waits for the dark: he is still in place after 1.8 seconds and on the ledge by
        // 2.2.
        Assert.Equal(0, Sole.Y, 0.02f);
        Game.RunFor(0.4f);
        Assert.InRange(Vector2.Distance(new(30, 8), Sole), 0, 0.05f);
        Assert.Equal((27, 60), (CameraFollow.Instance.marginLeft, CameraFollow.Instance.marginRight));
        WalkTo(20);
        // The new left margin also holds the hero, not just the view, so he cannot walk back to
        // 20.
        Assert.InRange(Sole.X, 27, 27.5f);
        Game.RunFor(3);
        Assert.Equal(1, Game.Speakers.TimesHeard(StaticValue.SOUND_SFX_DOOR_CLOSE));
    }

    [Fact]
    public void AStageMayBeLeftInTheMiddleOfATransport()
    {
        EnterTransportDoor();
        // Five seconds in the next stage outlast the rest of the transport, so a door left running
        // would be heard closing.
        Game.EnterArena().RunFor(5);
        Assert.Equal(0, Game.Speakers.TimesHeard(StaticValue.SOUND_SFX_DOOR_CLOSE));
    }

    private void EnterTransportDoor()
    {
        Game.EnterLayout("""
            theme lab servers
            ground -9,0 61
            ledge 20..40 8
            start 0
            transport 0 30@9 hidden name=door
            zone -8..12 shut shows=door
            rifle 11 still
            """).RunFor(2);
        // He starts at the door's place, but it is hidden until the zone is clear, so nothing may
        // fade yet.
        Assert.False(SceneFading.Instance.isFading);
        Kill(Enemies[0]);
        Game.RunFor(0.8f);
        // The door takes a moment to open after the last kill, so the fade comes later than 0.8
        // seconds.
        Assert.False(SceneFading.Instance.isFading);
        Game.RunUntil(() => SceneFading.Instance.isFading, 1);
    }
}
