/*
 * Plays two scenes in a lagoon layout where the hero rides a steered boat while boarders wade on
 * the bed below. Both enter the layout and run half a second before they read Boat.player, then
 * wait for boarders to lose their immortality before anything is measured. The first calls a
 * single marine; the second builds and activates a whole boss by hand.
 */
namespace Quellmark.Game.Tests;

/// <summary>The submarine's boarders against a hero in a steered boat.</summary>
public sealed class SubmarineBoatTests : CampaignTest
{
    private const string Lagoon = "theme jungle noon riverbank\nground -9,0 2 3,-1.3 36 39.5,0 70\nwater 2..39.5 -.4\n"
        + "start 4,-.4 boat steered\nzone -8..69\nrifle 68 still\n";

    private static RubberBoat Boat => Scene.Find<RubberBoat>()!;

    [Theory]
    [InlineData(1.5f), InlineData(4), InlineData(7)]
    public void Its_rider_shoots_a_boarder_who_wades_on_the_bed_ahead(float ahead)
    {
        Game.EnterLayout(Lagoon).RunFor(0.5f);
        Boat.player!.isImmortal = true;
        var marine = EnemyMarine.Call(level: 1, hatch: new(Boat.Transform.X + ahead, -0.4f), waterY: -0.4f);
        Game.RunUntil(() => !marine.isImmortal);
        (marine.canMove, marine.Transform.X) = (false, Boat.Transform.X + ahead);

        // The bed lies 0.9 under the water, and he stands on it: no more than his head is above.
        Game.RunFor(0.5f);
        Assert.Equal(-1.3f, marine.Transform.Y, 0.05f);
        Game.Hold(Control.Fire).RunUntil(() => marine.isDead, 2);
    }

    [Fact]
    public void The_boat_glides_over_a_wading_boarder_without_a_crash()
    {
        Game.EnterLayout(Lagoon).RunFor(0.5f);
        var rider = Boat.player!;
        var boss = SubmarineTemplate.Boss.Create(new Vector2(30, 0.6f));
        boss.basePosition = new Vector2(24, 0.6f);
        boss.Active(boss.id, level: 1, boss.Transform.Position);
        boss.SetTarget(Controller.Player);
        Controller.AddUnit(boss.Object, boss);
        rider.isImmortal = true;
        Game.RunUntil(() => boss.Phase == SubmarinePhase.Waiting && boss.Marines.All(marine => !marine.isImmortal), 40);
        // The boat starts at x 4, left of the boss, so the leftmost boarder is the first it meets.
        var marine = boss.Marines.MinBy(each => each.Transform.X)!;
        foreach (var each in boss.Marines)
        {
            each.Enabled = false;
        }

        // A crash would throw the boat back.
        var crashed = false;
        // The flag is gathered on every frame, since a knock could be over again by the time the
        // boat is 1.5 past the boarder.
        Game.Hold(Control.Right).RunUntil(() =>
        {
            crashed |= Boat.isKnocking;
            return Boat.Transform.X > marine.Transform.X + 1.5f;
        }).Release(Control.Right);
        Assert.False(crashed);
    }
}
