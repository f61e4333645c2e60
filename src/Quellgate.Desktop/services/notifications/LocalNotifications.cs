namespace Quellgate.Desktop;

/// <summary>The pending notifications. While the game runs it fires them itself; at exit it leaves them with the system.</summary>
internal sealed class LocalNotifications(ServiceFile<List<PendingNotification>> file, IHardware hardware, SystemNotifier system)
    : INotifications, IDisposable
{
    private List<PendingNotification> pending = [];

    private DateTime Now => hardware.Now.ToUniversalTime();

    /// <summary>What fell due while the game was closed was the system's to show, and is not shown again.</summary>
    public void Initialize()
    {
        system.Withdraw();
        pending = file.Load().FindAll(notification => notification?.Due > Now);
    }

    public void Schedule(TimeSpan delay, NotificationContent content)
    {
        pending.Add(new(Guid.NewGuid().ToString("N"), content, Now + delay));
        file.Save(pending);
    }

    public void GetPending(Action<IReadOnlyList<PendingNotification>> callback) => callback([.. pending]);

    public void Cancel(string id)
    {
        if (pending.RemoveAll(notification => notification.Id == id) > 0) file.Save(pending);
    }

    /// <summary>A player who is looking at the game needs no telling.</summary>
    public void FireDue(bool inForeground)
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Due > Now) continue;
            if (!inForeground) system.Show(pending[i].Content);
            Cancel(pending[i].Id);
        }
    }

    /// <summary>Asking to quit twice before the window has gone leaves one reminder, not two.</summary>
    public void Dispose()
    {
        foreach (var (_, content, due) in pending.DistinctBy(notification => notification.Content)) system.ShowAt(due, content);
    }
}
