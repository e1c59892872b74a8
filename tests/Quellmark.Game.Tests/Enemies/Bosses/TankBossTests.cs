/*
 * Checks how the fate of the boss's rocket picks its next phase: a hit leads from Cannon to
 * Plasma, a miss to Charge unless the hero is close. The tests about the rocket start from
 * AwaitRocket, which returns as soon as one exists, so that they can still move the hero or remove
 * the rocket before it lands.
 */
namespace Quellmark.Game.Tests;

public sealed class TankBossTests : BossArenaTest
{
    private readonly BossMegatank boss;

    public TankBossTests() => boss = Summon(TankBossTemplate.Boss, home: new(6, 0), from: new(12, 0));

    /// <summary>
    /// The last row puts the hero behind the boss, at x 12.
    /// </summary>
    [Theory, InlineData(3), InlineData(6), InlineData(10), InlineData(-6)]
    public void Its_rocket_comes_down_on_its_marker_and_on_a_hero_who_stays_there(float distance)
    {
        Hero.Transform.X = boss.basePosition.X - distance;
        Assert.Equal(Hero.Transform.X, AwaitRocket().marker.Transform.X, tolerance: 0.6f);
        Assert.Equal(boss.Record.RocketDamage, LossDuring(() => game.RunUntil(() => boss.Phase != TankPhase.Cannon)));
        Assert.Equal(TankPhase.Plasma, boss.Phase);
        Assert.Empty(Scene.FindAll<DropMarker>());
    }

    [Theory, InlineData(2, TankPhase.Plasma), InlineData(2.01f, TankPhase.Charge)]
    public void A_rocket_that_is_removed_counts_as_a_miss_which_brings_a_charge_unless_he_is_close(float distance, TankPhase next)
    {
        var rocket = AwaitRocket();
        Hero.Transform.X = boss.Transform.X - distance;
        rocket.Transform.Y = -100;
        game.RunFrames(2);
        Assert.Equal(next, boss.Phase);
    }

    [Theory, InlineData(0.51f, false, 1), InlineData(0.5f, true, 1), InlineData(0.49f, true, 3)]
    public void It_rages_from_half_health_and_chains_its_charges_below_that(float health, bool rages, int charges)
    {
        BossFight.Wound(boss, health);
        // A second round shows that the count of charges starts afresh with each missed rocket.
        for (var round = 0; round < 2; round++)
        {
            var (rocket, blows) = (AwaitRocket(), new List<float>());
            Hero.Transform.X = boss.Transform.X - 5;
            rocket.Deactive();
            // Each pass spans one charge, then sets the hero 5 before the boss for the next. If
            // the removed rocket did not start a charge at once, blows would stay empty and the
            // comparison fail.
            while (boss.Phase == TankPhase.Charge)
            {
                blows.Add(LossDuring(() => game.RunUntil(() => Hero.isKnockBack).RunFor(1.6f)));
                Hero.Transform.X = boss.Transform.X - 5;
            }

            Assert.Equal(Enumerable.Repeat(rages ? boss.Record.RageGoreDamage : boss.Record.GoreDamage, charges), blows);
        }
    }

    [Theory, InlineData(0.51f, 6), InlineData(0.5f, 8)]
    public void Every_plasma_shot_finds_a_hero_who_stands_still(float health, int shots)
    {
        BossFight.Wound(boss, health);
        game.RunUntil(() => boss.Phase == TankPhase.Plasma);
        // The extra 1.5 seconds let the last shots land, so the loss equals shots times damage
        // only if none missed.
        var loss = LossDuring(() => game.RunUntil(() => boss.Phase == TankPhase.Cannon).RunFor(1.5f));
        Assert.Equal(shots * (health > 0.5f ? boss.Record.Damage : boss.Record.RageGunDamage), loss);
    }

    private RocketBossMegatank AwaitRocket()
    {
        game.RunUntil(() => Scene.Find<RocketBossMegatank>() is not null);
        return Scene.Find<RocketBossMegatank>()!;
    }
}
