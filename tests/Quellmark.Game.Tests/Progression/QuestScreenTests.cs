/*
 * Checks the quest screen and the notification marks that lead to it. The tests write progress
 * straight into GameData or earn it by a purchase, then claim by clicks and compare the purse, the
 * rows and the marks. A claim button is named after the enum value of its quest or achievement,
 * which is how the clicks find it.
 */
using Quellmark.Game.Tests.Menus;
using static Quellmark.Game.Foundation.DailyQuestType;

namespace Quellmark.Game.Tests.Progression;

public sealed class QuestScreenTests : MenuTest
{
    private static QuestsController Quests => Scene.Find<QuestsController>()!;

    [Fact]
    public void ClaimingAMilestonePaysThatOneAndMovesTheRowToTheNext()
    {
        // The kill milestones are 25, 250 and 1,000 kills: two of them are reached.
        GameData.playerAchievements[AchievementType.KILL_ENEMY] = new PlayerAchievementData(AchievementType.KILL_ENEMY, progress: 300);
        game.EnterMenu().Click("QUESTS").Click("ACHIEVEMENTS");
        var row = Row(AchievementType.KILL_ENEMY);
        // The mark says 1 although two milestones are reached: it counts the achievement once, not
        // its milestones.
        Assert.Equal((true, "1"), (row.btnClaim.Shown, Quests.achievement.countNotification.Value));

        var (coins, gems) = (Purse.coin, Purse.gem);
        game.Click("Claim KILL_ENEMY");
        // The row stays claimable because 300 kills also reach the second milestone of 250.
        Assert.Equal((coins + 500, gems + 5, true), (Purse.coin, Purse.gem, row.btnClaim.Shown));
        game.Click("Claim KILL_ENEMY");
        // Counted from before both claims, so the second milestone alone paid 2,000 coins and 15
        // gems.
        Assert.Equal((coins + 2500, gems + 20), (Purse.coin, Purse.gem));
        // With 300 of 1,000 kills the claim button gives way to the progress bar.
        Assert.Equal((false, true, "300", "1,000"), (row.btnClaim.Shown, row.imageProgress.Parent!.Shown, row.textProgress.Value, row.textTarget.Value));
        Assert.Equal((2, false), (GameData.playerAchievements[AchievementType.KILL_ENEMY].claimTimes, Quests.achievement.countNotification.Parent!.Shown));
    }

    [Fact]
    public void ClaimingTheLastOfTheOtherQuestsCompletesTheDaysQuestsOnce()
    {
        // After the new day's quests, which the first visit brings.
        var heard = game.EnterMenu().Hear(EventID.CompleteAllDailyQuests);
        // Fetched after the menu was entered, since the new day's quests set there are the ones to
        // change.
        var quests = GameData.playerDailyQuests;
        // Marked directly, which posts nothing, so the one claim made by a click below must be
        // what completes the day.
        foreach (var quest in quests.Where(quest => quest.type is KILL_ENEMY or GET_FREE_COIN or COMPLETE_STAGE)) quest.isClaimed = true;
        quests.Find(quest => quest.type == VIEW_ADS_X2_REWARD)!.progress = 1;
        game.Click("QUESTS").Click($"Claim {VIEW_ADS_X2_REWARD}");
        Assert.Equal([$"{EventID.CompleteAllDailyQuests}"], heard);
        Assert.True(game.CanClick($"Claim {COMPLETE_ALL_QUEST}"));
        Assert.Equal(("1", true), (Quests.dailyQuest.countNotification.Value, game.Menu.notiQuests.Parent!.Shown));
        Assert.Equal(1, GameData.playerAchievements[AchievementType.COMPLETE_ALL_DAILY_QUESTS].progress);

        var gems = Purse.gem;
        // Leaving and reopening the screen must not announce the completion again, so the count of
        // heard events is still 1 after this claim.
        game.Tap(Control.Back).Click("QUESTS").Click($"Claim {COMPLETE_ALL_QUEST}");
        Assert.Equal((gems + 25, 1), (Purse.gem, heard.Count));
        Assert.False(Quests.dailyQuest.countNotification.Parent!.Shown);
        game.Tap(Control.Back);
        Assert.False(game.Menu.notiQuests.Parent!.Shown);
    }

    [Fact]
    public void AGunBoughtInTheMenuCountsTowardsItsAchievementBeforeTheMenuIsLeft()
    {
        // A new player has one normal gun, and the first milestone is two.
        game.EnterMenu().Click("WEAPONS");
        Purse.ReceiveCoin(GameData.staticGunData[StaticValue.GUN_ID_P100].coinUnlock);
        // Going back to the main menu loads no new scene here, so the mark must come from counting
        // the purchase at once.
        game.SelectWeapon(StaticValue.GUN_ID_P100).Click("Unlock by coin").Tap(Control.Back);
        Assert.True(game.Menu.notiQuests.Parent!.Shown);

        game.Click("QUESTS").Click("ACHIEVEMENTS");
        Assert.True(Row(AchievementType.OWN_NORMAL_GUN).btnClaim.Shown);
    }

    /// <summary>
    /// Single fails if no row or more than one bears the type's name.
    /// </summary>
    private static CellViewAchievement Row(AchievementType type) =>
        Scene.FindAll<CellViewAchievement>().Single(row => row.Object.Name == $"{type}");
}
