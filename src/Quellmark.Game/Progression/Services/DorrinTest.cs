namespace Quellmark.Game.Progression;

/// <summary>A developer's aid, in no scene: logs a sample clock reply, and sample data for filling a tournament server.</summary>
public sealed class DorrinTest : Component
{
    private const int SampleCount = 50;
    private const string SampleReply = """{"code":2,"data":{"dateTime":"2018-04-08T15:29:32Z"}}""";

    public static void GenerateFirebaseTestUsers() => LogSamples(number => new
    {
        profile = new { name = $"Name User {number}", email = $"{number}@example.com", authId = $"{number}" },
    });

    public static void GenerateFirebaseTestTournaments() => LogSamples(number =>
        new { score = SampleCount - 1 - number, primaryGunId = Rng.Cosmetic.Range(0, 100), received = false });

    protected override void OnFirstFrame() => Log.Info($"{MasterInfoResponse.Parse(SampleReply)?.data.dateTime}");

    private static void LogSamples<T>(Func<int, T> sample) =>
        Log.Info(RecordJson.Write(Enumerable.Range(0, SampleCount).ToDictionary(number => number, sample)));
}
