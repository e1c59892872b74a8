namespace Quellmark.Game.Tests;

/// <summary>
/// What a boss fight asks of memory, phase by phase. A phase may make something at its steps (a move, a wait, a soldier called),
/// but nothing frame after frame: that shows as most of a phase's frames allocating, and as the collector's pauses in play.
/// </summary>
public sealed class BossAllocationTests
{
    /// <summary>Of the frames of a visit to a phase, the share that may allocate: a step every few frames would be a fault.</summary>
    private const int FramesPerAllocatingFrame = 10;

    private const float SparSeconds = 150;

    /// <summary>The boss's health in each part of the fight: whole, then raging.</summary>
    private static readonly float[] Healths = [1, 0.3f];

    public static TheoryData<string> Bosses => [.. BossFight.All.Select(fight => fight.Name)];

    [Theory, MemberData(nameof(Bosses))]
    public void No_phase_allocates_frame_after_frame_once_it_has_been_through_once(string name)
    {
        using var game = new GameDriver();
        var fight = BossFight.Named(name);
        var boss = fight.Start(game);
        var (hud, warm, faults) = (UIController.Instance, new HashSet<Enum>(), new List<string>());
        var (phase, frames, allocating) = (boss.CurrentPhase, 0, 0);
        var (clock, coins) = (hud.textGameTime.Value, hud.textCoinCollected.Value);
        game.BeforeFrame += () =>
        {
            // The stage's clock and purse write their texts anew when they change, which is theirs and not the boss's.
            var isHudNews = !ReferenceEquals(clock, clock = hud.textGameTime.Value)
                | !ReferenceEquals(coins, coins = hud.textCoinCollected.Value);
            if (!phase.Equals(boss.CurrentPhase))
            {
                if (!warm.Add(phase) && allocating * FramesPerAllocatingFrame > frames)
                {
                    faults.Add($"{phase}: {allocating} of {frames} frames allocated");
                }

                (phase, frames, allocating) = (boss.CurrentPhase, 0, 0);
            }
            else if (frames++ > 0 && game.LastStep.AllocatedBytes > 0 && !isHudNews)
            {
                allocating++;
            }
        };

        foreach (var health in Healths)
        {
            BossFight.Wound(boss, health);
            BossFight.Spar(game, () => false, SparSeconds);
        }

        Assert.Empty(faults);
        Assert.Equal(fight.Phases.ToHashSet(), warm);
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
