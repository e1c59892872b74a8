namespace Quellmark.Engine.Storage;

/// <summary>
/// Named texts and integers that outlive the run. Changes are seen at once and become lasting at the end of a frame in
/// which <see cref="Commit"/> was called, so a price and its purchase land together or not at all.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    private const int RetryFrames = 120;

    private readonly IStoreMedium medium;
    private readonly Dictionary<string, object> entries;
    private bool isChanged;
    private bool isCommitAsked;
    private bool wasFailureShown;
    private int framesUntilRetry;
    private Dictionary<string, object>? unwritten;
    private (Task Task, Dictionary<string, object> Entries)? writing;

    public SettingsStore(IStoreMedium medium)
    {
        this.medium = medium;
        entries = medium.Read();
    }

    /// <summary>Raised on the main thread the first time a write fails. The write is tried again.</summary>
    public event Action? WriteFailed;

    public IReadOnlyCollection<string> Keys => entries.Keys;

    public bool Has(string key) => entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteAll()
    {
        entries.Clear();
        isChanged = true;
    }

    public void Commit() => isCommitAsked = true;

    /// <summary>Keeps the entries as they are now in a copy that nothing overwrites, before something is given up.</summary>
    public void KeepCopy() => medium.KeepCopy(new(entries));

    /// <summary>Starts the write that is due, if any, and never waits for one.</summary>
    public void EndFrame()
    {
        TakeCommit();
        if (writing is { Task.IsCompleted: true })
        {
            FinishWrite();
        }

        if (writing is null && unwritten is not null && --framesUntilRetry <= 0)
        {
            StartWrite();
        }
    }

    /// <summary>Commits, waits until everything is written, and lets go of the medium.</summary>
    public void Dispose()
    {
        WriteFailed = null;
        Commit();
        TakeCommit();
        FinishWrite();
        StartWrite();
        FinishWrite();
        medium.Dispose();
    }

    private void Set(string key, object value)
    {
        isChanged |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }

    private void TakeCommit()
    {
        if (isCommitAsked && isChanged)
        {
            unwritten = new(entries);
            isChanged = false;
        }

        isCommitAsked = false;
    }

    private void StartWrite()
    {
        if (unwritten is not null)
        {
            writing = (medium.WriteAsync(unwritten), unwritten);
        }

        unwritten = null;
    }

    private void FinishWrite()
    {
        if (writing is not var (task, written))
        {
            return;
        }

        writing = null;
        try
        {
            task.GetAwaiter().GetResult();
        }
        catch (Exception failure) when (FileMedium.IsFileFailure(failure))
        {
            unwritten ??= written;
            framesUntilRetry = RetryFrames;
            if (wasFailureShown)
            {
                return;
            }

            wasFailureShown = true;
            Log.Warning($"The save could not be written and will be tried again: {failure.Message}");
            WriteFailed?.Invoke();
        }
    }
}
