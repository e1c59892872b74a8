/*
 * Checks that a skill's bonus, a blast's falloff and the hero's armour change the loss of one
 * victim without leaking into the attack that others receive. The tests use several victims, or
 * one attack twice, because a change written into shared attack data would show only from the
 * second hit on.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Units;

/// <summary>What a victim's state does to a hit is his alone: the others get the attack as its attacker made it.</summary>
public class OwnHitTests : GunTest
{
    private const int FirstStrike = 4, FirstStrikeLevel = 5, Armour = 9;

    [Theory]
    [InlineData(GUN_ID_UZI, new[] { 3f })]
    [InlineData(GUN_ID_SPREAD, new[] { 2.2f })]
    [InlineData(GUN_ID_AWP, new[] { 3f, 4, 5 })]
    [InlineData(GUN_ID_FIRE_BALL, new[] { 3f, 3.4f, 3.8f, 4.2f })]
    [InlineData(GUN_ID_LASER, new[] { 2f, 3, 4 })]
    [InlineData(GUN_ID_TESLA, new[] { 2f, 3, 4 })]
    public void TheBonusAgainstTheHealthyRaisesEachHitByItsShareAndNoMore(int gunId, float[] soldierXs)
    {
        // Measured before the skill is learned, as it stays in force for the second measurement.
        var without = Losses(gunId, soldierXs);
        game.Learn(FirstStrike, FirstStrikeLevel);
        var with = Losses(gunId, soldierXs);

        // Levels count from 1 and the values are percentages, so a value of 20 would give a factor
        // of 1.2.
        var bonus = 1 + GameData.staticZarvoSkillData.GetData(FirstStrike)!.values[FirstStrikeLevel - 1] / 100;
        // Without this, a gun that missed would pass, since zero times the bonus is still zero.
        Assert.All(without, loss => Assert.True(loss > 0));
        Assert.Equal(without.Select(loss => loss * bonus), with, (expected, actual) => MathF.Abs(actual - expected) < 1e-3f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void ABlastHurtsEachVictimByHisOwnDistance(int count, bool rightToLeft)
    {
        // Both orders fill the same places, 0.3 apart; only the order of creation is reversed, so
        // the result must not depend on who is hit first.
        var xs = Enumerable.Range(0, count).Select(i => 3.6f + 0.3f * (rightToLeft ? count - 1 - i : i));
        var soldiers = xs.Select(x => Target(x)).ToList();
        game.Tap(Control.Grenade).RunUntil(() => soldiers.Any(soldier => DamageTo(soldier) > 0));

        var grenade = Scene.FindAll<BaseGrenade>(evenHidden: true).Single();
        var (damage, radius) = (grenade.baseStats.Damage, grenade.baseStats.Radius);
        foreach (var soldier in soldiers)
        {
            var distance = Vector2.Distance(grenade.Transform.Position, soldier.BodyCenterPoint.Position);
            // Full damage up to 0.5 from the centre, then a straight fall to 60% at the radius;
            // halfway between, the share is 0.8.
            var share = 1 - 0.4f * Math.Clamp((distance - 0.5f) / (radius - 0.5f), 0, 1);
            Assert.Equal(damage * share, DamageTo(soldier), 1e-3f);
        }
    }

    [Fact]
    public void TheHerosArmourLightensEachHitOfAnAttackAlikeAndLeavesTheAttackAsItWas()
    {
        game.Learn(Armour).EnterArena();
        var blast = new AttackData(Target(4), 100);
        Hero.TakeDamage(blast);
        var first = DamageTo(Hero);
        Hero.TakeDamage(blast);
        Assert.Equal((100, first), (blast.damage, DamageTo(Hero) - first));
        Assert.InRange(first, 1, 99);
    }

    /// <summary>What soldiers standing at those places lose to a short burst of the gun.</summary>
    private float[] Losses(int gunId, float[] soldierXs)
    {
        Wield(gunId);
        var soldiers = soldierXs.Select(x => Target(x)).ToList();
        FireFor(0.3f).RunFor(1.5f);
        return [.. soldiers.Select(DamageTo)];
    }
}
