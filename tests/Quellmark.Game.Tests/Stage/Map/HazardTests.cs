/*
 * Drops the hero and his enemies into a pit with poison or a hanging container and checks who is
 * hurt, crushed or carried. The pit's floor lies at -1 between x = 4 and 16, and most checks
 * follow from that height. The lone rifle at 59 stands far from the hazards.
 */
namespace Quellmark.Game.Tests;

public sealed class HazardTests : CampaignTest
{
    private const string Pit = "theme lab sewer\nground -9,0 4 |-1 16 |0 61\nstart 0\nzone -8..60\nrifle 59 still\n";

    private BaseUnit Hero => Controller.Player;

    [Fact]
    public void PoisonHurtsAtOnceAndThenTwiceASecondUntilTheHeroIsOut()
    {
        Game.EnterLayout(Pit + "poison 4..16 -.5");
        var full = Hero.stats.HP;
        Game.Hold(Control.Right).RunUntil(() => Hero.Transform.Y < -0.9f).Release(Control.Right);
        Assert.Equal(full - 20, Hero.stats.HP);
        Game.RunFor(1.1f);
        // Entry costs 20, and 1.1 seconds hold two more ticks half a second apart: 20 + 2 * 20 =
        // 60.
        Assert.Equal(full - 60, Hero.stats.HP);
        Assert.Equal(1, Game.Speakers.TimesHeard(StaticValue.SOUND_SFX_TRIGGER_WATER));
        Hero.Transform.Position = Vector2.Zero;
        Game.RunFor(2);
        Assert.Equal(full - 60, Hero.stats.HP);
    }

    [Fact]
    public void OneTickKillsEveryoneWhoIsWeakEnoughAndForgetsThoseWhoWerePutAway()
    {
        Game.EnterLayout(Pit + "poison 4..16 -.5 hidden name=flood\nrifle 11 12 13 still\ntank 14.5 still");
        var water = Scene.FindAll<PoisonWater>(evenHidden: true)[0];
        // The limit of 16 leaves out the layout's own rifle at 59.
        var (soldiers, tank) = (Enemies.OfType<EnemyRifle>().Where(enemy => enemy.Transform.X < 16).ToList(), Enemies.Single(enemy => enemy is not EnemyRifle));
        (water.timeApplyDamage, water.Object.Shown) = (float.MaxValue, true);
        // With its interval set to the largest float the water does not tick by itself, so the
        // call to DealDamage below is the tick under test. The wait lets it register who is
        // inside.
        Game.RunFor(0.2f);
        var health = tank.stats.HP;
        // The tank is put away after the water has met it, so a stale entry would still cost it
        // health.
        tank.Deactive();
        Game.RunFor(0.1f);
        water.DealDamage();
        Assert.Equal([true, true, true], soldiers.Select(soldier => soldier.isDead));
        Assert.Equal(health, tank.stats.HP);
    }

    [Fact]
    public void AContainerHangsUntilItIsTouchedAndLandsOnceWithItsRider()
    {
        Game.EnterLayout(Pit + "container 8,3").RunFor(1);
        var container = Scene.Find<DropContainter>()!;
        // The layout gives the top of the container, which is 1.2 above its origin: 3 - 1.2 = 1.8.
        Assert.Equal(1.8f, container.Transform.Y, 0.001f);
        Hero.Transform.Position = new Vector2(8, 3.3f);
        Game.RunUntil(() => container.isGrounded, 3);
        Assert.True(CameraFollow.Instance.shakeAmount > 0);
        // The jump lands him on the container a second time, which must not set off another
        // splash.
        Game.RunFor(0.5f).Tap(Control.Jump).RunFor(2);
        Assert.Equal(-1, container.Transform.Y, 0.08f);
        // He stands on its top, 1.2 above the floor at -1.
        Assert.Equal(0.2f, Hero.Transform.Y, 0.08f);
        Assert.Equal(1, Game.Speakers.TimesHeard(StaticValue.SOUND_SFX_TRIGGER_WATER));
    }

    [Fact]
    public void AContainerCrushesAnEnemyRatherThanShutHimIn()
    {
        Game.EnterLayout(Pit + "container 8,3\nrifle 8.4 still");
        var (container, soldier) = (Scene.Find<DropContainter>()!, Enemies[0]);
        container.Drop();
        Game.RunUntil(() => soldier.isDead, 1).RunUntil(() => container.isGrounded, 4);
    }

    [Fact]
    public void AHeroWhoKnocksAContainerDownOnHimselfCanWalkAway()
    {
        Game.EnterLayout(Pit + "container 8,3");
        WalkTo(8);
        // The jump from directly below strikes the container and brings it down over him.
        Game.Tap(Control.Jump).RunFor(2);
        WalkTo(12);
        Game.RunFor(1);
        Assert.True(Scene.Find<DropContainter>()!.isGrounded);
        Assert.InRange(Vector2.Distance(new(12, -1), Hero.Transform.Position), 0, 0.4f);
    }
}
