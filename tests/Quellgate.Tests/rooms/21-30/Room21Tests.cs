/*
 * Checks a clock display that must be set to the device's time with buttons for hours and minutes.
 * The tests replace Device.Now to choose or shift the real time, and Room21.SetTime brings the
 * display into line with it. A match has to follow a step and last a whole second before the room
 * is won.
 */
namespace Quellgate.Tests;

public sealed class Room21Tests() : RoomTests(21)
{
    [Theory]
    [InlineData(0, 58, "12:58")]
    [InlineData(12, 3, "12:03")]
    [InlineData(13, 5, "01:05")]
    public void The_time_is_read_on_a_twelve_hour_dial(int hour, int minute, string display)
    {
        var game = Enter();
        game.Device.Now = game.Device.Now.Date + new TimeSpan(hour, minute, 0);
        Room21.SetTime(game);
        Assert.Equal(display, Room21.Display(game));
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Fact]
    public void A_held_button_repeats_in_silence_after_a_second_until_it_is_let_go()
    {
        var game = Enter();
        var finger = game.Press("minute-down").Rest(0.9f);
        Assert.Equal("01:59", Room21.Display(game));
        // The hold lasts 1.45 seconds in all, and the 0.45 past the first second brings five more
        // steps, from 01:59 to 01:54.
        finger.Rest(0.55f).Lift();
        game.Wait(1);
        Assert.Equal("01:54", Room21.Display(game));
        Assert.Equal(1, game.TimesHeard(game.Gm.a207));
    }

    [Fact]
    public void The_display_must_match_for_a_whole_second_after_a_step()
    {
        var game = Enter();
        Room21.SetTime(game);
        game.Tap("minute-up");
        // The clock catches up with the display, so this match comes without a step and does not
        // count.
        game.Device.Now += TimeSpan.FromMinutes(1);
        game.Wait(2);
        Assert.Empty(game.Outcomes);

        game.Tap("minute-up");
        game.Tap("minute-down");
        game.Device.Now += TimeSpan.FromMinutes(1);
        game.Wait(2);
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void A_match_in_the_last_second_comes_too_late()
    {
        var game = Enter();
        Room21.SetTime(game);
        game.Tap("hour-up");
        // Less than half a second is left, too little for the full second a match must last.
        game.Until(() => game.Find("bar").Image.FillAmount < 0.5f / 40);
        game.Tap("hour-down");
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        Assert.Single(game.Outcomes);
    }

    [Fact]
    public void The_wall_clocks_keep_the_time_while_the_door_opens()
    {
        var game = Enter();
        Walkthrough.Win(game);
        game.Until(() => game.Outcomes.Count > 0);
        game.Device.Now = game.Device.Now.Date + new TimeSpan(16, 45, 30);
        game.Wait(0.3f);
        // Angles grow anticlockwise: 45 minutes are 270 degrees clockwise, which is 90 here, and
        // 30 seconds are 180.
        Assert.Equal((90f, 180f), (game.Find("minute-hand").Angle, game.Find("second-hand").Angle));
    }
}
