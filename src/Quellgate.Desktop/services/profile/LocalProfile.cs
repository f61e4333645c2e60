/*
 * Keeps the player's achievements and best scores in one record and writes it to file after each
 * change. Initialize has to come first, because it replaces the record with the loaded one; the
 * unlock and score calls then change it, and the two screens read from it.
 */
namespace Quellgate.Desktop;

/// <summary>What profile.json holds.</summary>
internal sealed class ProfileRecord
{
    public List<string> Achievements { get; set; } = [];

    /// <summary>The highest score reported to each leaderboard.</summary>
    public Dictionary<string, long> Scores { get; set; } = [];
}

/// <summary>The game services: one profile in the data folder, which signs in at once.</summary>
internal sealed class LocalProfile(ServiceFile<ProfileRecord> file, Overlay overlay, Action<Action> report) : IGameServices
{
    private ProfileRecord record = new();

    public event Action? UserLoginSucceeded;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        (record, IsInitialized) = (file.Load(), true);
        // The record is already loaded when this is handed over, so login handlers can use the
        // profile.
        report(() => UserLoginSucceeded?.Invoke());
    }

    public void UnlockAchievement(string name)
    {
        // A repeated or unknown id ends here, so each award is saved and announced once.
        if (record.Achievements.Contains(name) || Achievement.All.FirstOrDefault(known => known.Id == name) is not { } achievement) return;
        record.Achievements.Add(name);
        file.Save(record);
        overlay.Toast(new(achievement.Icon, overlay.Words("Unlocked"), overlay.Words(achievement.Id)) { IsAward = true });
    }

    public void ReportScore(long score, string leaderboard)
    {
        // A missing score counts as 0, so zero and negative scores are not stored, and an equal
        // one causes no write.
        if (score <= record.Scores.GetValueOrDefault(leaderboard)) return;
        record.Scores[leaderboard] = score;
        file.Save(record);
    }

    public void ShowLeaderboard(string leaderboard) =>
        RankingScreen.Show(overlay, Math.Max(0, record.Scores.GetValueOrDefault(leaderboard)));

    public void ShowAchievements() => AchievementsScreen.Show(overlay, record.Achievements);
}
