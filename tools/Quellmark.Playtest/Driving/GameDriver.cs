using System.Diagnostics;
using Quellmark.Engine.Audio;

namespace Quellmark.Playtest;

/// <summary>The whole game without a window, played through a player's means: keys, the pointer and time. A logged error throws.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly Func<IStoreMedium> openSave;
    private Host host;

    /// <summary>Starts the game for a new player, and runs it up to the title screen.</summary>
    /// <param name="dataFolder">Where the save is kept on disk, as by the program; otherwise it is kept in <see cref="Disk"/>.</param>
    public GameDriver(int seed = 1, DeviceServices? services = null, string? dataFolder = null)
    {
        openSave = dataFolder is null ? () => Disk : () => new FileMedium(dataFolder);
        host = new Host { Seed = seed, Clock = Clock, Storage = Disk, Audio = Speakers, WriteLog = LogLines.Add, Services = services ?? new() };
        Restart();
    }

    public DrivenClock Clock { get; } = new();

    public MemoryMedium Disk { get; } = new();

    public SilentAudioDevice Speakers { get; } = new();

    public List<string> LogLines { get; } = [];

    /// <summary>Called before every frame: where an autoplayer decides.</summary>
    public event Action? BeforeFrame;

    /// <summary>What the game's own step of the last frame took, the autoplayer's thinking left out.</summary>
    public (double Milliseconds, long AllocatedBytes) LastStep { get; private set; }

    public void Dispose() => Runtime.Quit();

    /// <summary>Closes the game and opens it again on the same save, at the title screen.</summary>
    public GameDriver Restart()
    {
        // As when the program quits and is started again: the save is written and let go before it is opened anew.
        Runtime.Quit();
        host = host with { Storage = openSave() };
        GameApp.Start(host);
        return RunUntilScene(StaticValue.SCENE_LOGIN);
    }

    public GameDriver RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            Clock.Tick();
            var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Runtime.Step();
            LastStep = (Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        return this;
    }

    /// <summary>Runs for real seconds, which a pause or a slow motion does not stretch.</summary>
    public GameDriver RunFor(float seconds) => RunFrames((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs until something holds, and tells whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Time.FramesPerSecond)
            {
                return false;
            }

            RunFrames(1);
        }

        return true;
    }

    public GameDriver RunUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        TryRunUntil(condition, seconds) ? this : throw new TimeoutException($"Still not true after {seconds} s: {awaited}");

    public GameDriver RunUntilScene(string name) => RunUntil(() => Scene.Name == name, awaited: $"the scene is {name}");

    /// <summary>Collects these events until the scene ends, each as its name followed by its payload.</summary>
    public List<string> Hear(params EventID[] events)
    {
        List<string> heard = [];
        foreach (var id in events)
        {
            EventDispatcher.Instance.RegisterListener(id, (_, payload) =>
                heard.Add(payload is ValueType or string ? $"{id} {payload}" : $"{id}"));
        }

        return heard;
    }
}
