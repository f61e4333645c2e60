/*
 * Checks a room where a button must be held for at least eight seconds but less than nine. A
 * shorter hold brings down the blade, a longer one brings the knives together, and both kill. The
 * other tests interrupt the hold with a pause, a window, a reset or a skip, and check what still
 * gets judged.
 */
namespace Quellgate.Tests;

public sealed class Room09Tests() : RoomTests(9)
{
    /// <summary>
    /// The display cuts off the fraction: 8.95 shows 8 and still wins. The knives stay at 140
    /// unless the hold was too long.
    /// </summary>
    [Theory]
    [InlineData(7.95f, "7", Outcome.Died, 1020, 140)]
    [InlineData(8.02f, "8", Outcome.Cleared, 2300, 140)]
    [InlineData(8.95f, "8", Outcome.Cleared, 2300, 140)]
    [InlineData(9.5f, "9", Outcome.Died, 1700, 40)]
    public void The_hold_picks_blade_door_or_knives(float seconds, string shown, Outcome outcome, float blade, float knife)
    {
        var game = Enter();
        var (display, pendulum, right, left) =
            (game.Find("display").Get<Text>(), game.Find("pendulum"), game.Find("knife-right"), game.Find("knife-left"));
        var finger = game.Press("button").Rest(7);
        Assert.Equal("?", display.Value);

        // Seven seconds are already held, so the whole hold comes to the given number of seconds.
        finger.Rest(seconds - 7).Lift();
        Assert.Equal(outcome, game.AwaitOutcome());
        Assert.Equal((shown, blade, knife, -knife), (display.Value, pendulum.Position.Y, right.Position.X, left.Position.X));
    }

    [Theory]
    [InlineData(3, Outcome.Died)]
    [InlineData(8.5f, Outcome.Cleared)]
    public void A_pause_of_the_application_counts_as_letting_go(float seconds, Outcome outcome)
    {
        var game = Enter();
        game.Press("button").Rest(seconds);
        game.Pause();
        Assert.Equal(outcome, game.AwaitOutcome());
    }

    [Fact]
    public void Esc_stops_the_count_where_it_stood()
    {
        var game = Enter();
        var finger = game.Press("button").Rest(3);
        game.Back();
        game.Wait(5);
        game.Back();
        // 3 + 5.5 gives 8.5 and wins. Had the five seconds under the window counted, 13.5 would
        // have killed.
        finger.Rest(5.5f).Lift();
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Fact]
    public void A_reset_during_the_count_leaves_nothing_for_a_pause_to_judge()
    {
        var game = Enter();
        game.Press("button").Rest(1);
        Assert.True(game.Gm.systemBlock);
        game.Stage<Stage_09>().ResetDoorSettings();
        game.Pause();
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void Letting_go_after_a_skip_drops_no_blade()
    {
        var game = Enter();
        var finger = game.Press("button").Rest(1);
        game.Gm.ClearDoor(Flag.Pass);
        // One second is too short a hold, so a release still judged here would bring death instead
        // of the skip.
        finger.Lift();
        Assert.Equal(Outcome.Skipped, game.AwaitOutcome());
    }
}
