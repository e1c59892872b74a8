using System.Collections.Concurrent;

namespace Quellmark.Bake;

/// <summary>The fingerprints of a work folder's files. While it is open, another bake of that folder waits.</summary>
internal sealed class Ledger : IDisposable
{
    private const int MaxWaits = 3000, WaitMilliseconds = 100;

    private readonly FileStream file;

    private Ledger(FileStream file)
    {
        this.file = file;
        using var reader = new StreamReader(file, leaveOpen: true);
        while (reader.ReadLine()?.Split(' ', 2) is [var fingerprint, var name])
            Fingerprints[name] = fingerprint;
        // Should this bake be killed, no half-written file may pass for a finished one.
        file.SetLength(0);
    }

    public ConcurrentDictionary<string, string> Fingerprints { get; } = [];

    public static Ledger Open(string path)
    {
        for (var waits = 0; ; waits++)
        {
            try
            {
                return new Ledger(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (waits < MaxWaits)
            {
                Thread.Sleep(WaitMilliseconds);
            }
        }
    }

    public void Dispose()
    {
        using var writer = new StreamWriter(file);
        foreach (var (name, fingerprint) in Fingerprints)
            writer.WriteLine($"{fingerprint} {name}");
    }
}
