namespace Quellmark.Game.Stage;

// The packs of the stage map file, and reinforcements from the sides of the view.
public sealed partial class CampaignModeController
{
    public bool IsAllowSpawnSideEnemy { get; set; }

    /// <summary>Spawns a pack, whatever zones its enemies belong to.</summary>
    public void CreateEnemyInZone(int packId)
    {
        foreach (var entry in Map.mapData.enemyData?.Where(entry => entry.packId == packId) ?? [])
        {
            SpawnEnemy(entry);
        }
    }

    /// <summary>
    /// As many enemies of each kind as the map places, while the stage loads: the hero may run past them, so all of them
    /// can be alive at once.
    /// </summary>
    private void PrepareEnemies()
    {
        foreach (var (id, count) in (Map.mapData.enemyData ?? []).CountBy(entry => entry.id))
        {
            GetEnemyTemplate(id).Prepare(count, StageEnemyLevel, StageEnemyLevel);
        }
    }

    public BaseEnemy SpawnEnemy(EnemySpawnData entry)
    {
        var enemy = GetEnemyTemplate(entry.id).GetFromPool();
        enemy.Active(entry);
        enemy.territory = entry.isMainUnit ? Map.GetZone(entry.zoneId)?.Inside : null;
        Game.AddUnit(enemy.Object, enemy);
        return enemy;
    }

    public ITemplate<BaseEnemy> GetEnemyTemplate(int id) =>
        EnemyTemplates.Find(id) ?? throw new ContentException(MapUtils.MapDataPath(Map.stageNameId), $"no enemy has the id {id}");

    public void AutoSpawnEnemy()
    {
        if (Map.isAutoSpawnEnemy && IsAllowSpawnSideEnemy && Map.enemyAutoSpawnKinds.Length > 0)
        {
            StartRoutine(SpawnFromTheSides());
        }
    }

    private IEnumerable<Wait> SpawnFromTheSides()
    {
        var camera = CameraFollow.Instance;
        for (var i = 0; i < Map.enemyPerSpawn; i++)
        {
            if (camera.IsCanSpawnGroundEnemyFromLeft()) SpawnSideEnemy(camera.pointGroundSpawnLeft);
            if (camera.IsCanSpawnGroundEnemyFromRight()) SpawnSideEnemy(camera.pointGroundSpawnRight);
            yield return Wait.Seconds(1);
        }
    }

    private void SpawnSideEnemy(Vector2 position)
    {
        var enemy = EnemyTemplates.Spawn(Rng.Game.Pick(Map.enemyAutoSpawnKinds), Rng.Game.Range(1, StageEnemyLevel + 1), position);
        (enemy.isRunPassArea, enemy.canJump, enemy.zoneId) = (true, true, Map.NoZone);
        enemy.DelayTargetPlayer();
    }
}
