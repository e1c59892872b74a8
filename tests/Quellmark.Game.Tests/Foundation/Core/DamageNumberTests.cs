/*
 * Checks the damage numbers that float over units: where they appear, how hits gather in them and
 * how long they stay. The soldiers are disabled, so they only take hits and the test alone decides
 * when. Numbers show ten times the damage dealt, so a hit of 1 reads as 10.
 */
namespace Quellmark.Game.Tests;

public sealed class DamageNumberTests : ArenaTest
{
    /// <summary>
    /// Texts that went back to the pool can stay in the scene hidden, so only the shown ones count.
    /// </summary>
    private static List<TextDamage> Numbers => [.. Scene.FindAll<TextDamage>().Where(text => text.Object.Shown)];

    [Fact]
    public void TheHerosNumbersRiseAboveHisBarAndEachUnitsHitsAddUpOnlyInItsOwnNumber()
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 2, canMove: false);
        soldier.Enabled = false;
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
        // The hero's numbers are red. His two hits of 1 gather into a single "20", and the
        // soldier's own number makes up the count of two.
        Assert.Equal(["20"], [.. Numbers.Where(number => number.Label.Style.Color == Color.Red).Select(number => number.Label.Text.ToString())]);
        Assert.Equal(2, Numbers.Count);
        game.RunFor(1);
        Assert.Empty(Numbers);
    }

    [Fact]
    public void ARapidGunsHitsAddUpInAFewNumbersThatLastLongEnoughToRead()
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 3, canMove: false);
        soldier.Enabled = false;
        // Keyed by the text and its Showing, because a pooled text comes back for a later number
        // and must then count as a new one.
        var seen = new Dictionary<(TextDamage, int), (float From, float To, string Shows)>();
        for (var frame = 0; frame < 150; frame++)
        {
            // A hit every 6 frames up to frame 120 makes twenty; the last 30 frames only watch the
            // numbers go.
            if (frame % 6 == 0 && frame < 120)
            {
                soldier.TakeDamage(0.3f);
            }

            game.RunFrames(1);
            Assert.InRange(Numbers.Count, 0, 3);
            foreach (var number in Numbers)
            {
                var showing = (number, number.Showing);
                // Keeps the time it was first seen and renews the rest, so the entry ends with the
                // last time and the final total.
                seen[showing] = (seen.TryGetValue(showing, out var was) ? was.From : Time.Now, Time.Now, number.Label.Text.ToString());
            }
        }

        // Twenty hits of 3, every tenth of a second: nothing is lost, and each total stays half a second or more.
        Assert.Equal(60, seen.Values.Sum(number => int.Parse(number.Shows)));
        Assert.All(seen.Values, number => Assert.True(number.To - number.From >= 0.5f, $"{number.Shows} lasted {number.To - number.From}"));
        Assert.InRange(seen.Count, 6, 10);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(-0.6f)]
    public void AnEnemyBesideTheHeroShowsItsNumbersOnTheSideAwayFromHim(float x)
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x, canMove: false);
        soldier.Enabled = false;
        for (var hit = 0; hit < 3; hit++)
        {
            // The first hit lands at once. The others wait just longer than the gathering time, so
            // each opens a number of its own and three are shown together.
            game.RunFor(hit == 0 ? 0 : TextDamage.GatherSeconds + 0.02f);
            soldier.TakeDamage(new AttackData(Hero, 0.1f));
        }

        var from = soldier.showDamagePoint!.Position.X;
        Assert.Equal(3, Numbers.Count);
        // For x = 0.6 the hero is to the left, so no number may lie left of the soldier's point;
        // right above it or to the right is fine.
        Assert.All(Numbers, number => Assert.NotEqual(-MathF.Sign(x), MathF.Sign(number.Transform.X - from)));
    }
}
