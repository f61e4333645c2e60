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

    /// <param name="log">Hears every line that the opener, or the browser that it starts, writes, so that the console stays quiet.</param>
    /// <returns>
    /// Whether the opener was there and says that it opened the link, once it and whatever it started have closed their output: perhaps
    /// as long as the browser stays open. Only an opener that failed is answered soon, and that is the answer that matters.
    /// </returns>
    public static async Task<bool> Open(string opener, string link, Action<string> log)
    {
        var start = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(link);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return false;
            var name = Path.GetFileName(opener);
            await Task.WhenAll(Relay(process.StandardOutput, name, log), Relay(process.StandardError, name, log));
            await process.WaitForExitAsync();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static async Task Relay(StreamReader output, string name, Action<string> log)
    {
        while (await output.ReadLineAsync() is { } line) log($"{name}: {line}");
    }
}
