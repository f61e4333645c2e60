/*
 * Checks the waiting room before room 16, which holds the player for 180 seconds unless 5 keys or
 * a video buy the way in. Play.WaitingRoom puts the game there with a chosen number of keys, and
 * the tests let time pass in the game, in other rooms or while it is closed. The remaining time is
 * read from the screen through Countdown, so the checks allow a few seconds for the windows to
 * open and close.
 */
namespace Quellgate.Tests;

public sealed class WaitingRoomTests
{
    [Theory]
    [InlineData("pass-key", 0, 0)]
    [InlineData("pass-video", 0, 5)]
    [InlineData("pass-free", 180, 5)]
    public void Each_exit_leads_into_the_room_for_good(string exit, int secondsWaited, int keysLeft)
    {
        var game = Play.WaitingRoom(16, keys: 5);
        Assert.False(game.Shows("pass-free"));
        game.Wait(secondsWaited);
        game.Choose(exit);
        game.Settle();
        Assert.False(game.Shows("waiting-room") || game.UI.waitingMark.Active);
        Assert.Equal((16, keysLeft), (game.Gm.StageNumber, game.Data.Key));
        // No notification may stay scheduled for a wait that is over.
        Assert.Empty(game.Device.Platform.Pending);

        game = game.Relaunch();
        // In the waiting room the hint button opens nothing, so the hint window proves that the
        // player is in the room itself, also after a relaunch.
        game.Choose("play", "hint");
        Assert.True(game.Shows("hint-window"));
    }

    [Fact]
    public void Four_keys_open_only_the_shop_and_the_hint_and_reset_buttons_open_nothing()
    {
        // One key short of the price of 5, so the exit leads to the shop and takes nothing.
        var game = Play.WaitingRoom(16, keys: 4);
        game.Choose("hint", "reset");
        Assert.Empty(game.UI.layer1);

        game.Choose("pass-key");
        Assert.Equal([game.UI.shopRect], game.UI.layer1);
        Assert.Equal(4, game.Data.Key);

        // The time runs out behind the shop, and the free exit waits for it to close.
        game.Wait(180);
        Assert.False(game.Shows("pass-free"));
        game.Choose("close");
        // The exits change places in the next frame, once the shop has gone.
        game.Frames(1);
        Assert.True(game.Shows("pass-free") && !game.Shows("pass-key"));
    }

    [Fact]
    public void The_countdown_runs_on_at_the_main_screen_and_while_the_game_is_closed()
    {
        var game = Play.WaitingRoom(16, keys: 0);
        game.Choose("home", "yes");
        game.Wait(50);
        game.Choose("play");
        // 180 - 50 leaves 130 seconds, and the walk to the main screen and back takes a little
        // more, hence 2:09 or less.
        Assert.StartsWith("02:0", Countdown(game), StringComparison.Ordinal);

        // Another 55 seconds bring the rest to between 60 and 69; the 70 after that use it up, and
        // the clock stops at 00:00 instead of going below.
        game = game.Relaunch(afterSeconds: 55);
        game.Choose("play");
        Assert.StartsWith("01:0", Countdown(game), StringComparison.Ordinal);

        game = game.Relaunch(afterSeconds: 70);
        game.Choose("play");
        Assert.Equal("00:00", Countdown(game));
        Assert.Equal(Color.White, game.Find("glow").Image.Color);
        Assert.True(game.Shows("pass-free"));
    }

    [Fact]
    public void The_countdown_survives_a_visit_to_an_earlier_room()
    {
        var game = Play.WaitingRoom(16, keys: 0);
        game.Choose("home", "yes", "map", "door-15");
        Assert.False(game.UI.waitingMark.Active);
        game.Choose("hint");
        // Waits with the hint window open in room 15, where time stands still; the countdown must
        // lose these 60 seconds all the same.
        game.Wait(60);
        // Room 15 has been passed before, so its skip is free and leads back to the waiting room.
        game.Choose("skip-free");
        Assert.True(game.UI.waitingMark.Active);
        Assert.StartsWith("01:5", Countdown(game), StringComparison.Ordinal);
    }

    [Fact]
    public void The_offline_notice_outlasts_a_pause()
    {
        var game = Play.WaitingRoom(16, keys: 0);
        game.Device.NetworkReachable = false;
        game.Choose("pass-video");
        // A pause may neither close the notice nor replace its text with a question.
        game.Pause();
        game.Settle();
        Assert.True(game.Shows("message-window"));
        Assert.Equal(game.UI.networkStr, game.UI.messageText.Value);
    }

    private static string Countdown(Play game) => game.Find("countdown").Get<Text>().Value;
}
