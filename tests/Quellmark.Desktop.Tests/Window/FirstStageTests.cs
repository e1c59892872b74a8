namespace Quellmark.Desktop.Tests;

/// <summary>The real game in a real window, played by real key and mouse events from a new player's first start.</summary>
public class FirstStageTests
{
    /// <summary>Points of the 1280×720 window.</summary>
    private static readonly (int X, int Y) Continue = (640, 480), TouchToPlay = (640, 600), CollectGift = (640, 570),
        Campaign = (1205, 335), FirstStage = (150, 550), StartStage = (820, 580);

    /// <summary>
    /// A strip of rock between the stick and the buttons. It changes only when the view scrolls after the hero, where the whole
    /// width would change as soon as the stick's knob moved under the key.
    /// </summary>
    private const int GroundTop = 600, GroundBottom = 620, GroundLeft = 250, GroundRight = 700;

    /// <summary>The band of the screen in which the hero's shots fly once he has landed, ahead of him.</summary>
    private const int ShotsTop = 300, ShotsBottom = 560, ShotsLeft = 560, ShotsRight = 1000;

    [LinuxFact]
    public void A_new_player_clicks_through_to_the_first_stage_and_there_runs_and_shoots()
    {
        using var display = new VirtualDisplay();
        using var game = RunningProgram.Game(display.Name, "--data-dir", display.Folder);
        var window = display.WaitForWindowOf(game);
        // The desktop labels and groups windows by their class.
        Assert.Equal(window, display.Do("search --onlyvisible --class ^Quellmark$"));
        display.Do($"windowfocus --sync {window}");
        var top = int.Parse(display.Do($"getwindowgeometry {window}").Split("Position: ")[1].Split(',', ' ')[1]);

        Thread.Sleep(4000);
        foreach (var (x, y, seconds) in new[]
        {
            (Continue.X, Continue.Y, 1.5), (TouchToPlay.X, TouchToPlay.Y, 7), (CollectGift.X, CollectGift.Y, 2),
            (CollectGift.X, CollectGift.Y, 1.5), (Campaign.X, Campaign.Y, 2), (FirstStage.X, FirstStage.Y, 1.5),
            (StartStage.X, StartStage.Y, 7),
        })
        {
            display.Do($"mousemove --window {window} {x} {y} click 1");
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        }

        // The lessons on the boosters and on the keys are skipped with Esc, the first before the stage starts, the second after.
        display.Do("key Escape");
        Thread.Sleep(1000);
        display.Do("key Return");
        Thread.Sleep(7000);
        display.Do("key Escape");
        Thread.Sleep(1000);
        var standing = Ground();
        var calm = ShotPixels();
        display.Do("keydown d keydown j");
        Thread.Sleep(600);
        var firing = ShotPixels();
        Thread.Sleep(1000);
        display.Do("keyup d keyup j");

        Assert.True(firing > calm + 40, $"The shots lit {firing} pixels, against {calm} before the trigger was pulled");
        Assert.NotEqual(standing, Ground());
        Assert.Equal(0, game.Terminate());

        int[] Ground() => display.Region(GroundLeft, top + GroundTop, GroundRight, top + GroundBottom);

        int ShotPixels() => display.Region(ShotsLeft, top + ShotsTop, ShotsRight, top + ShotsBottom).Count(IsShotYellow);
    }

    /// <summary>The hero's tracers and flashes: a hot yellow that nothing else on the first stage shows.</summary>
    private static bool IsShotYellow(int rgb) => (rgb >> 16) > 235 && ((rgb >> 8) & 0xFF) > 200 && (rgb & 0xFF) < 130;
}
