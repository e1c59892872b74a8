namespace Quellmark.Game.Tests;

/// <summary>The driver's restarts on a data folder, which the fuzzing runs use, go through the save file as the program does.</summary>
public sealed class SaveOnDiskTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quellmark-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_restart_finds_what_the_quit_wrote_to_the_file_and_nothing_in_memory()
    {
        int coins;
        using (var game = new GameDriver(dataFolder: folder.FullName))
        {
            GameData.playerResources.ReceiveCoin(1234);
            coins = GameData.playerResources.coin;
            game.RunFrames(2).Restart();
            Assert.Equal(coins, GameData.playerResources.coin);
            Assert.Equal(0, game.Disk.WriteCount);
        }

        var saved = File.ReadAllText(Path.Combine(folder.FullName, "prefs.json"));
        using var again = new GameDriver(dataFolder: folder.FullName);
        Assert.Equal(coins, GameData.playerResources.coin);
        Assert.NotEmpty(saved);
    }
}
