using System.Runtime;

namespace Quellmark.Desktop.Startup;

/// <summary>
/// The build compiles the game's code to native code, but not the runtime's generic code made for the game's own types (the
/// readers of its tables, its lists and dictionaries of its own values), which is still compiled as it is first met, one
/// method after another. The runtime keeps a list of the methods that a start compiled, written as the program ends, and
/// at the next start compiles them on the other cores ahead of their first call: from the second start on, the title shows
/// about a tenth of a second sooner.
/// </summary>
internal static class StartupProfile
{
    public const string FileName = "startup.jit";

    /// <summary>Starts following the compiled methods, and compiling those of the last start's list.</summary>
    /// <param name="folder">The data folder. Where it cannot be written, the runtime silently keeps no list.</param>
    public static void Start(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
