namespace Quellgate.Engine;

/// <summary>The platform's services. Their events and callbacks all come on the main thread.</summary>
public interface IServices
{
    bool IsInitialized { get; }
    IAdvertising Advertising { get; }
    IGameServices GameServices { get; }
    INotifications Notifications { get; }
    IAnalytics Analytics { get; }
    ISharing Sharing { get; }

    void Initialize();
}

public interface IAdvertising
{
    /// <summary>The service's one rewarded video.</summary>
    IRewardedVideo RewardedVideo { get; }

    void Initialize(string appId);

    IInterstitial CreateInterstitial(string unitId);

    /// <summary>A banner at the bottom of the screen. It shows once it is loaded.</summary>
    IBanner CreateBanner(string unitId);
}

/// <summary>An advertisement that covers and pauses the game. Showing it uses it up. Closing is reported even if showing fails.</summary>
public interface IFullScreenAd
{
    event Action? Opening;
    event Action? Closed;

    bool IsLoaded { get; }

    void Show();
}

public interface IInterstitial : IFullScreenAd
{
    void Load();
}

public interface IRewardedVideo : IFullScreenAd
{
    /// <summary>Watched to its end. Comes before <see cref="IFullScreenAd.Closed"/>.</summary>
    event Action? Rewarded;

    void Load(string unitId);
}

public interface IBanner
{
    void Load();

    void Show();

    void Hide();
}

public interface IGameServices
{
    event Action? UserLoginSucceeded;

    bool IsInitialized { get; }

    /// <summary>Signs the player in. Success is reported in a later frame.</summary>
    void Initialize();

    void UnlockAchievement(string name);

    void ReportScore(long score, string leaderboard);

    void ShowLeaderboard(string leaderboard);

    void ShowAchievements();
}

public sealed record NotificationContent(string Title, string Body = "", string CategoryId = "");

public sealed record PendingNotification(string Id, NotificationContent Content, DateTime Due);

public interface INotifications
{
    void Initialize();

    void Schedule(TimeSpan delay, NotificationContent content);

    void GetPending(Action<IReadOnlyList<PendingNotification>> callback);

    void Cancel(string id);
}

public interface IAnalytics
{
    void LogEvent(string name);

    void LogEvent(string name, string parameter, string value);
}

public interface ISharing
{
    void ShareText(string text, string subject);

    /// <summary>Shares a picture under a file name without its ending.</summary>
    void ShareImage(byte[] png, string fileName, string message, string subject);

    /// <summary>Shares a picture that is already a file.</summary>
    void ShareImageFile(string path);
}
