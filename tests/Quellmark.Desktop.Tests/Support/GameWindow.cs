namespace Quellmark.Desktop.Tests;

/// <summary>
/// The game's window on a virtual display, worked by the pointer and the keys, with waits for what it shows. A step of the
/// game is over when the screen shows what it brings and has stopped changing there, however long that takes on this machine.
/// </summary>
internal sealed class GameWindow
{
    /// <summary>Reads in a row, some frames apart, that must agree: a fade or a slide changes a pixel from frame to frame.</summary>
    private const int SteadyReads = 5;

    /// <summary>Where the pointer waits between clicks: on no control of the screens that the tests pass through.</summary>
    private static readonly (int X, int Y) Rest = (640, 110);

    private readonly VirtualDisplay display;
    private readonly RunningProgram game;
    private readonly string id;

    /// <summary>How far down the screen the window's top lies.</summary>
    private readonly int top;

    public GameWindow(VirtualDisplay display, RunningProgram game)
    {
        (this.display, this.game) = (display, game);
        id = display.WaitForWindowOf(game);
        display.Do($"windowfocus --sync {id}");
        top = int.Parse(display.Do($"getwindowgeometry {id}").Split("Position: ")[1].Split(',', ' ')[1]);
    }

    /// <summary>
    /// Clicks, then moves the pointer out of the way: a button under the pointer shows a lighter face, and the next step's
    /// button is often where the last one was.
    /// </summary>
    public void Click((int X, int Y) at) =>
        display.Do($"mousemove --window {id} {at.X} {at.Y} click 1 mousemove --window {id} {Rest.X} {Rest.Y}");

    /// <summary>Clicks a control once it is there to be clicked.</summary>
    public void Click((int X, int Y) at, Look once, string what)
    {
        WaitFor(once, what);
        Click(at);
    }

    public void Press(string key) => display.Do($"key {key}");

    public void Hold(params string[] keys) => display.Do(string.Join(' ', keys.Select(key => $"keydown {key}")));

    public void LetGo(params string[] keys) => display.Do(string.Join(' ', keys.Select(key => $"keyup {key}")));

    /// <summary>The pixels of a rectangle of the window, row by row.</summary>
    public int[] Region((int Left, int Top, int Right, int Bottom) area) =>
        display.Region(area.Left, top + area.Top, area.Right, top + area.Bottom);

    public void WaitFor(Look look, string what) => WaitFor(look, what, CancellationToken.None);

    /// <summary>Waits until the window shows the look and holds it; false if stopped first.</summary>
    public bool WaitFor(Look look, string what, CancellationToken stop)
    {
        var (shown, agreeing) = (-1, 0);
        return game.WaitUntil(() =>
        {
            var now = display.PixelAt(look.X, top + look.Y);
            agreeing = !look.IsSeenIn(now) ? 0 : now == shown ? agreeing + 1 : 1;
            shown = now;
            return agreeing >= SteadyReads;
        }, () => $"{what}: ({look.X}, {look.Y}) of the window showed #{shown:X6}, not #{look.Rgb:X6}", stop);
    }

    /// <summary>Waits until a region shows something else than it did, and holds that; gives what it shows.</summary>
    public int[] WaitForChange(int[] before, (int Left, int Top, int Right, int Bottom) region, string what)
    {
        var (shown, agreeing) = (before, 0);
        game.WaitUntil(() =>
        {
            var now = Region(region);
            agreeing = now.AsSpan().SequenceEqual(before) ? 0 : now.AsSpan().SequenceEqual(shown) ? agreeing + 1 : 1;
            shown = now;
            return agreeing >= SteadyReads;
        }, () => what, CancellationToken.None);
        return shown;
    }

    /// <summary>Waits until the pixels of a region of the window pass a test.</summary>
    public void WaitUntil((int Left, int Top, int Right, int Bottom) region, Func<int[], bool> isSo, string what) =>
        game.WaitUntil(() => isSo(Region(region)), () => what, CancellationToken.None);
}

/// <summary>A colour that a point of the window shows at some step, such as the face of a button that the step brings.</summary>
internal readonly record struct Look(int X, int Y, int Rgb)
{
    /// <summary>How far each channel may stray: drivers round blends differently.</summary>
    private const int Tolerance = 8;

    /// <summary>The shade that a lesson lays over everything but the control it is about.</summary>
    private const int LessonShade = 0x150A22;

    private const float LessonShadeAlpha = 0.72f;

    /// <summary>The same point under a lesson's shade.</summary>
    public Look Dimmed => this with { Rgb = Blend(Rgb, LessonShade, LessonShadeAlpha) };

    public bool IsSeenIn(int rgb)
    {
        for (var channel = 0; channel < 3; channel++)
        {
            if (Math.Abs(Channel(rgb, channel) - Channel(Rgb, channel)) > Tolerance) return false;
        }

        return true;
    }

    private static int Channel(int rgb, int channel) => (rgb >> (8 * channel)) & 0xFF;

    private static int Blend(int under, int over, float alpha) => Enumerable.Range(0, 3)
        .Sum(channel => (int)MathF.Round(float.Lerp(Channel(under, channel), Channel(over, channel), alpha)) << (8 * channel));
}
