/*
 * Measures what each of the hero's skills does in play. Passive skills go through Outcome, which
 * plays one scene and returns one number; it runs before and after learning, and the ratio is
 * compared with the percentage in the skill data. Skills with their own timing or button have
 * separate tests, which learn the skill first and then enter a new arena or stage. ValueOf reads
 * the expected numbers from the same data that the game uses, so rebalancing a skill seldom
 * touches these tests.
 */
using static Quellmark.Game.Foundation.StaticValue;

namespace Quellmark.Game.Tests.Units;

/// <summary>Every skill at its first level, against the same situation without it.</summary>
public class SkillTests : HeroTest
{
    /// <summary>
    /// These numbers are the ids under which the skills are looked up in the static skill data, so
    /// they must match it.
    /// </summary>
    private const int Melee = 0, NormalGun = 1, SpecialGun = 2, GrenadeStun = 3, FirstStrike = 4, Bombs = 5;
    private const int Immortal = 6, Health = 7, Evade = 8, Armour = 9, Regen = 10, Reflect = 11;
    private const int Coins = 12, Experience = 13, Speed = 14, Rations = 15, GrenadeCooldown = 16, Rage = 17;

    [Theory]
    [InlineData(Melee, 1)]
    [InlineData(NormalGun, 1)]
    [InlineData(SpecialGun, 1)]
    [InlineData(FirstStrike, 1)]
    [InlineData(Health, 1)]
    [InlineData(Armour, -1)]
    [InlineData(Speed, 1)]
    [InlineData(Rations, 1)]
    [InlineData(GrenadeCooldown, -1)]
    public void APassiveSkillChangesItsOutcomeByItsPercent(int skill, int sign)
    {
        // This has to run before Learn, as it is the baseline. With a value of 10 and a sign of -1
        // the ratio should be 0.9.
        var without = Outcome(skill);
        game.Learn(skill);
        Assert.Equal(1 + sign * ValueOf(skill) / 100, Outcome(skill) / without, tolerance: 0.015f);
    }

    [Fact]
    public void GrenadesStunOnlyOnceItIsLearned()
    {
        Assert.False(Stuns());
        game.Learn(GrenadeStun).EnterArena();
        Assert.True(Stuns());

        // The pattern `is var soldier` always matches; it only names the new target inside the
        // expression. TryRunUntil gives the answer as a bool, so a grenade that doesn't stun
        // within two seconds yields false.
        bool Stuns() => Target(4) is var soldier && game.Tap(Control.Grenade).TryRunUntil(() => soldier.isStun, seconds: 2);
    }

    [Fact]
    public void EvasionDodgesItsShareOfHits()
    {
        game.Learn(Evade, level: 5).EnterArena();
        for (var hit = 0; hit < 1000; hit++)
        {
            Hero.TakeDamage(0.125f);
        }

        // Undodged, 1000 hits of 0.125 would cost 125 health, so dividing by 1.25 gives the
        // percentage taken and 100 minus that the percentage dodged. For example, 100 lost means
        // 80 taken and 20 dodged. The tolerance of 3 points covers chance.
        Assert.Equal(ValueOf(Evade, level: 5), 100 - DamageTo(Hero) / 1.25f, tolerance: 3f);
    }

    [Fact]
    public void LowHealthHealsFiveTimesAndThenNotForAMinute()
    {
        game.Learn(Regen).EnterArena();
        // The wounds come at 0, 6 and 67 seconds (6 + 6 + 55). The second falls within the minute
        // of rest and heals nothing; the third comes after it and heals five times again.
        foreach (var (heals, wait) in new[] { (5, 0), (0, 55), (5, 0) })
        {
            Hero.TakeDamage(Hero.stats.HP - 10);
            game.RunFor(6);
            Assert.Equal(10 + heals * Hero.stats.MaxHp * ValueOf(Regen) / 100, Hero.stats.HP, 1e-2f);
            game.RunFor(wait);
        }
    }

    [Fact]
    public void ARevivesImmortalityLastsLongerAndOutlivesAShield()
    {
        game.Learn(Immortal, level: 5).Learn(Reflect).EnterArena();
        Hero.Revive(1, Vector2.Zero);
        // The shield also sets isImmortal and runs out sooner. Its end must not cut short the
        // immortality from the revival.
        game.Tap(Control.Skill);
        Assert.Equal(ValueOf(Immortal, level: 5), SecondsUntil(() => !Hero.isImmortal), tolerance: 0.9f);
    }

    [Fact]
    public void TheShieldBlocksAndReflectsAndItsButtonRestsForAMinute()
    {
        game.Learn(Reflect).EnterArena().Tap(Control.Skill);
        var soldier = Target(4);
        Hero.TakeDamage(new AttackData(soldier, 200));
        // The hero loses nothing, and 30 of the 200 damage goes back to the attacker.
        Assert.Equal((0, 30), (DamageTo(Hero), MathF.Round(DamageTo(soldier))));
        Assert.Equal("60", UIController.Instance.textCooldownSkill.Value);
        Assert.Equal(ValueOf(Reflect), SecondsUntil(() => !Hero.isImmortal), tolerance: 0.1f);

        // The shield's own time has already passed, so this brings the clock to 55 seconds after
        // the first tap, when the button must still refuse. Another 6.5 seconds take it past 60.
        game.RunFor(55 - ValueOf(Reflect)).Tap(Control.Skill);
        Assert.False(Hero.isImmortal);
        game.RunFor(6.5f).Tap(Control.Skill);
        Assert.True(Hero.isImmortal);
    }

    [Fact]
    public void TheFirstActiveSkillHasTheButtonAndItsBombsFallThroughPlatformsAndUnseenRoofs()
    {
        game.Learn(Bombs).Learn(Rage).EnterArena().RunFor(1);
        // One platform lies across the view and one solid roof just above its top edge. Bombs
        // stopped by either would never reach the soldier.
        Arena.AddBlock(new Rect(-20, 4, 40, 0.3f), LAYER_PLATFORM);
        Arena.AddBlock(new Rect(-20, CameraFollow.Instance.View.Max.Y + 0.3f, 40, 0.3f));
        var soldier = Target(3);
        game.Tap(Control.Skill).RunFor(0.65f);
        Assert.Equal(11, Scene.FindAll<BombSupportSkill>().Count);
        // Rage was learned second. A skin still "normal" shows that the button did not set it off.
        Assert.Equal("normal", Hero.skeletonAnimation.Skin);

        game.RunFor(1.5f);
        Assert.Empty(Scene.FindAll<BombSupportSkill>());
        Assert.InRange(DamageTo(soldier), 50, 11 * 80);
        Assert.Equal(0, DamageTo(Hero));
    }

    [Fact]
    public void RageRaisesThreeNumbersForFifteenSeconds()
    {
        game.Learn(Rage).EnterArena();
        var calm = Numbers();
        game.Tap(Control.Skill);
        Assert.Equal(0, Vector3.Distance(calm * (1 + ValueOf(Rage) / 100), Numbers()), 1e-3f);
        Assert.Equal("rage", Hero.skeletonAnimation.Skin);
        Assert.Equal(15, SecondsUntil(() => Numbers() == calm), tolerance: 0.3f);

        // Packing the three into a vector lets one distance check them all. AttackRate is inverted
        // because rage divides it by the factor by which it multiplies the other two.
        static Vector3 Numbers() => new(Hero.stats.Damage, 1 / Hero.stats.AttackRate, Hero.stats.CriticalRate);
    }

    [Fact]
    public void AWinPaysMoreForTheCoinsPickedUpAndMoreExperience()
    {
        game.Learn(Coins).Learn(Experience).EnterStage("1.1");
        var mode = (CampaignModeController)GameController.Instance.modeController;
        var usualExp = MapUtils.GetFirstTimeRewards("1.1", Difficulty.Normal)!
            .Single(reward => reward.type == RewardType.Exp).value;
        var expBefore = GameData.playerProfile.exp;
        mode.coinCollected = 1000;

        GameController.Instance.BeginFinish(inSlowMotion: false);
        game.RunUntil(() => mode.IsWon == true);

        // The skill's percentage of 1000 coins is 10 times its value. The stage's own reward is
        // taken off first, since the skill does not raise it.
        Assert.Equal(1000 + 10 * ValueOf(Coins), mode.coinCollected - GameController.Instance.CampaignMap.CoinCompleteStage);
        Assert.Equal(usualExp * (1 + ValueOf(Experience) / 100), GameData.playerProfile.exp - expBefore, tolerance: 0.5f);
    }

    /// <summary>
    /// Levels count from 1 and the array from 0, so level 5 reads values[4].
    /// </summary>
    private static float ValueOf(int skill, int level = 1) => GameData.staticZarvoSkillData.GetData(skill)!.values[level - 1];

    /// <summary>Plays what the skill is about in a fresh arena, and measures it.</summary>
    private float Outcome(int skill)
    {
        game.EnterArenaWith(skill == SpecialGun ? GUN_ID_FAMAS : GUN_ID_UZI);
        // Keeps random criticals out of the measurement, as one on either side would spoil the
        // ratio.
        Hero.AddModifier(new ModifierData(StatsType.CriticalRate, ModifierType.AddPercentBase, -2));
        Hero.ReloadStats();
        switch (skill)
        {
            case Health:
                return Hero.stats.HP;
            case Armour:
                Hero.TakeDamage(new AttackData(Target(4), 100));
                return DamageTo(Hero);
            case Speed:
                game.Hold(Control.Right).RunFor(2).Release(Control.Right);
                return Hero.Transform.X;
            case Rations:
                // The raised maximum leaves room for the whole heal, which would otherwise be cut
                // off at full health.
                Hero.stats.SetStats(10_000, StatsType.MaxHp);
                var wounded = Hero.stats.HP;
                Post(EventID.GetItemDrop, new ItemDropData(ItemDropType.Health, 0, 100));
                return Hero.stats.HP - wounded;
            case GrenadeCooldown:
                game.Tap(Control.Grenade).RunUntil(() => Hero.isCooldownGrenade);
                return SecondsUntil(() => !Hero.isCooldownGrenade);
            default:
                // At 0.8 units the fire button uses the knife, at 3 the gun. Only the damage up to
                // the first hit is returned, from a soldier who was unhurt until then.
                var soldier = Target(skill == Melee ? 0.8f : 3);
                game.RunFrames(3).Hold(Control.Fire).RunUntil(() => DamageTo(soldier) > 0).Release(Control.Fire);
                return DamageTo(soldier);
        }
    }

    private float SecondsUntil(Func<bool> condition)
    {
        var start = Time.Now;
        game.RunUntil(condition);
        return Time.Now - start;
    }
}
