using Quellmark.Desktop.Graphics;
using Quellmark.Engine.Input;

namespace Quellmark.Desktop.Window;

/// <summary>Passes on the keys and the mouse event by event, since polling would lose a tap shorter than a frame.</summary>
internal sealed class WindowInput : IDisposable
{
    private const int LeftButton = 1;
    private const int ScanCodeOfA = 4;
    private const int ScanCodeOfZ = 29;
    private const int ScanCodeOfF11 = 68;

    // Kept in a field so that the collector leaves it alone while native code points at it.
    private readonly Sdl.EventWatch watch;

    public WindowInput() => Sdl.SDL_AddEventWatch(watch = Hear, 0);

    public Letterbox Surface { get; set; } = new(Screen.Width, Screen.Height);

    public bool WantsFullScreen { get; private set; }

    public void Dispose() => Sdl.SDL_DelEventWatch(watch, 0);

    private int Hear(nint userData, in Sdl.Event sent)
    {
        var pointer = Surface.ToScreen(new Vector2(sent.X, sent.Y));
        switch (sent)
        {
            case { Type: Sdl.EventType.KeyDown, IsRepeat: 0, ScanCode: ScanCodeOfF11 }: WantsFullScreen = !WantsFullScreen; break;
            case { Type: Sdl.EventType.KeyDown, IsRepeat: 0 } when KeyOf(sent) is { } key: InputQueue.KeyDown(key); break;
            case { Type: Sdl.EventType.KeyUp } when KeyOf(sent) is { } key: InputQueue.KeyUp(key); break;
            case { Type: Sdl.EventType.MouseMotion }: InputQueue.PointerMove(pointer); break;
            case { Type: Sdl.EventType.MouseDown, Button: LeftButton }: InputQueue.PointerDown(pointer); break;
            case { Type: Sdl.EventType.MouseUp, Button: LeftButton }: InputQueue.PointerUp(pointer); break;
            case { Type: Sdl.EventType.MouseWheel }: InputQueue.Wheel(sent.WheelY); break;
        }
        return 0;
    }

    /// <summary>A letter goes by what is printed on its key or, in another alphabet, by its place on the keyboard.</summary>
    private static Key? KeyOf(in Sdl.Event sent) => sent switch
    {
        { KeyCode: >= 'a' and <= 'z' } => Key.A + (sent.KeyCode - 'a'),
        { KeyCode: > 127, ScanCode: >= ScanCodeOfA and <= ScanCodeOfZ } => Key.A + (sent.ScanCode - ScanCodeOfA),
        { KeyCode: '\r' } => Key.Enter,
        { KeyCode: '\e' } => Key.Escape,
        { KeyCode: ' ' } => Key.Space,
        { ScanCode: 79 } => Key.Right,
        { ScanCode: 80 } => Key.Left,
        { ScanCode: 81 } => Key.Down,
        { ScanCode: 82 } => Key.Up,
        _ => null,
    };
}
