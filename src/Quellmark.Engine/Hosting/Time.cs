namespace Quellmark.Engine.Hosting;

/// <summary>Game time, which advances in fixed frames and obeys <see cref="Scale"/>.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>Absorbs rounding, so that sixty frames are a second and not slightly less.</summary>
    internal const double Tolerance = 1e-5;

    private static double sceneLoadedAt;
    private static double physicsDebt;
    private static float frameDelta;

    /// <summary>Game seconds per real second; 0 pauses the game. A change takes effect from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds that one physics step covers.</summary>
    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>The game seconds that this frame covers or, inside a physics step, that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float Now => (float)Exact;

    /// <summary>Seconds of frames since the run began, whatever the scale.</summary>
    public static float Unscaled => (float)ExactUnscaled;

    public static float SinceSceneLoad => (float)(Exact - sceneLoadedAt);

    public static long FrameCount { get; private set; }

    /// <summary>How far, from 0 to 1, game time has run past the last physics step.</summary>
    public static float PhysicsFraction => Numbers.Clamp01((float)physicsDebt / PhysicsStep);

    internal static double Exact { get; private set; }
    internal static double ExactUnscaled => (double)FrameCount / FramesPerSecond;
    internal static bool InPhysicsStep { get; set; }

    internal static void Reset()
    {
        (Scale, PhysicsStep, FrameCount, InPhysicsStep) = (1, DefaultPhysicsStep, 0, false);
        Exact = sceneLoadedAt = physicsDebt = frameDelta = 0;
    }

    internal static void BeginFrame()
    {
        var delta = (double)Scale / FramesPerSecond;
        FrameCount++;
        Exact += delta;
        physicsDebt += delta;
        frameDelta = (float)delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsDebt + Tolerance < PhysicsStep || Scale == 0)
        {
            return false;
        }

        physicsDebt -= PhysicsStep;
        return true;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = Exact;
}
