namespace Quellmark.Engine.Storage;

/// <summary>A medium for throw-away profiles. A new store on the same medium sees what a restart would see.</summary>
public sealed class MemoryMedium : IStoreMedium
{
    private Dictionary<string, object> written = [];

    public int WriteCount { get; private set; }

    public List<Dictionary<string, object>> KeptCopies { get; } = [];

    public Dictionary<string, object> Read() => new(written);

    public Task WriteAsync(Dictionary<string, object> entries)
    {
        written = entries;
        WriteCount++;
        return Task.CompletedTask;
    }

    public void KeepCopy(Dictionary<string, object> entries) => KeptCopies.Add(entries);

    public void Dispose()
    {
    }
}
