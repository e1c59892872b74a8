namespace Quellmark.Engine.Hosting;

/// <summary>One run of the engine, from start to quit, a frame at a time. A process holds one run at once.</summary>
public static class Runtime
{
    /// <summary>Raised as each run begins. Whatever keeps static state clears it here, subscribing in its static constructor.</summary>
    public static event Action? Starting;

    public static Host Host { get; private set; } = new();

    public static SettingsStore Store { get; private set; } = new(Host.Storage);

    public static DeviceServices Services => Host.Services;

    public static bool IsRunning { get; private set; }

    /// <summary>Whether the game has asked its host to close.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Begins a run in an empty scene, ending any earlier run first.</summary>
    public static void Start(Host? host = null)
    {
        Quit();
        (Host, IsRunning, QuitRequested) = (host ?? new Host(), true, false);
        Log.Reset();
        Time.Reset();
        PlayerInput.Reset();
        Rng.Seed(Host.Seed);
        Store = new SettingsStore(Host.Storage);
        Starting?.Invoke();
    }

    /// <summary>Advances the game by one frame.</summary>
    public static void Step()
    {
        Time.BeginFrame();
        Scene.LoadPending();
        WidgetInput.Run();
        Hooks.RunFirstFrames();
        while (Time.TakePhysicsStep())
        {
            StepPhysics();
        }

        PhysicsWorld.ShowAt(Time.PhysicsFraction);
        Hooks.Run(Hook.Frame);
        Routines.Run();
        Tweens.Run();

        // Whatever this frame spawned is set up before it is first drawn.
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Animate);
        PhysicsWorld.CarryRiders();
        Hooks.Run(Hook.Follow);
        Hooks.Run(Hook.LateFrame);
        Routines.RunEndOfFrame();
        Scene.DestroyPending();
        Store.EndFrame();
        Voices.Update();
        FailOnError();
    }

    /// <summary>Tells the game that its window lost or regained the focus.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused)
        {
            InputQueue.ReleaseAll();
        }

        foreach (var component in Scene.FindAll<Component>())
        {
            component.Call(paused ? Hook.Paused : Hook.Resumed);
        }

        if (paused)
        {
            // No frame may follow for a long while, so the write starts now.
            Store.Commit();
            Store.EndFrame();
        }
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run, destroying every object and then committing the store.</summary>
    public static void Quit()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Scene.Clear(evenKept: true);
        Store.Dispose();
    }

    private static void StepPhysics()
    {
        Time.InPhysicsStep = true;
        PhysicsWorld.ShowAt(1);
        Hooks.Run(Hook.PhysicsStep);
        PhysicsWorld.Step(Time.PhysicsStep);
        Time.InPhysicsStep = false;
    }

    private static void FailOnError()
    {
        if (Host.FailsOnError && Log.UnreportedError is { } error)
        {
            Log.UnreportedError = null;
            throw error;
        }
    }
}
