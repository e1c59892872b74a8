/*
 * Runs the ape boss in its own stage and follows it from Entrance through stones and spikes to
 * Summon. Each test steps the game until the boss or one of its projectiles reaches a state, then
 * compares damage, speed, timing or the body collider with the boss's record. Conditions passed to
 * the driver often act on the scene as well as test it. The tests of followers begin by waiting
 * for Summon, with the hero made immortal so that he lives to see it.
 */
namespace Quellmark.Game.Tests;

/// <summary>The shrine bearer's cycle, its tiers and its followers.</summary>
public sealed class ApeBossTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BossMonkey boss;

    public ApeBossTests() => boss = (BossMonkey)BossFight.Named("ape").Start(game);

    private static BaseUnit Hero => GameController.Instance.Player;

    /// <summary>
    /// Searched anew at each read, so a follower killed between two reads is missing from the
    /// second.
    /// </summary>
    private static List<BossMonkeyMinion> Minions => Scene.FindAll<BossMonkeyMinion>().FindAll(minion => !minion.isDead);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "Entrance Volley Slam Rain Volley Roar Summon", 3)]
    [InlineData(false, "Entrance Volley Slam Rain Slam Rain Roar Summon", 2)]
    public void ARainThatHitsIsFollowedByAStoneAndOneThatMissesByAnother(bool isHit, string cycle, int stones)
    {
        var (phases, thrown, wasFlying) = (new List<ApePhase> { boss.Phase }, 0, false);
        // Immortality keeps the hero alive, yet a spike that strikes him still counts as a hit for
        // the boss's choice of next move.
        Hero.isImmortal = true;
        game.RunUntil(
            () =>
            {
                // The condition also steers the hero: he waits 6 to the left of the boss's base
                // until a spike is ready, then stands under it for a hit or 1 to the right of the
                // base for a miss.
                var spike = Scene.FindAll<Spike>().Find(each => each.isReady);
                Hero.Transform.Position = Hero.Transform.Position with
                {
                    X = isHit && spike is not null ? spike.Transform.X : boss.basePosition.X + (spike is null ? -6 : 1),
                };
                // A stone is in the scene for many frames, so only the change from none to some is
                // counted. The cycle with one Volley gives 2, and the second Volley after a hit
                // adds the third.
                var isFlying = Scene.FindAll<StoneBossMonkey>().Count > 0;
                (thrown, wasFlying) = (thrown + (isFlying && !wasFlying ? 1 : 0), isFlying);
                if (phases[^1] != boss.Phase) phases.Add(boss.Phase);
                // Checked on every step: the boss can be struck in each phase but Entrance and
                // Summon.
                Assert.Equal(boss.Phase is not (ApePhase.Entrance or ApePhase.Summon), boss.bodyCollider!.Enabled);
                return boss.Phase == ApePhase.Summon;
            },
            60);

        Assert.Equal((cycle, stones), (string.Join(' ', phases), thrown));
    }

    [Theory]
    [InlineData(0.65f, 0), InlineData(0.64f, 1), InlineData(0.35f, 1), InlineData(0.34f, 2)]
    public void ItsHealthChoosesTheTier(float health, int tier)
    {
        boss.stats.SetStats(100, StatsType.MaxHp);
        // With a maximum of 100, 65 is still the first tier and 64 the second; 35 is the second
        // and 34 the third. Rounding removes any float error, which could tip a value on the
        // border.
        boss.stats.SetStats(MathF.Round(100 * health), StatsType.Hp);
        var record = boss.Record;
        Hero.isImmortal = true;

        // Stone, spike and followers are read in the order the cycle brings them, each as it first
        // appears.
        game.RunUntil(() => Scene.FindAll<StoneBossMonkey>().Count > 0);
        var stone = Scene.FindAll<StoneBossMonkey>().Single().attackData.damage;
        game.RunUntil(() => Scene.FindAll<Spike>().Count > 0);
        var spike = Scene.FindAll<Spike>().Single().moveSpeed;
        AwaitFollowers();

        (float, float, int)[] tiers =
        [
            (record.StoneDamage, record.SpikeSpeed, record.NumberMinions),
            (record.Hp65_StoneDamage, record.Hp65_SpikeSpeed, record.Hp65_NumberMinions),
            (record.Hp35_StoneDamage, record.Hp35_SpikeSpeed, record.Hp35_NumberMinions),
        ];
        Assert.Equal(tiers[tier], (stone, spike, Minions.Count));
    }

    [Theory]
    [InlineData(3f), InlineData(10.5f)]
    public void AStoneFindsAHeroWhoStandsStill(float distance)
    {
        Hero.Transform.Position = boss.basePosition - new Vector2(distance, 0);
        // Slam follows the stones, so reaching it ends the wait after a miss, and the loss of 0
        // then fails the check. A hit must cost exactly one stone's damage.
        game.RunUntil(() => Hero.HpPercent < 1 || boss.Phase == ApePhase.Slam);
        Assert.Equal(boss.Record.StoneDamage, Hero.stats.MaxHp - Hero.stats.HP);
    }

    [Fact]
    public void ASpikeHangsForASecond()
    {
        // The stones that come first would otherwise end the fight of a hero who stands still before a spike falls.
        Hero.isImmortal = true;
        game.RunUntil(() => Scene.FindAll<Spike>().Count > 0, 30);
        var spike = Scene.FindAll<Spike>().Single().Transform;
        var (roof, shown) = (spike.Y, Time.Now);
        // The spike's first height is the roof; the first frame below it ends the hang.
        game.RunUntil(() => spike.Y < roof);
        Assert.InRange(Time.Now - shown, 0.95f, 1.05f);
    }

    [Fact]
    public void OneDeathAfterTheSummonsEndsItAndTheRestLeaveWithTheBoss()
    {
        AwaitFollowers();
        Assert.False(boss.bodyCollider!.Enabled);
        Minions[0].TakeDamage(1e6f);
        Assert.True(boss.bodyCollider.Enabled);
        // Others still live, so a single death was enough to make the boss open to hits again.
        Assert.NotEmpty(Minions);

        BossFight.Wound(boss, 0);
        Assert.Empty(Minions);
    }

    [Fact]
    public void TheCycleResumesWhenEveryFollowerDiedBeforeTheSummonsEnded()
    {
        AwaitSummons();
        var began = Time.Now;
        game.RunUntil(() =>
        {
            foreach (var minion in Minions)
            {
                // Followers arrive immortal. Clearing that lets each die on the frame it is found,
                // so none is alive when the next one comes.
                minion.isImmortal = false;
                minion.TakeDamage(1e6f);
            }

            return boss.bodyCollider!.Enabled;
        });
        // Followers come half a second apart and the collider stays off until the last is due,
        // though all are dead: three would take 1.5 seconds.
        Assert.Equal(0.5f * boss.Record.NumberMinions, Time.Now - began, tolerance: 0.1f);
    }

    [Fact]
    public void AFollowerIsUnhurtOnItsWayAndThrowsNothingAtALostTarget()
    {
        AwaitSummons();
        game.RunFor(0.3f);
        // After 0.3 seconds only the first follower is out, still on its way and immortal.
        var minion = Minions.Single();
        minion.TakeDamage(1e6f);
        Assert.False(minion.isDead);

        game.RunUntil(() => minion.skeletonAnimation.IsCurrent(0, "throw"));
        // The target is taken away once the throw has begun, so the throw already under way must
        // produce no stone.
        Minions.ForEach(each => (each.target, each.Enabled) = (null, false));
        Assert.False(game.TryRunUntil(() => Scene.FindAll<StoneBossMonkeyMinion>().Count > 0, 2));
    }

    private void AwaitSummons()
    {
        Hero.isImmortal = true;
        game.RunUntil(() => boss.Phase == ApePhase.Summon, 60);
    }

    private void AwaitFollowers()
    {
        AwaitSummons();
        // Leaves time for all the followers to appear and lose their immortality.
        game.RunFor(5);
    }
}
