using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quellmark.Game.Foundation;

namespace Quellmark.Desktop.Tests;

/// <summary>The real game, killed outright again and again while it writes its save, never loses it.</summary>
public class KilledWhileSavingTests
{
    /// <summary>How many kills; a longer run sets <c>QUELLMARK_KILLS</c>.</summary>
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("QUELLMARK_KILLS"), out var kills) ? kills : 3;

    /// <summary>Points of the 1280×720 window: the settings with the music slider, and the quests page.</summary>
    private static readonly (int X, int Y) Setup = (80, 31), MusicLeft = (570, 305), Done = (640, 530), Quests = (800, 655),
        Back = (80, 31);

    /// <summary>The settings' green button, and the quests page's orange one where the main panel has its settings.</summary>
    private static readonly Look Settings = new(560, 537, 0x6FD13C), QuestsPage = new(24, 39, 0xFF8A24);

    private const int MusicWidth = 320;

    /// <summary>
    /// The places along the slider that are clicked, far enough apart for the volume in a save to tell which click it came
    /// from, and the ends of the slider itself, between which the volume runs from 0 to 1.
    /// </summary>
    private const int Slots = 8, SliderLeft = 562, SliderWidth = 340;

    /// <summary>How near a saved volume lies to the one that its click set: half the distance between two slots.</summary>
    private const float Nearby = MusicWidth / (2f * Slots * SliderWidth);

    /// <summary>How long a change may take to reach the disk before the test gives up on it.</summary>
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(20);

    /// <summary>The entries of a new profile, of which the save must never hold fewer.</summary>
    private const int ProfileEntries = 59;

    [LinuxFact]
    public void The_save_is_whole_and_kept_after_every_kill_in_the_middle_of_saving()
    {
        using var display = new VirtualDisplay();
        using var clock = new FixedClock(display.Folder);
        var random = new Random(Kills);
        using (var first = Start(display, clock, out var window))
        {
            window.EnterTheMenuForTheFirstTime();
            SkipTheMenusLessons(window);
            Assert.Equal(0, first.Terminate());
        }

        var found = AssertTheSaveIsWhole(display.Folder, "after the first run");
        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = Start(display, clock, out var window);
            window.EnterTheMenu();
            window.WaitFor(FirstSteps.Header, "the main panel");
            var before = LastSaved(display.Folder);
            using var saving = new CancellationTokenSource();
            var slider = new Random(kill);
            // The volumes that the game has been given, oldest first: first what it started with, then each click's.
            List<float> given = [found];
            var changes = Task.Run(() =>
            {
                while (window.WaitFor(FirstSteps.Header, "the main panel", saving.Token))
                {
                    window.Click(Setup);
                    if (!window.WaitFor(Settings, "the settings", saving.Token)) return;
                    int x;
                    do x = MusicLeft.X + (2 * slider.Next(Slots) + 1) * MusicWidth / (2 * Slots);
                    while (given.TakeLast(2).Any(volume => Math.Abs(volume - VolumeAt(x)) < Nearby));
                    given.Add(VolumeAt(x));
                    window.Click((x, MusicLeft.Y));
                    window.Click(Done);
                    WaitUntilSaved(display.Folder, given[^1], saving.Token);
                }
            });
            game.WaitUntil(() => LastSaved(display.Folder) > before, $"a save before kill {kill + 1}");
            Thread.Sleep(TimeSpan.FromSeconds(1.5 * random.NextDouble()));
            // No click reaches the game after the kill, so the last one given is at most the one that the kill cut short.
            saving.Cancel();
            game.Kill();
            changes.Wait();

            found = AssertTheSaveIsWhole(display.Folder, $"after kill {kill + 1}", [.. given.TakeLast(2)]);
        }

        var asked = clock.Requests;
        using (var last = Start(display, clock, out var window))
        {
            // The title comes once the save has been read.
            window.WaitFor(FirstSteps.Title, "the title");
            last.WaitUntil(() => clock.Requests > asked, "the game to ask the test's clock");
            Assert.Equal(0, last.Terminate());
        }

        AssertTheSaveIsWhole(display.Folder, "after the last start", [found]);
        Assert.True(clock.Requests >= Kills + 2, $"The game asked the test's clock {clock.Requests} times");
        Assert.Empty(Directory.GetFiles(display.Folder, "prefs.json.damaged-*"));
        var log = Path.Combine(display.Folder, "log.txt");
        Assert.DoesNotContain("cannot be read", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    /// <summary>
    /// The save that a start reads, a whole temporary file left by a write that died before its last step, or else the file
    /// itself, or else its backup, holds the whole profile of a player who has begun, and one of the music volumes expected:
    /// the last one given or the one before it. Gives the volume found.
    /// </summary>
    private static float AssertTheSaveIsWhole(string folder, string when, params float[] expected)
    {
        var save = Path.Combine(folder, "prefs.json");
        var file = IsWhole(save + ".tmp") ? save + ".tmp" : File.Exists(save) ? save : save + ".bak";
        using var json = JsonDocument.Parse(File.ReadAllText(file));
        var entries = json.RootElement.EnumerateObject().Select(entry => entry.Name).ToList();
        Assert.True(entries.Count > ProfileEntries, $"{Path.GetFileName(file)} {when} holds {entries.Count} entries");
        Assert.Contains("privacyvalue", entries);

        var music = MusicVolume(json.RootElement);
        Assert.True(expected.Length == 0 || expected.Any(volume => Math.Abs(volume - music) < Nearby),
            $"{Path.GetFileName(file)} {when} holds the music volume {music}, not one of {string.Join(", ", expected)}");
        return music;
    }

    /// <summary>
    /// Waits until the save holds the volume that a change gave, or the kill is near. The next change begins only then, so
    /// whichever write the kill cuts short, the one before it is whole on the disk, however slowly the disk writes.
    /// </summary>
    private static void WaitUntilSaved(string folder, float volume, CancellationToken kill)
    {
        for (var waited = Stopwatch.StartNew(); !kill.IsCancellationRequested; Thread.Sleep(20))
        {
            try
            {
                using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "prefs.json")));
                if (Math.Abs(MusicVolume(json.RootElement) - volume) < Nearby) return;
            }
            catch (Exception failure) when (failure is JsonException or IOException)
            {
                // Caught between the two steps of replacing the file.
            }

            Assert.True(waited.Elapsed < SavePatience, $"The music volume {volume} was not saved in {SavePatience}");
        }
    }

    private static float MusicVolume(JsonElement save)
    {
        var settings = GameSettings.Load();
        var cipher = new DataEncryption(settings.ProfilePassword, settings.ProfileSalt);
        var stored = cipher.Decrypt(save.GetProperty(cipher.Encrypt("music_volume")).GetString()!);
        return float.Parse(stored!, CultureInfo.InvariantCulture);
    }

    private static bool IsWhole(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            return true;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            return false;
        }
    }

    private static float VolumeAt(int x) => (x - SliderLeft) / (float)SliderWidth;

    private static DateTime LastSaved(string folder) =>
        Directory.GetFiles(folder, "prefs.json*").Max(File.GetLastWriteTimeUtc);

    /// <summary>Starts the game on the test's clock, on which every start falls on one day.</summary>
    private static RunningProgram Start(VirtualDisplay display, FixedClock clock, out GameWindow window)
    {
        var game = RunningProgram.Game(display.Name, "--data-dir", display.Folder, "--settings", clock.SettingsFile);
        window = new GameWindow(display, game);
        return game;
    }

    /// <summary>
    /// Skips the three lessons of the main panel with Esc, so that the header is not shaded. Each falls due when the panel
    /// comes back, here from the quests page.
    /// </summary>
    private static void SkipTheMenusLessons(GameWindow window)
    {
        for (var lesson = 1; lesson <= 3; lesson++)
        {
            if (lesson > 1)
            {
                window.Click(Quests, once: FirstSteps.Header, "the main panel");
                window.Click(Back, once: QuestsPage, "the quests");
            }

            window.WaitFor(FirstSteps.Header.Dimmed, $"lesson {lesson} of the main panel");
            window.Press("Escape");
        }

        window.WaitFor(FirstSteps.Header, "the main panel");
    }
}
