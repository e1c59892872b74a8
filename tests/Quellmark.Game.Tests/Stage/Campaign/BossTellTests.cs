/*
 * Puts a boss in the arena and compares the areas in Senses.Warnings with what can be seen at that
 * moment. The first test follows a charge through its animations, with Look called before every
 * frame; the second calls Look by hand around two venom pools. The hero is immortal in both, so
 * that blows cannot end the test early.
 */
namespace Quellmark.Game.Tests;

/// <summary>The autoplayer fears a boss's blow from what is drawn, not from the phase that the boss is in or the aim it has taken.</summary>
public sealed class BossTellTests : BossArenaTest
{
    [Fact]
    public void A_charge_is_feared_from_the_rev_on_and_its_lunge_as_far_as_where_the_hero_stood_as_it_began()
    {
        var boss = Summon(TankBossTemplate.Boss, home: new(6, 0), from: new(12, 0));
        var senses = new Senses();
        game.BeforeFrame += () => senses.Look((Zarvo)Hero);
        Hero.isImmortal = true;

        // A rocket that comes to nothing brings a charge at a hero who is not close.
        game.RunUntil(() => Scene.Find<RocketBossMegatank>() is not null);
        Hero.Transform.X = boss.Transform.X - 5;
        Scene.Find<RocketBossMegatank>()!.Deactive();
        game.RunUntil(() => boss.Phase == TankPhase.Charge).RunFrames(2);
        // The phase has already changed but the rev animation has not begun, so nothing may be
        // feared yet.
        Assert.Empty(senses.Warnings);

        game.RunUntil(() => boss.skeletonAnimation.IsCurrent(0, boss.preGore)).RunFrames(2);
        Assert.Contains(senses.Warnings, area => area.Contains(boss.Transform.Position + new Vector2(-2, 0.5f)));

        game.RunUntil(() => boss.skeletonAnimation.IsCurrent(1, boss.gore1)).RunFrames(1);
        // The hero is moved 12 to the right once the lunge has begun. The warning must stay where
        // he stood and not follow him.
        var stood = Hero.Transform.X;
        Hero.Transform.X = stood + 12;
        game.RunFrames(3);
        Assert.Contains(senses.Warnings, area => area.Contains(new Vector2(stood - 1, 0.5f)));
        Assert.DoesNotContain(senses.Warnings, area => area.Contains(Hero.Transform.Position + new Vector2(0, 0.5f)));
    }

    [Fact]
    public void Only_the_venom_pools_in_view_are_feared()
    {
        var boss = Summon(VenomBossTemplate.Boss, home: new(5, 0), from: new(5, 0));
        var senses = new Senses();
        Hero.isImmortal = true;
        game.RunUntil(() => boss.bodyCollider!.Enabled);
        // This first look is needed for the view's edge, from which the far pool is placed 6 units
        // outside.
        senses.Look((Zarvo)Hero);
        var (near, far) = (PoolAt(Hero.Transform.X + 2), PoolAt(senses.View.Max.X + 6));
        game.RunFrames(1);

        senses.Look((Zarvo)Hero);
        Assert.Contains(senses.Warnings, area => area.Overlaps(near.Bounds));
        Assert.DoesNotContain(senses.Warnings, area => area.Overlaps(far.Bounds));

        static PoisonTrap PoolAt(float x)
        {
            var pool = PoolingController.Instance.Take(VenomBossTemplate.Pool);
            pool.Active(x, Hero.Transform.Y);
            return pool;
        }
    }
}
