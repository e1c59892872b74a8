namespace Quellmark.Game.Stage;

/// <summary>Sets a crowd of soldiers on the hero, all at once. The zone does not wait for them.</summary>
public sealed class TriggerPointSpawnWaveEnemy : TriggerPoint
{
    /// <summary>How far to either side of the centre they appear.</summary>
    public const float Spread = 5;

    public int totalEnemies = 10;

    /// <summary>The levels in survival, both included.</summary>
    public int minLevel = 1, maxLevel = 3;

    public Transform spawnPointCenter = null!;
    public SurvivalEnemy[] enemyKinds = [];

    protected override void Fire()
    {
        for (var i = 0; i < totalEnemies; i++)
        {
            var kind = Rng.Game.Pick(enemyKinds);
            var level = GameData.mode == GameMode.Campaign ? CampaignModeController.StageEnemyLevel : Rng.Game.Range(minLevel, maxLevel + 1);
            var place = spawnPointCenter.Position + new Vector2(Rng.Game.Range(-Spread, Spread), 0);
            var enemy = EnemyTemplates.Spawn(kind, level, place);
            enemy.SetTarget(Game.Player);

            // Or one who appears out of sight would stand and shoot from there.
            if (Vector2.Distance(place, Game.Player.Transform.Position) > enemy.farSensor?.col.Radius)
            {
                enemy.DelayTargetPlayer();
            }
        }
    }
}
