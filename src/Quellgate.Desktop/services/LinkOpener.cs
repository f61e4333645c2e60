using System.Collections.Concurrent;

namespace Quellgate.Desktop;

/// <summary>
/// Opens a link with whatever the system has for it. What nothing could open goes to the clipboard, and a toast says so and shows it.
/// </summary>
public sealed class LinkOpener(IHardware hardware, Overlay overlay, Action<string> log)
{
    private const string Mail = "mailto:";
    private const float ToastSeconds = 6;

    private readonly ConcurrentQueue<string> unopened = new();

    /// <summary>The system may answer later, from another thread; an opener that failed opened nothing.</summary>
    public void Open(string url) => hardware.OpenUrl(url).ContinueWith(
        opening =>
        {
            if (!opening.IsCompletedSuccessfully || !opening.Result) unopened.Enqueue(url);
        },
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    /// <summary>On the frame loop, which alone may use the clipboard.</summary>
    public void Tick()
    {
        while (unopened.TryDequeue(out var url)) Copy(url);
    }

    private void Copy(string url)
    {
        log($"Nothing could open {url}");

        // A mail program's subject and body are no use elsewhere: the address is what a player can paste.
        var isMail = url.StartsWith(Mail, StringComparison.OrdinalIgnoreCase);
        var address = isMail ? Uri.UnescapeDataString(url[Mail.Length..].Split('?')[0]) : url;
        var heading = overlay.Words(isMail ? "MailNotOpened" : "LinkNotOpened");
        if (hardware.CopyToClipboard(address))
        {
            var text = string.Format(overlay.Words(isMail ? "MailCopied" : "LinkCopied"), address);
            overlay.Toast(new(Overlay.Art["copied"], heading, text) { Seconds = ToastSeconds });
        }
        else
        {
            overlay.Toast(new(Overlay.Art["warning"], heading, address) { Seconds = ToastSeconds });
        }
    }
}
