/*
 * Checks how zones lock, clear and hand over to the next, how triggers and reinforcements bring
 * enemies in, and how coins are shared among them. Layouts are written inline, the hero is walked
 * against walls and across borders with WalkTo, and enemies are killed directly. Enemies is
 * rebuilt on each read, living only and sorted from left to right, so an index such as Enemies[0]
 * means a different unit after each kill or zone change.
 */
namespace Quellmark.Game.Tests;

public sealed class ZoneTests : CampaignTest
{
    private static (float, float) Margins => (CameraFollow.Instance.marginLeft, CameraFollow.Instance.marginRight);

    [Fact]
    public void ZonesHoldTheHeroUntilTheirMainUnitsAreDeadAndTheFinalOneEndsTheStage()
    {
        Game.EnterLayout(Street + """
            zone -8..12
            rifle 9 still
            rifle -7 still extra
            zone 14..34
            rifle 30 32 still
            zone 36..60 final
            rifle 55 still
            """);
        var heard = Game.Hear(EventID.EnterZone, EventID.ClearZone, EventID.FinishStage);
        // From left to right these stand at -7, 9, 30 and 32: the next zone is already populated,
        // the third not yet.
        Assert.Equal([1, 1, 2, 2], Enemies.Select(enemy => enemy.zoneId));
        // This is the rifle at 32, killed ahead of its zone's turn; the remaining count of 1 below
        // shows that its death was still counted.
        Kill(Enemies[^1]);
        // Against a wall he shows whole, gun and all, not half cut off by the edge of the view.
        WalkTo(16);
        Assert.InRange(Controller.Player.Transform.X, 11.2f, 11.4f);
        Assert.Equal((-8, 12), Margins);

        // Now the rifle at 9, the only main unit of zone 1. The extra at -7 is left alive and must
        // not hold the zone shut.
        Kill(Enemies[1]);
        WalkTo(21);
        Assert.Equal(((14, 34), 1), (Margins, Map.remainingMainUnit));
        // Entering zone 2 has loaded the rifle at 55, and the extra at -7 is gone though nothing
        // here killed it.
        Assert.Equal([2, 3], Enemies.Select(enemy => enemy.zoneId));
        WalkTo(10);
        Assert.InRange(Controller.Player.Transform.X, 14.6f, 14.8f);

        Kill(Enemies[0]);
        WalkTo(45);
        Kill(Enemies[0]);
        Game.RunFor(3);
        // Three seconds after the last kill the finish has not been announced; it has to come
        // within the next 0.7.
        Assert.Equal(["ClearZone 1", "EnterZone 2", "ClearZone 2", "EnterZone 3"], heard);
        Game.RunFor(0.7f);
        Assert.Equal("FinishStage 0.5", heard[^1]);
    }

    [Fact]
    public void MainUnitsNeverWanderOutOfTheirZone()
    {
        Game.EnterLayout(Street + "zone -8..12\nzone 30..45 final\nrifle 31 32 43 44");
        // Checked before every frame rather than at the end, as a unit could stray and return. The
        // outer rifles start one unit from the borders, at 31 and 44.
        Game.BeforeFrame += () => Assert.All(Enemies, enemy => Assert.InRange(enemy.Transform.X, 30, 45));
        Game.RunFor(60);
    }

    [Fact]
    public void AShutZoneStaysLockedAndShowsItsWayOn()
    {
        Game.EnterLayout(Street + "zone -8..12 shut shows=door\nrifle 9 still\nprop door 5 name=door\nzone 14..34 final");
        var door = Map.Object.Children.Single(child => child.Name == "door");
        Assert.False(door.Shown);
        Kill(Enemies[0]);
        // The walk aims past the wall at 12, so unchanged margins and zone id show that clearing
        // revealed the door without opening the wall.
        WalkTo(16);
        Assert.Equal((true, (-8, 12), 1), (door.Shown, Margins, Map.CurrentZoneId));
    }

    [Fact]
    public void OnlyTheHeroSpendsATriggerAndAnEmptyFinalZoneEndsTheStageAtOnce()
    {
        Game.EnterLayout(Street + "zone -8..12\npack 3\nrifle 40 still\nzone 14..34 final");
        var heard = Game.Hear(EventID.FinishStage);
        // Placed right on the pack's trigger at 3 but on another layer, so only the hero's own
        // crossing may load the rifle at 40.
        var stranger = new SceneObject("stranger") { Layer = StaticValue.LAYER_BOAT, Transform = { Position = new(3, 1) } };
        stranger.Add(new CircleCollider(0.3f) { IsTrigger = true });
        Scene.Add(stranger);
        Game.RunFor(0.2f);
        Assert.Empty(Enemies);
        WalkTo(5);
        Assert.Single(Enemies);
        // Just inside the final zone at 14, which has no main unit to wait for.
        WalkTo(15.2f);
        Assert.Equal((1, 1), (heard.Count, Time.Scale));
    }

    /// <summary>
    /// Shares are whole and equal: 14 carriers with 21 take 294 of 300 and six enemies get none,
    /// while 2 with 5 take all of 10. With a budget of 0 the four main units still carry 1 each.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 300, 14, 21)]
    [InlineData(3, 0, 10, 2, 5)]
    [InlineData(4, 4, 0, 4, 1)]
    [InlineData(10, 10, 700, 10, 70)]
    public void TheCoinBudgetIsSpreadOverMainUnitsFirstAndAnewOnARetry(int enemies, int mainUnits, int budget, int carriers, int each)
    {
        // Main units come first in the list, which lets Take(mainUnits) pick them out below.
        var entries = Enumerable.Range(0, enemies).Select(i =>
            new EnemySpawnData { index = i, isMainUnit = i < mainUnits }).ToList();

        // A retry in the same run spreads over the same records, which must not keep the last draw's coins.
        for (var load = 0; load < 3; load++)
        {
            Map.SpreadCoins(entries, budget);
            Assert.Equal(Enumerable.Repeat(each, carriers), entries.Select(entry => entry.bounty).Where(bounty => bounty > 0));
            Assert.All(entries.Take(mainUnits), entry => Assert.Equal(each, entry.bounty));
        }
    }

    [Fact]
    public void AnUnknownEnemyNamesTheFileAndTheId()
    {
        Game.EnterLayout(Street + "zone -8..12");
        var fault = Assert.Throws<ContentException>(() => Controller.Campaign.SpawnEnemy(new EnemySpawnData { id = 77 }));
        Assert.Matches(@"Map Enemy Data/1\.1\.json.*77", fault.Message);
    }

    [Fact]
    public void ReinforcementsComeFromBothSidesOnlyWhenAllowed()
    {
        Game.EnterLayout(Street + "zone -8..60");
        WalkTo(20);
        Map.enemyAutoSpawnKinds = [SurvivalEnemy.Rifle];
        Controller.Campaign.AutoSpawnEnemy();
        Assert.Empty(Enemies);
        Controller.Campaign.IsAllowSpawnSideEnemy = true;
        Controller.Campaign.AutoSpawnEnemy();
        // One newcomer on either side of the hero at 20, both beyond the edge of the screen; the
        // wide zone leaves room for that.
        Assert.Equal([-1, 1], Enemies.Where(enemy => enemy.IsOutOfScreen()).Select(enemy => MathF.Sign(enemy.Transform.X - 20)));
    }
}
