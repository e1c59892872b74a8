/*
 * Runs on events. InitMode registers the listeners and builds the arena; StartFirstWave then
 * creates the hero and posts GameStart, which enables him and starts the count-down to the first
 * wave. Later count-downs follow the wave label's animation. GameEnd stops the routines, banks the
 * score and opens the result screen. The wave half of the class shares Map, Result and hasEnded
 * with this half.
 */
namespace Quellmark.Game.Stage;

/// <summary>A survival run: endless waves in one arena, scored, until the hero falls. This file starts and ends it.</summary>
/// <param name="arena">One of <see cref="MapSurvival.Arenas"/>; any of them if none is given.</param>
public sealed partial class SurvivalModeController(string? arena = null) : BaseModeController
{
    /// <summary>
    /// MapSurvival also sets the camera's first point this far above the arena's lower edge, so a
    /// change here moves that point too.
    /// </summary>
    public const float CameraSize = 7.5f;

    /// <summary>
    /// This is less than a bomb's blast radius of 2.5, so blasts overlap and one enemy can be hurt
    /// by several bombs.
    /// </summary>
    private const float BombSpacing = 1;
    private const float BombInterval = 0.1f;
    private const float BombHeightAboveView = 1.5f;
    private const float LeastBombDamage = 50, MostBombDamage = 80;

    private Dictionary<int, int> unitScoreData = [];
    /// <summary>
    /// Also keeps StartCountDown from beginning another wave if the label's animation completes
    /// after the end.
    /// </summary>
    private bool hasEnded;

    public MapSurvival Map { get; private set; } = null!;

    public SurvivalResultData Result { get; } = new();

    private static UIModeSurvival Panel => UIController.Instance.modeSurvivalUI;

    public override void InitMode()
    {
        this.RegisterListener(EventID.StartFirstWave, StartRun);
        this.RegisterListener(EventID.GameStart, StartGame);
        this.RegisterListener<bool>(EventID.GameEnd, EndGame);
        this.RegisterListener(EventID.LabelWaveAnimateComplete, StartCountDown);
        this.RegisterListener<UnitDieData>(EventID.UnitDie, OnUnitDie);
        // Keeps the wave's peak, since a later combo may be smaller; StartWave sets it back to 0.
        this.RegisterListener<int>(EventID.GetComboKill, combo => Result.highestComboKill = Math.Max(Result.highestComboKill, combo));
        this.RegisterListener(EventID.UseSupportItemBomb, () => StartRoutine(BombStrike()));
        this.RegisterListener(EventID.QuitSurvivalSession, QuitSession);
        unitScoreData = ContentFiles.ReadJson<Dictionary<int, int>>($"{StaticValue.PATH_JSON_SURVIVAL_UNIT_SCORE_DATA}.json");
        GameData.survivalUsingBooster = BoosterType.None;

        Map = MapSurvival.TemplateOf(arena ?? Rng.Game.Pick(MapSurvival.Arenas)).Create();
        Map.Init();
        CameraFollow.Instance.SetCameraSize(CameraSize);
        CameraFollow.Instance.SetInitialPoint(Map.cameraInitialPoint);
        SoundManager.Instance.PlayMusicFromBeginning(StaticValue.SOUND_MUSIC_SURVIVAL);
    }

    public override void StartGame()
    {
        GameController.Instance.Player.Enabled = true;
        StartCountDown();
    }

    public override void EndGame(bool isWin)
    {
        // A second GameEnd would add the same score to the tournament again.
        if (hasEnded)
        {
            return;
        }

        var hud = UIController.Instance;
        hasEnded = GameController.Instance.IsPaused = true;
        StopAllRoutines();
        // Each location runs its spawning as its own routine, which stopping the controller's
        // routines does not reach.
        Map.Stop();
        GameController.Instance.DeactiveEnemies();
        hud.ActiveIngameUI(false);
        hud.alarmRedScreen.Shown = false;
        DailyQuestTracker.Instance.Save();
        AchievementTracker.Instance.Save();
        AddToTournamentScore();
        hud.hudSurvivalResult.Open(Result);
        this.PostEvent(EventID.CompleteSurvivalSession);
        FirebaseAnalyticsHelper.LogEvent("N_CompleteSurvival", $"Wave={Result.numberWave}", $"Score={Result.totalScore}");
    }

    /// <summary>
    /// An id missing from the score table has a base of 0 and scores nothing. A base of 5 gives 2
    /// at level 1 (2.5 rounded) and 8 at level 3 (7.5 rounded).
    /// </summary>
    public int GetUnitScore(int id, int level) => ScoreOf(unitScoreData.GetValueOrDefault(id), level);

    /// <summary>Half the kind's base score for each level; halves round to even.</summary>
    public static int ScoreOf(int baseScore, int level) => (int)MathF.Round(level * 0.5f * baseScore);

    /// <summary>Counts one more use of the equipped normal gun, and gives the gun that has had most.</summary>
    public static int GetMostUsedGunId()
    {
        // Asking also counts and saves, so a second call for the same run would count its gun
        // twice.
        var profile = ProfileManager.userProfile;
        var stored = (string?)profile.tournamentGunProfile;
        var uses = string.IsNullOrEmpty(stored) ? [] : System.Text.Json.JsonSerializer.Deserialize<Dictionary<int, int>>(stored) ?? [];
        uses[profile.gunNormalId] = uses.GetValueOrDefault(profile.gunNormalId) + 1;
        profile.tournamentGunProfile.Set(System.Text.Json.JsonSerializer.Serialize(uses));
        ProfileManager.SaveAll();
        // The increment above ensures at least one entry. With stored uses of 3 for gun 1 and 3
        // for gun 2, and gun 2 equipped, gun 2 reaches 4 and is returned.
        return uses.MaxBy(use => use.Value).Key;
    }

    private static IEnumerable<Wait> BombStrike()
    {
        // The view is read once, so the line of bombs stays put if the camera moves. A view from 0
        // to 20 gets 20 bombs, at 0 to 19, over about two seconds.
        var view = CameraFollow.Instance.View;
        for (var x = view.Min.X; x < view.Max.X; x += BombSpacing)
        {
            var bomb = PoolingController.Instance.Take(BombSupportSkill.SupportStrike);
            bomb.Active(new Vector2(x, view.Max.Y + BombHeightAboveView), Rng.Game.Range(LeastBombDamage, MostBombDamage));
            yield return Wait.Seconds(BombInterval);
        }
    }

    private void StartRun()
    {
        var stage = GameController.Instance;
        stage.IsPaused = false;
        // The hero must exist before GameStart is posted, because StartGame enables him.
        HeroBeacon.AddTo(stage.CreatePlayer(Map.playerSpawnPoint.Position).Object);
        stage.IsGameStarted = true;
        this.PostEvent(EventID.GameStart);
    }

    private void QuitSession()
    {
        AddToTournamentScore();
        Advertisements.ShowInterstitial();
        UIController.Instance.BackToMainMenu();
    }

    private void AddToTournamentScore() => GameData.playerTournamentData.score += Result.totalScore;
}
