/*
 * Signs the player in and passes achievements, death scores and shared pictures to the platform.
 * Awake sets up the services, OnEnable listens for the sign-in, and Start fetches the pending
 * notifications, whose callback restores the countdowns. Achievements and scores are dropped while
 * the client is not initialized.
 */
namespace Quellgate.Game;

/// <summary>The game's side of the platform's services. This file: sign-in, achievements, the leaderboard and sharing.</summary>
public sealed partial class SocialManager : Singleton<SocialManager>
{
    private const string Leaderboard = "Ranking";

    /// <summary>These deaths unlock achievements 20 to 25.</summary>
    private static readonly int[] DeathMilestones = [1, 5, 10, 30, 50, 100];

    private static DataManager Data => DataManager.Instance;

    private IGameServices Client => Device.Services.GameServices;

    public void UnlockAchievement(int _i)
    {
        if (Client.IsInitialized) Client.UnlockAchievement($"Achieve_{_i:D2}");
    }

    /// <summary>Unlocks the achievement of every milestone that a count has reached, again if need be.</summary>
    public void UnlockMilestones(int count, int[] milestones, int firstAchievement)
    {
        // Needs ascending milestones, as it stops at the first one not reached: 7 memos against 1,
        // 5, 10 with first achievement 8 unlock 8 and 9.
        for (var i = 0; i < milestones.Length && milestones[i] <= count; i++) UnlockAchievement(firstAchievement + i);
    }

    public void LeaderBoardReport()
    {
        // Leaves before the count is raised, so a death while signed out is not added to "Dead".
        if (!Client.IsInitialized) return;
        var deaths = Prefs.GetInt("Dead") + 1;
        Client.ReportScore(deaths, Leaderboard);
        // Only an exact match counts: the 10th death is at index 2 and unlocks 22, the 11th
        // unlocks nothing.
        if (Array.IndexOf(DeathMilestones, deaths) is >= 0 and var milestone) UnlockAchievement(20 + milestone);
        Prefs.Store("Dead", deaths);
    }

    public void ShowLeaderBoard()
    {
        if (Client.IsInitialized) Client.ShowLeaderboard(Leaderboard);
        else Client.Initialize();
    }

    public void ShowAchievement()
    {
        if (Client.IsInitialized) Client.ShowAchievements();
        else Client.Initialize();
    }

    public void InviteOption()
    {
        UnlockAchievement(26);
        Device.Services.Sharing.ShareText($"Android - {Links.AndroidPage} \r\niOS - {Links.IosPage}", subject: "");
    }

    public void EndingShare()
    {
        if (Input.MouseReleased) return;
        UnlockAchievement(27);
        SharingEvent();
        Run(ShareScreen());
    }

    protected override void Awake()
    {
        base.Awake();
        // Comes first, since the notifications and the game client are both reached through
        // Device.Services.
        if (!Device.Services.IsInitialized) Device.Services.Initialize();
        Notifications.Initialize();
        if (!Client.IsInitialized) Client.Initialize();
    }

    protected override void OnEnable() => Client.UserLoginSucceeded += OnUserLoginSucceeded;

    protected override void OnDisable() => Client.UserLoginSucceeded -= OnUserLoginSucceeded;

    protected override void Start()
    {
        Analytics.LogEvent("Dummy_");
        Notifications.GetPending(GetPendingLocalNotificationsCallback);
    }

    private void OnUserLoginSucceeded() => UnlockAchievement(1);

    private Routine ShareScreen()
    {
        // Waits until the frame has been drawn, so that the capture holds the finished picture.
        yield return Wait.EndOfFrame;
        var png = Device.Capture(World.Frame, Screen.Area);
        // Reading Result before the capture is complete would block the game.
        yield return Wait.Until(() => png.IsCompleted);
        Device.Services.Sharing.ShareImage(png.Result, "screenshot", message: "", subject: "");
    }
}
