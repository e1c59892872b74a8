/*
 * Open shows the result and then lets CheckTutorial pick at most one recommendation. The upgrade
 * buttons each open a panel of the main menu, and GoUpgrade also reports the step to a running
 * tutorial.
 */
namespace Quellmark.Game.Stage;

/// <summary>The screen of a lost stage, which points the player to the upgrades.</summary>
public sealed class HudLose : ResultScreen
{
    public Button btnUpgradeWeapon = null!, btnUpgradeSoldier = null!;

    private static _PlayerTutorialData Lessons => GameData.playerTutorials;

    public void Open()
    {
        Show();
        CheckTutorial();
    }

    public void GoUpgradeWeapon() => GoUpgrade(MainMenuNavigation.ShowUpgradeWeapon, EventID.SubStepGoUpgradeWeaponFromLose);

    public void GoUpgradeSoldier() => GoUpgrade(MainMenuNavigation.ShowUpgradeSoldier, EventID.SubStepGoUpgradeCharacterFromLose);

    /// <summary>
    /// Skills come after the hero's lesson: until that is completed, this button acts like the
    /// hero's and posts its step too.
    /// </summary>
    public void GoUpgradeSkill()
    {
        if (Lessons.IsCompletedStep(TutorialType.Character))
        {
            OpenMenu(MainMenuNavigation.ShowUpgradeSkill);
        }
        else
        {
            GoUpgradeSoldier();
        }
    }

    /// <summary>
    /// The upgrade buttons are not part of this set and stay as they are.
    /// </summary>
    public override void ShowButtons(bool isShown) => btnSelectStage.Shown = btnHome.Shown = btnRetry.Shown = isShown;

    /// <summary>One recommendation for each loss, passed over if the player has had its lesson in the menu already.</summary>
    private static void CheckTutorial()
    {
        // Marking a step complete uses up this loss. If the weapon lesson was already done in the
        // menu, the first loss shows nothing and marks the weapon step, and the hero's turn comes
        // with the next loss.
        if (!Lessons.IsCompletedStep(TutorialType.RecommendUpgradeWeapon))
        {
            if (Lessons.IsCompletedStep(TutorialType.Weapon)) Lessons.SetComplete(TutorialType.RecommendUpgradeWeapon);
            else UIController.Instance.tutorialGamePlay.ShowTutorialRecommendUpgradeWeapon();
        }
        else if (!Lessons.IsCompletedStep(TutorialType.RecommendUpgradeCharacter))
        {
            if (Lessons.IsCompletedStep(TutorialType.Character)) Lessons.SetComplete(TutorialType.RecommendUpgradeCharacter);
            else UIController.Instance.tutorialGamePlay.ShowTutorialRecommendUpgradeCharacter();
        }
    }

    private void GoUpgrade(MainMenuNavigation panel, EventID lessonStep)
    {
        OpenMenu(panel);
        if (GameData.isShowingTutorial)
        {
            this.PostEvent(lessonStep);
        }
    }
}
