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

    public void WaitUntil(Func<bool> isSo, string what)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(20))
        {
            Assert.True(waited.Elapsed < Patience && !process.HasExited,
                $"Waited in vain for {what}.\n{string.Join('\n', Errors)}");
        }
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
