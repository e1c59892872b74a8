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
    public HudComboKill hudComboKill = null!;

    public void ActiveIngameUI(bool isActive) => panelIngameUI.Shown = isActive;

    protected override void OnCreated()
    {
        this.RegisterListener(EventID.SelectBoosterDone, ActiveBoosters);
        this.RegisterListener(EventID.ToggleAutoFire, SwapAutoFireSprite);
        this.RegisterListener(EventID.GameStart, OnGameStart);
        this.RegisterListener(EventID.ReviveByGem, () => ActiveIngameUI(true));
        this.RegisterListener(EventID.ReviveByAds, () => ActiveIngameUI(true));
        hudComboKill.Init();
        modeCampaignUI.Shown = GameData.mode == GameMode.Campaign;
    }

    private void OnGameStart()
    {
        ActiveIngameUI(true);
        textLevelZarvo.Value = HudTexts.HeroLevel;
        UpdatePlayerHpBar(1);
    }
}
