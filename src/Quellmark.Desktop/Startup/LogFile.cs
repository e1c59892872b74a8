namespace Quellmark.Desktop.Startup;

/// <summary>
/// Writes the log to standard error and, as far as the data folder allows, to <c>log.txt</c> in it. The last run's log is
/// kept beside it as <c>log.previous.txt</c>, since what went wrong there, such as a save set aside, is often asked about
/// only after the next start.
/// </summary>
internal sealed class LogFile
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    private const int MostLines = 5000;

    private readonly string path;
    private readonly Lock writing = new();
    private int lines;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "log.txt");
        var previous = Path.Combine(folder, "log.previous.txt");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, previous, overwrite: true);
            }
            else
            {
                // The last run logged nothing, and an older log must not pass for its.
                File.Delete(previous);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The folder cannot be written, so nothing will be logged to it either.
        }
    }

    public void Write(string line)
    {
        lock (writing)
        {
            if (lines == MostLines) return;
            Console.Error.WriteLine(line);
            try
            {
                using var file = new StreamWriter(path, append: lines++ > 0);
                file.WriteLine($"{TimeProvider.System.GetLocalNow():s} {line}");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The line has reached standard error, and the store reports the folder's trouble to the player.
            }
        }
    }
}
