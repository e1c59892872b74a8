namespace Quellmark.Game.Stage;

/// <summary>One way to play a stage: the campaign or survival.</summary>
public abstract class BaseModeController : Component
{
    private float? scaleBeforePause;

    /// <summary>How far a place lies on the way from the stage's start to its end, from 0 to 1.</summary>
    public virtual float ProgressAt(Vector2 position) => 0;

    /// <summary>Sets the stage up, once, when the scene is created.</summary>
    public abstract void InitMode();

    public abstract void StartGame();

    public abstract void EndGame(bool isWin);

    /// <summary>Stops game time, also in slow motion.</summary>
    public void PauseGame()
    {
        scaleBeforePause ??= Time.Scale;
        Time.Scale = 0;
    }

    /// <summary>Goes on at the pace that was in force before the pause.</summary>
    public void ResumeGame()
    {
        Time.Scale = scaleBeforePause ?? Time.Scale;
        scaleBeforePause = null;
    }
}
