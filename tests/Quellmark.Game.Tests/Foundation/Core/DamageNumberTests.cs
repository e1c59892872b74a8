namespace Quellmark.Game.Tests;

public sealed class DamageNumberTests : ArenaTest
{
    private static List<TextDamage> Numbers => [.. Scene.FindAll<TextDamage>().Where(text => text.Object.Shown)];

    [Fact]
    public void TheHerosNumbersRiseAboveHisBarAndEachUnitsNewestSendsOnlyItsOwnLastAway()
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 2, canMove: false);
        Hero.TakeDamage(1);
        Assert.True(Numbers.Single().Transform.Y > Hero.healthBar!.Transform.Position.Y);
        game.RunFor(1);
        Assert.Empty(Numbers);

        // The soldier's number is the text that the hero's went back to the pool as; the hero's next hits leave it be.
        soldier.TakeDamage(new AttackData(Hero, 1));
        Hero.TakeDamage(1);
        game.RunFrames(1);
        Hero.TakeDamage(1);
        game.RunFor(0.2f);
        Assert.Equal(2, Numbers.Count);
        game.RunFor(1);
        Assert.Empty(Numbers);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(-0.6f)]
    public void AnEnemyBesideTheHeroShowsItsNumbersOnTheSideAwayFromHim(float x)
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x, canMove: false);
        for (var hit = 0; hit < 12; hit++)
        {
            soldier.TakeDamage(new AttackData(Hero, 0.1f));
        }

        var from = soldier.showDamagePoint!.Position.X;
        Assert.Equal(12, Numbers.Count);
        Assert.All(Numbers, number => Assert.NotEqual(-MathF.Sign(x), MathF.Sign(number.Transform.X - from)));
    }
}
