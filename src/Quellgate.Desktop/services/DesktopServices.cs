namespace Quellgate.Desktop;

/// <summary>The platform's services on a desktop. All of them are local: none contacts a server.</summary>
public sealed class DesktopServices : IServices, IDisposable
{
    private readonly Queue<Action> reports = new();
    private readonly Errands writing;
    private readonly LocalNotifications notifications;

    /// <param name="tell">Tells the player of trouble with their files, as the game's own files do.</param>
    public DesktopServices(DataFolder folder, IHardware hardware, Overlay overlay, SystemNotifier notifier, Action<StorageTrouble> tell)
    {
        writing = new Errands(folder.Log);
        var profile = new ServiceFile<ProfileRecord>(folder, writing, "profile.json", ServiceJson.Default.ProfileRecord,
            trouble: found =>
            {
                if (found == FileFound.Unreadable) tell(StorageTrouble.FilesUnreadable);
                else overlay.Warn(found == FileFound.Restored ? "ProfileRestored" : "ProfileLost");
            });

        // No notice for these: each launch cancels whatever was pending and asks anew, so losing them costs the player nothing.
        notifications = new LocalNotifications(
            new(folder, writing, "notifications.json", ServiceJson.Default.PendingList), hardware, notifier);
        GameServices = new LocalProfile(profile, overlay, reports.Enqueue);
        Advertising = new HouseAdvertising(overlay, reports.Enqueue);
        Analytics = new AnalyticsFile(folder, writing, hardware);
        Sharing = new DesktopSharing(folder, hardware, overlay);
        Links = new LinkOpener(hardware, overlay, folder.Log);
    }

    public bool IsInitialized { get; private set; }
    public IAdvertising Advertising { get; }
    public IGameServices GameServices { get; }
    public INotifications Notifications => notifications;
    public IAnalytics Analytics { get; }
    public ISharing Sharing { get; }
    public LinkOpener Links { get; }

    /// <summary>Ends when the files that the services have asked for so far are written.</summary>
    public Task Written => writing.Done;

    public void Initialize() => IsInitialized = true;

    /// <summary>Hands the game what the services have to report, just before one of its frames.</summary>
    public void Deliver()
    {
        while (reports.TryDequeue(out var report)) report();
    }

    /// <summary>Every frame, and a few times a second while the game is in the background.</summary>
    public void Tick(bool inForeground)
    {
        notifications.FireDue(inForeground);
        Links.Tick();
    }

    public void Dispose()
    {
        notifications.Dispose();
        writing.Dispose();
    }
}
