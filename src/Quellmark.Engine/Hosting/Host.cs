namespace Quellmark.Engine.Hosting;

/// <summary>What the program around the engine provides. The defaults need no window, no sound card and no disk.</summary>
public sealed record Host
{
    public int Seed { get; init; } = 1;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the settings store lives. Starting again with the same medium is a restart on the same save.</summary>
    public IStoreMedium Storage { get; init; } = new MemoryMedium();

    public DeviceServices Services { get; init; } = new();

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    public Action<string> WriteLog { get; init; } = _ => { };

    /// <summary>Whether a logged error throws <see cref="RunFailedException"/> at the end of its frame.</summary>
    public bool FailsOnError { get; init; } = true;
}

/// <summary>An error was logged in a run whose host does not forgive them.</summary>
public sealed class RunFailedException(string message, Exception? cause) : Exception(message, cause);
