/*
 * Schedules reminders for the free key, the ad door and the next evening, and picks up both
 * countdowns after a launch. SocialManager.Start asks for the pending notifications, and the
 * callback cancels them all, works out the time left from the saved start times, restarts the
 * timers in the interface and schedules anew what is still running. No notification ids are kept:
 * a single kind is found again by its category.
 */
namespace Quellgate.Game;

/// <summary>
/// The order matches Categories, which is indexed by the number of the value.
/// </summary>
public enum LocalType { FreeKey, Life, Periodic, AdDoor }

// Local notifications, and the restoring of the two countdowns at launch.
public sealed partial class SocialManager
{
    private const int ReminderHour = 19;

    private static readonly string[] Categories =
        ["notification.category.key", "notification.category.heart", "notification.category.periodic", "notification.category.addoor"];

    private static readonly Dictionary<string, string[]> NotificationTexts = Texts.ById("Notification");

    private INotifications Notifications => Device.Services.Notifications;

    public void DelayScheduleLocalPush(LocalType _t)
    {
        if (_t == LocalType.Life) return;
        var content = PrepareNotificationContent(_t);
        // A countdown's reminder comes one second after its end: started at 12:00:00 with 3600
        // seconds, it fires at 13:00:01. The periodic one is set for 19:00 local time on the
        // following day, whatever the hour now.
        var fireTime = _t switch
        {
            LocalType.FreeKey => Data.freeKeyTime.ToUniversalTime().AddSeconds(Data.freeKeyCompareTime + 1),
            LocalType.AdDoor => Data.adDoorTime.ToUniversalTime().AddSeconds(Data.adDoorCompareTime + 1),
            _ => Device.Now.Date.AddDays(1).AddHours(ReminderHour).ToUniversalTime(),
        };
        if (_t == LocalType.FreeKey) Log($"Free key time : {fireTime.ToLocalTime()}");
        Notifications.Schedule(fireTime - Device.Now.ToUniversalTime(), content);
    }

    public void CancelLocalNotif(LocalType _t)
    {
        // The cancelling is done in the callback, once the list of pending notifications arrives.
        // The other two kinds are left as they are.
        if (_t == LocalType.FreeKey) Notifications.GetPending(GetFreeKeyNotifCallback);
        if (_t == LocalType.AdDoor) Notifications.GetPending(GetAdDoorNotifCallback);
    }

    private static NotificationContent PrepareNotificationContent(LocalType _t) => new(
        NotificationTexts["Title"][Data.language.TitleIndex()],
        _t switch
        {
            LocalType.FreeKey => FreeKeyContentLocalization(),
            LocalType.AdDoor => AdDoorContentLocalization(),
            _ => PeriodicContentLocalization(),
        },
        Categories[(int)_t]);

    private static string FreeKeyContentLocalization() => NotificationTexts["FreeKey"][(int)Data.language];

    private static string AdDoorContentLocalization() => NotificationTexts["AdDoor"][(int)Data.language];

    /// <summary>
    /// The door number is fixed when the reminder is scheduled; later progress does not change a
    /// pending text.
    /// </summary>
    private static string PeriodicContentLocalization() =>
        string.Format(NotificationTexts["Periodic"][(int)Data.language], GameManager.Instance.StageNumber);

    private void GetFreeKeyNotifCallback(IReadOnlyList<PendingNotification> pending) =>
        CancelCategory(pending, LocalType.FreeKey, "Free key Notification exist");

    private void GetAdDoorNotifCallback(IReadOnlyList<PendingNotification> pending) =>
        CancelCategory(pending, LocalType.AdDoor, "AdDoor Notification exist");

    private void CancelCategory(IReadOnlyList<PendingNotification> pending, LocalType kind, string logLine)
    {
        Log("CALL BACK IN *****************************");
        foreach (var notification in pending.Where(notification => notification.Content.CategoryId == Categories[(int)kind]))
        {
            Log(logLine);
            Notifications.Cancel(notification.Id);
        }
    }

    private void GetPendingLocalNotificationsCallback(IReadOnlyList<PendingNotification> pending)
    {
        // Comes before any scheduling, or a countdown that is still running would end up with two
        // reminders.
        foreach (var notification in pending) Notifications.Cancel(notification.Id);
        var ui = UIManager.Instance;

        var freeKeyLeft = SecondsLeft(Data.freeKeyTime, Data.freeKeyCompareTime);
        if (freeKeyLeft > 0)
        {
            Run(ui.ActivateFreeKey((float)freeKeyLeft));
            DelayScheduleLocalPush(LocalType.FreeKey);
        }

        // Called in both cases: true when the wait is over, or false while it runs.
        ui.FreeKeyAction(FreeKey.Free, freeKeyLeft <= 0);

        if (!Data.AdDoorPushChecker()) return;
        var adDoorLeft = SecondsLeft(Data.adDoorTime, Data.adDoorCompareTime);
        // The wait ran out while the game was closed, so its end is logged here.
        if (adDoorLeft <= 0) AdDoorEvent(AdDoorExit.Time);
        // A finished countdown is still run, with 0 seconds, so that CountAdDoorTime handles the
        // end as well. The cast drops fractions: 12.9 seconds left count as 12.
        ui.Run(ref ui.AdDoorTimerCoroutine, ui.CountAdDoorTime((int)Math.Max(adDoorLeft, 0)));
        if (adDoorLeft > 0) DelayScheduleLocalPush(LocalType.AdDoor);
    }

    /// <summary>In universal time, so that a change of the clocks neither adds an hour to a countdown nor takes one off.</summary>
    private double SecondsLeft(DateTime start, int length) =>
        length - (Device.Now.ToUniversalTime() - start.ToUniversalTime()).TotalSeconds;
}
