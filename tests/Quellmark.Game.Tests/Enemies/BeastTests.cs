/*
 * Checks apes and spiders by their effect on the hero at x = 0: the health he has lost, and the
 * spit on its way to him.
 */
namespace Quellmark.Game.Tests;

public sealed class BeastTests : ArenaTest
{
    [Theory]
    [InlineData(0.2f)]
    [InlineData(-3f)]
    [InlineData(5f)]
    public void EachOfAnApesBlowsLandsOnceAndOnlyAfterItsWindUp(float x)
    {
        var ape = (EnemyMonkey)Spawn(SurvivalEnemy.Monkey, x);
        for (var blow = 0; blow < 6; blow++)
        {
            game.RunUntil(() => ape.IsAttacking).RunFor(0.3f);
            // Health lost shows when a blow lands: 0.3 seconds into the third (blow = 2) it is
            // still two blows' worth, and three once the attack ends.
            Assert.Equal(blow * ape.stats.Damage, HeroLoss, 0.01f);
            game.RunUntil(() => !ape.IsAttacking);
            Assert.Equal((blow + 1) * ape.stats.Damage, HeroLoss, 0.01f);
        }
    }

    [Fact]
    public void AnApeBoundsOverCoverWhateverItsOrders()
    {
        Arena.AddBlock(new Rect(3, 0, 0.8f, 1.2f), StaticValue.LAYER_OBSTACLE);
        BeastTemplates.Monkey.GetFromPool().Active(new EnemySpawnData { position = new Vector2(6, 0), isCanMove = false });
        Assert.True(game.TryRunUntil(() => HeroLoss > 0, seconds: 6));
    }

    [Fact]
    public void ASpiderHoldsItsSpitBehindAWallButSpitInFlightWeavesThroughOne()
    {
        var wall = Arena.AddBlock(new Rect(1, 0, 0.3f, 3));
        Spawn(SurvivalEnemy.Spider, x: 6, canMove: false);
        Assert.False(game.TryRunUntil(() => Scene.Find<BulletSpider>() is not null, seconds: 4));

        // The wall goes only until a spit exists, then returns, so the spit must cross it to get
        // past x = 0.8.
        wall.Shown = false;
        game.RunUntil(() => Scene.Find<BulletSpider>() is not null).RunFrames(1);
        wall.Shown = true;
        var spit = Scene.Find<BulletSpider>()!.Transform;
        List<float> heights = [];
        game.BeforeFrame += () => heights.Add(spit.Y);
        game.RunUntil(() => spit.X < 0.8f, seconds: 2);
        // A straight, level flight would give a spread near 0.
        Assert.InRange(heights.Max() - heights.Min(), 0.2f, 1);
    }
}
