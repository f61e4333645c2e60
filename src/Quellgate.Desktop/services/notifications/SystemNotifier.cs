namespace Quellgate.Desktop;

/// <summary>A system's way of notifying its user. This one has none; each kind overrides what its system can do. No call waits.</summary>
public class SystemNotifier
{
    public static SystemNotifier ForThisSystem(DataFolder folder, IPrograms programs) =>
        OperatingSystem.IsLinux() ? new LinuxNotifier(folder.Folder, programs)
        : OperatingSystem.IsMacOS() ? new MacNotifier(programs)
        : OperatingSystem.IsWindows() ? new WindowsNotifier()
        : new SystemNotifier();

    public virtual void Show(NotificationContent content) { }

    /// <summary>Has the system show a notification later, when the game has ended.</summary>
    public virtual void ShowAt(DateTime dueUtc, NotificationContent content) { }

    /// <summary>Takes back all that earlier runs on this data folder left with <see cref="ShowAt"/>.</summary>
    public virtual void Withdraw() { }
}

/// <summary>The Notification Centre, through a fixed script that takes the texts as its arguments.</summary>
internal sealed class MacNotifier(IPrograms programs) : SystemNotifier
{
    public override void Show(NotificationContent content) => programs.Run(
        "/usr/bin/osascript",
        "-e", "on run argv", "-e", "display notification (item 2 of argv) with title (item 1 of argv)", "-e", "end run",
        "--", content.Title, content.Body);
}
