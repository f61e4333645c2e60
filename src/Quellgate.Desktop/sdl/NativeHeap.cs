using System.Runtime.InteropServices;

namespace Quellgate.Desktop;

/// <summary>The C library's heap, in which decoded pictures and a CPU rasteriser's textures live.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>Once it has seen a large block freed, glibc keeps such blocks for itself, and every room left behind would add to the process.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _)) _ = SetOption(MmapThreshold, 64 * 1024);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
