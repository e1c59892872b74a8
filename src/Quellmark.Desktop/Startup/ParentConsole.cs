using System.Runtime.InteropServices;

namespace Quellmark.Desktop.Startup;

/// <summary>
/// On Windows the program is built as a windowed one, so that no console window opens beside the game. Such a program has no
/// console of its own; started from one, it borrows it, so that its log and its errors are printed there as anywhere else.
/// Where its output is redirected, it goes where it was sent in any case.
/// </summary>
internal static class ParentConsole
{
    private const int ParentProcess = -1;

    public static void Borrow()
    {
        if (OperatingSystem.IsWindows()) _ = AttachConsole(ParentProcess);
    }

    [DllImport("kernel32.dll")]
    private static extern bool AttachConsole(int processId);
}
