/*
 * Checks how LogFile hands logs over from run to run, each new instance on the same temporary
 * folder standing for one start of the game.
 */
using Quellmark.Desktop.Startup;

namespace Quellmark.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Each_start_keeps_the_last_runs_log_beside_its_own()
    {
        new LogFile(folder).Write("warning: prefs.json cannot be read and is set aside");
        new LogFile(folder).Write("the next run");
        var (previous, current) = (Read("log.previous.txt"), Read("log.txt"));
        Assert.True(previous.Contains("set aside") && !previous.Contains("next run"), previous);
        Assert.True(current.Contains("next run") && !current.Contains("set aside"), current);

        // A run that logs nothing leaves no log, and the one before it must not pass for its.
        _ = new LogFile(folder);
        // The start before this one still had a written log to set aside; this one follows a run
        // that wrote nothing, so no previous log may remain.
        _ = new LogFile(folder);
        Assert.False(File.Exists(Path.Combine(folder, "log.previous.txt")));
    }

    private string Read(string file) => File.ReadAllText(Path.Combine(folder, file));
}
