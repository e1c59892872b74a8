namespace Quellmark.Game.Enemies;

/// <summary>The ids of the enemies: soldiers and beasts below 100, vehicles below 1000, and the bosses.</summary>
public enum SurvivalEnemy
{
    Rifle = 0, General = 1, Grenade = 2, Knife = 3, Sniper = 4, Fire = 5, Marine = 6, Parachutist = 7, Monkey = 8, Spider = 9,
    MonkeyMinion = 10, Bazooka = 11,
    Helicopter = 100, Bomber = 101, Tank = 102, TankCannon = 103,
    BossMegatron = 1000, BossMegatank = 1001, BossVenom = 1002, BossSubmarine = 1003, BossProfessor = 1004, BossMonkey = 1005,
}

/// <summary>Every kind of enemy, by id.</summary>
public static class EnemyTemplates
{
    public static ITemplate<BaseEnemy>? Find(int id) => (SurvivalEnemy)id switch
    {
        SurvivalEnemy.Rifle => SoldierTemplates.Rifle,
        SurvivalEnemy.General => SoldierTemplates.General,
        SurvivalEnemy.Grenade => SoldierTemplates.Grenadier,
        SurvivalEnemy.Knife => SoldierTemplates.Knife,
        SurvivalEnemy.Sniper => SoldierTemplates.Sniper,
        SurvivalEnemy.Fire => SoldierTemplates.Flamer,
        SurvivalEnemy.Bazooka => SoldierTemplates.Bazooka,
        SurvivalEnemy.Parachutist => SoldierTemplates.Parachutist,
        SurvivalEnemy.Marine => SubmarineTemplate.Marine,
        SurvivalEnemy.Monkey => BeastTemplates.Monkey,
        SurvivalEnemy.Spider => BeastTemplates.Spider,
        SurvivalEnemy.Helicopter => VehicleTemplates.Helicopter,
        SurvivalEnemy.Bomber => VehicleTemplates.Bomber,
        SurvivalEnemy.Tank => VehicleTemplates.Tank,
        SurvivalEnemy.TankCannon => VehicleTemplates.TankCannon,
        SurvivalEnemy.BossMegatron => WalkerTemplate.Boss,
        SurvivalEnemy.BossMegatank => TankBossTemplate.Boss,
        SurvivalEnemy.BossVenom => VenomBossTemplate.Boss,
        SurvivalEnemy.BossSubmarine => SubmarineTemplate.Boss,
        SurvivalEnemy.BossProfessor => ProfessorBossTemplate.Boss,
        SurvivalEnemy.BossMonkey => ApeBossTemplate.Boss,
        _ => null,
    };

    public static ITemplate<BaseEnemy> Of(SurvivalEnemy kind) =>
        Find((int)kind) ?? throw new ArgumentException($"There is no template for enemy {kind}");

    /// <summary>An idle enemy of the template's kind, or a new one. The caller activates and registers it.</summary>
    public static T GetFromPool<T>(this ITemplate<T> template) where T : BaseEnemy => PoolingController.Instance.Take(template);

    /// <summary>
    /// Makes ready, before the fight, as many idle enemies of the kind as are coming, and reads their records at those levels:
    /// each enemy made or record read in the fight would cost that frame kilobytes and a fraction of a millisecond.
    /// </summary>
    public static void Prepare(this ITemplate<BaseEnemy> template, int count, int lowestLevel, int highestLevel)
    {
        PoolingController.Instance.Prepare(template, count);
        for (var level = lowestLevel; level <= highestLevel; level++)
        {
            StatRecord.Load<StatRecord>(template.Prototype.statsPath, level);
        }
    }

    /// <summary>Takes an enemy from its pool, activates it and registers it with the stage.</summary>
    public static BaseEnemy Spawn(SurvivalEnemy kind, int level, Vector2 position)
    {
        var enemy = Of(kind).GetFromPool();
        enemy.Active((int)kind, level, position);
        GameController.Instance.AddUnit(enemy.Object, enemy);
        return enemy;
    }
}
