/*
 * Checks a room that listens to the microphone: a loud one kills, and enough quiet opens the door.
 * A TestDevice supplies the loudness, the permission and whether there is a microphone at all, and
 * most tests enter through Listening. They follow the microphone's state as closely as the
 * outcome, since it must be closed after a win, a death, a skip or leaving. Touches raise the
 * level too, without any microphone.
 */
namespace Quellgate.Tests;

public sealed class Room11Tests() : RoomTests(11)
{
    /// <summary>
    /// For normally distributed noise the mean magnitude is about 0.8 of the RMS, so -40 dBFS, an
    /// RMS of 0.01, gives 0.008, and -20 dBFS gives 0.08.
    /// </summary>
    [Theory]
    [InlineData(0.008f, true, Outcome.Cleared)] // the mean of noise at -40 dBFS
    [InlineData(0.08f, true, Outcome.Died)] // and at -20 dBFS
    [InlineData(0.08f, false, Outcome.Died)]
    public void The_microphone_is_measured_muted_or_not_and_closed_with_the_outcome(float loudness, bool effectsOn, Outcome expected)
    {
        var game = Listening(loudness);
        game.Gm.DoorSources[0].Mute = !effectsOn;
        Assert.True(game.Device.Mic.Open);
        game.Until(() => game.Outcomes.Count > 0);
        Assert.False(game.Device.Mic.Open);
        Assert.Equal(expected, game.AwaitOutcome());
    }

    [Fact]
    public void A_din_kills_only_once_the_way_in_has_ended()
    {
        // The din is there before the room is entered, so a death during the way in would be
        // possible from the first frame.
        var game = Play.MainScreen(11, device: new TestDevice { AllowsMicrophone = true, Mic = { Loudness = 1 } });
        game.Tap("play");
        game.Until(() => game.Gm.gameOver, withinSeconds: 5);
        game.Until(() => game.UI.uiRaycaster.Enabled);
        Assert.True(game.Shows("retry"));
    }

    [Fact]
    public void It_listens_again_after_a_retry_and_after_a_reset()
    {
        var game = Listening(0.2f);
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        // Silence must come before the retry, or the new attempt would be killed by the old noise.
        game.Device.Mic.Loudness = 0;
        game.Retry();
        Assert.True(game.Device.Mic.Open);

        game.Reset();
        game.Device.Mic.Loudness = 0.2f;
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
    }

    [Fact]
    public void Skipping_or_leaving_closes_the_microphone()
    {
        var game = Listening(0);
        game.Skip();
        Assert.False(game.Device.Mic.Open);
        Assert.Equal(Outcome.Skipped, game.AwaitOutcome());

        game = Listening(0);
        game.Back();
        game.Choose("yes");
        Assert.False(game.Device.Mic.Open);
    }

    [Fact]
    public void A_microphone_that_delivers_nothing_is_given_up()
    {
        var game = Listening(null);
        game.Wait(2);
        Assert.False(game.Device.Mic.Open);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_player_who_refused_is_asked_once_more_if_there_is_a_microphone(bool present, int requests)
    {
        var game = Play.MainScreen(11, device: new TestDevice { Mic = { Present = present } });
        // Requests made at launch are taken off, so only those caused by entering and resetting
        // count. The reset must add none.
        var atLaunch = game.Device.PermissionRequests;
        game.Choose("play");
        game.Reset();
        Assert.Equal(requests, game.Device.PermissionRequests - atLaunch);
        Assert.Equal(1, game.World.Prefs.GetInt("Audio_Request_again"));
        Assert.False(game.Device.Mic.Open);
    }

    [Fact]
    public void Three_touches_die_away_and_a_window_holds_level_and_needle()
    {
        var game = Enter();
        Room11.Knock(game, 3);
        game.Choose("hint");
        var (level, needle) = (game.Find("graph").Size.Y, game.Find("needle").Position);
        game.Wait(30);
        Assert.InRange(level, 200, 240);
        Assert.Equal((level, needle), (game.Find("graph").Size.Y, game.Find("needle").Position));

        game.Back();
        game.Wait(5);
        Assert.Equal(0, game.Find("graph").Size.Y);
        // With the 5 seconds above this makes 18 since the window closed, and the door opens
        // within 2 more. The 30 seconds behind the window bring no win.
        game.Wait(13);
        Assert.Empty(game.Outcomes);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome(withinSeconds: 2));
    }

    /// <summary>
    /// Permission is granted beforehand; a null loudness stands for a microphone that delivers
    /// nothing.
    /// </summary>
    private static Play Listening(float? loudness) =>
        Play.Room(11, device: new TestDevice { AllowsMicrophone = true, Mic = { Loudness = loudness } });
}
