/*
 * Holds what the menu's tests share: the running game, short ways to the player's records, and a
 * reading of the screen as text. The test runner makes a new instance for each test, so each one
 * starts its own game and Dispose ends it. Tests compare Open and Notice with plain strings.
 */
namespace Quellmark.Game.Tests.Menus;

/// <summary>Gives each test the real game, with a new player at its title screen.</summary>
public abstract class MenuTest : IDisposable
{
    protected GameDriver game = new();

    /// <summary>
    /// Looked up at each use, like the purse, so that it is still the right object after a restart.
    /// </summary>
    protected static UserProfile Profile => ProfileManager.userProfile;

    protected static _PlayerResourcesData Purse => GameData.playerResources;

    protected static string Notice => Popup.Instance.noticePopup.Shown ? Popup.Instance.textContent.Value : "";

    /// <summary>The panels and dialogs that are open, from the back to the front.</summary>
    protected string Open
    {
        get
        {
            var (menu, popup) = (game.Menu, Popup.Instance);
            (string Name, bool IsOpen)[] all =
            [
                ("main", menu.panelMainMenu.Shown), ("map", menu.panelSelectStage.Shown),
                ("stage", Scene.Find<StageInformation>() is not null), ("weapons", menu.panelWeapon.Shown),
                ("hero", menu.panelSoldier.Shown), ("skills", menu.panelSkillTree.Shown), ("quests", menu.panelQuests.Shown),
                ("shop", menu.panelIap.Shown), ("starter", menu.panelStarterPack.Shown),
                ("offer", menu.specialOfferController.popupSpecialOffer.Shown), ("free", menu.freeGiftController.Object.Shown),
                ("daily", menu.panelDailyGift.Shown), ("sign-in", menu.popupLoginFacebook.Shown),
                ("settings", popup.setting.Object.Shown), ("notice", popup.noticePopup.Shown), ("wait", popup.IsInstantLoading),
                ("lesson", TutorialStep.IsAnyOnScreen),
            ];
            // For example "main+daily" for the daily gift over the main panel. The order comes
            // from the list above, not from the scene.
            return string.Join("+", all.Where(it => it.IsOpen).Select(it => it.Name));
        }
    }

    public void Dispose()
    {
        game.Dispose();
        // The settings are static, and a test may have replaced them, so they are loaded again for
        // the next one.
        GameSettings.Current = GameSettings.Load();
        GC.SuppressFinalize(this);
    }

    protected static void Post(EventID id, object? payload = null) => EventDispatcher.Instance.PostEvent(id, param: payload);

    /// <summary>Loads the menu, and leaves open whatever it opens.</summary>
    protected GameDriver Visit() => game.SkipLessons().JumpTo(StaticValue.SCENE_MENU).RunFor(0.6f);
}
