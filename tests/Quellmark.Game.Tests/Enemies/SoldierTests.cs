/*
 * Checks the habits that set one soldier apart from another: the sniper's post and choice of
 * weapon, the general's and grenadier's throws, the knife soldier's charge and the flame's
 * slowing. Each test puts a soldier at a chosen distance, runs the game and judges him by what can
 * be observed: events, clips, loss of health and how often a sound was heard. Sounds stand in for
 * attacks, so a renamed sound breaks these tests.
 */
namespace Quellmark.Game.Tests;

public sealed class SoldierTests : ArenaTest
{
    [Fact]
    public void ASniperKeepsHisPostAndAnnouncesOnceThatTheLongRifleKilledHim()
    {
        var heard = game.Hear(EventID.KillEnemySniper, EventID.UnitDie, EventID.KillEnemySniperByGunAWP);
        var sniper = Spawn(SurvivalEnemy.Sniper, x: 20);
        game.RunFor(8);
        Assert.Equal((20, EnemyState.Idle), (MathF.Round(sniper.Transform.X, 1), sniper.state));

        // The same deadly shot lands twice; the second, on a dead man, must add nothing to the
        // list.
        var shot = new AttackData(Hero, 1000, weaponId: StaticValue.GUN_ID_AWP);
        sniper.TakeDamage(shot);
        sniper.TakeDamage(shot);
        Assert.Equal(["KillEnemySniper", "UnitDie", "KillEnemySniperByGunAWP"], heard);
    }

    /// <summary>
    /// At 0.8 he uses the knife, at 6 the rifle. The exact counts of one and none also rule out
    /// both at once.
    /// </summary>
    [Theory]
    [InlineData(0.8f, "sfx_enemy_knife", "sfx_enemy_sniper")]
    [InlineData(6f, "sfx_enemy_sniper", "sfx_enemy_knife")]
    public void ASniperPicksHisWeaponByDistance(float x, string used, string unused)
    {
        Spawn(SurvivalEnemy.Sniper, x);
        game.RunUntil(() => HeroLoss > 0).RunFrames(1);
        Assert.Equal((1, 0), (game.Speakers.TimesHeard(used), game.Speakers.TimesHeard(unused)));
    }

    /// <summary>The sniper keeps whoever he began to swing at; the knife soldier cuts only who is still in reach.</summary>
    [Theory]
    [InlineData(SurvivalEnemy.Sniper, 0.8f, true)]
    [InlineData(SurvivalEnemy.Knife, 1, false)]
    public void AHeroWhoStepsBackFromABeganSwing(SurvivalEnemy kind, float x, bool isHit)
    {
        var soldier = Spawn(kind, x, canMove: false);
        var swings = false;
        soldier.skeletonAnimation.Started += entry => swings |= entry.Name == soldier.meleeAttack;
        game.RunUntil(() => swings);
        // Moves the hero 4 away from where the soldier was placed, after the swing has begun but
        // before it lands: from 0.8 that is -3.2.
        Hero.Transform.X = x - 4;
        // The knife's sound marks the moment of the blow, whether or not it hits, so the loss is
        // read one frame later.
        game.RunUntil(() => game.Speakers.TimesHeard("sfx_enemy_knife") == 1).RunFrames(1);
        Assert.Equal(isHit, HeroLoss > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGeneralThrowsOnlyWhenHisBulletsDoNotHit(bool heroHasCover)
    {
        // A thin wall, 1.2 high, between the hero and the general. With it he throws twice in
        // eight seconds, without it not at all.
        if (heroHasCover) Arena.AddBlock(new Rect(1, 0, 0.3f, 1.2f));
        Spawn(SurvivalEnemy.General, x: 4, canMove: false);
        game.RunFor(8);
        Assert.Equal(heroHasCover ? 2 : 0, game.Speakers.TimesHeard(StaticValue.SOUND_SFX_THROW_GRENADE));
    }

    [Fact]
    public void AGrenadierAlternatesTwoThrowsWithThreeShots()
    {
        // Ten attacks would otherwise kill him before the pattern is complete.
        Hero.isImmortal = true;
        Spawn(SurvivalEnemy.Grenade, x: 5, canMove: false);
        var (attacks, counts) = ("", (Throws: 0, Shots: 0));
        game.RunUntil(
            () =>
            {
                var now = (game.Speakers.TimesHeard(StaticValue.SOUND_SFX_THROW_GRENADE), game.Speakers.TimesHeard("sfx_enemy_general"));
                // Adds a letter in the frame in which a sound's count rises: going from (2, 0) to
                // (2, 1) adds "s". Ten letters cover the cycle of five twice, which shows that it
                // repeats.
                attacks += now.Item1 > counts.Throws ? "T" : now.Item2 > counts.Shots ? "s" : "";
                counts = now;
                return attacks.Length == 10;
            },
            seconds: 40);
        Assert.Equal("TTsssTTsss", attacks);
    }

    [Theory]
    [InlineData("1.1", "run")]
    [InlineData("2.1", "run-shield")]
    public void AKnifeSoldierChargesWhateverHisOrdersAndCarriesAShieldInTheLab(string stage, string clip)
    {
        game.EnterArena(stage);
        // Activated by hand to give him the order not to move, which he must ignore: he has to run
        // at once and reach the hero from 6 away.
        var soldier = SoldierTemplates.Knife.GetFromPool();
        soldier.Active(new EnemySpawnData { position = new Vector2(6, 0), isCanMove = false });
        game.RunFor(0.5f);
        Assert.True(soldier.skeletonAnimation.IsCurrent(0, clip));
        game.RunUntil(() => HeroLoss > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlameSlowsOnceAndLeavesNothingBehindItsSoldier(bool isKilled)
    {
        var speed = Hero.stats.MoveSpeed;
        var soldier = (EnemyFire)Spawn(SurvivalEnemy.Fire, x: 2);
        game.RunFor(1);
        // One slowing leaves 0.7 of the speed. Had the flame slowed him again during this second,
        // it would be 0.49 or less.
        Assert.Equal(speed * 0.7f, Hero.stats.MoveSpeed, 0.01f);

        if (isKilled) Kill(soldier);
        else soldier.Deactive();
        // Compared without tolerance and before another frame runs: the slowing must be lifted at
        // once and leave no rounding behind.
        Assert.Equal(speed, Hero.stats.MoveSpeed);

        game.RunUntil(() => !soldier.Object.Shown);
        Assert.Same(soldier, Spawn(SurvivalEnemy.Fire, x: 2, level: 5));
        Assert.False(soldier.fire.Object.Shown);
        var before = HeroLoss;
        game.RunUntil(() => HeroLoss > before);
        // The first loss in the new life must equal one hit at level 5, so neither the old level's
        // damage nor an extra hit may slip in.
        Assert.Equal(soldier.baseStats.Damage, HeroLoss - before, 0.01f);
    }
}
