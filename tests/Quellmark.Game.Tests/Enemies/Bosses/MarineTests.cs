/*
 * Follows the marine from Call, which drops him from a hatch and keeps him immortal until he
 * lands, to his melee strike. Tests of the strike start from a landed marine and watch flagAttack,
 * which is set while he attacks.
 */
namespace Quellmark.Game.Tests;

/// <summary>A boarder from his hatch to the water, and his strike.</summary>
public sealed class MarineTests : ArenaTest
{
    [Fact]
    public void He_is_unhurt_until_he_is_down_in_the_water()
    {
        var marine = EnemyMarine.Call(level: 1, hatch: new(4, 1.5f), waterY: 0);
        var entered = Time.Now;
        game.RunUntil(() =>
        {
            // A deadly blow on every step makes his death mark the first moment he can be hurt.
            marine.TakeDamage(new AttackData(Hero, 1e6f));
            return marine.isDead;
        });

        // Half a second's fade, the leap, and a second's drop.
        Assert.InRange(Time.Now - entered, 2.2f, 2.4f);
        Assert.Equal(0, marine.Transform.Y, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(1.1f, 0f, true), InlineData(1.2f, 0f, false), InlineData(0.3f, 1.3f, false)]
    public void He_reaches_only_a_hero_close_beside_him(float beside, float above, bool reaches)
    {
        var marine = Landed(x: 4);
        marine.canMove = false;
        // Kinematic bodies do not fall, so the offset from his body centre holds: 1.1 to the side
        // is within reach, 1.2 is not, nor is 1.3 above.
        marine.Rigid.Type = BodyType.Kinematic;
        Hero.Rigid.Type = BodyType.Kinematic;
        Hero.Transform.Position = marine.BodyCenterPoint.Position + new Vector2(-beside, above);
        Assert.Equal(reaches, game.TryRunUntil(() => marine.flagAttack, 2));
    }

    [Fact]
    public void A_strike_that_falls_after_the_hero_stepped_away_misses_and_one_strike_runs_at_a_time()
    {
        var marine = Landed(x: 1.5f);
        game.RunUntil(() => marine.flagAttack);
        var strikes = 0;
        // Counts only strikes started after the current one, so 0 means none began before it
        // ended.
        marine.skeletonAnimation.Started += entry => strikes += entry.Name == marine.meleeAttack ? 1 : 0;
        Hero.Transform.X = -3;
        game.RunUntil(() => !marine.flagAttack);
        Assert.Equal((0, 0f), (strikes, HeroLoss));
    }

    [Fact]
    public void One_set_down_anywhere_but_a_hatch_fights_where_he_stands()
    {
        var marine = Spawn(SurvivalEnemy.Marine, x: 4);
        Assert.False(marine.isImmortal);
        game.RunUntil(() => HeroLoss > 0, 8);
    }

    private EnemyMarine Landed(float x)
    {
        var marine = EnemyMarine.Call(level: 1, hatch: new(x, 0), waterY: 0);
        // Immortality ends on landing, which makes it the sign that he is ready to fight.
        game.RunUntil(() => !marine.isImmortal);
        return marine;
    }
}
