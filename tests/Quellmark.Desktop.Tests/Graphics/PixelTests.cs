/*
 * Draws small scenes with the real renderer and checks the pixels that come back, and in one test
 * the draw calls and allocations too. xUnit builds a new instance for each test, so the
 * constructor starts the runtime and adds a camera, the test adds its own renderers and reads the
 * frame into the pixel buffer, and Dispose quits the runtime.
 */
using System.Runtime.InteropServices;
using Quellmark.Desktop.Graphics;

namespace Quellmark.Desktop.Tests;

/// <summary>What the real renderer makes of a scene.</summary>
public sealed class PixelTests : IDisposable
{
    private const int Width = 640;

    private readonly uint[] pixels = new uint[Width * 360];

    public PixelTests()
    {
        Runtime.Start();
        Scene.Add(new Camera { Size = 4.5f, Background = Color.Hex(0x404040) });
    }

    public void Dispose() => Runtime.Quit();

    [LinuxFact]
    public void Tint_alpha_flash_light_and_clipping_blend_as_they_should() => GraphicsThread.Run(() =>
    {
        // The camera's size is half the view's height, so 360 pixels over 9 units make 40 a unit:
        // the square at (-4, 1) is centred on pixel (320 - 160, 180 - 40) = (160, 140).
        Square(-4, new() { Color = Color.Hex(0xFF8000) });
        Square(-2, new() { Color = Color.Hex(0xC00000, 0.5f) });
        Square(0, new() { Color = Color.Hex(0xFF0000), Flash = 0.5f });
        Square(2, new() { Color = Color.Hex(0x200080), Additive = true });
        Scene.Add(new ClippedFill());
        using var screenshots = new Screenshots(Width, 360);
        screenshots.Read(pixels);

        AssertPixel(0xFF8000, 160, 140);
        AssertPixel(0x404040, 160, 220);
        // In hex, half of C0 over 40 gives 80 for red, and half of 00 over 40 gives 20. Half a
        // flash goes halfway to white, and the additive square sums 20 + 40, 00 + 40 and 80 + 40.
        AssertPixel(0x802020, 240, 140);
        AssertPixel(0xFF8080, 320, 140);
        AssertPixel(0x6040C0, 400, 140);
        // The clip covers 50 by 25 pixels at this size, so (49, 24) is its last pixel and the
        // neighbours to the right and below stay background.
        AssertPixel(0x00FF00, 49, 24);
        AssertPixel(0x404040, 50, 24);
        AssertPixel(0x404040, 49, 25);
    });

    [LinuxFact]
    public void A_steady_frame_takes_few_draw_calls_and_no_memory() => GraphicsThread.Run(() =>
    {
        for (var x = -6; x <= 6; x += 2)
        {
            Square(x, new());
            Scene.Add(new TextRenderer("42", new TextStyle(0.5f) { Outline = 0.05f })).Transform.Position = new Vector2(x, 1);
        }
        using var screenshots = new Screenshots(Width, 360);
        // These frames come before the count, so what is allocated only on first use does not
        // spoil the zero below.
        for (var i = 0; i < 3; i++) screenshots.Read(pixels);
        Assert.Contains(pixels, pixel => pixel == 0xFF33152B);
        Assert.InRange(screenshots.DrawCalls, 2, 3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) screenshots.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [LinuxFact]
    public void Trimming_what_is_clear_or_hidden_changes_no_pixel() => GraphicsThread.Run(() =>
    {
        Sprite[] sprites = [Sprites.Get("basic/white"), Sprites.Get("basic/disc"), Sprites.Get("effects/flashes/burst")];
        var dice = new Rng(7);
        for (var i = 0; i < 30; i++)
        {
            // One layer in four is translucent and must not hide what lies under it.
            var color = new Color(dice.Value, dice.Value, dice.Value, i % 4 == 0 ? 0.6f : 1);
            var layer = new SpriteRenderer(sprites[i % 3]) { Color = color, FlipX = i % 2 == 0, Additive = i % 7 == 0 };
            Scene.Add(layer).Transform.Position = 8 * dice.InsideUnitCircle();
            layer.Transform.LocalScale = new Vector2(dice.Range(1f, 5));
        }
        Scene.Add(new ClippedFill());

        var untrimmed = new uint[pixels.Length];
        using var screenshots = new Screenshots(Width, 360);
        screenshots.Read(pixels);
        screenshots.TrimsOverdraw = false;
        screenshots.Read(untrimmed);
        var channels = MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray().Zip(MemoryMarshal.AsBytes(untrimmed.AsSpan()).ToArray());
        Assert.InRange(channels.Max(pair => Math.Abs(pair.First - pair.Second)), 0, 4);
    });

    private static void Square(float x, SpriteRenderer square)
    {
        square.Sprite = Sprites.Get("basic/white");
        Scene.Add(square).Transform.Position = new Vector2(x, 1);
    }

    private void AssertPixel(int rgb, int x, int y)
    {
        // Red is the lowest byte of a pixel but the highest of rgb, hence the shift by 2 - i;
        // alpha is not compared.
        var actual = BitConverter.GetBytes(pixels[y * Width + x]);
        for (var i = 0; i < 3; i++) Assert.InRange(actual[i] - (rgb >> 8 * (2 - i) & 0xFF), -2, 2);
    }

    /// <summary>Fills the whole screen inside a clip of 100 by 50 at the top left.</summary>
    private sealed class ClippedFill : ScreenRenderer
    {
        public override void Draw(DrawList list)
        {
            list.PushClip(new Rect(0, 0, 100, 50));
            list.Fill(Screen.Area, Color.Green);
            list.PopClip();
        }
    }
}
