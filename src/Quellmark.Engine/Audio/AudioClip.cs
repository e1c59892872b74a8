namespace Quellmark.Engine.Audio;

/// <summary>A baked sound, known by its name. Only the device ever reads its samples.</summary>
public sealed class AudioClip
{
    public const string Folder = "sounds";

    private static readonly Dictionary<string, AudioClip> ByName = [];
    private static string? listedFrom;

    private readonly string path;
    private WaveFormat? format;

    internal AudioClip(string path, WaveFormat? format = null) => (this.path, this.format) = (path, format);

    public static IReadOnlyCollection<AudioClip> All => Library.Values;

    public string Name => field ??= Path.GetFileNameWithoutExtension(path);

    public WaveFormat Format => format ??= ReadFormat();

    private static Dictionary<string, AudioClip> Library
    {
        get
        {
            if (listedFrom != ContentFiles.Folder)
            {
                listedFrom = ContentFiles.Folder;
                ByName.Clear();
                foreach (var clip in ContentFiles.List(Folder, "*.wav").Select(file => new AudioClip(file)))
                {
                    ByName[clip.Name] = clip;
                }
            }

            return ByName;
        }
    }

    public static AudioClip Named(string name) =>
        Library.GetValueOrDefault(name) ?? throw new ContentException($"{Folder}/{name}", "there is no such sound");

    /// <summary>Several clips, for whoever picks one at random.</summary>
    public static AudioClip[] Choice(params string[] names) => Array.ConvertAll(names, Named);

    /// <summary>Opens the file, positioned at its first sample.</summary>
    public Stream OpenSamples()
    {
        var stream = ContentFiles.Open(path);
        stream.Position = WaveFormat.HeaderSize;
        return stream;
    }

    public override string ToString() => Name;

    // At the clip's first play, which may fall in the middle of a fight: without a buffer of its own it costs that frame
    // some hundred bytes rather than four kilobytes.
    private WaveFormat ReadFormat()
    {
        using var stream = ContentFiles.Open(path, bufferSize: 0);
        return WaveFormat.Read(stream) ?? throw new ContentException(path, "it is not a baked sound");
    }
}
