/*
 * Puts each boss in the fight list through the same checks: every phase is reached and death is
 * reported once, the fight goes on after a revive, and the boss never stalls out of reach. Each
 * run makes its own game, starts the boss, sets its health with Wound and plays on with Spar,
 * whose callback is asked as the fight goes and ends it by returning true.
 */
namespace Quellmark.Game.Tests;

/// <summary>What must hold for each boss, in its own stage.</summary>
public sealed class EveryBossTests
{
    private const float Patience = 150;

    public static TheoryData<string> Bosses => [.. BossFight.All.Select(fight => fight.Name)];

    private static GameController Stage => GameController.Instance;

    [Theory, MemberData(nameof(Bosses))]
    public void It_goes_through_every_phase_around_a_hero_whom_nothing_hurts_and_its_death_ends_the_stage_once(string name)
    {
        using var game = new GameDriver();
        var fight = BossFight.Named(name);
        var boss = fight.Start(game);
        var heard = game.Hear(EventID.FinalBossDie, EventID.FinishStage, EventID.GameEnd);
        var unseen = fight.Phases.ToHashSet();
        foreach (var health in (float[])[1, 0.3f])
        {
            BossFight.Wound(boss, health);
            // Remove is true only on the first sight of a phase, so the callback ends the spar on
            // the step that empties the set. What the whole-health spar leaves unseen carries over
            // to the one at 0.3.
            BossFight.Spar(game, () => unseen.Remove(boss.CurrentPhase) && unseen.Count == 0, Patience);
        }

        Assert.Empty(unseen);
        Assert.Equal(0, game.Speakers.TimesHeard(Scene.Find<Zarvo>()!.soundHurt));

        BossFight.Wound(boss, 0);
        // A blow to a boss already dead must not post its death again; the exact list below would
        // show a repeat or a change of order.
        boss.TakeDamage(new AttackData(Stage.Player, 10));
        game.RunFor(12);
        Assert.Equal([$"FinalBossDie {boss.id}", "FinishStage 0.5", "GameEnd True"], heard);
        Assert.DoesNotContain(Stage.activeUnits.Values, unit => unit.Object.Root.Tag == StaticValue.TAG_ENEMY);
    }

    [Theory, MemberData(nameof(Bosses))]
    public void The_fight_carries_on_after_a_revive_in_any_phase(string name)
    {
        var fight = BossFight.Named(name);
        // A new game for each phase but the first, so that the hero dies in that phase or just
        // after it.
        foreach (var phase in fight.Phases.Skip(1))
        {
            using var game = new GameDriver();
            var boss = fight.Start(game);
            BossFight.Wound(boss, 0.4f);
            BossFight.Spar(game, () => boss.CurrentPhase.Equals(phase), Patience);
            game.RunFor(1.2f);
            Stage.Player.TakeDamage(1e6f);
            game.RunFor(8);
            EventDispatcher.Instance.PostEvent(EventID.ReviveByGem);
            Stage.SetActiveAllUnits(true);

            var (changes, last) = (0, boss.CurrentPhase);
            // The old phase is compared before the new one is stored, so each change counts once.
            // Three changes within 90 seconds prove that the cycle turns again and did not merely
            // finish one move.
            Assert.True(BossFight.Spar(game, () => !last.Equals(last = boss.CurrentPhase) && ++changes == 3, 90), $"Stuck after {phase}");
        }
    }

    [Theory, MemberData(nameof(Bosses))]
    public void It_is_never_idle_and_out_of_reach_for_ten_seconds(string name)
    {
        // Odd seeds wear the boss down at 1.5% of its health a second while it can be hit; even
        // seeds take 4% and kill its helpers at each step.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = new GameDriver(seed);
            var boss = BossFight.Named(name).Start(game);
            var (lastLively, lastPhase, isOverwhelming) = (Time.Now, boss.CurrentPhase, seed % 2 == 0);
            var shareOfHealthPerFrame = (isOverwhelming ? 0.04f : 0.015f) / Time.FramesPerSecond;
            BossFight.Spar(game, Step, seconds: 90);

            bool Step()
            {
                var helpers = BossFight.Helpers().ToList();
                var canBeHit = !boss.isImmortal && boss.bodyCollider is { Enabled: true, Object.IsShownInScene: true };
                // The phase comparison stands first because it also stores the new phase; behind
                // another true term it would be skipped. A change of phase, an open body or a
                // living helper each restart the ten seconds.
                if (!lastPhase.Equals(lastPhase = boss.CurrentPhase) || canBeHit || helpers.Count > 0) lastLively = Time.Now;
                Assert.True(Time.Now - lastLively <= 10, $"Seed {seed}: stalled in {boss.CurrentPhase}");
                if (canBeHit) boss.TakeDamage(boss.stats.MaxHp * shareOfHealthPerFrame);
                if (isOverwhelming) helpers.ForEach(helper => helper.TakeDamage(new AttackData(Stage.Player, 1e6f)));
                return boss.isDead;
            }
        }
    }
}
