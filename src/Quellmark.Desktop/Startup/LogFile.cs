namespace Quellmark.Desktop.Startup;

/// <summary>Writes the log to standard error and, as far as the data folder allows, to <c>log.txt</c> in it.</summary>
internal sealed class LogFile(string folder)
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    private const int MostLines = 5000;

    private readonly string path = Path.Combine(folder, "log.txt");
    private readonly Lock writing = new();
    private int lines;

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
