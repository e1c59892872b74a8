using Microsoft.Xna.Framework.Graphics;
using Quellmark.Desktop.Audio;
using Quellmark.Desktop.Startup;
using Quellmark.Desktop.Window;
using Quellmark.Engine.Services;
using Quellmark.Engine.Storage;
using Quellmark.Game.Foundation;

namespace Quellmark.Desktop;

/// <summary>Starts the game in its window, or says in one line why it cannot.</summary>
internal static class Program
{
    private const int CannotRun = 1;
    private const int BadInput = 2;

    private static int Main(string[] arguments)
    {
        ParentConsole.Borrow();
        NativeHeap.ReturnLargeBlocks();
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
            {
                Console.WriteLine(Options.Help);
                return 0;
            }

            GameSettings.Current = GameSettings.Load(options.SettingsFile);
            // Before the window library starts its video, which reads the name then.
            Sdl.NameWindows("Quellmark");
            if (!Sdl.HasDisplay) return Fail(CannotRun, "Quellmark needs a display. To run it unseen, use: xvfb-run ./play");
            Play(options.DataFolder);
            return 0;
        }
        catch (Exception fault) when (fault is UsageException or SettingsException)
        {
            return Fail(BadInput, fault.Message);
        }
        catch (Exception fault) when (fault is StoreInUseException or ContentException)
        {
            return Fail(CannotRun, fault.Message);
        }
        catch (Exception fault) when (fault is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return Fail(CannotRun, $"Quellmark needs OpenGL: {(fault.InnerException ?? fault).Message}");
        }
    }

    private static void Play(string dataFolder)
    {
        var services = new DesktopServices();
        var storage = new FileMedium(dataFolder);
        StartupProfile.Start(dataFolder);
        // Reading the tables takes about a fifth of a second and needs neither the window nor the sound, so they are read
        // while those open. So are the particle effects: the first frame makes them before it asks for the pages that the
        // title shows, and read then, they held those pages back by 70 ms.
        var tables = Task.Run(GameData.LoadStaticData);
        _ = Task.Run(ParticleEffects.Read);
        using var window = new MainWindow(MainWindow.ReadIcon());
        using var soundCard = new SoundCard();
        try
        {
            GameApp.Start(new Host
            {
                Seed = Environment.TickCount,
                Storage = storage,
                Audio = soundCard,
                Services = new DeviceServices { AddressOpener = services, TextSharer = services },
                WriteLog = new LogFile(dataFolder).Write,
                FailsOnError = false,
            });

            // Later on a fault in the content is only logged, but without these there is nothing to play. They are awaited
            // before the window runs, because a window that fails while it opens can hang as it closes, but after its device
            // is made, which takes as long as they do. The fault is thrown as it stands rather than wrapped, so that the
            // program can say what it was.
            window.CreateDevice();
            tables.GetAwaiter().GetResult();
            window.Run();
        }
        finally
        {
            Runtime.Quit();
        }
    }

    private static int Fail(int exitCode, string reason)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
