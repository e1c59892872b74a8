/*
 * Tests a boss that stays untouchable until its introduction is closed with the FIGHT! button, or
 * at once in survival. Tests of its attacks click that button first and then watch Phase change
 * between Shoot, Smash and Jump. A jump is followed by effectWarningPoint, which is shown while
 * the landing spot is marked and hidden when the boss comes down.
 */
namespace Quellmark.Game.Tests;

public sealed class WalkerBossTests : BossArenaTest
{
    private readonly BossMegatron boss;

    public WalkerBossTests() => boss = Summon(WalkerTemplate.Boss, home: new(7, 0), from: new(7, 11));

    [Theory, InlineData(GameMode.Campaign), InlineData(GameMode.Survival)]
    public void It_cannot_be_hit_until_its_introduction_which_survival_skips(GameMode mode)
    {
        // The constructor has summoned the boss by now, so the mode must be read after the
        // summoning for the survival row to pass.
        GameData.mode = mode;
        var heard = game.Hear(EventID.ShowInfoBossMegatron, EventID.FinalBossStart);
        game.RunFor(0.8f);
        Assert.False(boss.head.Enabled || boss.foot.Enabled);
        game.RunFor(1.3f);
        if (mode == GameMode.Campaign)
        {
            // Five more seconds show that the campaign waits for the click and does not start the
            // fight by itself.
            game.RunFor(5);
            Assert.Equal(["ShowInfoBossMegatron"], heard);
            Assert.False(boss.head.Enabled || boss.foot.Enabled);
            // Cleared so that both modes end in the same check of FinalBossStart alone.
            heard.Clear();
            game.Click("FIGHT!");
        }

        Assert.Equal(["FinalBossStart"], heard);
        Assert.True(boss.head.Enabled && boss.foot.Enabled);
        Assert.Equal(WalkerPhase.Shoot, boss.Phase);
    }

    [Fact]
    public void Its_legs_pass_on_four_fifths_of_a_hit_also_after_the_stage_was_frozen()
    {
        game.Click("FIGHT!");
        GameController.Instance.SetActiveAllUnits(false);
        GameController.Instance.SetActiveAllUnits(true);
        boss.foot.EnemyUnit()!.TakeDamage(new AttackData(Hero, 100));
        boss.foot.EnemyUnit()!.TakeDamage(100);
        // Two hits of 100, one through each overload, cost 80 in all and not 160, so only one of
        // them is passed on.
        Assert.Equal(80, boss.stats.MaxHp - boss.stats.HP);
    }

    [Fact]
    public void Its_skin_changes_below_a_half_and_below_a_quarter()
    {
        // The limits themselves keep the milder skin: 0.5 is still whole and 0.25 still scorched.
        foreach (var (health, skin) in new[] { (0.5f, "whole"), (0.375f, "scorched"), (0.25f, "scorched"), (0.125f, "ruined") })
        {
            BossFight.Wound(boss, health);
            Assert.Equal(skin, boss.skeletonAnimation.Skin);
        }
    }

    [Fact]
    public void A_hero_who_stands_still_takes_each_blow_once_and_no_attack_follows_itself()
    {
        game.Click("FIGHT!");
        HashSet<WalkerPhase> hurt = [];
        for (var i = 0; i < 24; i++)
        {
            Hero.Transform.Position = new Vector2(boss.Transform.X + 5 * boss.FacingSign, 0);
            var (phase, jumps) = (boss.Phase, game.Speakers.TimesHeard(boss.soundJump));
            // The extra 0.9 seconds take in what lands just after the phase has changed.
            var loss = LossDuring(() => game.RunUntil(() => boss.Phase != phase).RunFor(0.9f));
            // An attack that followed itself would leave Phase unchanged and the wait would run on
            // through both; for jumps this shows as a second sound.
            Assert.InRange(game.Speakers.TimesHeard(boss.soundJump) - jumps, 0, 1);
            if (phase == WalkerPhase.Jump) Assert.Contains(loss, new[] { 0, boss.Record.JumpDamage });
            // The loss must be exactly one or two blows' worth, so a blow that counted twice over
            // several frames would show.
            if (phase == WalkerPhase.Smash) Assert.Contains(loss / boss.Record.SmashDamage, new float[] { 1, 2 });
            if (phase == WalkerPhase.Shoot) Assert.Contains(loss / boss.Record.Damage, new float[] { 1, 2 });
            if (phase == WalkerPhase.Jump) Assert.Equal(loss > 0, Hero.isKnockBack);
            if (loss > 0) hurt.Add(phase);
        }

        // Misses are allowed in a round, but each of the three attacks must have hurt him at least
        // once in the 24.
        Assert.Equal(3, hurt.Count);
    }

    [Theory, InlineData(CameraFollow.CampaignSize), InlineData(7.5f)]
    public void It_changes_place_out_of_sight_and_lands_on_its_marker_clear_of_the_edge(float viewSize)
    {
        var camera = CameraFollow.Instance;
        camera.SetCameraSize(viewSize);
        camera.marginLeft = -0.3f;
        game.Click("FIGHT!");
        for (var jump = 0; jump < 4; jump++)
        {
            game.RunUntil(() => boss.effectWarningPoint.Shown, seconds: 120);
            var spot = boss.effectWarningPoint.Transform.Position;
            // The boss must already be above the view when the marker appears, in the wider view
            // too.
            Assert.True(boss.skeletonAnimation.Transform.Y > camera.top.Y);
            // The spot is at least 2 inside the left margin, here 1.7, and at most 2 beyond the
            // hero. MathF.Max keeps the range from turning over if he stands left of the margin.
            Assert.InRange(spot.X, camera.marginLeft + 1.99f, MathF.Max(Hero.Transform.X, camera.marginLeft) + 2.01f);
            game.RunUntil(() => !boss.effectWarningPoint.Shown).RunFrames(2);
            Assert.True(Vector2.Distance(spot, boss.skeletonAnimation.Transform.Position) < 0.1f);
        }
    }
}
