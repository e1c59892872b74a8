/*
 * Starts the game as a separate process with bad arguments, no display, damaged files or missing
 * devices, and judges it by its exit code, its output and the files it leaves. Refusals go through
 * AssertRefused, which waits for the exit; where the game must carry on, the test waits for a sign
 * that it is running and then terminates it, expecting exit code 0.
 */
namespace Quellmark.Desktop.Tests;

/// <summary>The real program, started in ways that it must refuse or survive.</summary>
public class BadInputTests
{
    /// <summary>
    /// In the third case --settings is followed by another option instead of a value, and the
    /// message must name --settings, not the option after it.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--settings --data-dir saves", "--settings")]
    [InlineData("--settings=nowhere.json", "nowhere.json")]
    public void A_bad_command_line_is_named(string arguments, string named) =>
        AssertRefused(RunningProgram.Game(null, arguments.Split(' ')), exitCode: 2, named);

    [Fact]
    public void Help_needs_no_display()
    {
        using var game = RunningProgram.Game(null, "--help");
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("--data-dir"));
    }

    [LinuxFact]
    public void Without_a_display_it_says_so() => AssertRefused(RunningProgram.Game(null), exitCode: 1, "xvfb-run");

    [LinuxFact]
    public void A_damaged_save_is_kept_and_a_second_copy_is_turned_away()
    {
        using var display = new VirtualDisplay();
        var save = Path.Combine(display.Folder, "prefs.json");
        File.WriteAllText(save, "{\"cut off");
        using var game = RunningProgram.Game(display.Name, "--data-dir", display.Folder);
        // The damaged text is only 9 bytes long, so a length over 100 shows that the game has
        // written a save of its own.
        game.WaitUntil(() => File.Exists(save) && new FileInfo(save).Length > 100, "a new save");

        // The first game is still running on the same folder here, which is what the second must
        // notice.
        AssertRefused(RunningProgram.Game(display.Name, "--data-dir", display.Folder), exitCode: 1, "already running");

        Assert.Equal(0, game.Terminate());
        Assert.Contains(Directory.GetFiles(display.Folder, "prefs*"), file => File.ReadAllText(file) == "{\"cut off");
        Assert.DoesNotContain("error:", File.ReadAllText(Path.Combine(display.Folder, "log.txt")));
    }

    [LinuxFact]
    public void It_plays_on_with_no_sound_card_and_nowhere_to_save()
    {
        using var display = new VirtualDisplay();
        // Nothing can be created below /dev/null because it is not a directory, so saving fails
        // whichever user runs the test.
        using var game = new RunningProgram(display.Name, "env", "ALSOFT_DRIVERS=none", "dotnet",
            typeof(Program).Assembly.Location, "--data-dir", "/dev/null/saves");
        game.WaitUntil(() => Told("could not be written") > 0 && Told("No audio device") > 0, "both warnings");
        Assert.Equal(0, game.Terminate());
        // Counted again after the exit, so a warning repeated at any time in the run fails the
        // test.
        Assert.Equal((1, 1), (Told("could not be written"), Told("No audio device")));

        int Told(string text) => game.Errors.Count(line => line.Contains(text));
    }

    [LinuxFact]
    public void Missing_or_malformed_content_is_named()
    {
        using var display = new VirtualDisplay();
        // The damage is done to a copy, since the other tests run from the original folder.
        var copy = Path.Combine(display.Folder, "game");
        using var copying = new RunningProgram(null, "cp", "-r", AppContext.BaseDirectory, copy);
        copying.WaitForExit();

        var page = Path.Combine(copy, "content", Sprites.Get("window/icon/icon").Page.Path);
        var picture = File.ReadAllBytes(page);
        File.WriteAllText(page, "not a picture");
        AssertRefused(StartCopy(), exitCode: 1, Sprites.Get("window/icon/icon").Page.Path);
        // The page is put back so that the next refusal can only come from the table.
        File.WriteAllBytes(page, picture);

        var table = Directory.GetFiles(Path.Combine(copy, "content/JSON/Static Data")).Min()!;
        File.WriteAllText(table, "[{");
        AssertRefused(StartCopy(), exitCode: 1, Path.GetFileName(table));

        Directory.Delete(Path.Combine(copy, "content"), recursive: true);
        AssertRefused(StartCopy(), exitCode: 1, "missing");

        RunningProgram StartCopy() => new(display.Name, "dotnet", $"{copy}/Quellmark.Desktop.dll", "--data-dir", display.Folder);
    }

    /// <summary>
    /// Takes over the game and disposes it. Exactly one line of errors is allowed, and it must
    /// contain the given text.
    /// </summary>
    private static void AssertRefused(RunningProgram game, int exitCode, string named)
    {
        using (game)
        {
            Assert.Equal(exitCode, game.WaitForExit());
            Assert.Contains(named, Assert.Single(game.Errors));
        }
    }
}
