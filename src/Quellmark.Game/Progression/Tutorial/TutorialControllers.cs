namespace Quellmark.Game.Progression;

/// <summary>The lessons of one scene, of which it shows one at a time.</summary>
public abstract class TutorialController<T> : Singleton<T> where T : TutorialController<T>, new()
{
    public TutorialStep[] mainSteps = [];

    /// <summary>Whether a lesson on show is at a card that waits for the player to read it.</summary>
    public bool IsWaitingForPlayer => Array.Exists(mainSteps, static step => step.IsWaitingForPlayer);

    /// <summary>Shows the lessons of that type and hides all others.</summary>
    public void ShowTutorial(TutorialType type)
    {
        foreach (var step in mainSteps) step.Active(step.type == type);
    }

    protected override void OnCreated()
    {
        // A lesson left on screen by the last scene is no longer on show, and must not keep the back key from working.
        GameData.isShowingTutorial = false;
        foreach (var step in mainSteps) step.Init();
    }
}

/// <summary>The menu's lessons, asked for by its screens.</summary>
public sealed class TutorialMenuController : TutorialController<TutorialMenuController>;

/// <summary>The lessons given over a stage.</summary>
public sealed class TutorialGamePlayController : TutorialController<TutorialGamePlayController>
{
    public void ShowTutorialBooster() => ShowTutorial(TutorialType.Booster);

    public void ShowTutorialActionIngame() => ShowTutorial(TutorialType.ActionInGame);

    public void ShowTutorialRecommendUpgradeWeapon() => ShowTutorial(TutorialType.RecommendUpgradeWeapon);

    public void ShowTutorialRecommendUpgradeCharacter() => ShowTutorial(TutorialType.RecommendUpgradeCharacter);
}
