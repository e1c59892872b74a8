namespace Quellmark.Game.Stage;

/// <summary>Sends one bomber across the view. The zone does not wait for it.</summary>
public sealed class TriggerPointBomber : TriggerPoint
{
    /// <summary>The bomber's level in survival; in the campaign it has the stage's.</summary>
    public int levelInNormal = 1;

    public bool isFromLeft;

    public static TriggerPointBomber Create(SceneObject map, BomberPointData data) => Lay(
        new TriggerPointBomber { levelInNormal = data.levelInNormal, isFromLeft = data.isFromLeft },
        map, data.position.X, StoreyOf(data.position));

    protected override void Fire() =>
        EnemyBomber.Call(isFromLeft, GameData.mode == GameMode.Campaign ? CampaignModeController.StageEnemyLevel : levelInNormal);
}

/// <summary>Calls a helicopter, and holds the hero inside the view until he has shot it down.</summary>
public sealed class TriggerPointHelicopter : TriggerPoint
{
    public int levelInNormal = 1;

    /// <summary>The helicopter's death ends the stage.</summary>
    public bool isFinalBoss;

    public ArenaWalls walls = null!;

    private EnemyHelicopter? helicopter;

    public static TriggerPointHelicopter Create(SceneObject map, HelicopterPointData data)
    {
        var (start, storey) = (data.position.X - ArenaWalls.ViewBehindHero, StoreyOf(data.position));
        var point = new TriggerPointHelicopter { levelInNormal = data.levelInNormal, isFinalBoss = data.isFinalBoss };
        point.walls = new ArenaWalls(map, (start, start + 2 * CameraFollow.CampaignHalfWidth), storey);
        return Lay(point, map, data.position.X, storey);
    }

    protected override void OnCreated() => this.RegisterListener<UnitDieData>(EventID.UnitDie, OnUnitDie);

    protected override void Fire()
    {
        helicopter = EnemyHelicopter.Call(_StaticCampaignStageData.LevelOn(GameData.currentStage.difficulty, levelInNormal));
        (helicopter.isMainUnit, helicopter.zoneId, helicopter.isMiniBoss) = (true, Game.CampaignMap.CurrentZoneId, isFinalBoss);
        Game.CampaignMap.AddMainUnitToCurrentZone();
        walls.Shut();
    }

    private void OnUnitDie(UnitDieData data)
    {
        if (data.unit == helicopter)
        {
            helicopter = null;
            walls.Open();
            Game.CampaignMap.SetDefaultMapMargin();
        }
    }
}
