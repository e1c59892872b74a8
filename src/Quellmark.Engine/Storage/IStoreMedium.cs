namespace Quellmark.Engine.Storage;

/// <summary>Where a <see cref="SettingsStore"/> keeps its entries between runs. Each value is a text or an integer.</summary>
public interface IStoreMedium : IDisposable
{
    /// <summary>The entries last written, in a map that the caller then owns.</summary>
    Dictionary<string, object> Read();

    /// <summary>Replaces all entries, or none. Only one write is under way at a time.</summary>
    Task WriteAsync(Dictionary<string, object> entries);

    /// <summary>Keeps these entries for good, apart from those that are written later.</summary>
    void KeepCopy(Dictionary<string, object> entries);
}
