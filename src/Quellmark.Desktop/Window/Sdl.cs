using System.Runtime.InteropServices;

namespace Quellmark.Desktop.Window;

/// <summary>The few calls into MonoGame's window library that MonoGame does not pass on.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event sent);

    /// <summary>The kinds of event that the window reads, by the library's numbers.</summary>
    public enum EventType : uint { KeyDown = 0x300, KeyUp, MouseMotion = 0x400, MouseDown, MouseUp, MouseWheel }

    /// <summary>The members that are read of the keyboard's and the mouse's events, which share their memory.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(13)] public byte IsRepeat;
        [FieldOffset(16)] public int ScanCode;
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(32)] public float WheelY;
    }

    /// <summary>With no display the library quietly picks a driver that shows nothing.</summary>
    public static bool HasDisplay
    {
        get
        {
            const uint Video = 0x20;
            DoWithoutAbsentDisplay();
            return SDL_Init(Video) == 0 && Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
        }
    }

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Spares the search for a display server that is plainly not there, which prints complaints of its own.</summary>
    public static void DoWithoutAbsentDisplay()
    {
        var servers = Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (OperatingSystem.IsLinux() && servers == "") SDL_SetHint("SDL_VIDEODRIVER", "offscreen");
    }

    /// <summary>
    /// Names the program's windows to the desktop, which labels and groups them by that name. Unnamed, they take the name of
    /// the program that runs the game, which is the .NET host.
    /// </summary>
    public static void NameWindows(string name)
    {
        // The library reads these from the process's environment, which .NET's own copy of it does not reach.
        SDL_setenv("SDL_VIDEO_X11_WMCLASS", name, 1);
        SDL_setenv("SDL_VIDEO_WAYLAND_WMCLASS", name, 1);
    }

    /// <summary>The window is also spread over its display by hand, since without a window manager nobody else would.</summary>
    public static void EnterFullScreen(nint window)
    {
        const uint KeepDisplayMode = 0x1001;
        if (SDL_GetDisplayBounds(SDL_GetWindowDisplayIndex(window), out var display) == 0) Place(window, display);
        SDL_SetWindowFullscreen(window, KeepDisplayMode);
    }

    public static void LeaveFullScreen(nint window, Xna.Rectangle bounds)
    {
        SDL_SetWindowFullscreen(window, 0);
        Place(window, bounds);
    }

    /// <param name="page">The picture of the icon's atlas page.</param>
    internal static void SetIcon(nint window, Graphics.Picture page, Sprite icon)
    {
        var pin = GCHandle.Alloc(page.Bytes, GCHandleType.Pinned);
        var corner = Marshal.UnsafeAddrOfPinnedArrayElement(page.Bytes, 4 * (icon.Y * page.Width + icon.X));
        var surface = SDL_CreateRGBSurfaceFrom(
            corner, icon.Width, icon.Height, 32, 4 * page.Width, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
        pin.Free();
    }

    private static void Place(nint window, Xna.Rectangle bounds)
    {
        SDL_SetWindowSize(window, bounds.Width, bounds.Height);
        SDL_SetWindowPosition(window, bounds.X, bounds.Y);
    }

    [DllImport(Library)] public static extern void SDL_AddEventWatch(EventWatch watch, nint userData);
    [DllImport(Library)] public static extern void SDL_DelEventWatch(EventWatch watch, nint userData);
    [DllImport(Library)] public static extern void SDL_SetWindowMinimumSize(nint window, int width, int height);
    [DllImport(Library)] public static extern int SDL_SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);
    [DllImport(Library)] public static extern int SDL_OpenURL([MarshalAs(UnmanagedType.LPUTF8Str)] string address);
    [DllImport(Library)] private static extern int SDL_SetHint(string name, string value);
    [DllImport(Library)] private static extern int SDL_setenv(string name, string value, int overwrite);
    [DllImport(Library)] private static extern int SDL_Init(uint parts);
    [DllImport(Library)] private static extern nint SDL_GetCurrentVideoDriver();
    [DllImport(Library)] private static extern int SDL_GetWindowDisplayIndex(nint window);
    [DllImport(Library)] private static extern int SDL_GetDisplayBounds(int display, out Xna.Rectangle bounds);
    [DllImport(Library)] private static extern int SDL_SetWindowFullscreen(nint window, uint mode);
    [DllImport(Library)] private static extern void SDL_SetWindowSize(nint window, int width, int height);
    [DllImport(Library)] private static extern void SDL_SetWindowPosition(nint window, int x, int y);
    [DllImport(Library)] private static extern void SDL_SetWindowIcon(nint window, nint surface);
    [DllImport(Library)] private static extern void SDL_FreeSurface(nint surface);

    [DllImport(Library)]
    private static extern nint SDL_CreateRGBSurfaceFrom(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);
}
