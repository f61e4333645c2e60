namespace Quellgate.Tests;

/// <summary>A write that failed is made again once it can be: nothing that the player did is lost to a fault that has passed.</summary>
public sealed class FailedWriteTests
{
    [Fact]
    public void Settings_and_achievements_that_could_not_be_written_are_written_once_the_fault_has_passed()
    {
        using var game = new DesktopPlay(Play.MainScreen(room: 3).Device);
        string[] blocked = ["prefs.json.tmp", "profile.json.tmp"];

        // A folder in the way of a file's new contents makes every write of it fail, whoever the game runs as.
        foreach (var name in blocked) Directory.CreateDirectory(game.PathOf(name));
        game.Tap("settings", "music", "close", "shop", "take", "close");
        Assert.True(game.Says("The game cannot write to its data folder. Your progress is not being saved."));
        Assert.DoesNotContain("Achieve_28", File.ReadAllText(game.PathOf("profile.json")));

        foreach (var name in blocked) Directory.Delete(game.PathOf(name));
        game.Host.Close();
        game.Relaunch();
        Assert.False(DataManager.Instance.GetBGM());
        Assert.Contains("Achieve_28", File.ReadAllText(game.PathOf("profile.json")));
    }
}
