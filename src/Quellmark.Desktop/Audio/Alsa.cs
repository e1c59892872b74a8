using System.Runtime.InteropServices;

namespace Quellmark.Desktop.Audio;

/// <summary>Linux's sound library, which prints a screenful when it finds no card.</summary>
internal static class Alsa
{
    private static readonly Action Ignore = () => { };

    private delegate int SetErrorHandler(Action handler);

    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            var address = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(address)(Ignore);
        }
    }
}
