namespace Quellmark.Game.Stage;

/// <summary>One way to play a stage: the campaign or survival.</summary>
public abstract class BaseModeController : Component
{
    private static readonly object PauseScreen = new(), LessonCard = new();

    /// <summary>What holds the stage still: the pause screen, a lesson's card that waits to be read. Each lets go for itself.</summary>
    private readonly HashSet<object> holders = [];
    private float scaleBeforeHold = 1;

    /// <summary>Whether game time stands still for the player, behind the pause screen or a lesson's card.</summary>
    public bool IsHeld => holders.Count > 0;

    /// <summary>How far a place lies on the way from the stage's start to its end, from 0 to 1.</summary>
    public virtual float ProgressAt(Vector2 position) => 0;

    /// <summary>Sets the stage up, once, when the scene is created.</summary>
    public abstract void InitMode();

    public abstract void StartGame();

    public abstract void EndGame(bool isWin);

    /// <summary>Stops game time, also in slow motion.</summary>
    public void PauseGame() => Hold(PauseScreen);

    /// <summary>Goes on at the pace that was in force before the pause, unless something else still holds the stage.</summary>
    public void ResumeGame() => Release(PauseScreen);

    protected override void OnFrame()
    {
        // A card that waits for the player to read it holds the clock, the enemies and everything else that runs on game
        // time, as the pause screen does, until he has dismissed it or skipped the lesson.
        if (UIController.Instance.tutorialGamePlay?.IsWaitingForPlayer == true) Hold(LessonCard);
        else Release(LessonCard);
    }

    private void Hold(object holder)
    {
        if (holders.Count == 0) scaleBeforeHold = Time.Scale;
        if (holders.Add(holder)) Time.Scale = 0;
    }

    private void Release(object holder)
    {
        if (holders.Remove(holder) && holders.Count == 0) Time.Scale = scaleBeforeHold;
    }
}
