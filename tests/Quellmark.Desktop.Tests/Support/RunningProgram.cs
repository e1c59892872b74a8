using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quellmark.Desktop.Tests;

/// <summary>A child process whose output is collected, and which is ended with its test.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;

    public RunningProgram(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_RUNTIME_DIR"] = null;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public static RunningProgram Game(string? display, params string[] arguments) =>
        new(display, "dotnet", [typeof(Program).Assembly.Location, .. arguments]);

    public void WaitUntil(Func<bool> isSo, string what) => WaitUntil(isSo, () => what, CancellationToken.None);

    /// <summary>
    /// Waits for a condition, and fails once the program has ended or after a wait that no machine needs; false if stopped
    /// first. A stop comes before the program is ended, and so is seen first.
    /// </summary>
    public bool WaitUntil(Func<bool> isSo, Func<string> what, CancellationToken stop)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(20))
        {
            var ended = process.HasExited;
            if (stop.IsCancellationRequested) return false;
            if (ended || waited.Elapsed > Patience)
            {
                Assert.Fail($"Waited {waited.Elapsed.TotalSeconds:0} s in vain for {what()}{(ended ? ", and the program ended" : "")}."
                    + $"\n{string.Join('\n', Errors)}");
            }
        }

        return true;
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"It did not end.\n{string.Join('\n', Errors)}");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Ends it at once, as SIGKILL does, with no chance to finish anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Sends SIGTERM, and gives the exit code.</summary>
    public int Terminate()
    {
        using var signal = new RunningProgram(null, "sh", "-c", $"kill -TERM {process.Id}");
        signal.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null) lines.Enqueue(line);
    }
}
