using System.Security.Cryptography;
using System.Text;

namespace Quellgate.Desktop;

/// <summary>The session's notification service, and transient systemd user timers for what falls due after the game has ended.</summary>
public sealed class LinuxNotifier(string dataFolder, IPrograms programs) : SystemNotifier
{
    private const string AppName = "Quellgate", Service = "org.freedesktop.Notifications";

    /// <summary>Named after the data folder, so that a game on another folder withdraws only its own timers.</summary>
    private readonly string unitStem = "quellgate-"
        + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(dataFolder))))[..12];

    public override void Show(NotificationContent content)
    {
        if (Command(content) is [var program, .. var arguments]) programs.Run(program, arguments);
    }

    public override void ShowAt(DateTime dueUtc, NotificationContent content)
    {
        if (programs.Find("systemd-run") is not { } systemdRun || Command(content) is not [var program, .. var arguments]) return;

        // A calendar time, since a timer's own seconds stand still while the machine sleeps.
        // systemd takes a "%" that reaches it this way as it stands, but would put a variable in the place of a single "$".
        programs.Run(systemdRun,
        [
            "--user", "--quiet", "--collect", $"--unit={unitStem}-{Guid.NewGuid():N}", $"--description={AppName} notification",
            $"--on-calendar={dueUtc.AddSeconds(1):yyyy-MM-dd HH:mm:ss} UTC",
            "--timer-property=AccuracySec=1s", "--timer-property=RemainAfterElapse=no",
            "--", program, .. arguments.Select(argument => argument.Replace("$", "$$")),
        ]);
    }

    public override void Withdraw()
    {
        if (programs.Find("systemctl") is { } systemctl) programs.Run(systemctl, "--user", "--quiet", "stop", $"{unitStem}-*.timer");
    }

    /// <summary>busctl first: unlike notify-send it passes any text in any locale. After "--" no text is an option.</summary>
    private string[] Command(NotificationContent content)
    {
        var (title, body) = (content.Title, content.Body);
        if (programs.Find("busctl") is { } busctl)
        {
            // The application, no notification to replace, no icon, the texts, no actions, no hints, the usual time on screen.
            return
            [
                busctl, "--user", "--quiet", "--", "call", Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i",
                AppName, "0", "", title, body, "0", "0", "-1",
            ];
        }

        return programs.Find("notify-send") is { } notifySend ? [notifySend, $"--app-name={AppName}", "--", title, body] : [];
    }
}
