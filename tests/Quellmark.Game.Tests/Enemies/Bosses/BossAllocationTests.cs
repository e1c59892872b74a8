namespace Quellmark.Game.Tests;

/// <summary>
/// What a boss fight asks of memory, phase by phase. What a move needs (its tweens, waits and delayed calls, its shots, the
/// soldiers it calls) is made on its first use or as the boss appears, and reused after, so once every phase has been through
/// once hardly a frame allocates: a frame that does is garbage that the collector's pauses turn into stutters in play.
/// </summary>
public sealed class BossAllocationTests
{
    /// <summary>
    /// Of a phase's frames after its first visit, the share that may allocate. What is left is a few one-offs of a hundred bytes
    /// to two kilobytes, none of them in a boss's own moves: the hero's first hurt of the fight, the first sound of a kind, a
    /// shared smoke outgrowing the room made for it once the wounds stream, and the first steps of each summoned soldier,
    /// follower or marine.
    /// </summary>
    private const int FramesPerAllocatingFrame = 300;

    private const float SparSeconds = 150;

    /// <summary>The boss's health in each part of the fight: whole, then raging.</summary>
    private static readonly float[] Healths = [1, 0.3f];

    public static TheoryData<string> Bosses => [.. BossFight.All.Select(fight => fight.Name)];

    [Theory, MemberData(nameof(Bosses))]
    public void Hardly_a_frame_allocates_once_every_phase_has_been_through_once(string name)
    {
        using var game = new GameDriver();
        var fight = BossFight.Named(name);
        var boss = fight.Start(game);
        var (hud, warm) = (UIController.Instance, new HashSet<Enum>());
        var judged = new Dictionary<Enum, (int Frames, int Allocating, long Bytes)>();
        var phase = boss.CurrentPhase;
        var (clock, coins) = (hud.textGameTime.Value, hud.textCoinCollected.Value);
        game.BeforeFrame += () =>
        {
            // The stage's clock and purse write their texts anew when they change, which is theirs and not the boss's.
            var isHudNews = !ReferenceEquals(clock, clock = hud.textGameTime.Value)
                | !ReferenceEquals(coins, coins = hud.textCoinCollected.Value);
            if (!phase.Equals(boss.CurrentPhase))
            {
                warm.Add(phase);
                phase = boss.CurrentPhase;
            }

            // The frame just run is judged by the phase that it ended in, once that has been through before.
            if (warm.Contains(phase))
            {
                var bytes = isHudNews ? 0 : game.LastStep.AllocatedBytes;
                var (frames, allocating, total) = judged.GetValueOrDefault(phase);
                judged[phase] = (frames + 1, allocating + (bytes > 0 ? 1 : 0), total + bytes);
            }
        };

        foreach (var health in Healths)
        {
            BossFight.Wound(boss, health);
            BossFight.Spar(game, () => false, SparSeconds);
        }

        Assert.Empty(judged.Where(each => each.Value.Allocating * FramesPerAllocatingFrame > each.Value.Frames)
            .Select(each => $"{each.Key}: {each.Value.Allocating} of {each.Value.Frames} frames allocated {each.Value.Bytes} B"));
        Assert.Equal(fight.Phases.ToHashSet(), warm);
    }

    /// <summary>
    /// Steady play: once the fight has been through whole and raging, a further stretch of it, through every phase that it
    /// comes back to, allocates nothing at all.
    /// </summary>
    [Theory, MemberData(nameof(Bosses))]
    public void Nothing_allocates_once_the_fight_has_been_through_whole_and_raging(string name)
    {
        using var game = new GameDriver();
        var boss = BossFight.Named(name).Start(game);
        var hud = UIController.Instance;
        var (clock, coins) = (hud.textGameTime.Value, hud.textCoinCollected.Value);
        var (raging, seen, allocating, isSteady) = (new HashSet<Enum>(), new HashSet<Enum>(), new List<string>(), false);
        game.BeforeFrame += () =>
        {
            var isHudNews = !ReferenceEquals(clock, clock = hud.textGameTime.Value)
                | !ReferenceEquals(coins, coins = hud.textCoinCollected.Value);
            (isSteady ? seen : raging).Add(boss.CurrentPhase);
            if (isSteady && !isHudNews && game.LastStep.AllocatedBytes > 0)
            {
                allocating.Add($"{boss.CurrentPhase}: {game.LastStep.AllocatedBytes} B");
            }
        };
        foreach (var health in Healths)
        {
            raging.Clear();
            BossFight.Wound(boss, health);
            BossFight.Spar(game, () => false, SparSeconds);
        }

        isSteady = true;
        BossFight.Spar(game, () => false, SparSeconds);

        Assert.Empty(allocating);
        Assert.Superset(raging, seen);
        Assert.True(seen.Count > 1, $"the stretch stayed in {string.Join(", ", seen)}");
    }

    /// <summary>
    /// Soldiers, followers and marines that a boss calls are made ready as it appears, with their records at their levels: one
    /// made in the fight costs that frame tens of kilobytes.
    /// </summary>
    [Theory]
    [InlineData("professor")]
    [InlineData("ape")]
    [InlineData("submarine")]
    public void A_boss_calls_only_helpers_made_ready_as_it_appeared(string name)
    {
        using var game = new GameDriver();
        var boss = BossFight.Named(name).Start(game);
        var ready = Scene.FindAll<BaseEnemy>(evenHidden: true).Count;
        foreach (var health in Healths)
        {
            BossFight.Wound(boss, health);
            BossFight.Spar(game, () => false, SparSeconds);
        }

        Assert.Equal(ready, Scene.FindAll<BaseEnemy>(evenHidden: true).Count);
    }
}
