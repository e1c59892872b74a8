using System.Collections.Concurrent;
using System.Text.Json;

namespace Quellmark.Engine.Storage;

/// <summary>
/// <c>prefs.json</c> in the data folder. A write goes to a temporary file, is flushed to the disk and then takes the place
/// of the file, which becomes the backup: wherever the process dies, a whole save is left.
/// </summary>
public sealed class FileMedium : IStoreMedium
{
    // What opening a locked file reports on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// A save holds about 10 KB. One beyond this is damaged, and reading it whole could take the start's time or all its
    /// memory.
    /// </summary>
    private const long LargestSave = 16 << 20;

    private readonly string folder;
    private readonly string path;

    // Rescues of data that must have succeeded before anything is written over it.
    private readonly ConcurrentQueue<Action> rescues = new();
    private FileStream? folderLock;

    /// <exception cref="StoreInUseException">Another running copy has the folder.</exception>
    public FileMedium(string folder)
    {
        this.folder = folder;
        path = Path.Combine(folder, "prefs.json");
        // An unwritable folder does not stop the game: the first write fails too, and tells the player.
        Attempt(Lock);
    }

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public Dictionary<string, object> Read()
    {
        var entries = ReadOrSetAside(path) ?? ReadOrSetAside(BackupPath) ?? [];
        // A whole temporary file is a newer save whose write died before its last step.
        if (TryRead(TemporaryPath, out _, out _) is { } newer)
        {
            entries = newer;
            rescues.Enqueue(Publish);
        }

        Attempt(Prepare);
        return entries;
    }

    public Task WriteAsync(Dictionary<string, object> entries) => Task.Run(() =>
    {
        Prepare();
        WriteFile(TemporaryPath, entries);
        Publish();
    });

    public void KeepCopy(Dictionary<string, object> entries) => rescues.Enqueue(() => WriteFile(FreePath("kept"), entries));

    public void Dispose()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (IsFileFailure(failure) && failure is not StoreInUseException)
        {
            Log.Warning($"The data folder cannot be written: {failure.Message}");
        }
    }

    /// <summary>
    /// The entries of a file, with those that cannot be read left out and named, or none when it is missing or unreadable as
    /// a whole, which the fault then says.
    /// </summary>
    private static Dictionary<string, object>? TryRead(string file, out string? fault, out List<string> unreadable)
    {
        (fault, unreadable) = (null, []);
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists)
            {
                return null;
            }

            if (info.Length > LargestSave)
            {
                fault = $"it holds {info.Length:n0} bytes, far more than any save";
                return null;
            }

            var entries = StoreJson.Parse(File.ReadAllText(file), out unreadable);
            if (entries.Count == 0 && unreadable.Count > 0)
            {
                // Then the backup is the better save.
                fault = "none of its entries can be read";
                return null;
            }

            return entries;
        }
        catch (Exception failure) when (failure is JsonException || IsFileFailure(failure))
        {
            fault = failure.Message;
            return null;
        }
    }

    private static void WriteFile(string file, Dictionary<string, object> entries)
    {
        using var stream = File.Create(file);
        StoreJson.Write(stream, entries);
        stream.Flush(flushToDisk: true);
    }

    private Dictionary<string, object>? ReadOrSetAside(string file)
    {
        var entries = TryRead(file, out var fault, out var unreadable);
        if (fault is not null)
        {
            Log.Warning($"{file} cannot be read and is set aside: {fault}");
            rescues.Enqueue(() => File.Move(file, FreePath("damaged")));
        }
        else if (unreadable.Count > 0)
        {
            // The next writes replace the file and then its backup, so a copy keeps what was left out.
            Log.Warning($"{file} has entries that cannot be read, which are set aside: {string.Join(", ", unreadable)}");
            rescues.Enqueue(() => File.Copy(file, FreePath("damaged")));
        }

        return entries;
    }

    private void Prepare()
    {
        Lock();
        while (rescues.TryPeek(out var rescue))
        {
            rescue();
            rescues.TryDequeue(out _);
        }
    }

    private void Lock()
    {
        Directory.CreateDirectory(folder);
        try
        {
            folderLock ??= File.Open(path + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (LockedCodes.Contains(failure.HResult))
        {
            throw new StoreInUseException(folder, failure);
        }
    }

    private void Publish()
    {
        if (File.Exists(path))
        {
            File.Replace(TemporaryPath, path, BackupPath);
        }
        else
        {
            File.Move(TemporaryPath, path);
        }
    }

    private string FreePath(string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{kind}-{number}").First(name => !Path.Exists(name));
}
