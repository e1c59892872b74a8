/*
 * Gives hero tests a running arena, shortcuts to the hero and his bullets, and helpers for
 * soldiers, pickups and events. xUnit makes a new instance for each test, so each one enters its
 * own arena and disposes of it afterwards. The hero and bullets are looked up at each use, and so
 * stay current when a test enters another arena.
 */
namespace Quellmark.Game.Tests.Units;

/// <summary>The hero in the arena, with soldiers who only stand there to be hit.</summary>
public abstract class HeroTest : IDisposable
{
    protected readonly GameDriver game = new GameDriver().EnterArena();

    protected static Zarvo Hero => (Zarvo)GameController.Instance.Player;

    protected static List<BaseBullet> Bullets =>
        Scene.FindAll<BaseBullet>().FindAll(bullet => bullet.attackData.attacker == Hero);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BaseEnemy Target(float x, float hp = 1000)
    {
        var soldier = EnemyTemplates.Spawn(SurvivalEnemy.Rifle, level: 1, new Vector2(x, 0));
        soldier.stats.SetStats(hp, StatsType.MaxHp);
        soldier.stats.SetStats(hp, StatsType.Hp);
        // With its sensor off and the component disabled the soldier does not act, yet it can
        // still be hit.
        soldier.ActiveSensor(false);
        soldier.Enabled = false;
        return soldier;
    }

    protected static float DamageTo(BaseUnit unit) => unit.stats.MaxHp - unit.stats.HP;

    /// <summary>A pickup of that kind, let fall on him from a little above his head.</summary>
    protected static BaseItemDrop DropOnHim(ItemDropType type)
    {
        // Types other than Health share the gun template; the type passed to Active tells them
        // apart.
        BaseItemDrop drop = type switch
        {
            ItemDropType.Health => PoolingController.Instance.Take(PickupTemplates.Health),
            _ => PoolingController.Instance.Take(PickupTemplates.Gun),
        };
        drop.Active(new ItemDropData(type, 1, 100), Hero.BodyCenterPoint.Position + Vector2.UnitY);
        return drop;
    }

    protected static void Post(EventID id, object? payload = null) => EventDispatcher.Instance.PostEvent(id, param: payload);
}
