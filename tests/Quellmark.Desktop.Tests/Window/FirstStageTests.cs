namespace Quellmark.Desktop.Tests;

/// <summary>The real game in a real window, played by real key and mouse events from a new player's first start.</summary>
public class FirstStageTests
{
    /// <summary>Points of the 1280×720 window.</summary>
    private static readonly (int X, int Y) Campaign = (1205, 335), FirstStage = (150, 550), StartStage = (820, 580);

    /// <summary>The campaign's green button on the main panel, the first stage's teal badge on the map, and the stage's start.</summary>
    private static readonly Look MainMenu = new(1188, 335, 0x6FD13C), WorldMap = new(130, 552, 0x19B8B0),
        StagePanel = new(750, 590, 0x6FD13C);

    /// <summary>The boosters' start button, and the hero's health bar, which a lesson in the stage shades.</summary>
    private static readonly Look Boosters = new(1220, 620, 0x83D757), Health = new(220, 59, 0x6FD13C);

    /// <summary>
    /// A strip of rock between the stick and the buttons. It changes only when the view scrolls after the hero, where the whole
    /// width would change as soon as the stick's knob moved under the key.
    /// </summary>
    private static readonly (int Left, int Top, int Right, int Bottom) Ground = (250, 600, 700, 620);

    /// <summary>The band of the screen in which the hero's shots fly once he has landed, ahead of him.</summary>
    private static readonly (int Left, int Top, int Right, int Bottom) Shots = (560, 300, 1000, 560);

    /// <summary>How many more pixels his shots light than there are before he fires.</summary>
    private const int Lit = 40;

    [LinuxFact]
    public void A_new_player_clicks_through_to_the_first_stage_and_there_runs_and_shoots()
    {
        using var display = new VirtualDisplay();
        using var clock = new FixedClock(display.Folder);
        using var game = RunningProgram.Game(display.Name, "--data-dir", display.Folder, "--settings", clock.SettingsFile);
        var window = new GameWindow(display, game);
        // The desktop labels and groups windows by their class.
        Assert.NotEqual("", display.Do("search --onlyvisible --class ^Quellmark$"));
        window.EnterTheMenuForTheFirstTime();
        window.Click(Campaign, once: MainMenu, "the main panel");
        window.Click(FirstStage, once: WorldMap, "the world map");
        window.Click(StartStage, once: StagePanel, "the first stage's panel");

        // The lessons on the boosters and on the keys are skipped with Esc, the first before the stage starts, the second after.
        window.WaitFor(Boosters.Dimmed, "the lesson on the boosters");
        window.Press("Escape");
        window.WaitFor(Boosters, "the boosters");
        window.Press("Return");
        window.WaitFor(Health.Dimmed, "the lesson on the keys");
        var shaded = window.Region(Ground);
        window.Press("Escape");
        window.WaitFor(Health, "the stage");
        var standing = window.WaitForChange(shaded, Ground, "the ground, lit and still");
        var calm = ShotPixels(window.Region(Shots));

        window.Hold("d", "j");
        window.WaitUntil(Shots, pixels => ShotPixels(pixels) > calm + Lit, $"the hero's shots, against {calm} lit before");
        window.WaitUntil(Ground, pixels => !pixels.AsSpan().SequenceEqual(standing), "the view to follow the hero");
        window.LetGo("d", "j");
        Assert.Equal(0, game.Terminate());
    }

    /// <summary>The hero's tracers and flashes: a hot yellow that nothing else on the first stage shows.</summary>
    private static int ShotPixels(int[] pixels) =>
        pixels.Count(rgb => (rgb >> 16) > 235 && ((rgb >> 8) & 0xFF) > 200 && (rgb & 0xFF) < 130);
}
