/*
 * Connects the stage's events to their handlers and loads its map, enemies, music and camera.
 * GameController calls InitMode when the scene is created, after the pools are ready; play begins
 * only later, when GameStart reaches StartGame. From then on a routine counts the seconds, until
 * FinishStage pauses it and clears the field. The hero, the pause flag and the play time live in
 * GameController, which all parts of this class share.
 */
namespace Quellmark.Game.Stage;

/// <summary>
/// Runs one campaign stage. This file sets it up and keeps its clock; the others bring in the hero and the enemies, count the
/// coins and settle the result.
/// </summary>
public sealed partial class CampaignModeController : BaseModeController
{
    private const int FirstPack = 1;

    /// <summary>Unless it is set, the map of the current stage.</summary>
    public ITemplate<Map>? mapTemplate;

    public Map Map { get; private set; } = null!;

    public BaseUnit Player => Game.Player;

    /// <summary>The level of the current stage's enemies, by its difficulty.</summary>
    public static int StageEnemyLevel =>
        GameData.staticCampaignStageData.GetLevelEnemy(GameData.currentStage.id, GameData.currentStage.difficulty);

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// Only the horizontal place counts: with the start at 10 and the end at 210, an X of 60 gives
    /// 0.25.
    /// </summary>
    public override float ProgressAt(Vector2 position) =>
        Numbers.InverseLerp(Map.playerSpawnPoint.X, Map.mapEndPoint.X, position.X);

    public override void InitMode()
    {
        this.RegisterListener<int>(EventID.GetComboKill, OnGetComboKill);
        this.RegisterListener(EventID.TransportJetDone, OnTransportJetDone);
        this.RegisterListener(EventID.SelectBoosterDone, OnSelectBoosterDone);
        this.RegisterListener(EventID.GameStart, StartGame);
        this.RegisterListener<bool>(EventID.GameEnd, EndGame);
        this.RegisterListener(EventID.FinishStage, OnFinishStage);
        this.RegisterListener<ItemDropData>(EventID.GetItemDrop, OnGetItemDrop);
        this.RegisterListener<float>(EventID.BonusCoinCollected, OnBonusCoinCollected);
        this.RegisterListener<float>(EventID.BonusExpWin, percent => bonusExpPercent = percent);

        // The order matters: preparing and spawning both read the map's data, and the pools should
        // be filled before the first pack draws on them.
        Map = (mapTemplate ?? MapUtils.GetMapTemplate(GameData.currentStage.id)).Create();
        Map.Init();
        PrepareEnemies();
        CreateEnemyInZone(FirstPack);
        SoundManager.Instance.PlayMusicFromBeginning($"music_map_{(int)MapUtils.GetMapType(Map.stageNameId)}");
        CameraFollow.Instance.SetCameraSize(CameraFollow.CampaignSize);
        CameraFollow.Instance.SetInitialPoint(Map.cameraInitialPoint);
    }

    public override void StartGame()
    {
        Player.Enabled = true;
        // Each call starts another endless clock, so a second GameStart would make the time run
        // double.
        StartRoutine(StageClock());
        if (!GameData.playerTutorials.IsCompletedStep(TutorialType.ActionInGame) && GameData.currentStage.id == MapUtils.FirstStage)
        {
            UIController.Instance.tutorialGamePlay.ShowTutorialActionIngame();
        }
    }

    private static IEnumerable<Wait> StageClock()
    {
        while (true)
        {
            if (!Game.IsPaused)
            {
                // Shown before it is raised, so the display starts at 0:00; 75 seconds appear as 1
                // and 15. While paused the loop keeps waking but counts nothing.
                UIController.Instance.UpdateGameTime(Game.PlayTime / 60, Game.PlayTime % 60);
                Game.PlayTime++;
            }

            yield return Wait.Seconds(1);
        }
    }

    private void OnFinishStage()
    {
        // Play stops here, but nothing is settled: IsWon stays unset until GameEnd reaches
        // EndGame.
        Game.IsPaused = true;
        Game.DeactiveEnemies();
        IsAllowSpawnSideEnemy = false;
    }
}
