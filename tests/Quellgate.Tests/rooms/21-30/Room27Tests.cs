/*
 * Winds a wheel by circling a finger round its hub, and checks the bolts, the lamps, the fire and
 * the ways a grip can end. Negative angles are the way that winds. Six full turns draw a bolt by
 * 102, or 17 a turn, so several tests read the winding from the position of lock-0 measured
 * against where it stood when shut. Others read the angle of the wheel itself.
 */
namespace Quellgate.Tests;

public sealed class Room27Tests() : RoomTests(27)
{
    [Theory]
    [InlineData(-90, false)]
    [InlineData(-105, true)]
    [InlineData(-270, false)]
    public void The_fire_reaches_only_the_marked_half_of_the_wheel(float turned, bool burns)
    {
        var game = Enter();
        // The grip travels with the wheel from the top. It is spared at 90 degrees and at 270 but
        // burns at 105, and the four seconds of rest give the fire time to come.
        Room27.GripTop(game).Circle(Room27.Hub, turned, 0.5f).Rest(4).Lift();
        Assert.Equal(burns ? [Outcome.Died] : [], game.Outcomes);
    }

    [Fact]
    public void A_finger_in_the_fire_that_is_not_on_the_wheel_is_safe()
    {
        var game = Enter();
        game.Press(Play.OnSheet(200, 940)).Rest(4).Lift();
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void The_pilot_lamps_and_the_hub_say_the_hatch_is_free_only_when_it_is()
    {
        var game = Enter();
        var (bolt, hub) = (game.Find("lock-0"), game.Find("turns-left").Image);
        var (shut, readings) = (bolt.Position.X, new List<string>());
        var (saidFreeEarly, bothLit) = (false, false);
        game.FrameEnded += () =>
        {
            // The handler keeps running after the win, when the room and its bolt may be gone.
            if (bolt.Destroyed) return;
            var (reading, lit) = (hub.Sprite!.ToString(), game.Shows("telltale-0") || game.Shows("telltale-1"));
            if (readings.LastOrDefault() != reading) readings.Add(reading);
            // Once set, the flag stays set, so a single early frame is enough to fail the test.
            saidFreeEarly |= (lit || reading == "room27/turns-0") && bolt.Position.X - shut < 102;
            bothLit |= game.Shows("telltale-0") && game.Shows("telltale-1");
        };

        Walkthrough.Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
        Assert.False(saidFreeEarly);
        // Without this, lamps that never lit would pass the check above.
        Assert.True(bothLit);
        Assert.Equal([.. Enumerable.Range(0, 7).Reverse().Select(left => $"room27/turns-{left}")], readings);
    }

    [Fact]
    public void The_wrong_way_holds_the_wheel_at_first_and_drops_the_grip_later()
    {
        var game = Enter();
        var finger = Room27.GripTop(game).Circle(Room27.Hub, 40, 0.1f);
        Assert.Equal(0, game.TimesHeard(game.Gm.a101));

        // After some winding, the turn back by 50 drops the grip and sounds a101 once. The final
        // 90 then has nothing to turn, so the angle stays 0.
        finger.Circle(Room27.Hub, -30, 0.1f).Circle(Room27.Hub, 50, 0.1f).Circle(Room27.Hub, -90, 0.3f);
        Assert.Equal(1, game.TimesHeard(game.Gm.a101));
        Assert.Equal(0, game.Find("wheel").Angle);
    }

    [Fact]
    public void The_winding_is_kept_when_the_finger_strays_too_far()
    {
        var game = Enter();
        var shut = game.Find("lock-0").Position.X;
        Room27.GripTop(game).Circle(Room27.Hub, -360, 0.6f).MoveBy(new(0, 120)).Circle(Room27.Hub, -60, 0.2f).Lift();
        // One turn is kept, a sixth of the travel. Had the last 60 degrees counted, the bolt would
        // stand almost 3 further.
        Assert.Equal(102f / 6, game.Find("lock-0").Position.X - shut, 0.1f);
    }

    [Fact]
    public void A_skip_draws_the_locks_and_the_fire_that_was_due_does_not_come()
    {
        var game = Enter();
        var bolt = game.Find("lock-0");
        var shut = bolt.Position.X;
        game.Until(() => Room27.Lit(game, 1));
        AssertSkips(game);
        Assert.Equal(102, bolt.Position.X - shut, 0.01f);
        Assert.Equal(0, game.TimesHeard(game.Gm.a504));
    }

    [Fact]
    public void A_release_that_nothing_catches_still_ends_the_grip()
    {
        var game = Enter();
        var finger = Room27.GripTop(game).Circle(Room27.Hub, -40, 0.2f);
        // With the raycaster off, the lift finds no target. A grip that survived it would follow
        // the next finger and turn the wheel from 320 to 260.
        game.Gm.RaycasterSet(false);
        finger.Lift();
        game.Gm.RaycasterSet(true);
        game.Press(Play.OnSheet(150, 640)).Circle(Room27.Hub, -60, 0.2f).Lift();
        Assert.Equal(320, game.Find("wheel").Angle, 0.1f);
    }

    [Fact]
    public void A_move_under_the_question_turns_nothing_however_the_fire_is_timed()
    {
        for (var timing = 0; timing < 10; timing++)
        {
            var game = Enter();
            // Two turns and 30 degrees leave the finger 30 degrees from the top, outside the
            // burning half, so no death is due at whatever moment the question opens.
            var (wheel, finger) = (game.Find("wheel"), Room27.GripTop(game).Circle(Room27.Hub, -750, seconds: 0.8f));
            game.Wait(timing * 0.25f);
            var stood = wheel.Angle;
            game.Back();
            finger.MoveBy(new(-150, 400), seconds: 0.5f).MoveBy(new(300, -800), seconds: 0.5f);
            game.World.Input.Back();
            game.Until(() => game.World.Time.Scale == 1);
            game.Frames(1);
            Assert.True(stood == wheel.Angle, $"The wheel turned under the question {timing} quarters of a second in.");
            finger.Lift();
            game.Wait(1);
            Assert.True(game.Outcomes.Count == 0, $"Died {timing} quarters of a second in.");
        }
    }
}
