using System.Runtime.InteropServices;

namespace Quellmark.Desktop.Startup;

/// <summary>How the C library's heap, which the graphics driver allocates from, hands back memory it no longer uses.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// A software rasteriser takes each texture page, and the copies it makes while uploading one, as blocks of tens of
    /// megabytes. Left alone, the C library raises the size it maps separately to the largest block freed, so after the
    /// first page the later ones come from a heap that is never given back, and the program grew by hundreds of megabytes
    /// it no longer used. Holding the size fixed returns each large block to the system when it is freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways, and the game runs as before.
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
