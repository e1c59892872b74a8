using Microsoft.Xna.Framework.Graphics;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// Draws the running game's present frame through the real renderer, off screen. It shows no window and never advances the
/// game. A process must take all its screenshots on one thread, and must not also open the main window.
/// </summary>
public sealed class Screenshots : IDisposable
{
    private static Xna.Game? host;

    private readonly RenderTarget2D target;
    private readonly FrameRenderer renderer;
    private readonly uint[] onePixel = new uint[1];

    public Screenshots(int width = Screen.Width, int height = Screen.Height)
    {
        target = new RenderTarget2D(Device, width, height);
        renderer = new FrameRenderer(Device);
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    internal bool TrimsOverdraw { set => renderer.TrimsOverdraw = value; }

    /// <summary>Never closed: MonoGame can crash when it opens a second device in one process.</summary>
    private static GraphicsDevice Device => (host ??= OpenHost()).GraphicsDevice;

    /// <summary>Fills a buffer with the frame's pixels, row by row from the top, with red in the low byte.</summary>
    public void Read(uint[] pixels)
    {
        Draw();
        target.GetData(pixels);
    }

    /// <summary>Draws the frame and waits until the device has finished it, so that the time it took can be measured.</summary>
    public void DrawAndFinish()
    {
        Draw();
        target.GetData(0, new Xna.Rectangle(0, 0, 1, 1), onePixel, 0, 1);
    }

    public void SavePng(string path)
    {
        Draw();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        target.SaveAsPng(file, target.Width, target.Height);
    }

    public void Dispose()
    {
        renderer.Dispose();
        target.Dispose();

        // Disposed textures are only freed when a frame is presented.
        Device.Present();
    }

    internal void Draw()
    {
        Device.SetRenderTarget(target);
        renderer.Draw(new Letterbox(target.Width, target.Height));
        Device.SetRenderTarget(null);
    }

    private static Xna.Game OpenHost()
    {
        Window.Sdl.DoWithoutAbsentDisplay();
        var opened = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(opened) { GraphicsProfile = GraphicsProfile.HiDef };
        opened.RunOneFrame();
        return opened;
    }
}
