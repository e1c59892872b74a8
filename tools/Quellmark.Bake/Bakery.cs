using System.Collections.Concurrent;
using System.Text.Json;

namespace Quellmark.Bake;

/// <summary>
/// One bake of a source folder into <c>content</c> under a work folder. It remembers the fingerprint each file was made from,
/// makes only those whose fingerprint changed, and removes those that no step asked for. Steps may call it from many threads.
/// </summary>
internal sealed class Bakery(string sourceFolder, string workFolder)
{
    private const string Shipped = "content/", Kept = "cache/";
    private static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly ConcurrentBag<string> wanted = [], made = [];
    private ConcurrentDictionary<string, string> fingerprints = [];

    /// <summary>Runs the steps and copies every source that belongs to none. Returns the files that had to be made.</summary>
    public IReadOnlyCollection<string> Run(params IBakeStep[] steps)
    {
        Directory.CreateDirectory(workFolder);
        using var ledger = Ledger.Open(Path.Combine(workFolder, "ledger.txt"));
        fingerprints = ledger.Fingerprints;
        var plain = Sources("").Where(source => !steps.Any(step => source.StartsWith(step.Folder + "/")));
        Parallel.Invoke([.. steps.Select(step => (Action)(() => step.Run(this))), () => Parallel.ForEach(plain, Copy)]);
        foreach (var stale in fingerprints.Keys.Except(wanted))
        {
            if (fingerprints.TryRemove(stale, out _) && File.Exists(Path.Combine(workFolder, stale)))
                File.Delete(Path.Combine(workFolder, stale));
        }
        return made;
    }

    /// <summary>The sources in and below a folder, in order, as paths such as <c>art/desert/props.svg</c>.</summary>
    public string[] Sources(string folder, string pattern = "*") => !Directory.Exists(FullPath(folder)) ? [] :
    [
        .. Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(sourceFolder, file).Replace('\\', '/')).Order(StringComparer.Ordinal),
    ];

    public string FullPath(string source) => Path.GetFullPath(Path.Combine(sourceFolder, source));

    public string Read(string source) => File.ReadAllText(FullPath(source));

    /// <summary>Asks for a file that the game loads; <paramref name="bake"/> runs only if the fingerprint is new.</summary>
    public void Make(string output, string fingerprint, Func<byte[]> bake) => Produce(Shipped + output, fingerprint, bake);

    /// <summary>Like <see cref="Make"/>, for a half-way result that is not shipped. Returns where it lies.</summary>
    public string Keep(string name, string fingerprint, Func<byte[]> bake) => Produce(Kept + name, fingerprint, bake);

    private string Produce(string name, string fingerprint, Func<byte[]> bake)
    {
        wanted.Add(name);
        var path = Path.Combine(workFolder, name);
        if (fingerprints.GetValueOrDefault(name) == fingerprint && File.Exists(path))
            return path;
        var bytes = bake();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        fingerprints[name] = fingerprint;
        made.Add(name);
        return path;
    }

    private void Copy(string source)
    {
        var bytes = File.ReadAllBytes(FullPath(source));
        Make(source, Fingerprint.Of(bytes), () =>
        {
            try
            {
                if (source.EndsWith(".json"))
                    JsonDocument.Parse(Read(source), HandWritten).Dispose();
                return bytes;
            }
            catch (JsonException fault)
            {
                throw new BakeException(FullPath(source), fault.Message, (int)(fault.LineNumber ?? 0) + 1);
            }
        });
    }
}
