/*
 * Checks when the settings store writes, and what it recovers from the files it finds. The tests
 * on timing use a medium in memory; the others open a FileMedium on a temporary folder, where
 * prefs.json goes with a backup, a temporary file and copies that were set aside. They put files
 * in place, open and close a store, and then read the files directly. The value of `coins` tells
 * which file the data came from.
 */
using System.Diagnostics;
using Quellmark.Engine.Storage;

namespace Quellmark.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private const string Older = """{"coins":1}""";
    private const string Saved = """{"coins":2}""";
    private const string Newer = """{"coins":3}""";
    /// <summary>
    /// Cut off after the colon, so it is not whole JSON.
    /// </summary>
    private const string Truncated = """{"coins":""";

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose()
    {
        // Runs after each test, also after those that never started the runtime and the one that
        // has already quit, so Quit must bear both.
        Runtime.Quit();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void OnlyACommitWritesAndItTakesEverythingChangedByTheEndOfItsFrame()
    {
        var medium = new MemoryMedium();
        var store = new SettingsStore(medium);
        store.SetInt("coins", 5);
        store.EndFrame();
        Assert.Empty(medium.Read());

        store.Commit();
        // Set after the commit but before the end of the frame, so it must still be part of that
        // write.
        store.SetString("gun", "bought");
        store.EndFrame();
        Assert.Equal(["coins", "gun"], medium.Read().Keys);

        // The value is the one already stored, so the commit after it has nothing to write and the
        // count stays at one.
        store.SetInt("coins", 5);
        store.Commit();
        store.EndFrame();
        Assert.Equal(1, medium.WriteCount);
    }

    [Fact]
    public void LosingFocusAndQuittingCommitEvenWhatADyingObjectWrites()
    {
        var medium = new MemoryMedium();
        Runtime.Start(new Host { Storage = medium });
        Scene.Add(new LastWords());
        Runtime.Store.SetInt("coins", 5);

        // Pausing commits by itself: neither Commit nor EndFrame is called here.
        Runtime.SetPaused(true);
        Assert.Equal(["coins"], medium.Read().Keys);

        // Quitting has to destroy the scene's objects before the last write, or the `ammo` set in
        // OnDestroyed would be lost.
        Runtime.Quit();
        Assert.Equal(["coins", "ammo"], medium.Read().Keys);
    }

    [Fact]
    public void ClosingWritesTheLatestValuesAndKeepsThePreviousFileAsBackup()
    {
        using (var store = Open(folder))
        {
            store.SetInt("coins", 1);
            store.Commit();
            store.EndFrame();
            // No commit follows, so it is closing the store that must write these two. The values
            // are awkward on purpose: the lowest int, quotes, a letter outside ASCII and a line
            // break.
            store.SetInt("coins", int.MinValue);
            store.SetString("name", "\"é\"\n");
        }

        using var again = Open(folder);
        Assert.Equal((int.MinValue, "\"é\"\n"), (again.GetInt("coins"), again.GetString("name")));
        // Asking for an entry as the wrong type gives the default, not an error or a conversion.
        Assert.Equal((7, "none"), (again.GetInt("name", 7), again.GetString("coins", "none")));
        // The backup is the file from the first commit, which closing replaced.
        Assert.Equal(1, CoinsIn("prefs.json.bak"));
    }

    /// <summary>
    /// A null means that the file does not exist. A whole temporary file wins over the others, even
    /// if prefs.json is broken; a truncated one is passed over for prefs.json, and without either
    /// of them the backup is used.
    /// </summary>
    [Theory]
    [InlineData(Saved, Older, Truncated, 2)] // died while writing the temporary file
    [InlineData(Saved, Older, Newer, 3)] // died before the rename
    [InlineData(null, Saved, Newer, 3)] // died between making the backup and the rename
    [InlineData(null, Saved, null, 2)]
    [InlineData(Truncated, Older, Newer, 3)]
    public void TheNewestWholeSaveSurvivesACrash(string? file, string? backup, string? temporary, int coins)
    {
        Put("prefs.json", file);
        Put("prefs.json.bak", backup);
        Put("prefs.json.tmp", temporary);

        // Opened twice, because the first start may move files about and the second must still
        // find the same value.
        for (var start = 0; start < 2; start++)
        {
            using var store = Open(folder);
            Assert.Equal(coins, store.GetInt("coins"));
        }
    }

    /// <summary>
    /// The first four are not a JSON object at all. The others are objects whose only entry is
    /// unusable: not an int, null, or text with half a surrogate pair. With nothing left to keep,
    /// the whole file counts as damaged.
    /// </summary>
    [Theory]
    [InlineData(Truncated)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[2]")]
    [InlineData("""{"coins":2.5}""")]
    [InlineData("""{"coins":null}""")]
    [InlineData("""{"coins":"\ud800"}""")]
    [InlineData("""{"\ud800":2}""")]
    public void ADamagedFileIsSetAsideAndTheBackupIsUsed(string damaged)
    {
        Put("prefs.json", damaged);
        Put("prefs.json.bak", Older);
        // This name is taken, so the damaged file must get the next number and leave the earlier
        // one untouched.
        Put("prefs.json.damaged-1", "an earlier accident");

        using (var store = Open(folder))
        {
            store.SetInt("coins", store.GetInt("coins") + 10);
        }

        // The 11 is the backup's 1 plus 10. The backup still holds 1, so the damaged file did not
        // replace it.
        Assert.Equal((11, 1), (CoinsIn("prefs.json"), CoinsIn("prefs.json.bak")));
        Assert.Equal(("an earlier accident", damaged), (Text("prefs.json.damaged-1"), Text("prefs.json.damaged-2")));
    }

    [Fact]
    public void AFileFarLargerThanAnySaveIsSetAsideUnreadAndTheBackupIsUsed()
    {
        // Sparse, so that it takes next to nothing of the disk, but reading it whole would take all the memory there is.
        using (var huge = File.Create(In("prefs.json")))
        {
            huge.SetLength(1_200_000_000);
        }

        Put("prefs.json.bak", Older);
        // Has to come before the store is opened, since the line is logged while it loads.
        var log = CollectLog();
        using (var store = Open(folder))
        {
            Assert.Equal(1, store.GetInt("coins"));
        }

        Assert.Equal(1_200_000_000, new FileInfo(In("prefs.json.damaged-1")).Length);
        Assert.Contains(log, line => line.Contains("prefs.json cannot be read and is set aside"));
    }

    [Fact]
    public void AnEntryOfAnotherKindIsSetAsideAndNamedAndTheRestIsKept()
    {
        // Only `coins` and `gun` are an int or sound text; `huge` is a number, but too large for
        // an int.
        const string Mixed = """
            {"flag":true,"coins":2,"half":1.5,"none":null,"huge":99999999999,"list":[1],"pair":"\ud800","gun":"bought"}
            """;
        Put("prefs.json", Mixed);
        Put("prefs.json.bak", Older);
        var log = CollectLog();
        using (var store = Open(folder))
        {
            Assert.Equal(("coins gun", 2, "bought"), (string.Join(" ", store.Keys.Order()), store.GetInt("coins"), store.GetString("gun")));
            store.SetInt("coins", 3);
        }

        // The backup now holds 2, the value from the mixed file, not the 1 it began with. What
        // could be read was thus kept as the previous save, and the full text was set aside.
        Assert.Equal((3, 2, Mixed), (CoinsIn("prefs.json"), CoinsIn("prefs.json.bak"), Text("prefs.json.damaged-1")));
        Assert.Contains(log, line => line.Contains("flag, half, none, huge, list, pair"));
    }

    [Fact]
    public void AKeptCopyHoldsTheEntriesFromBeforeTheChange()
    {
        Put("prefs.json", Saved);
        using (var store = Open(folder))
        {
            // Taken before the change, so the copy has 2 while closing writes 0 to the main file.
            store.KeepCopy();
            store.SetInt("coins", 0);
        }

        Assert.Equal((0, 2), (CoinsIn("prefs.json"), CoinsIn("prefs.json.kept-1")));
    }

    [Fact]
    public void AFailedWriteIsShownOnceAndTriedAgainUntilItLands()
    {
        // A file where the folder should be stops even a user who may write anywhere.
        Put("data", "in the way");
        using var store = Open(In("data"));
        var notices = 0;
        store.WriteFailed += () => notices++;
        store.SetInt("coins", 4);
        store.Commit();

        RunFrames(store, until: () => notices > 0);
        var frames = 0;
        // Goes on for 400 more frames with the way still blocked, so that repeated notices would
        // show up in the count.
        RunFrames(store, until: () => ++frames > 400);
        // With the obstacle gone the store must write by itself: nothing is set or committed
        // again.
        File.Delete(In("data"));
        RunFrames(store, until: () => File.Exists(In("data/prefs.json")));

        Assert.Equal((1, 4), (notices, CoinsIn("data/prefs.json")));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasClosed()
    {
        using (Open(folder))
        {
            // The message must name the folder, and the refused attempt must not disturb the store
            // that is open.
            Assert.Contains(folder, Assert.Throws<StoreInUseException>(() => Open(folder)).Message);
        }

        Open(folder).Dispose();
    }

    private static SettingsStore Open(string dataFolder) => new(new FileMedium(dataFolder));

    /// <summary>The lines logged from now until the test ends.</summary>
    private List<string> CollectLog()
    {
        List<string> lines = [];
        Runtime.Start(new Host { WriteLog = lines.Add });
        return lines;
    }

    private static void RunFrames(SettingsStore store, Func<bool> until)
    {
        // The condition is checked before each frame, so none runs once it holds. The pause of a
        // millisecond lets real time pass, and the limit of 30 seconds turns a hang into a
        // failure.
        for (var watch = Stopwatch.StartNew(); !until(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "The store never got there.");
            store.EndFrame();
        }
    }

    private string In(string name) => Path.Combine(folder, name);

    private string Text(string name) => File.ReadAllText(In(name));

    /// <summary>
    /// Reads the file without opening a store, which could repair or replace it first.
    /// </summary>
    private int CoinsIn(string name) => (int)StoreJson.Parse(Text(name), out _)["coins"];

    private void Put(string name, string? text)
    {
        if (text is not null)
        {
            File.WriteAllText(In(name), text);
        }
    }

    private sealed class LastWords : Component
    {
        protected override void OnDestroyed() => Runtime.Store.SetInt("ammo", 3);
    }
}
