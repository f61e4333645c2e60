/*
 * Checks a button that is dragged through a channel of waypoints, past moving saws, to its goal.
 * Room14.Lead takes it as far as a given waypoint and returns the finger still down, so a test can
 * go on dragging, let go or wait. Once released on the way, the button runs back to the start by
 * itself.
 */
namespace Quellgate.Tests;

public sealed class Room14Tests() : RoomTests(14)
{
    [Fact]
    public void A_button_let_go_runs_home_unharmed_and_cannot_be_caught_on_the_way()
    {
        var game = Enter();
        var button = game.Find("button");
        var start = button.Position;
        var finger = Room14.Lead(game, 7);
        var clacks = game.TimesHeard(game.Gm.a209);
        finger.Lift();
        // This press falls on the button during its run home. Had it taken hold, the button would
        // not be back at the start below.
        game.Press("button").Rest(4).Lift();
        Assert.Equal(start, button.Position);
        Assert.Empty(game.Outcomes);

        // One clack for each of the seven waypoints, and one for the release at the start.
        Assert.Equal(8, game.TimesHeard(game.Gm.a209) - clacks);
    }

    [Fact]
    public void The_button_keeps_to_its_channel_and_turns_corners_both_ways()
    {
        var game = Enter();
        var (button, path) = (game.Find("button"), game.Stage<Stage_14>().targets);
        // The channel runs sideways here, so only the 20 across counts and the 300 down is
        // dropped.
        var finger = game.Press("button").MoveBy(new(20, -300));
        Assert.Equal(path[0] + new Vector2(20, 0), button.Position);
        finger.Lift();
        game.Wait(0.2f);

        finger = Room14.Lead(game, 1).MoveBy(new(30, -60));
        Assert.Equal(path[1] - new Vector2(0, 60), button.Position);
        // The finger is now 30 - 50 = -20 across and -60 + 70 = 10 up from the corner. The button
        // keeps the -20 that lies along the channel and loses the 10.
        finger.MoveBy(new(0, 70)).MoveBy(new(-50, 0));
        Assert.Equal(path[1] - new Vector2(20, 0), button.Position);
    }

    [Fact]
    public void A_second_finger_freezes_the_drag_and_its_release_does_not_throw_the_button_about()
    {
        var game = Enter();
        var button = game.Find("button");
        var start = button.Position;
        Room14.Lead(game, 2).Lift();
        game.Wait(2);

        game.Press(Play.OnSheet(360, 1120));
        var finger = game.Press("button").MoveBy(new(100, 0));
        Assert.Equal(start, button.Position);
        finger.Lift();
        Assert.Equal(start, button.Position);
    }

    [Fact]
    public void A_flick_cannot_jump_a_saw()
    {
        var game = Enter();
        game.Until(() => MathF.Abs(game.Find("saw-0").Position.Y - game.Find("button").Position.Y) < 5);
        // Zero seconds puts the whole 410 into a single step, so the saw has to be found along the
        // way and not just at the end point.
        game.Press("button").MoveBy(new(410, 0), seconds: 0);
        Assert.Equal(Outcome.Died, game.AwaitOutcome(withinSeconds: 0.1f));
    }

    [Fact]
    public void A_saw_cannot_cut_the_button_once_it_is_home()
    {
        var game = Enter();
        Room14.Lead(game, 11);
        var saw = game.Find("saw-1").Get<RotateWheel>();
        // With both ends of its path on the button, the saw has nowhere else to go.
        saw.startPos = saw.endPos = game.Find("button").Position;
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
        Assert.Single(game.Outcomes);
    }
}
