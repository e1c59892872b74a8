using System.Buffers.Binary;

namespace Quellmark.Desktop.Tests;

/// <summary>An X server of the test's own, with keys and a mouse to work, a screen to read and a scratch folder.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 960;

    private readonly RunningProgram server;

    public VirtualDisplay()
    {
        server = new RunningProgram(
            null, "Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-noreset");
        server.WaitUntil(() => !server.Output.IsEmpty, "the display");
        Name = $":{server.Output.First()}";
    }

    public string Name { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quellmark").FullName;

    /// <summary>Runs an xdotool command line, and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = new RunningProgram(Name, "xdotool", command.Split(' '));
        tool.WaitForExit();
        return string.Concat(tool.Output);
    }

    public string WaitForWindowOf(RunningProgram program)
    {
        var window = "";
        program.WaitUntil(() => (window = Do("search --onlyvisible --name ^Quellmark$")) != "", "the window");
        return window;
    }

    /// <summary>A pixel as 0xRRGGBB. The server keeps its screen in a file, after a header and a palette.</summary>
    public int PixelAt(int x, int y)
    {
        using var screen = File.OpenHandle(Path.Combine(Folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[4];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - 4 * (Width * (Height - y) - x));
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }

    /// <summary>The pixels of a rectangle as 0xRRGGBB, row by row from its top, right and bottom edges left out.</summary>
    public int[] Region(int left, int top, int right, int bottom)
    {
        using var screen = File.OpenHandle(Path.Combine(Folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (width, length) = (right - left, RandomAccess.GetLength(screen));
        var row = new byte[4 * width];
        var pixels = new int[width * (bottom - top)];
        for (var y = top; y < bottom; y++)
        {
            RandomAccess.Read(screen, row, length - 4 * (Width * (Height - y) - left));
            for (var x = 0; x < width; x++)
            {
                pixels[(y - top) * width + x] = BinaryPrimitives.ReadInt32LittleEndian(row.AsSpan(4 * x)) & 0xFFFFFF;
            }
        }

        return pixels;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>A test that needs Xvfb or Mesa, and so Linux.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual display, which only Linux has.";
}
