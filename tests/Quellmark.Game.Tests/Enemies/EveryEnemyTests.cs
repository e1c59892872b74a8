/*
 * Leads each kind of enemy through a whole life: it enters, hurts the hero, dies in mid attack or
 * stunned, pays its coins, hides and comes back from its pool at a higher level. Enter hides how
 * each kind is brought in, and the RunUntil helpers advance the game until something happens. The
 * steps depend on their order: the coins are gathered before the dead enemy hides, and only a
 * hidden enemy can be handed out again. A second test gives a Pilot with the starting gun a time
 * limit for the tougher kinds.
 */
namespace Quellmark.Game.Tests;

/// <summary>The life that every regular enemy leads, from its pool and back.</summary>
public sealed class EveryEnemyTests : ArenaTest
{
    /// <summary>It splits evenly into any number of coins.</summary>
    private const int Bounty = 60;

    private const int LaterLevel = 9;

    /// <summary>
    /// The kill events expected before UnitDie; an empty array means that UnitDie is heard alone.
    /// The keys are also the list of kinds that Lives feeds to the test, so a kind without an entry
    /// here is not tested there.
    /// </summary>
    private static readonly Dictionary<SurvivalEnemy, EventID[]> KillEvents = new()
    {
        [SurvivalEnemy.Rifle] = [EventID.KillEnemyRifle],
        [SurvivalEnemy.General] = [EventID.KillEnemyGeneral],
        [SurvivalEnemy.Grenade] = [EventID.KillEnemyGrenade],
        [SurvivalEnemy.Knife] = [EventID.KillEnemyKnife],
        [SurvivalEnemy.Sniper] = [EventID.KillEnemySniper],
        [SurvivalEnemy.Fire] = [EventID.KillEnemyFire],
        [SurvivalEnemy.Parachutist] = [],
        [SurvivalEnemy.Marine] = [],
        [SurvivalEnemy.Bazooka] = [],
        [SurvivalEnemy.Monkey] = [],
        [SurvivalEnemy.Spider] = [],
        [SurvivalEnemy.Tank] = [EventID.KillEnemyTank],
        [SurvivalEnemy.TankCannon] = [EventID.KillEnemyTank],
        [SurvivalEnemy.Bomber] = [EventID.KillEnemyFlying],
        [SurvivalEnemy.Helicopter] = [EventID.KillEnemyFlying],
    };

    public enum Ending { InMidAttack, Stunned }

    /// <summary>
    /// Pairs each kind with each ending: 15 kinds and 2 endings give 30 cases.
    /// </summary>
    public static IEnumerable<object[]> Lives =>
        from kind in KillEvents.Keys from ending in Enum.GetValues<Ending>() select new object[] { kind, ending };

    [Theory]
    [MemberData(nameof(Lives))]
    public void ItHurtsTheHeroDiesPaysAndComesBackClean(SurvivalEnemy kind, Ending ending)
    {
        // Listens for the events of all kinds, so that a wrong kind's event shows up too. Distinct
        // is needed because the tanks share one event, as do the two flyers.
        var heard = game.Hear([.. KillEvents.Values.SelectMany(events => events).Distinct(), EventID.UnitDie]);
        var enemy = Enter(kind, level: 1);
        var firstHealth = enemy.stats.MaxHp;
        enemy.bounty = Bounty;
        RunUntilItHurts(enemy);
        Assert.Same(kind == SurvivalEnemy.Bomber ? null : Hero, enemy.target);

        RunUntilItAttacks(enemy);
        if (ending == Ending.Stunned)
        {
            // Tanks and the helicopter shrug a stun off; the bomber does not.
            enemy.GetStun(60);
            Assert.Equal(kind is not (SurvivalEnemy.Tank or SurvivalEnemy.TankCannon or SurvivalEnemy.Helicopter), enemy.isStun);
        }

        // The second kill must change nothing: the exact event list and the exact bounty below
        // would both show a death counted twice.
        Kill(enemy);
        Kill(enemy);
        Assert.Equal([.. KillEvents[kind].Select(kill => $"{kill}"), "UnitDie"], heard);
        Assert.Equal(Bounty, CollectCoins(), 0.5f);
        game.RunUntil(() => !enemy.Object.Shown, seconds: 4);
        Assert.Null(GameController.Instance.GetUnit(enemy.Object));

        // Long enough for what it had fired to land.
        game.RunFor(5);
        // The pool must hand out the very same object, or the checks for leftovers below would
        // prove nothing.
        Assert.Same(enemy, Enter(kind, LaterLevel));
        game.RunFrames(1);
        Assert.True(enemy.stats.MaxHp > firstHealth);
        // Full health, no bounty left of the 60 set above, and upright again after the fall.
        Assert.Equal((1, 0, 0), (enemy.HpPercent, enemy.bounty, enemy.Transform.Angle));
        Assert.Equal((false, false, Color.White),
            (enemy.isStun, enemy.effectStun?.Shown ?? false, enemy.skeletonAnimation.Color));
        // A body left on some other layer by its death would fail here.
        Assert.True(CollisionLayers.EnemyVictims.Contains(enemy.bodyCollider!.Object.Layer));
        RunUntilItHurts(enemy);
    }

    [Theory]
    [InlineData(SurvivalEnemy.Monkey, 10)]
    [InlineData(SurvivalEnemy.Spider, 10)]
    [InlineData(SurvivalEnemy.Tank, 20)]
    [InlineData(SurvivalEnemy.TankCannon, 20)]
    [InlineData(SurvivalEnemy.Helicopter, 45)]
    public void TheStartingGunCanBringItDown(SurvivalEnemy kind, float seconds)
    {
        using var pilot = new Pilot(game, isTough: true);
        var enemy = Enter(kind, level: 1);
        enemy.isMainUnit = true;
        game.RunUntil(() => enemy.isDead, seconds);
    }

    /// <summary>
    /// The flame soldier starts nearer than the rest, at 3, and the parachutist 3 above the ground.
    /// Flyers and the marine have their own Call, which takes no plain position.
    /// </summary>
    private BaseEnemy Enter(SurvivalEnemy kind, int level) => kind switch
    {
        SurvivalEnemy.Bomber => EnemyBomber.Call(fromLeft: false, level),
        SurvivalEnemy.Helicopter => EnemyHelicopter.Call(level),
        SurvivalEnemy.Marine => Landed(EnemyMarine.Call(level, hatch: new(5, 1.5f), waterY: 0)),
        _ => Spawn(kind, x: kind == SurvivalEnemy.Fire ? 3 : 5, y: kind == SurvivalEnemy.Parachutist ? 3 : 0, level),
    };

    /// <summary>A boarder fades in and drops to the water before he fights.</summary>
    private EnemyMarine Landed(EnemyMarine marine)
    {
        // His immortality lasts as long as the boarding, so its end tells that he can be fought.
        game.RunUntil(() => !marine.isImmortal);
        return marine;
    }

    /// <summary>
    /// Lays each coin on the hero's body and gives the pickups half a second. The listener stays
    /// registered, but it adds to this call's own total, so later drops cannot change what was
    /// returned.
    /// </summary>
    private float CollectCoins()
    {
        var total = 0f;
        Hero.RegisterListener<ItemDropData>(EventID.GetItemDrop, drop => total += drop.value);
        foreach (var coin in Scene.FindAll<ItemDropCoin>())
        {
            coin.Transform.Position = Hero.BodyCenterPoint.Position;
        }

        game.RunFor(0.5f);
        return total;
    }

    private void RunUntilItHurts(BaseEnemy enemy)
    {
        // Gives back what the hero has lost, so that HeroLoss starts from zero and anything above
        // it is a new hit.
        Hero.stats.AdjustStats(HeroLoss, StatsType.Hp);
        game.RunUntil(() =>
        {
            // A bomber aims at nobody, so the hero has to be brought under a bomb.
            if (enemy is EnemyBomber && Scene.Find<Bomb>() is { } bomb)
            {
                Hero.Transform.X = bomb.Transform.X;
            }

            return HeroLoss > 0;
        });
    }

    /// <summary>Stops a frame into its next attack. A flame soldier's never ends.</summary>
    private void RunUntilItAttacks(BaseEnemy enemy)
    {
        // Only clips that start after this line count. The flame soldier begins as true, so for
        // him just the one frame is run.
        var attacks = enemy is EnemyFire;
        enemy.skeletonAnimation.Started += entry => attacks |= entry.Name is "shoot" or "melee" or "throw" or "punch" or "smash";
        game.RunUntil(() => attacks).RunFrames(1);
    }
}
