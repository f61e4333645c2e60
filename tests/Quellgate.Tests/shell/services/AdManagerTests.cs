/*
 * Checks how long the game waits between interstitials, in simulated seconds. Each check goes
 * through Shown, which asks for an ad, runs a frame and compares the platform's counter, so a
 * successful check also starts the next wait.
 */
namespace Quellgate.Tests;

public sealed class AdManagerTests
{
    [Theory]
    [InlineData(10, false, 60, 180)]
    [InlineData(11, false, 60, 120)]
    [InlineData(10, true, 180, 180)]
    [InlineData(11, true, 120, 120)]
    public void Interstitials_keep_their_distance(int room, bool firstLaunch, int firstAfter, int nextAfter)
    {
        var game = Play.MainScreen(room);
        if (firstLaunch)
        {
            game.World.Prefs.Store("first__", 0);
            game = game.Relaunch();
        }

        foreach (var seconds in (int[])[firstAfter, nextAfter])
        {
            // For a limit of 60 the requests come after 59 seconds and then 1.1 later, at 60.1,
            // one on each side.
            game.Pause(seconds - 1);
            Assert.False(Shown(game));
            game.Pause(1.1f);
            Assert.True(Shown(game));
        }
    }

    [Fact]
    public void No_interstitial_comes_before_a_waiting_room()
    {
        var game = Play.MainScreen(11, waiting: true);
        game.Pause(61);
        Assert.False(Shown(game));
    }

    private static bool Shown(Play game)
    {
        var before = game.Device.Platform.InterstitialsShown;
        AdManager.Instance.ShowAdmobInterstitial();
        game.Frames(1);
        return game.Device.Platform.InterstitialsShown > before;
    }
}
