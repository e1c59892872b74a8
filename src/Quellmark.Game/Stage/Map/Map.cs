namespace Quellmark.Game.Stage;

/// <summary>What the player steers at the start of a stage.</summary>
public enum ControllerType { Zarvo, Boat }

/// <summary>The place where a campaign stage is played. This file holds its points and its set-up; the other, its zones.</summary>
public sealed partial class Map : Component
{
    /// <summary>The share of a stage's enemies that carry coins.</summary>
    private const float ShareWithBounty = 0.7f;

    public string stageNameId = "";
    public ControllerType controllerType;
    public bool isZarvoStartOnJet;
    public Transform jetStartPoint = null!, jetDestination = null!, playerSpawnPoint = null!;
    public Transform marginLeft = null!, marginTop = null!, marginRight = null!, marginBottom = null!;

    /// <summary>The end of the run, against which the revive offer shows how far the hero came.</summary>
    public Transform mapEndPoint = null!;

    public Transform cameraInitialPoint = null!;

    /// <summary>Reinforcements from the sides of the view, for <see cref="CampaignModeController.AutoSpawnEnemy"/>.</summary>
    public bool isAutoSpawnEnemy = true;

    public int enemyPerSpawn = 1;
    public SurvivalEnemy[] enemyAutoSpawnKinds = [];

    public MapData mapData = null!;

    public int CoinCompleteStage { get; private set; }

    public void Init()
    {
        SetDefaultMapMargin();
        mapData ??= MapUtils.GetMapData(stageNameId);
        var enemies = mapData.enemyData ?? [];
        mainEnemies = enemies.Where(entry => entry.isMainUnit).CountBy(entry => entry.zoneId).ToDictionary();

        var (table, difficulty) = (GameData.staticCampaignStageData, GameData.currentStage.difficulty);
        CoinCompleteStage = table.GetCoinCompleteStage(stageNameId, difficulty);
        SpreadCoins(enemies, table.GetCoinDrop(stageNameId, difficulty));
        if (mapData.bomberData is { } bombers)
        {
            var holder = Object.AddChild("Bomber Trigger Points");
            bombers.ForEach(point => TriggerPointBomber.Create(holder, point));
        }

        if (mapData.helicopterData is { } helicopters)
        {
            var holder = Object.AddChild("Helicopter Trigger Points");
            helicopters.ForEach(point => TriggerPointHelicopter.Create(holder, point));
        }
        InitFirstZone();
        this.RegisterListener<UnitDieData>(EventID.UnitDie, OnUnitDie);
        this.RegisterListener<int>(EventID.EnterZone, OnEnterZone);
    }

    public void SetDefaultMapMargin()
    {
        var camera = CameraFollow.Instance;
        (camera.marginLeft, camera.marginRight) = (marginLeft.X, marginRight.X);
        (camera.marginBottom, camera.marginTop) = (marginBottom.Y, marginTop.Y);
    }

    /// <summary>
    /// Gives equal bounties to every main unit, and to random others until enough enemies have one. The rest carry nothing:
    /// a retry spreads over the same cached records, which still hold the last draw. The budget is shared among all who
    /// carry, so that a stage of main units alone pays what its record says and no more.
    /// </summary>
    public static void SpreadCoins(List<EnemySpawnData> enemies, int budget)
    {
        enemies.ForEach(entry => entry.bounty = 0);
        var carriers = (int)MathF.Round(ShareWithBounty * enemies.Count);
        var chosen = enemies.FindAll(entry => entry.isMainUnit);
        var candidates = enemies.FindAll(entry => !entry.isMainUnit);
        while (chosen.Count < carriers)
        {
            chosen.Add(Rng.Game.Pick(candidates));
            candidates.Remove(chosen[^1]);
        }

        var share = Math.Max(1, chosen.Count == 0 ? 0 : (int)MathF.Round((float)budget / chosen.Count));
        chosen.ForEach(entry => entry.bounty = share);
    }
}
