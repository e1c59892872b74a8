/*
 * Tests the street's buildings, door and bridge, each set into the same short layout. Enter builds
 * a stage around one spawning building and makes the hero immortal, so that its soldiers cannot
 * end the stage during long waits. The building's Units list is the common measure: it grows when
 * a soldier is sent and shrinks when one falls or is removed.
 */
namespace Quellmark.Game.Tests;

public sealed class BuildingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five soldiers leave four gaps between them, so 12 seconds means one every 3 seconds while
    /// they live, and 4 means one a second when they are killed.
    /// </summary>
    [Theory]
    [InlineData("lab-door", false, 12)]
    [InlineData("lab-door", true, 4)]
    [InlineData("base", true, 4)]
    public void AnAlarmSendsItsFiveSoonerWhenTheyFallAndThenGoesQuiet(string kind, bool areKilled, float seconds)
    {
        var building = Enter($"{kind} 5 rifle");
        HashSet<float> sentAt = [];
        var alive = 0;
        // A rise in the count marks a sending. The count is read again after the kill, so that a
        // fallen soldier lowers it and the next arrival shows as a rise.
        game.BeforeFrame += () =>
        {
            if (building.Units.Count > alive) sentAt.Add(Time.Now);
            if (areKilled) building.Units.FirstOrDefault()?.TakeDamage(1e6f);
            alive = building.Units.Count;
        };
        game.RunFor(20);
        Assert.Equal(5, sentAt.Count);
        Assert.Equal(seconds, sentAt.Max() - sentAt.Min(), 0.2f);

        var alarms = game.Speakers.TimesHeard(StaticValue.SOUND_SFX_MILITARY_ALARM);
        Assert.Equal(alarms, game.RunFor(15).Speakers.TimesHeard(StaticValue.SOUND_SFX_MILITARY_ALARM));
    }

    [Fact]
    public void AFinalHouseCountsARemovedUnitAsGoneButNotItsNextLife()
    {
        var house = Enter("house 5 rifle count=3 final");
        // New soldiers are immortal for a while, and damage dealt before that ends would not
        // count.
        game.RunUntil(() => house.Units.Count == 3 && house.Units.All(unit => !unit.isImmortal));
        var removed = house.Units[0];
        removed.Deactive();
        // The pool hands the removed soldier out again as the same object. His second death must
        // not be charged to the house, which still has two of its three to lose.
        Assert.Same(removed, EnemyTemplates.Spawn(SurvivalEnemy.Rifle, level: 1, new Vector2(9, 0)));
        removed.TakeDamage(1e6f);
        house.Units[0].TakeDamage(1e6f);
        Assert.False(GameController.Instance.IsFinishing);

        // The fallen have left the list, so index 0 is now the last survivor, and his death wins
        // the stage.
        house.Units[0].TakeDamage(1e6f);
        game.RunUntil(() => GameController.Instance.Campaign.IsWon == true);
    }

    [Fact]
    public void AnAutomaticDoorLetsTheHeroThroughAndRevealsWhatIsBehind()
    {
        game.EnterLayout($"{Street}\nprop cactus 9 name=behind\nauto-door 6 shows=behind");
        var behind = GameController.Instance.CampaignMap.Object.Children.Single(child => child.Name == "behind");
        Assert.False(behind.Shown);
        game.Hold(Control.Right).RunUntil(() => GameController.Instance.Player.Transform.X > 8);
        Assert.True(behind.Shown);
    }

    [Fact]
    public void ABridgeBearsSoldiersButGoesHarmlesslyUnderTheHero()
    {
        game.EnterLayout($"{Street}\nbridge -1..5 1.5 style=plank\nrifle 4@2 still extra");
        var hero = GameController.Instance.Player;
        // Height alone could be the top of a jump; having ground under him as well shows that he
        // landed on the bridge.
        game.Hold(Control.Jump).RunUntil(() => hero.Transform.Y > 1.4f && hero.Rigid.Ground is not null).Release(Control.Jump);
        Assert.Equal(3, Scene.FindAll<ExplosiveBridge>().Count);
        game.RunFor(0.55f);
        // One of the three pieces goes, the one under him, and his health stays full.
        Assert.Equal((2, 1), (Scene.FindAll<ExplosiveBridge>().Count, hero.HpPercent));
        game.RunUntil(() => hero.Transform.Y < 0.1f, seconds: 1);
    }

    private static string Street => "theme desert dusk town\nground -9,0 41\nstart 0\nzone -8..20";

    private SpawnerBuilding Enter(string line)
    {
        game.EnterLayout($"{Street}\n{line}");
        GameController.Instance.Player.isImmortal = true;
        return Scene.Find<SpawnerBuilding>()!;
    }
}
