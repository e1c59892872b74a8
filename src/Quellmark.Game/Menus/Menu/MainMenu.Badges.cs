/*
 * Shows or hides the badges on the menu's buttons. CheckAllNotifications runs the checks together
 * when the main panel is shown and after events such as a gift claimed or a pack bought; a single
 * check can also be called by itself.
 */
namespace Quellmark.Game.Menus;

// The badges on the menu's buttons.
public sealed partial class MainMenu
{
    public Widget notiWeapon = null!, notiSoldier = null!, notiDailyGift = null!, notiTournament = null!;

    /// <summary>The figure on a badge, which is its parent.</summary>
    public Text notiQuests = null!, numberUnusedSkillPoints = null!;

    public void CheckAllNotifications()
    {
        CheckNotificationWeapon();
        CheckNotificationSoldier();
        CheckNotificationQuests();
        CheckNotificationDailyGift();
        CheckNotificationFreeGifts();
        CheckNotificationTournament();
    }

    public void CheckNotificationWeapon() => notiWeapon.Shown = GameData.playerGuns.Values.Any(gun => gun.isNew);

    public void CheckNotificationSoldier()
    {
        // Adds up the unspent points of all the keys: 2 and 3 show as 5. At zero the old figure
        // stays, unseen, as its parent is hidden.
        var points = GameData.playerZarvoSkills.Keys.Sum(GameData.playerZarvoSkills.GetUnusedSkillPoints);
        notiSoldier.Shown = numberUnusedSkillPoints.Parent!.Shown = points > 0;
        if (points > 0) numberUnusedSkillPoints.Value = $"{points}";
    }

    public void CheckNotificationQuests()
    {
        // The tracker is read before the ready quests and achievements are counted, so keep this
        // order.
        AchievementTracker.Instance.ReadValues();
        var ready = GameData.playerDailyQuests.GetNumberReadyQuest() + GameData.playerAchievements.GetNumberReadyAchievement();
        (notiQuests.Value, notiQuests.Parent!.Shown) = ($"{ready}", ready > 0);
    }

    public void CheckNotificationDailyGift() => notiDailyGift.Shown = !Profile.isReceivedDailyGiftToday;

    public void CheckNotificationFreeGifts() => freeGiftController.CheckNotification();

    public void CheckNotificationTournament() => notiTournament.Shown = false;
}
