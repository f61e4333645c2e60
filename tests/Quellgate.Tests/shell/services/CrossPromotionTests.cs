/*
 * Follows the promoted game as it changes from one showing to the next, on the main screen and in
 * the quit window. Both tests store a turn, drive the game by its buttons and read back the
 * platform's event log, which carries on across relaunches.
 */
namespace Quellgate.Tests;

public sealed class CrossPromotionTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void The_main_screen_shows_the_next_game_at_every_launch_and_return(int storedTurn)
    {
        var game = Play.MainScreen();
        game.World.Prefs.Store("Cross_R_Main", storedTurn);
        game.Device.Platform.Events.Clear();
        game = game.Relaunch().Relaunch();
        game.Choose("play", "home", "yes", "cross-button");
        Assert.Equal("icon-quibbet", game.Find("cross-button").Image.Sprite!.Id);
        Assert.Equal([Links.StorePage(CrossType.Quibbet)], game.Device.OpenedUrls);
        game = game.Relaunch();
        // 7 and -1 give the same list as 0, so a turn out of range restarts at the first game; a
        // remainder (7 % 3 = 1) would have begun at Mordax1.
        Assert.Equal(["Show_=Skimbrel", "Show_=Mordax1", "Show_=Quibbet", "Click_=Quibbet", "Show_=Skimbrel"], Logged(game, "CROSS_Main "));
    }

    [Theory]
    [InlineData("ko", "title-mordax1-hangul")]
    [InlineData("ja", "title-mordax1")]
    public void The_quit_window_takes_its_turn_from_its_second_showing(string locale, string title)
    {
        var game = Play.MainScreen(device: new TestDevice { Locale = locale });
        game.World.Prefs.Store("Cross_R", 1);
        game.Back();
        game.Choose("cross-banner", "no");
        game.Back();
        Assert.Equal(title, game.Find("cross-title").Image.Sprite!.Id);
        Assert.StartsWith("mordax1-", game.Find("cross-banner").Image.Sprite!.Id);
        game.Choose("cross-banner");
        // The first showing offers Skimbrel in spite of the stored 1 and logs no Show_ line; the
        // second moves on to Mordax1.
        Assert.Equal(["Click_=Skimbrel", "Show_=Mordax1", "Click_=Mordax1"], Logged(game, "CROSS_Close "));
        Assert.Equal(2, game.Relaunch().World.Prefs.GetInt("Cross_R"));
    }

    private static IEnumerable<string> Logged(Play game, string name) =>
        game.Device.Platform.Events.Where(line => line.StartsWith(name, StringComparison.Ordinal)).Select(line => line[name.Length..]);
}
