namespace Quellmark.Game.Stage;

/// <summary>Runs the game at a fifth of its pace for a while, and then calls back.</summary>
public sealed class SlowMotion : Component
{
    public const float UsualSeconds = 3.5f;
    public const float Pace = 0.2f;

    private Action? endSlowMotionCallback;
    private float duration;
    private float timer;

    public bool IsShowing { get; private set; }

    /// <summary>
    /// Starts, or starts again. One without a callback keeps the callback that is waiting: otherwise the hero's death could
    /// leave a stage whose last enemy has fallen without an end.
    /// </summary>
    public void Show(float seconds, Action? callback = null)
    {
        endSlowMotionCallback = callback ?? endSlowMotionCallback;
        (IsShowing, timer, duration) = (true, 0, seconds);
        Time.Scale = Pace;
    }

    protected override void OnLateFrame()
    {
        if (!IsShowing || Time.Scale == 0)
        {
            return;
        }

        Time.PhysicsStep = Time.Scale * Time.DefaultPhysicsStep;
        timer += Time.Delta / Pace;
        if (timer >= duration)
        {
            var callback = endSlowMotionCallback;
            End();
            callback?.Invoke();
        }
    }

    // Leaving the stage in mid-motion must not slow the next scene.
    protected override void OnDestroyed() => End();

    private void End()
    {
        (Time.Scale, Time.PhysicsStep) = (1, Time.DefaultPhysicsStep);
        (IsShowing, endSlowMotionCallback) = (false, null);
    }
}
