/*
 * Covers what ordinary enemies have in common: how they aim, approach, patrol, keep apart, take
 * hits and leave items, with barrels and coins at the end. A test spawns its enemies by kind, adds
 * blocks where ground or cover matters, runs the game and reads HeroLoss or positions. Setting
 * canMove to false pins an enemy, so that only his shooting or his wounds are under test. Handlers
 * on BeforeFrame gather values that must hold during a whole run and not only at its end.
 */
namespace Quellmark.Game.Tests;

public sealed class EnemyBaseTests : ArenaTest
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARiflemansShotPassesOverACrouchingHero(bool crouches, bool isHurt)
    {
        Spawn(SurvivalEnemy.Rifle, x: 5, canMove: false);
        game.Hold(crouches ? [Control.Down] : []).RunFor(6);
        // At least two shots must have been fired, or an unhurt hero would prove nothing.
        Assert.True(game.Speakers.TimesHeard("sfx_enemy_rifle") >= 2);
        Assert.Equal(isHurt, HeroLoss > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnObstacleStopsHisFireAndHisApproachUnlessHeCanJump(bool canJump)
    {
        // The block spans x 5.2 to 5.8 and is 0.8 high, between the hero and the soldier at 6.8.
        Arena.AddBlock(new Rect(5.2f, 0, 0.6f, 0.8f), StaticValue.LAYER_OBSTACLE);
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 6.8f);
        (soldier.canJump, soldier.isRunPassArea) = (canJump, true);
        game.RunFor(7);
        // Both outcomes go together: a soldier who cannot jump neither gets past the block nor
        // hurts the hero, one who can does both.
        Assert.Equal((canJump, canJump), (soldier.Transform.X < 5.2f, HeroLoss > 0));
    }

    [Fact]
    public void EachLifeOfAPooledSoldierDrawsHisRangeFromHisWholeSensor()
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 12, canMove: false);
        List<float> ranges = [];
        for (var life = 0; life < 12; life++)
        {
            // The radius is read once in each life, after spawning has drawn it.
            ranges.Add(soldier.nearSensor!.col.Radius);
            soldier.Deactive();
            // Proves that the pool handed back the same soldier; with a new one each time the test
            // would say nothing about reuse.
            Assert.Same(soldier, Spawn(SurvivalEnemy.Rifle, x: 12, canMove: false));
        }

        Assert.All(ranges, range => Assert.InRange(range, 1.5f, 4.8f));
        // If each life drew from the radius left by the one before, the ranges would keep
        // shrinking. The last six must therefore still reach beyond 3.5.
        Assert.True(ranges.Skip(6).Max() > 3.5f, string.Join(", ", ranges));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisApproachStopsAtTheLedgeUnlessHeMayRunOverIt(bool leaps)
    {
        // The ledge runs from x 6 to 10 with its top at 1.5, and the soldier starts near its right
        // end.
        Arena.AddBlock(new Rect(6, 0, 4, 1.5f));
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 9.5f, y: 1.5f);
        soldier.isRunPassArea = leaps;
        game.RunFor(6);
        // Getting left of 8.5 shows that he approached in both cases; only his height tells
        // whether he went over the edge.
        Assert.Equal((true, leaps), (soldier.Transform.X < 8.5f, soldier.Transform.Y < 1));
    }

    [Fact]
    public void HavingLostTheHeroHeRunsFiveUnitsOnAndNoFaster()
    {
        var soldier = Spawn(SurvivalEnemy.Knife, x: 5);
        game.RunUntil(() => soldier.target is not null);
        // Moves the hero far out of reach, so that the soldier loses him and turns to Patrol.
        Hero.Transform.Position = new Vector2(-40, 0);
        game.RunUntil(() => soldier.state == EnemyState.Patrol);
        var (from, fastest) = (soldier.Transform.X, 0f);
        // Samples the speed on every frame, since a burst in the middle would not show at the end.
        game.BeforeFrame += () => fastest = MathF.Max(fastest, MathF.Abs(soldier.Rigid.Velocity.X));
        game.RunUntil(() => soldier.state == EnemyState.Idle);
        // Negative, because he runs on to the left, the way the hero went.
        Assert.Equal(-5, soldier.Transform.X - from, 0.3f);
        Assert.InRange(fastest, soldier.stats.MoveSpeed, soldier.stats.MoveSpeed * 1.5f + 0.01f);
    }

    [Fact]
    public void APatrolNeverLeavesItsLedge()
    {
        Arena.AddBlock(new Rect(20, 0, 3, 2));
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 21.5f, y: 2);
        List<float> places = [];
        game.BeforeFrame += () => places.Add(soldier.Transform.X);
        game.RunFor(60);
        Assert.Equal(2, soldier.Transform.Y, 0.05f);
        // The ledge is 3 wide, from x 20 to 23. The lower bound makes sure that he did walk, the
        // upper that he stayed on it.
        Assert.InRange(places.Max() - places.Min(), 1.5f, 3);
    }

    [Fact]
    public void AShotWhoseTargetWasLostFliesStraight()
    {
        var soldier = Spawn(SurvivalEnemy.Bazooka, x: 6, canMove: false);
        game.RunUntil(() => Scene.Find<BulletBazooka>() is not null);
        // The first rocket was fired at a target. It is removed so that Find below returns the one
        // fired without.
        Scene.Find<BulletBazooka>()!.Deactive();
        soldier.target = null;

        // The gun is fired directly, so the shot does not depend on the soldier choosing to attack
        // with no target.
        soldier.Object.GetInChildren<BaseGunEnemy>()!.Attack(soldier);
        var rocket = Scene.Find<BulletBazooka>()!;
        var heading = rocket.Transform.Right;
        game.RunFor(0.6f);
        Assert.Equal(heading, rocket.Transform.Right);
    }

    [Fact]
    public void AParachutistShootsOnHisWayDownAndThenStands()
    {
        var soldier = (EnemyParachutist)Spawn(SurvivalEnemy.Parachutist, x: 4, y: 4);
        game.RunUntil(() => HeroLoss > 0);
        // Checked on the very frame the hero is first hurt, so the shot must have landed during
        // the descent.
        Assert.True(soldier.isParachuting);
        game.RunUntil(() => !soldier.isParachuting).RunFor(0.5f);
        Assert.Equal(0, soldier.Transform.Y, 0.05f);
    }

    [Fact]
    public void AtMostOneListedItemDropsEachAtAboutItsOwnRate()
    {
        var (health, guns) = (0, 0);
        for (var i = 0; i < 400; i++)
        {
            var soldier = Spawn(SurvivalEnemy.Rifle, x: 30);
            soldier.itemDropList = [new(ItemDropType.Health, 1, 30), new(ItemDropType.GunLaser, 1, 20)];
            Kill(soldier);
            soldier.Deactive();
            // The pattern matches only a list with something in it; a soldier who drops nothing is
            // passed over.
            if (Scene.FindAll<BaseItemDrop>() is [_, ..] drops)
            {
                (health, guns) = Assert.Single(drops) is ItemDropHealth ? (health + 1, guns) : (health, guns + 1);
                // Removed so that the next round finds only its own drop.
                drops[0].Deactive();
            }
        }

        // At 30 and 20 in a hundred, 400 soldiers should give about 120 and 80. Rolling for the
        // gun only after the health had failed would give about 56 guns (400 x 0.7 x 0.2), which
        // is below the range.
        Assert.InRange(health, 95, 145);
        Assert.InRange(guns, 60, 100);
    }

    /// <summary>
    /// A critical hit through a reflect shield is told either way; an ordinary enemy is wounded and says "REFLECT", a final boss
    /// takes nothing and shows no number. Its health bar shows for two seconds all the same.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, "REFLECT")]
    [InlineData(true, 0f, null)]
    public void AReflectedCriticalHitIsToldAndShownButWoundsOnlyAnOrdinaryEnemy(bool isFinalBoss, float loss, string? says)
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 20, canMove: false);
        soldier.isFinalBoss = isFinalBoss;
        var heard = game.Hear(EventID.GetCriticalHit);
        soldier.TakeDamage(new AttackData(Hero, 10, isCritical: true, debuffs: [new(DebuffType.Reflect, 0, 0)]));

        var texts = Scene.FindAll<TextDamage>().Select(text => text.Label.Text.ToString()).ToList();
        Assert.Equal(["GetCriticalHit"], heard);
        Assert.Equal((loss, loss > 0), (soldier.stats.MaxHp - soldier.stats.HP, soldier.hitFlash!.IsBlinking));
        Assert.Equal(says, texts.FirstOrDefault(text => text == "REFLECT"));
        // The number of a critical hit ends in an exclamation mark, and it must appear once for a
        // wound and not at all for a final boss.
        Assert.Equal(loss > 0 ? 1 : 0, texts.Count(text => text.EndsWith('!')));
        Assert.True(soldier.healthBar!.Object.Shown);
        game.RunFor(1.9f);
        Assert.True(soldier.healthBar.Object.Shown);
        game.RunFor(0.2f);
        Assert.False(soldier.healthBar.Object.Shown);
    }

    [Fact]
    public void AHealthBarStaysWhileHitsKeepComingAndGoesTwoSecondsAfterTheLast()
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 20, canMove: false);
        // Hits fall at 0, 1.5 and 3 seconds. The checks below come 1.5, 1.9 and 2.1 seconds after
        // the last, so the bar passes only if every hit starts its two seconds again.
        for (var hit = 0; hit < 3; hit++)
        {
            soldier.TakeDamage(new AttackData(Hero, 1));
            game.RunFor(1.5f);
        }

        Assert.True(soldier.healthBar!.Object.Shown);
        game.RunFor(0.4f);
        Assert.True(soldier.healthBar.Object.Shown);
        game.RunFor(0.2f);
        Assert.False(soldier.healthBar.Object.Shown);
        // A bar that has run out must come back with the next hit.
        soldier.TakeDamage(new AttackData(Hero, 1));
        Assert.True(soldier.healthBar.Object.Shown);
    }

    /// <summary>Soldiers pass through one another, so those who come in one place must spread out of it to be told apart.</summary>
    [Theory]
    [InlineData(SurvivalEnemy.Rifle, 3, false)]
    [InlineData(SurvivalEnemy.Knife, 2, true)]
    [InlineData(SurvivalEnemy.Spider, 2, false)]
    public void ThoseWhoComeInOnePlaceStandApart(SurvivalEnemy kind, int count, bool isWalledOff)
    {
        // Keeps the hero alive through six seconds of attacks by the whole crowd.
        Hero.isImmortal = true;
        if (isWalledOff)
        {
            // The wall spans x 2.5 to 3.1 and is 4 high, so nobody may end up left of 3.1 even
            // though all of them can jump.
            Arena.AddBlock(new Rect(2.5f, 0, 0.6f, 4));
        }

        var crowd = Enumerable.Range(0, count).Select(_ => Spawn(kind, x: 7)).ToList();
        crowd.ForEach(enemy => enemy.canJump = true);
        game.RunFor(6);
        var places = crowd.Select(enemy => enemy.Transform.X).Order().ToList();
        // Pairs each place with the next in order. Neighbours must be at least 0.84 apart, but no
        // more than 3, so that they do not scatter either.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.84f, 3));
        Assert.All(places, x => Assert.InRange(x, isWalledOff ? 3.1f : 0.3f, 7));
    }

    /// <summary>One who must reach the hero to strike him does not queue behind one who stands off to shoot.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnifeManRunsPastARiflemanWhoStandsToShoot(bool isRiflemanRooted)
    {
        // A rooted rifleman stands at 2.5, already near the hero; a free one starts at 4.5 and
        // picks his own place. The knife man starts behind him in both cases.
        var rifleman = Spawn(SurvivalEnemy.Rifle, x: isRiflemanRooted ? 2.5f : 4.5f, canMove: !isRiflemanRooted);
        var knifeMan = Spawn(SurvivalEnemy.Knife, x: 6);
        // The rifleman's shots pass over a crouching hero, so only the knife can hurt him.
        game.Hold([Control.Down]).RunFor(8);
        Assert.True(HeroLoss > 0, $"knife man at {knifeMan.Transform.X}, rifleman at {rifleman.Transform.X}");
        Assert.True(knifeMan.Transform.X < rifleman.Transform.X);
    }

    [Fact]
    public void AStreamOfHitsAllocatesNothingOnceItsNumbersArePooled()
    {
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 20, canMove: false);
        // Enough health to outlive all 240 hits.
        soldier.stats.SetStats(1e9f, StatsType.Hp);
        // One record serves every hit, so that the test itself adds nothing to the count.
        var hit = new AttackData(Hero, 1);
        void Hit(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                soldier.TakeDamage(hit);
                game.RunFrames(1);
            }
        }

        // The first 120 frames fill the pools; only the second run is measured.
        Hit(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void CoinsAreTakenByTouchOrExpire()
    {
        var heard = game.Hear(EventID.GetItemDrop);
        ItemDropController.Spawn([new(ItemDropType.Coin, 1, 100)], new Vector2(0, 0.6f));
        // These lie out of the hero's touch, so a single event is heard, for the coin at 0. The
        // 7.1 seconds in all then outlast them.
        ItemDropController.Spawn([new(ItemDropType.Coin, 12, 100), new(ItemDropType.Coin, 0.5f, 100)], new Vector2(6, 0.6f));
        game.RunFor(6.9f);
        Assert.Single(heard);
        Assert.InRange(Scene.FindAll<ItemDropCoin>().Count, 2, 4);
        game.RunFor(0.2f);
        Assert.Empty(Scene.FindAll<ItemDropCoin>());
    }

    [Fact]
    public void BarrelsGoOffInAChainThatHurtsEnemiesButNotTheHero()
    {
        var barrels = new[] { 0.8f, 1.6f, 2.4f }.Select(Barrel).ToList();
        game.RunFrames(2);
        var soldier = Spawn(SurvivalEnemy.Rifle, x: 3.2f, canMove: false);
        // Only the first barrel is killed by the test; the others, 0.8 apart, and the soldier 0.8
        // beyond the last must fall to the chain.
        Kill(barrels[0]);
        Assert.All(barrels, barrel => Assert.True(barrel.isDead));
        Assert.Equal((true, 0), (soldier.isDead, HeroLoss));

        static DestructibleUnit Barrel(float x)
        {
            // A centre at 0.3 and a height of 0.6 stand the barrel on the floor.
            var block = Arena.AddBlock(Rect.Around(new Vector2(x, 0.3f), new Vector2(0.5f, 0.6f)));
            return DestructibleUnit.Make(block, StaticValue.FORMAT_PATH_BASE_STATS_BARREL, EffectObjectName.ExplosionGas, explodes: true);
        }
    }
}
