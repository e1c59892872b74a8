/*
 * Shows the pause dialog, fitted to the mode that is played, and has the mode's controller stop
 * and restart the game. Resume is the way back into the same game; Leave and Retry hand over to
 * UIController instead. Those two may also bring up an advertisement.
 */
namespace Quellmark.Game.Stage;

/// <summary>The pause screen, behind which time stands still.</summary>
public sealed class HudPause : Component
{
    public Widget popupPause = null!, popupPauseCampaign = null!, popupPauseSurvival = null!;
    public Text stageNameId = null!;

    /// <summary>The reminders of the keys that only one mode has: the medkit, or the support items.</summary>
    public Widget[] keysCampaign = [], keysSurvival = [];

    private static bool IsCampaign => GameData.mode == GameMode.Campaign;

    public void Open()
    {
        popupPause.Shown = true;
        (popupPauseCampaign.Shown, popupPauseSurvival.Shown) = (IsCampaign, GameData.mode == GameMode.Survival);
        // The hints copy what was just set on the two button groups, so this has to follow that
        // assignment.
        foreach (var hint in keysCampaign) hint.Shown = popupPauseCampaign.Shown;
        foreach (var hint in keysSurvival) hint.Shown = popupPauseSurvival.Shown;
        // In other modes the text is left alone and keeps the layout's "SURVIVAL".
        if (IsCampaign)
        {
            stageNameId.Value = HudTexts.StageTitle;
        }

        Pause();
    }

    public void Pause() => GameController.Instance.modeController.PauseGame();

    public void Resume()
    {
        GameController.Instance.modeController.ResumeGame();
        popupPause.Shown = false;
    }

    public void Leave()
    {
        UIController.Instance.BackToMainMenu();
        Advertise();
    }

    public void Retry()
    {
        if (IsCampaign)
        {
            UIController.Instance.Retry();
        }

        Advertise();
        // ResumeGame is not called on this path, so normal speed is set here.
        Time.Scale = 1;
    }

    private static void Advertise()
    {
        if (IsCampaign && !ProfileManager.userProfile.isRemoveAds)
        {
            Advertisements.ShowInterstitial();
        }
    }
}
