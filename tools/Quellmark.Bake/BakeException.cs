namespace Quellmark.Bake;

/// <summary>A fault in a source, which fails the build with the file's name and the reason.</summary>
internal sealed class BakeException(string file, string reason, int line = 0) : Exception(reason)
{
    public string Origin => line > 0 ? $"{file}({line})" : file;

    /// <summary>The source faults that a failure, perhaps of parallel work, comes down to.</summary>
    public static BakeException[] Within(Exception failure) => failure switch
    {
        BakeException fault => [fault],
        AggregateException many => [.. many.InnerExceptions.SelectMany(Within).DistinctBy(fault => (fault.Origin, fault.Message))],
        _ => [],
    };
}
