namespace Quellmark.Game.Menus;

// The back key.
public sealed partial class MainMenu
{
    private MenuPage[]? pages;

    /// <summary>
    /// Closes the topmost thing on screen. A dialog is closed by its red cross, which the back key presses wherever the
    /// pointer could, so what comes here is a notice, a page, or on the main panel the question whether to quit.
    /// </summary>
    public void Back()
    {
        // A lesson on screen takes the key for its own skip button; one that waits behind a dialog leaves it to the dialog.
        if (TutorialStep.IsAnyOnScreen) return;
        Sounds.PlaySfxClick();
        if (Popup.Instance.TakeBackKey()) return;
        if (MenuPage.Topmost(pages ??= [.. Scene.FindAll<MenuPage>(evenHidden: true)]) is { } page) Leave(page);
        else if (panelMainMenu.Shown) AskToQuit();
    }

    protected override void OnFrame()
    {
        // The popup outlives the scene: a question opened behind the loading screen would turn up in the stage.
        if (PlayerInput.BackPressed && !Popup.Instance.loading.Object.Shown && !AdvertisementCard.Instance.IsShowing) Back();
    }

    private static void AskToQuit() =>
        Popup.Instance.Show("do you want to exit game?", "confirmation", PopupType.YesNo, Runtime.RequestQuit);

    /// <summary>The shop gives back the page it was opened from, the skill tree the hero's; any other goes to the main panel.</summary>
    private void Leave(MenuPage page)
    {
        page.Shown = false;
        if (page == panelIap) LeaveShop();
        else if (page == panelSkillTree) ShowSoldiers();
        else ShowMainMenu();
    }

    private void LeaveShop()
    {
        switch (currentScene)
        {
            case SceneMenu.Main or SceneMenu.Setting: ShowMainMenu(); break;
            case SceneMenu.Campaign: panelSelectStage.Shown = true; break;
            case SceneMenu.Soldier: panelSoldier.Shown = true; break;
            case SceneMenu.Weapons: panelWeapon.Shown = true; break;
            case SceneMenu.Quests: panelQuests.Shown = true; break;
            case SceneMenu.SkillTree: ShowSkillTree(); break;
        }

        ShopIAP.Instance.Hide();
    }
}
