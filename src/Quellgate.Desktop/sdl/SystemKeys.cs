using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>
/// The keys that are down, asked of the system itself. SDL forgets them when the window loses the focus, and on its return reports
/// again only the modifiers. X11, Windows and macOS can tell, by the keys' places on the keyboard; Wayland cannot.
/// </summary>
internal static unsafe class SystemKeys
{
    // The places of the keys, in the order of Key: D, F, J, K, S, Space, Shift (the left one, then the right one).
    private static readonly byte[] X11Codes = [40, 41, 44, 45, 39, 65, 50, 62];
    private static readonly byte[] WindowsScanCodes = [0x20, 0x21, 0x24, 0x25, 0x1F, 0x39, 0x2A, 0x36];
    private static readonly ushort[] MacCodes = [0x02, 0x03, 0x26, 0x28, 0x01, 0x31, 0x38, 0x3C];

    private const int KeymapBytes = 32, MapScanCodeToKey = 3, HidSystemState = 1;

    private static readonly byte[] Keymap = new byte[KeymapBytes];
    private static bool looked;
    private static nint display;
    private static delegate* unmanaged<nint, byte*, int> queryKeymap;
    private static delegate* unmanaged<uint, uint, uint> mapVirtualKey;
    private static delegate* unmanaged<int, short> asyncKeyState;
    private static delegate* unmanaged<int, ushort, byte> keyState;

    /// <returns>Null where the system cannot tell.</returns>
    public static IReadOnlySet<Key>? Down()
    {
        if (!looked) Look();
        if (display != 0) return FromX11();
        if (asyncKeyState != null) return FromPlaces(i => (asyncKeyState((int)mapVirtualKey(WindowsScanCodes[i], MapScanCodeToKey)) & 0x8000) != 0);
        if (keyState != null) return FromPlaces(i => keyState(HidSystemState, MacCodes[i]) != 0);
        return null;
    }

    private static void Look()
    {
        looked = true;
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11"
            && Export("libX11.so.6", "XOpenDisplay") is not 0 and var open && Export("libX11.so.6", "XQueryKeymap") is not 0 and var query)
        {
            // A connection of its own, so that nothing of it mixes with SDL's.
            display = ((delegate* unmanaged<byte*, nint>)open)(null);
            queryKeymap = (delegate* unmanaged<nint, byte*, int>)query;
        }
        else if (OperatingSystem.IsWindows() && Export("user32.dll", "MapVirtualKeyW") is not 0 and var map
            && Export("user32.dll", "GetAsyncKeyState") is not 0 and var state)
        {
            mapVirtualKey = (delegate* unmanaged<uint, uint, uint>)map;
            asyncKeyState = (delegate* unmanaged<int, short>)state;
        }
        else if (OperatingSystem.IsMacOS()
            && Export("/System/Library/Frameworks/CoreGraphics.framework/CoreGraphics", "CGEventSourceKeyState") is not 0 and var macState)
        {
            keyState = (delegate* unmanaged<int, ushort, byte>)macState;
        }
    }

    private static HashSet<Key>? FromX11()
    {
        fixed (byte* keymap = Keymap)
            if (queryKeymap(display, keymap) == 0) return null;
        return FromPlaces(i => (Keymap[X11Codes[i] / 8] & (1 << (X11Codes[i] % 8))) != 0);
    }

    private static HashSet<Key> FromPlaces(Func<int, bool> isDown)
    {
        var down = new HashSet<Key>();
        for (var i = 0; i < X11Codes.Length; i++)
            if (isDown(i)) down.Add((Key)Math.Min(i, (int)Key.Shift));
        return down;
    }

    private static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0;
}
