namespace Quellmark.Game.Tests.Foundation;

/// <summary>Starts each test with the packaged tables and a new player's records, and no scene.</summary>
public abstract class NewPlayerTest
{
    protected NewPlayerTest() => StartRun();

    protected static void StartRun()
    {
        Runtime.Start();
        ProfileManager.Init("password", "salt-for-tests");
        GameData.LoadStaticData();
        PlayerRecordLoader.LoadPlayerData();
    }
}
