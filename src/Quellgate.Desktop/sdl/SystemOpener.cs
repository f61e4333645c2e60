using System.ComponentModel;
using System.Diagnostics;

namespace Quellgate.Desktop;

/// <summary>
/// The link opener of a Linux desktop. That it started says nothing: it may find no browser or mail program, and only its exit code
/// tells.
/// </summary>
public static class SystemOpener
{
    public const string Linux = "xdg-open";

    /// <returns>
    /// Whether the opener was there and says that it opened the link. It is waited for, perhaps as long as the browser that it starts
    /// stays open, so never on the frame loop.
    /// </returns>
    public static bool Open(string opener, string link)
    {
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(link);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return false;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
