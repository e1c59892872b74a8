namespace Quellmark.Engine.Scenes;

/// <summary>What a routine waits for before its next step. It holds no state, so routines can share one.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, Routine other = default) => (Kind, Length, Other) = (kind, length, other);

    public static Wait NextFrame => Seconds(0);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal Routine Other { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Time that passes also while the game is paused.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledTime, seconds);

    public static Wait For(Routine routine) => new(WaitKind.Routine, other: routine);
}

internal enum WaitKind { GameTime, UnscaledTime, EndOfFrame, Routine }
