using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Quellmark.Desktop.Graphics;
using Quellmark.Engine.Input;

namespace Quellmark.Desktop.Window;

/// <summary>The window that a started run is played in: it steps the engine in real time, feeds it input and shows it.</summary>
public sealed class MainWindow : Xna.Game
{
    private const string IconSprite = "window/icon/icon";

    private readonly Picture iconPage;
    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly FramePacer pacer = new();
    private readonly WindowInput input = new();
    private readonly PosixSignalRegistration[] signals;
    private FrameRenderer? renderer;
    private volatile bool isToldToStop;
    private bool isFocusLost;
    private long frameBegan;
    private Xna.Rectangle? windowedBounds;

    /// <param name="iconPage">The icon's picture, from <see cref="ReadIcon"/>.</param>
    internal MainWindow(Picture iconPage)
    {
        this.iconPage = iconPage;
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Screen.Width,
            PreferredBackBufferHeight = Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Quellmark", true);
        signals = [StopOn(PosixSignal.SIGTERM), StopOn(PosixSignal.SIGINT), StopOn(PosixSignal.SIGHUP)];
    }

    /// <summary>
    /// Reads the icon's picture, so that a damaged one is found before the window opens: a window that fails while it opens
    /// can hang for good as it closes, waiting on the software renderer.
    /// </summary>
    internal static Picture ReadIcon() => Picture.Read(Sprites.Get(IconSprite).Page);

    /// <summary>
    /// Makes the graphics device, which running the window would otherwise do first: a tenth of a second in which the
    /// program can wait for something else.
    /// </summary>
    /// <exception cref="NoSuitableGraphicsDeviceException">There is no OpenGL that will do.</exception>
    internal void CreateDevice() => ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();

    /// <summary>Raised after each picture with the time from its update to its showing, and its number of draw calls.</summary>
    public event Action<TimeSpan, int>? FrameShown;

    protected override void LoadContent()
    {
        renderer = new FrameRenderer(GraphicsDevice);
        // The screen is scaled whole into the window; below half its size the smallest words and the keycaps can no longer be
        // read, and the buttons are too small to hit.
        Sdl.SDL_SetWindowMinimumSize(Window.Handle, Screen.Width / 2, Screen.Height / 2);
        Sdl.SetIcon(Window.Handle, iconPage, Sprites.Get(IconSprite));
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        frameBegan = Stopwatch.GetTimestamp();
        if (input.WantsFullScreen != windowedBounds.HasValue) ToggleFullScreen();
        var frames = pacer.FramesDue(gameTime.ElapsedGameTime);
        for (var i = 0; i < frames; i++) Runtime.Step();
        if (frames == 0)
        {
            SuppressDraw();
            Thread.Sleep(1);
        }
        if (isToldToStop || Runtime.QuitRequested) Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        // MonoGame follows only those changes of size that the player makes.
        var (surface, client) = (GraphicsDevice.PresentationParameters, Window.ClientBounds);
        (surface.BackBufferWidth, surface.BackBufferHeight) = (client.Width, client.Height);
        input.Surface = new Letterbox(client.Width, client.Height);
        renderer!.Draw(input.Surface);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        FrameShown?.Invoke(Stopwatch.GetElapsedTime(frameBegan), renderer!.DrawCalls);
    }

    protected override void OnActivated(object sender, EventArgs args) => SetFocusLost(false);

    protected override void OnDeactivated(object sender, EventArgs args) => SetFocusLost(true);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Array.ForEach(signals, signal => signal.Dispose());
            input.Dispose();
            renderer?.Dispose();
        }
        base.Dispose(disposing);
    }

    private void ToggleFullScreen()
    {
        if (windowedBounds is { } bounds)
        {
            Sdl.LeaveFullScreen(Window.Handle, bounds);
            windowedBounds = null;
        }
        else
        {
            windowedBounds = Window.ClientBounds;
            Sdl.EnterFullScreen(Window.Handle);
        }
    }

    private void SetFocusLost(bool isLost)
    {
        if (isFocusLost == isLost) return;
        isFocusLost = isLost;
        if (isLost) InputQueue.ReleaseAll();
        Runtime.SetPaused(isLost);
    }

    /// <summary>Leaves by the ordinary way, between frames, so that the save is written.</summary>
    private PosixSignalRegistration StopOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = isToldToStop = true);
}
