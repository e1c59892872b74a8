namespace Quellmark.Game.Tests;

/// <summary>
/// What a regular enemy's attacks ask of memory. Each blow, leap, spit, flame and shell deals a record that is kept, with the
/// attacker or with the pooled shot, and renewed: a new one each time would be a steady trickle for the collector.
/// </summary>
public sealed class EnemyAttackAllocationTests : ArenaTest
{
    private const int Frames = 600;

    [Theory]
    [InlineData(SurvivalEnemy.Knife, 1.5f, true)]
    [InlineData(SurvivalEnemy.Monkey, 2, true)]
    [InlineData(SurvivalEnemy.Spider, 4, false)]
    [InlineData(SurvivalEnemy.Fire, 2, false)]
    [InlineData(SurvivalEnemy.TankCannon, 7, false)]
    public void A_stream_of_attacks_allocates_nothing_once_the_first_has_been_made(SurvivalEnemy kind, float x, bool moves)
    {
        Spawn(kind, x, canMove: moves);
        Fight();
        var (hits, allocated) = Fight();
        Assert.True(hits >= 3, $"{hits} hits");
        Assert.Equal(0, allocated);
    }

    /// <summary>Lets the enemy attack a hero who is healed after every frame; gives the frames that hurt him, and what they allocated.</summary>
    private (int Hits, long Allocated) Fight()
    {
        var (hits, allocated) = (0, 0L);
        for (var frame = 0; frame < Frames; frame++)
        {
            game.RunFrames(1);
            allocated += game.LastStep.AllocatedBytes;
            hits += HeroLoss > 0 ? 1 : 0;
            Hero.stats.SetStats(Hero.stats.MaxHp, StatsType.Hp);
        }

        return (hits, allocated);
    }
}
