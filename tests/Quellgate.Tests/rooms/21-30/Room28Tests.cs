/*
 * Checks the countdown of room 28, its ending under the scissors, and the dials of its lock. The
 * gauge gives the time left as a share of a minute, so tests wait for a fill rather than count
 * seconds. A retry must put back both the scene and the dials.
 */
namespace Quellgate.Tests;

public sealed class Room28Tests() : RoomTests(28)
{
    [Fact]
    public void The_light_warns_for_eighteen_seconds_and_stays_on_for_three_cuts()
    {
        var game = Enter();
        var (gauge, light) = (game.Find("gauge").Image, game.Find("light").Image);
        game.Until(() => light.Color == Color.White);
        // 0.3 of 60 seconds leaves the 18 seconds of warning, with a302 heard about once in each.
        Assert.Equal(0.3f, gauge.FillAmount, 0.001f);

        Assert.Equal(Outcome.Died, game.AwaitOutcome(withinSeconds: 18.1f));
        Assert.InRange(game.TimesHeard(game.Gm.a302), 18, 19);
        Assert.Equal(3, game.TimesHeard(game.Gm.a526, game.Gm.dieAudio));
        Assert.Equal((Color.White, -200, 0), (light.Color, game.Find("scissors").Position.Y, game.Find("blade-0").Angle));

        game.Retry();
        Assert.Equal((Color.Clear, 650, 50), (light.Color, game.Find("scissors").Position.Y, game.Find("blade-0").Angle));
    }

    [Fact]
    public void A_drag_under_way_when_the_time_runs_out_does_not_open_the_lock()
    {
        var game = Enter();
        Walkthrough.Begin(game);
        Room28.Step(game, 3, 2);
        var finger = game.Press("dial-3");
        game.Until(() => game.Gm.gameOver);
        // The dial was pressed before the time ran out but is moved after gameOver is set, so the
        // death must stay the one outcome.
        finger.MoveBy(new(0, 40)).Lift();
        game.Settle();
        Assert.Equal([Outcome.Died], game.Outcomes);

        game.Retry();
        Assert.All(game.Gm.currentDoor!.Node.GetInChildren<CombinationVert_28>(), dial => Assert.Equal(0, dial.selectNum));
    }

    [Fact]
    public void A_dial_that_is_not_full_has_only_0_and_1()
    {
        var game = Enter();
        var dial = game.Find("dial-0").Get<CombinationVert_28>();
        dial.full = false;
        // Two steps either way lead from 0 to 1 and back to 0, so the dial wraps in both
        // directions.
        foreach (var (step, digit) in new[] { (1, 1), (1, 0), (-1, 1), (-1, 0) })
        {
            Room28.Step(game, 0, step);
            Assert.Equal(digit, dial.selectNum);
        }
    }

    [Fact]
    public void A_skip_in_the_last_second_is_not_followed_by_a_death()
    {
        var game = Enter();
        game.Until(() => game.Find("gauge").Image.FillAmount < 0.01f);
        AssertSkips(game);
    }
}
