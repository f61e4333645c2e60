using System.Runtime.InteropServices;

namespace Quellgate.Desktop;

/// <summary>Two habits of the libraries under SDL on Linux that the game is better off without.</summary>
internal static unsafe class LinuxLibraries
{
    private const int MmapThreshold = -3;

    public static void Tame()
    {
        // Once it has seen a large block freed, glibc keeps such blocks for itself, and every room left behind would add to the process.
        if (Export("libc.so.6", "mallopt") is not 0 and var setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, 256 * 1024);

        // Without a sound card ALSA complains on the console at length, although the game simply runs silent.
        if (Export("libasound.so.2", "snd_lib_error_set_handler") is not 0 and var setHandler)
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
