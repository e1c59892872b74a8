namespace Quellmark.Game.Menus;

// The back key.
public sealed partial class MainMenu
{
    /// <summary>Closes the topmost thing that is open. On the main panel it asks whether to quit.</summary>
    public void Back()
    {
        if (GameData.isShowingTutorial) return;
        Sounds.PlaySfxClick();
        var popup = Popup.Instance;
        if (popupLoginFacebook.Shown) popupLoginFacebook.Shown = false;
        else if (popup.IsInstantLoading) return;
        else if (popup.IsShowing) popup.Hide();
        else if (panelIap.Shown) LeaveShop();
        else if (Close(panelSkillTree)) ShowSoldiers();
        else if (panelDailyGift.Shown) HideDailyGift();
        else if (freeGiftController.Object.Shown) freeGiftController.Close();
        // An offer is a dialog like any other: the back key closes it, rather than asking to quit from behind it.
        else if (panelStarterPack.Shown) ShowStarterPack(false);
        else if (specialOfferController.popupSpecialOffer.Shown) specialOfferController.Show(false);
        else if (Close(panelSoldier) || Close(panelQuests) || Close(panelWeapon) || Close(panelSelectStage)) ShowMainMenu();
        else if (hudTournamentRanking.popupRank.Shown)
        {
            hudTournamentRanking.Close();
            ShowMainMenu();
        }
        else if (panelMainMenu.Shown) AskToQuit();
    }

    protected override void OnFrame()
    {
        // The popup outlives the scene: a question opened behind the loading screen would turn up in the stage.
        if (PlayerInput.BackPressed && !Popup.Instance.loading.Object.Shown && !AdvertisementCard.Instance.IsShowing) Back();
    }

    private static void AskToQuit() =>
        Popup.Instance.Show("do you want to exit game?", "confirmation", PopupType.YesNo, Runtime.RequestQuit);

    private static bool Close(Widget panel)
    {
        var wasOpen = panel.Shown;
        panel.Shown = false;
        return wasOpen;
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
