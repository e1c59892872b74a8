/*
 * Leads out of a finished stage, either by loading the stage scene again or by going to the menu
 * scene. The menu routes carry their destination in static navigation fields, which are set before
 * the fade begins so that they are in place when the menu loads. Show reveals the screen,
 * refreshes the home badge and takes the in-game controls away.
 */
namespace Quellmark.Game.Stage;

/// <summary>What the win and the lose screens share: the ways out of a finished stage.</summary>
public abstract class ResultScreen : Component
{
    public Button btnRetry = null!, btnSelectStage = null!, btnHome = null!;

    /// <summary>The mark inside the home button's badge.</summary>
    public Text textNotiButtonHome = null!;

    public void Retry()
    {
        Time.Scale = 1;
        SoundManager.Instance.PlaySfxClick();
        SceneFading.Instance.FadeOutAndLoadScene(StaticValue.SCENE_GAME_PLAY);
    }

    public void SelectStage() => OpenWorldMap(WorldMapNavigation.None);

    public void BackToMainMenu()
    {
        SoundManager.Instance.PlaySfxClick();
        UIController.Instance.BackToMainMenu();
    }

    public abstract void ShowButtons(bool isShown);

    protected static void OpenWorldMap(WorldMapNavigation then)
    {
        SoundManager.Instance.PlaySfxClick();
        MapChooser.navigation = then;
        OpenMenu(MainMenuNavigation.OpenWorldMap);
    }

    protected static void OpenMenu(MainMenuNavigation panel)
    {
        MainMenu.navigation = panel;
        SceneFading.Instance.FadeOutAndLoadScene(StaticValue.SCENE_MENU);
    }

    protected void Show()
    {
        Object.Shown = true;
        SetNotification();
        ShowButtons(true);
        UIController.Instance.ActiveIngameUI(false);
    }

    /// <summary>
    /// The badge is the text's parent, so the text must already sit inside one. One ready quest or
    /// one ready achievement is enough to light it.
    /// </summary>
    private void SetNotification() => textNotiButtonHome.Parent!.Shown =
        GameData.playerDailyQuests.GetNumberReadyQuest() > 0 || GameData.playerAchievements.GetNumberReadyAchievement() > 0;
}
