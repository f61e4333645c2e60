/*
 * Stands in for the platform by answering every service interface with one object, so a call made
 * through any of them lands in the same lists and flags. Calls are recorded at once, but sign-in
 * and the closing of advertisements wait for Deliver, which raises their events. Restart puts back
 * the running state and drops the Logged handlers, while the lists and the score stay.
 */
namespace Quellgate.Playtest;

/// <summary>The platform's services as lists of what they were told. A full-screen advertisement closes in the next frame.</summary>
public sealed class TestServices : IServices, IAdvertising, IGameServices, INotifications, IAnalytics, ISharing, IBanner
{
    private readonly TestAd interstitial = new(), video = new();
    /// <summary>
    /// Set by Initialize and cleared by Deliver, so one Initialize leads to one login event.
    /// </summary>
    private bool signingIn;
    /// <summary>
    /// Restart leaves it alone, so an id such as "0" is not given out a second time.
    /// </summary>
    private int nextId;

    public event Action? UserLoginSucceeded;

    /// <summary>Each analytics event as it is logged, such as "Door_clear Door_num=01".</summary>
    public event Action<string>? Logged;

    public List<string> Events { get; } = [];
    public SortedSet<string> Achievements { get; } = [];
    public List<(TimeSpan Delay, PendingNotification Notification)> Pending { get; } = [];

    /// <summary>Shared texts, and the names of shared pictures.</summary>
    public List<string> Shared { get; } = [];

    public List<string> ScreensShown { get; } = [];
    /// <summary>
    /// The latest report replaces the one before it, even when it is lower.
    /// </summary>
    public long Score { get; private set; }
    public bool BannerShown { get; private set; }
    public int InterstitialsShown => interstitial.Showings;

    /// <summary>Whether the player watches videos to their end.</summary>
    public bool WatchesVideos { get; set; } = true;

    public bool IsInitialized { get; private set; }
    public IAdvertising Advertising => this;
    public IGameServices GameServices => this;
    public INotifications Notifications => this;
    public IAnalytics Analytics => this;
    public ISharing Sharing => this;
    public IRewardedVideo RewardedVideo => video;

    internal bool AdIsUp => interstitial.IsUp || video.IsUp;

    /// <summary>
    /// Only notes the sign-in; a handler added after this call still hears of it, provided that it
    /// comes before Deliver.
    /// </summary>
    public void Initialize() => IsInitialized = signingIn = true;

    public void Initialize(string appId) { }

    /// <summary>
    /// Every unit id gets the same object, so InterstitialsShown counts them all together.
    /// </summary>
    public IInterstitial CreateInterstitial(string unitId) => interstitial;

    public IBanner CreateBanner(string unitId) => this;

    /// <summary>
    /// Loading alone puts the banner up, with no call of Show.
    /// </summary>
    public void Load() => BannerShown = true;

    public void Show() => BannerShown = true;

    public void Hide() => BannerShown = false;

    public void UnlockAchievement(string name) => Achievements.Add(name);

    public void ReportScore(long score, string leaderboard) => Score = score;

    public void ShowLeaderboard(string leaderboard) => ScreensShown.Add(leaderboard);

    public void ShowAchievements() => ScreensShown.Add("Achievements");

    public void Schedule(TimeSpan delay, NotificationContent content) => Pending.Add((delay, new($"{nextId++}", content, default)));

    /// <summary>
    /// The callback runs before this returns and gets a new list, so it may call Cancel while going
    /// through it.
    /// </summary>
    public void GetPending(Action<IReadOnlyList<PendingNotification>> callback) =>
        callback(Pending.ConvertAll(entry => entry.Notification));

    public void Cancel(string id) => Pending.RemoveAll(entry => entry.Notification.Id == id);

    public void LogEvent(string name, string parameter, string value) => LogEvent($"{name} {parameter}={value}");

    /// <summary>
    /// The event is in the list before Logged is raised, so a handler finds it there as the last
    /// entry.
    /// </summary>
    public void LogEvent(string name)
    {
        Events.Add(name);
        Logged?.Invoke(name);
    }

    public void ShareText(string text, string subject) => Shared.Add(text);

    public void ShareImage(byte[] png, string fileName, string message, string subject) => Shared.Add(fileName);

    public void ShareImageFile(string path) => Shared.Add(Path.GetFileName(path));

    /// <summary>What the services report between two frames.</summary>
    internal void Deliver()
    {
        if (signingIn) UserLoginSucceeded?.Invoke();
        signingIn = false;
        interstitial.Close(reward: false);
        video.Close(WatchesVideos);
    }

    /// <summary>
    /// Advertisements vanish without Closed or Rewarded, since IsUp is set directly and Close is
    /// not called.
    /// </summary>
    internal void Restart()
    {
        (IsInitialized, BannerShown, Logged) = (false, false, null);
        interstitial.IsUp = video.IsUp = false;
    }

    private sealed class TestAd : IInterstitial, IRewardedVideo
    {
        public event Action? Opening;
        public event Action? Closed;
        public event Action? Rewarded;

        public bool IsLoaded { get; private set; }
        public bool IsUp { get; set; }
        public int Showings { get; private set; }

        public void Load() => IsLoaded = true;

        public void Load(string unitId) => Load();

        /// <summary>
        /// Showing uses up the load: IsLoaded stays false until the next Load. The state is set
        /// before Opening, so a handler already sees the advertisement up.
        /// </summary>
        public void Show()
        {
            (IsLoaded, IsUp, Showings) = (false, true, Showings + 1);
            Opening?.Invoke();
        }

        public void Close(bool reward)
        {
            // Deliver closes both kinds each time, and this keeps the one that is not up from
            // raising events.
            if (!IsUp) return;
            // Cleared before the events, or a handler that shows the next advertisement would have
            // it taken down again.
            IsUp = false;
            if (reward) Rewarded?.Invoke();
            Closed?.Invoke();
        }
    }
}
