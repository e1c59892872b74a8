namespace Quellmark.Game.Tests;

/// <summary>Gives each test a new player's profile in an empty scene, on a save that it can damage and restart on.</summary>
public abstract class ProfileTest : IDisposable
{
    protected static readonly DataEncryption Cipher = new("abc", "Salt1234");

    protected ProfileTest() => Start();

    protected static UserProfile Profile => ProfileManager.userProfile;

    protected MemoryMedium Disk { get; } = new();

    protected DrivenClock Clock { get; } = new();

    protected List<string> LogLines { get; } = [];

    public void Dispose()
    {
        Runtime.Quit();
        GC.SuppressFinalize(this);
    }

    protected static void RunFor(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Runtime.Step();
        }
    }

    protected static void Store(string tag, string text) => Runtime.Store.SetString(Cipher.Encrypt(tag), Cipher.Encrypt(text));

    /// <summary>Collects these events from now on, each as its name followed by its payload.</summary>
    protected static List<string> Hear(params EventID[] events)
    {
        List<string> heard = [];
        foreach (var id in events)
        {
            EventDispatcher.Instance.RegisterListener(id, (_, payload) => heard.Add($"{id} {payload}".TrimEnd()));
        }

        return heard;
    }

    /// <summary>Quits if need be, and starts on what the disk then holds.</summary>
    protected void Start()
    {
        Runtime.Start(new Host { Storage = Disk, Clock = Clock, WriteLog = LogLines.Add });
        ProfileManager.Init("abc", "Salt1234");
        GameData.LoadStaticData();
        PlayerRecordLoader.LoadPlayerData();
        Runtime.Step();
    }

    /// <summary>What would be left of an entry if the power failed at the end of this frame.</summary>
    protected string? Committed(string tag)
    {
        Runtime.Step();
        return Disk.Read().GetValueOrDefault(Cipher.Encrypt(tag)) is string stored ? Cipher.Decrypt(stored) : null;
    }
}
