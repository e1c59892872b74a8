/*
 * Lets a Pilot play small courses written as text layouts and checks that he reaches the end, or
 * reads through Senses what he is able to notice. Pilot and Shuttle both act while the game runs,
 * so a test sets up its layout, platforms and hazards and then only lets time pass. The last test
 * uses no pilot: it calls Look itself and compares what is sensed with the enemies' true state.
 */
namespace Quellmark.Game.Tests;

/// <summary>Courses that need more of the autoplayer than running right and firing.</summary>
public sealed class AutoplayerTests : CampaignTest
{
    /// <summary>
    /// Ends in a line break because the course's own lines are appended directly to it.
    /// </summary>
    private const string Theme = "theme desert dusk town\nstart 0,0\n";

    [Theory]
    [InlineData("a climb, a leftward storey and a drop", """
        ground -9,0 31
        block -9..22 5..5.6
        ledge 26..28 1.9
        ledge 28.5..30 3.8
        ledge 24.5..27 5.6
        zone -8..30 y=-1..4
        rifle 15 still
        zone -8..22 leftward final y=5..12
        block 8..9 5.6..7.5
        rifle 12@6 2@6 still
        """)]
    [InlineData("a tunnel plugged by obstacles, and gaps over a deep pit", """
        ground -9,0 16 |-6 30 |0 51
        block 5..9 1.5..9
        barricade 6
        crate 8
        ledge 18.7..19.7 0
        ledge 22.2..23 .8
        ledge 25.9..27 .2
        zone -8..14
        zone 31..50 final
        rifle 45 still
        """)]
    [InlineData("enemies overhead, under the floor, and behind a wall", """
        ground -9,0 20 |-1.9 21 |0 51
        ledge 5..7 4.4
        ledge 19.5..21.5 0
        block 28..29 1.9
        zone -8..14
        rifle 6@5 still
        zone 15..40 final
        rifle 20.5 29.5 still
        """)]
    public void Finishes(string course, string lines)
    {
        using var pilot = new Pilot(Game, isTough: true);
        Game.EnterLayout(Theme + lines);
        Game.TryRunUntil(() => Controller.IsFinishing, 60);
        // The pilot's position and intention go into the message, to show where on the course he
        // got stuck.
        Assert.True(Controller.IsFinishing, $"{course}: at {pilot.Hero!.Transform.Position}, {pilot.Player!.Intention}");
    }

    [Fact]
    public void RidesTwoPlatformsOverAHazardAndALiftUpACliff()
    {
        Game.EnterLayout(Theme + """
            ground -9,0 14 |-1.5 36 |0 42 |7 61
            ledge 15..17 0 name=first
            ledge 33..35 .8 name=second
            ledge 39.8..41.8 .3 name=lift
            zone -8..12
            zone 43..60 final
            rifle 55 still
            """);
        // The first deck travels from 15..17 to 22..24 and the second from 33..35 to 25.5..27.5,
        // so there is a gap to jump even when they are nearest. The lift rises from 0.3 to 6.8,
        // just short of the cliff's 7.
        Shuttle("first", new(7, 0), seconds: 3.5f);
        Shuttle("second", new(-7.5f, 0), seconds: 3);
        Shuttle("lift", new(0, 6.5f), seconds: 2.6f);
        // A trigger 22 wide around x 25 covers the whole pit, from 14 to 36.
        var pool = new SceneObject("pool") { Layer = StaticValue.LAYER_SENSE_ZARVO };
        pool.Add(new BoxCollider(22, 0.6f, 25, -1.2f) { IsTrigger = true });
        Map.Object.AddChild(pool);

        using var pilot = new Pilot(Game, isTough: true);
        // Reaching the end would not show that he had dropped into the pit on the way, so the
        // lowest height is tracked in every frame. The pit's floor lies at -1.5, well under the
        // limit of -0.5.
        var lowest = 0f;
        Game.BeforeFrame += () => lowest = MathF.Min(lowest, Controller.Player.Transform.Y);
        Game.TryRunUntil(() => Controller.IsFinishing, 120);
        Assert.True(Controller.IsFinishing, $"At {pilot.Hero!.Transform.Position}, {pilot.Player!.Intention}");
        Assert.True(lowest > -0.5f, "He fell in");
    }

    [Fact]
    public void DodgesARiflemansShots()
    {
        Game.EnterLayout(Street + "zone -8..12\nrifle 5 still\nzone 14..34 final");
        // Keeps the rifleman firing for the whole run, even if the pilot hits him.
        Enemies[0].isImmortal = true;
        using var pilot = new Pilot(Game);
        Game.RunFor(9);
        // Without shots to dodge, taking no damage would prove nothing.
        Assert.True(Game.Speakers.TimesHeard("sfx_enemy_rifle") >= 3);
        Assert.Equal(0, pilot.DamageTaken);
    }

    [Fact]
    public void SensesOnlyWhatTheViewShowsAndHealthAsTheBarShowsIt()
    {
        Game.EnterLayout(Street + "zone -8..60 final\nrifle 6 still\nrifle 40 still");
        var (hero, senses) = (Scene.Find<Zarvo>()!, new Senses());
        hero.isImmortal = true;
        var (near, far) = (Enemies[0], Enemies[1]);
        // Leaves 58 percent, which the bar and therefore the senses give as 0.6. The frame run
        // afterwards lets the bar catch up.
        near.TakeDamage(near.stats.MaxHp * 0.42f);
        Game.RunFrames(1);
        senses.Look(hero);

        Assert.True(far.Transform.X > senses.View.Max.X + 10, "The far rifleman must stand well beyond the view");
        Assert.All(senses.Enemies, enemy => Assert.True(enemy.Box.Center.X < senses.View.Max.X, $"{enemy.Name} at {enemy.Box.Center.X}"));
        Assert.Contains(senses.Enemies, enemy => enemy.Box.Overlaps(near.bodyCollider!.Bounds) && enemy.Health == 0.6f);

        // Health lost while a bar is hidden is not seen: the near one shows what his bar showed last, the far one is whole.
        Game.TryRunUntil(() => !near.healthBar!.Object.Shown, 5);
        Assert.False(near.healthBar!.Object.Shown, "The bar must hide after a while unhurt");
        // Brings the true health down to 28 percent while the bar is hidden, yet the senses must
        // still give 0.6. The far one drops to half and must read as 1 once he comes into view.
        near.stats.AdjustStats(-near.stats.MaxHp * 0.3f, StatsType.Hp);
        far.stats.AdjustStats(-far.stats.MaxHp * 0.5f, StatsType.Hp);
        senses.Look(hero);
        Assert.Contains(senses.Enemies, enemy => enemy.Box.Overlaps(near.bodyCollider!.Bounds) && enemy.Health == 0.6f);

        WalkTo(34);
        senses.Look(hero);
        Assert.Contains(senses.Enemies, enemy => enemy.Box.Overlaps(far.bodyCollider!.Bounds) && enemy.Health == 1);
    }

    private void Shuttle(string name, Vector2 travel, float seconds)
    {
        var deck = Map.Object.Children.Single(child => child.Name == name).Transform;
        var home = deck.Position;
        // The remainder by 2 lies between -1 and 1, so its absolute value climbs from 0 to 1 in
        // the given seconds and falls back in as many. With 3.5 seconds, 5.25 gives 1.5, remainder
        // -0.5, so the deck is half way home. Each frame starts from home, so no error adds up.
        Game.BeforeFrame += () => deck.Position = home + travel * MathF.Abs(MathF.IEEERemainder(Time.Now / seconds, 2));
    }
}
