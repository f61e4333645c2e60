namespace Quellgate.Desktop;

/// <summary>The platform's services on a desktop. So far only analytics does anything.</summary>
public sealed class DesktopServices(DataFolder folder, IHardware hardware, Overlay overlay)
    : IServices, IAdvertising, IGameServices, INotifications, IAnalytics, ISharing, IBanner, IInterstitial, IRewardedVideo, IDisposable
{
    public event Action? UserLoginSucceeded { add { } remove { } }
    public event Action? Opening { add { } remove { } }
    public event Action? Closed { add { } remove { } }
    public event Action? Rewarded { add { } remove { } }

    public bool IsInitialized => true;
    public bool IsLoaded => false;
    public IAdvertising Advertising => this;
    public IGameServices GameServices => this;
    public INotifications Notifications => this;
    public IAnalytics Analytics => this;
    public ISharing Sharing => this;
    public IRewardedVideo RewardedVideo => this;

    /// <summary>Hands the game what the services have to report, just before one of its frames.</summary>
    public void Deliver() { }

    /// <summary>Every frame, and a few times a second while the game is in the background.</summary>
    public void Tick(bool inForeground) { }

    public void Dispose() { }
    public void Initialize() { }
    public void Initialize(string appId) { }
    public IInterstitial CreateInterstitial(string unitId) => this;
    public IBanner CreateBanner(string unitId) => this;
    public void Load() { }
    public void Load(string unitId) { }
    public void Show() { }
    public void Hide() { }
    public void UnlockAchievement(string name) { }
    public void ReportScore(long score, string leaderboard) { }
    public void ShowLeaderboard(string leaderboard) { }
    public void ShowAchievements() { }
    public void Schedule(TimeSpan delay, NotificationContent content) { }
    public void GetPending(Action<IReadOnlyList<PendingNotification>> callback) => callback([]);
    public void Cancel(string id) { }
    public void LogEvent(string name) => folder.Log(name);
    public void LogEvent(string name, string parameter, string value) => folder.Log($"{name} {parameter}={value}");
    public void ShareText(string text, string subject) => hardware.CopyToClipboard(text);
    public void ShareImage(byte[] png, string fileName, string message, string subject) { }
    public void ShareImageFile(string path) => overlay.Toast(path);
}
