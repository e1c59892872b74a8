/*
 * Checks input, scaling and frame pacing. The input test starts the probe program on a virtual
 * display, works it with xdotool and polls screen pixels until the expected colour shows. The
 * pacing tests need no window and feed made-up time spans to a FramePacer.
 */
using Quellmark.Desktop.Window;

namespace Quellmark.Desktop.Tests;

/// <summary>The real window's input and its frame pacing.</summary>
public class WindowTests
{
    [LinuxFact]
    public void Real_keys_and_clicks_reach_the_game_and_show_in_the_pixels()
    {
        using var display = new VirtualDisplay();
        using var probe = new RunningProgram(display.Name, "dotnet", typeof(WindowProbe).Assembly.Location, display.Folder);
        var window = display.WaitForWindowOf(probe);
        Expect($"windowfocus --sync {window}", WindowProbe.Untouched);

        // Down and up arrive together, within one frame.
        Expect("key --delay 0 j", WindowProbe.KeyTapped);

        display.Do("key F11");
        // A 16:9 picture on the 1280×960 screen is 720 high, which leaves bars of 120: row 119 is
        // black, rows 120 and 839 are picture.
        probe.WaitUntil(() => Size() == "1280x960" && (Column(119), Column(120), Column(839)) is (0, not 0, not 0), "full screen");
        display.Do("key F11");
        probe.WaitUntil(() => Size() == "1280x720", "the window again");

        // Half the width and square: the screen is 640×360, with bars of 140 above and below.
        display.Do($"windowmove {window} 0 0 windowsize {window} 640 640");
        probe.WaitUntil(() => (Column(139), Column(140), Column(499), Column(500)) is (0, not 0, not 0, 0), "the letterbox");
        // At half scale, with the bar of 140 taken off, the click lands at (1024, 24) of the
        // 1280×720 picture.
        Expect("mousemove 512 152 click --delay 0 1", WindowProbe.Clicked);

        Expect("keydown Left", WindowProbe.KeyHeld);
        // The key is still down when focus goes to the root window, so losing focus must itself
        // release it.
        Expect($"mousemove 1200 900 windowfocus {display.Do("search --maxdepth 0 --name .*")}", WindowProbe.KeyLetGo);
        Expect($"keyup Left windowfocus --sync {window} key j", WindowProbe.KeyTapped);

        Assert.Equal(0, probe.Terminate());
        // The last colour shown, 65280 in decimal, must have reached the disk by the time SIGTERM
        // has ended the program.
        Assert.Contains($"{WindowProbe.KeyTapped}", File.ReadAllText(Path.Combine(display.Folder, "prefs.json")));

        string Size() => display.Do($"getwindowgeometry {window}").Split(' ')[^1];

        int Column(int y) => display.PixelAt(320, y);

        // Neighbouring calls expect different colours, so a colour left over from the step before
        // cannot pass.
        void Expect(string command, int color)
        {
            display.Do(command);
            probe.WaitUntil(() => Column(320) == color, $"#{color:X6} after '{command}'");
        }
    }

    /// <summary>
    /// Ten seconds of display make about 600 frames at any rate. At 25 Hz the longer interval is 44
    /// ms, or 2.64 frames, hence up to 3 at once. At 60 Hz the intervals are 0.9 and 1.1 frames,
    /// and the jitter must not bunch two together.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    [InlineData(1000, 1)]
    [InlineData(25, 3)]
    public void The_game_runs_at_sixty_frames_a_second_on_any_jittery_display(int hertz, int mostAtOnce)
    {
        var pacer = new FramePacer();
        var frames = Enumerable.Range(0, 10 * hertz)
            .Select(i => pacer.FramesDue(TimeSpan.FromSeconds((i % 2 == 0 ? 0.9 : 1.1) / hertz))).ToList();
        Assert.InRange(frames.Sum(), 599, 601);
        Assert.Equal(mostAtOnce, frames.Max());
    }

    /// <summary>
    /// A minute is worth 3600 frames; those above the limit are dropped, so the next call owes
    /// none.
    /// </summary>
    [Fact]
    public void Time_lost_in_a_stall_is_not_made_up()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesDue(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, pacer.FramesDue(TimeSpan.Zero));
    }
}
