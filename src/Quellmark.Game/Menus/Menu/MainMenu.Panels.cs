/*
 * Moves the player between the menu's panels. SwitchTo records the new panel in currentScene and
 * hides the others, while the skill tree and the shop have steps of their own. The shop leaves
 * currentScene alone, and LeaveShop relies on that to bring back the panel it was opened from.
 * Dialogs such as the daily gift are laid over whatever is open.
 */
namespace Quellmark.Game.Menus;

// Opening and closing the panels.
public sealed partial class MainMenu
{
    /// <summary>The panel that the player is on. The shop and the dialogs only cover it.</summary>
    public enum SceneMenu { Main, Campaign, Soldier, Weapons, Setting, Quests, Tournament, SkillTree }

    public SceneMenu currentScene { get; private set; }

    public void ShowMainMenu()
    {
        (panelMainMenu.Shown, currentScene) = (true, SceneMenu.Main);
        // The daily gift goes before the update notice, whose flag stays set, so the notice can
        // come at the next return to this panel.
        if (isWaitingShowDailyGift) ShowDailyGift();
        else if (isNewVersionAvailable) ShowNewVersionUpdate();
        CheckTutorial();
        CheckAllNotifications();
    }

    public void ShowCampaign() => SwitchTo(SceneMenu.Campaign, panelSelectStage);

    public void ShowWeapon() => SwitchTo(SceneMenu.Weapons, panelWeapon);

    public void ShowSoldiers() => SwitchTo(SceneMenu.Soldier, panelSoldier);

    public void ShowQuests()
    {
        SwitchTo(SceneMenu.Quests, panelQuests);
        this.TellTutorial(EventID.SubStepClickMission);
    }

    public void ShowSkillTree()
    {
        (currentScene, panelSoldier.Shown, panelSkillTree.Shown) = (SceneMenu.SkillTree, false, true);
        Sounds.PlaySfxClick();
        this.TellTutorial(EventID.SubStepEnterSkillTree);
    }

    public void ShowBuyCoinPack() => OpenShop().OpenCoinShop();

    public void ShowBuyGemPack() => OpenShop().OpenGemShop();

    public void ShowBuyIapPacks() => OpenShop().OpenEssentialShop();

    public void ShowSetting()
    {
        Popup.Instance.setting.Show();
        Sounds.PlaySfxClick();
    }

    public void ShowStarterPack(bool isShow)
    {
        panelStarterPack.Shown = isShow;
        if (isShow) Sounds.PlaySfx(StaticValue.SOUND_SFX_SHOW_DIALOG);
    }

    public void ShowDailyGift()
    {
        (panelDailyGift.Shown, isWaitingShowDailyGift) = (true, false);
        Sounds.PlaySfx(StaticValue.SOUND_SFX_SHOW_DAILY_GIFT);
    }

    public void HideDailyGift()
    {
        panelDailyGift.Shown = false;
        // This can only switch the button on: one that already works stays so after today's gift
        // is taken.
        btnShowDailyGift.Interactable |= !Profile.isReceivedDailyGiftToday;
    }

    public void ShowFreeGift()
    {
        freeGiftController.Open();
        if (currentScene == SceneMenu.Main) this.TellTutorial(EventID.SubStepClickButtonFreeGift);
    }

    /// <summary>
    /// The skill tree and the shop are not in the list below; Leave hides them before it gets here.
    /// The target is skipped, so a panel already open is not switched off and on again.
    /// </summary>
    private void SwitchTo(SceneMenu scene, Widget panel)
    {
        currentScene = scene;
        foreach (var other in (ReadOnlySpan<Widget>)[panelMainMenu, panelSoldier, panelWeapon, panelSelectStage, panelQuests])
        {
            if (other != panel) other.Shown = false;
        }

        panel.Shown = true;
        Sounds.PlaySfxClick();
    }

    private ShopIAP OpenShop()
    {
        panelMainMenu.Shown = panelSoldier.Shown = panelWeapon.Shown = panelSelectStage.Shown = false;
        panelDailyGift.Shown = panelSkillTree.Shown = false;
        panelIap.Shown = true;
        return ShopIAP.Instance;
    }
}
