/*
 * Builds stages from short layout texts and checks what comes out: the heights that places resolve
 * to, colliders, fault messages, moving scenery and the hero's rim shade. Build needs no running
 * game, which is enough for places and faults. Tests that need physics or frames first enter an
 * arena without a hero, then add the builder's Root to the scene.
 */
namespace Quellmark.Game.Tests;

public sealed class StageLayoutTests
{
    /// <summary>
    /// The ground is level at 0 from 10 to 14, climbs to 2 at 18, steps up there to 3 and runs on
    /// to 24. So 16, halfway up the slope, gives 1, and 18 takes the upper side of the step.
    /// </summary>
    private const string Storeys = """
        theme desert night town
        ground 10,0 14 18,2 |3
          24
        block 11..13 1.5
        tower 19..22 5
        cover sandbags 12@4
        """;

    /// <summary>
    /// The number after @ is a height to look down from: 20@9 meets the tower's top at 5 and +1
    /// makes 6, while 20@4 starts below that top and finds the ground at 3. A number after a comma
    /// is the height itself.
    /// </summary>
    [Theory]
    [InlineData("16", 1)]
    [InlineData("18", 3)]
    [InlineData("12", 0)]
    [InlineData("11.1@4", 1.5)]
    [InlineData("12@4", 1.95)]
    [InlineData("20@9+1", 6)]
    [InlineData("20@4", 3)]
    [InlineData("20,-7", -7)]
    public void PlacesFindTheStoreyTheyName(string place, float y)
    {
        var stage = Build(Storeys);

        Assert.Equal(y, stage.Place(new Piece("", 1, ["any"]), place).Y, tolerance: 0.06);
    }

    [Fact]
    public void WhatIsLaidOutIsSolidWhereItsFloorsSay()
    {
        using var game = new GameDriver().EnterArena(withHero: false);
        var stage = Build(Storeys);
        Scene.Add(stage.Root);
        game.RunFor(0.1f);

        foreach (var x in new[] { 11.1f, 12, 16, 20, 23 })
        {
            var sky = new Vector2(x, 9);
            var hit = Cast.Line(sky, sky with { Y = -1 }, LayerMask.All);
            Assert.Equal(stage.Floors.Below(sky)!.Value, hit!.Value.Point.Y, tolerance: 0.03);
            // The tower spans 19 to 22, so of these columns 20 alone meets a one-way floor.
            Assert.Equal(x == 20, hit.Value.Collider.OneWay);
        }
    }

    [Theory]
    [InlineData("tree 3", "no such kind")]
    [InlineData("prop baobab 3", "no sprite 'baobab'")]
    [InlineData("prop palm 30", "underfoot at '30'")]
    [InlineData("prop palm 3 sacle=2", "'sacle' means nothing")]
    [InlineData("ledge 2..4 1 2", "'2' means nothing")]
    [InlineData("ledge 4..2 1", "rising span")]
    [InlineData("ground 0,0 5 4,1", "left to right")]
    [InlineData("theme desert midnight", "'midnight' is none of")]
    [InlineData("rim bright", "'bright' is not dark")]
    public void AMistakeNamesItsFileAndLine(string line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Build($"theme desert dusk\nground 0,0 9\n{line}"));

        Assert.StartsWith("stages/trial.stage(3)", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void SceneryBlowsPastOnlyWhileTheHeroRunsAndDriftsRegardless()
    {
        using var game = new GameDriver().EnterArena(withHero: false);
        var runner = GameController.Instance.Player = new SceneObject("runner").Add(new Runner());
        // The camera moves from the first frame, so a mote that holds still shows that camera
        // travel alone does not blow it past.
        game.BeforeFrame += () => Camera.Main!.Transform.X += 0.05f;
        var stage = Build("art desert/props\nmotes dust -99..99 0..1\nband wire 0..9 0 drift=.5");
        Scene.Add(stage.Root);
        var (mote, belt) = (Scene.Find<ParalaxObject>()!.nearObjects[0], Scene.Find<SceneryBand>()!.Material);
        var start = mote.X;

        game.RunFor(19);
        Assert.Equal(start, mote.X);
        Assert.Equal(9.5, belt.Offset.X, tolerance: 0.05);

        runner.IsMoving = true;
        game.RunFor(2);
        Assert.Equal(4.8, start - mote.X, tolerance: 0.1);
        // Drift has now gone on for 21 seconds at .5, which is 10.5; the offset reads 0.5 because
        // it has wrapped round at ten.
        Assert.Equal(0.5, belt.Offset.X, tolerance: 0.05);
    }

    [Theory]
    [InlineData("", 4, 1)]
    [InlineData("rim dark", 4, RimShade.DarkWash)]
    [InlineData("rim dark", 7, 1)]
    public void TheHerosRimIsDarkOnlyUnderABrightSkyAndOutsideRooms(string rim, float x, float wash)
    {
        using var game = new GameDriver().EnterArena(withHero: false);
        // The wall from 6 to 9 makes a room, so x = 7 stands inside it and x = 4 outside.
        Scene.Add(Build($"theme desert night\n{rim}\nground -9,0 19\nwall 6..9 0..4").Root);
        var hero = GameController.Instance.CreatePlayer(new Vector2(x, 0));
        game.RunFor(0.5f);

        Assert.Equal(wash, hero.skeletonAnimation.RimWash);
    }

    private static StageBuilder Build(string text) => StageBuilder.Build(new StageLayout("trial", text));

    private sealed class Runner : BaseUnit;
}
