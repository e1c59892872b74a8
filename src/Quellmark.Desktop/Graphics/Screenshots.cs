using Microsoft.Xna.Framework.Graphics;

namespace Quellmark.Desktop.Graphics;

/// <summary>
/// Draws the running game's present frame through the real renderer, off screen. It shows no window and never advances the
/// game. Opening one takes a moment, so keep it for a series. All of a process's drawing must be done on one thread.
/// </summary>
public sealed class Screenshots : IDisposable
{
    private readonly Xna.Game host;
    private readonly RenderTarget2D target;
    private readonly FrameRenderer renderer;

    public Screenshots(int width = Screen.Width, int height = Screen.Height)
    {
        Window.Sdl.DoWithoutAbsentDisplay();
        host = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        host.RunOneFrame();
        target = new RenderTarget2D(host.GraphicsDevice, width, height);
        renderer = new FrameRenderer(host.GraphicsDevice);
    }

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Fills a buffer with the frame's pixels, row by row from the top, with red in the low byte.</summary>
    public void Read(uint[] pixels)
    {
        Draw();
        target.GetData(pixels);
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
        host.Dispose();
    }

    internal void Draw()
    {
        host.GraphicsDevice.SetRenderTarget(target);
        renderer.Draw(new Letterbox(target.Width, target.Height));
        host.GraphicsDevice.SetRenderTarget(null);
    }
}
