namespace Quellmark.Game.Stage;

/// <summary>
/// The root of everything drawn over a stage, through which other code reaches its screens. This file opens and leaves the stage;
/// the others hold the control buttons and the displays.
/// </summary>
public sealed partial class UIController : Singleton<UIController>
{
    /// <summary>The controls and the displays, which show only while the player is in charge.</summary>
    public Widget panelIngameUI = null!;

    public Widget modeCampaignUI = null!;
    public UIModeSurvival modeSurvivalUI = null!;
    public HudSurvivalGuide hudSurvivalGuide = null!;
    public HudSurvivalResult hudSurvivalResult = null!;
    public HudComboKill hudComboKill = null!;
    public HudSelectBooster hudSelectBooster = null!;
    public HudPause hudPause = null!;
    public HudBoss hudBoss = null!;
    public HudGunDrop hudGunDrop = null!;
    public HudSaveMe hudSaveMe = null!;
    public HudWin hudWin = null!;
    public HudLose hudLose = null!;
    public TutorialGamePlayController tutorialGamePlay = null!;
    public LabelMissionStart missionStart = null!;

    public void ActiveIngameUI(bool isActive) => panelIngameUI.Shown = isActive;

    public void BackToMainMenu() => LeaveFor(StaticValue.SCENE_MENU);

    public void Retry()
    {
        SoundManager.Instance.PlaySfxClick();
        LeaveFor(StaticValue.SCENE_GAME_PLAY);
    }

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.SelectBoosterDone, ActiveBoosters);
        this.RegisterListener(EventID.ToggleAutoFire, SwapAutoFireSprite);
        this.RegisterListener(EventID.GameStart, OnGameStart);
        this.RegisterListener(EventID.ReviveByGem, () => ActiveIngameUI(true));
        this.RegisterListener(EventID.ReviveByAds, () => ActiveIngameUI(true));
        hudComboKill.Init();
        hudBoss.Init();
    }

    protected override void OnFirstFrame()
    {
        modeCampaignUI.Shown = GameData.mode == GameMode.Campaign;
        if (GameController.Instance.modeController is CampaignModeController)
        {
            hudSelectBooster.Open();
        }

        modeSurvivalUI.Object.Shown = GameData.mode == GameMode.Survival;
        if (GameData.mode == GameMode.Survival)
        {
            modeSurvivalUI.Init();
            hudSurvivalGuide.Open();
        }
    }

    /// <summary>
    /// Every screen over a stage has a button that the back key presses, so what is left for the key is a notice over them.
    /// </summary>
    protected override void OnFrame()
    {
        if (PlayerInput.BackPressed) Popup.Instance.TakeBackKey();
    }

    // The stage lives on under the loading screen, where a loss of focus must not pause it again.
    private static void LeaveFor(string scene)
    {
        (Time.Scale, GameController.Instance.IsPaused) = (1, true);
        GameController.Instance.SetActiveAllUnits(false);
        SceneFading.Instance.FadeOutAndLoadScene(scene);
    }

    private void OnGameStart()
    {
        ActiveIngameUI(true);
        textLevelZarvo.Value = HudTexts.HeroLevel;
        UpdatePlayerHpBar(1);
    }
}
