/*
 * Checks the handle of room 1, which a finger turns about its pivot, and the saws around it.
 * Room01.Turn takes hold and turns by some degrees, and the finger it returns carries the gesture
 * on. The later tests stop time in the middle of a turn, by the question or a minimised window,
 * and check what the handle makes of a pointer that has moved meanwhile.
 */
namespace Quellgate.Tests;

public sealed class Room01Tests() : RoomTests(1)
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(45, false)]
    public void A_handle_let_go_too_soon_comes_back(float degrees, bool rattles)
    {
        var game = Enter();
        Room01.Turn(game, degrees).Lift();
        // Right after the release a handle turned by only 3 degrees has swung past rest to the
        // negative side; one turned by 45 is still on its way back.
        Assert.Equal(rattles, Maths.Signed(game.Find("handle").Angle) < 0);
        game.Wait(0.3f);
        Assert.Equal(0, game.Find("handle").Angle);
        Assert.Equal(1, game.TimesHeard(game.Gm.a101, game.Gm.nextDoorSound));
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void The_wrong_way_holds_the_handle_at_first_and_ends_the_turn_later()
    {
        var game = Enter();
        var pivot = game.Find("handle").WorldPosition;
        var finger = Room01.Turn(game, -30);
        Assert.Equal(0, game.TimesHeard(game.Gm.a101));

        // Going back by 25 degrees after 20 forward ends the turn with the sound. The finger is
        // still down, but the 90 degrees that follow no longer move the handle to a win.
        finger.Circle(pivot, 20, 0.2f).Circle(pivot, -25, 0.2f);
        Assert.Equal(1, game.TimesHeard(game.Gm.a101));
        finger.Circle(pivot, 90, 0.5f);
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void The_hit_shows_at_the_finger_on_the_saw()
    {
        var game = Enter();
        var onSaw = game.Find("saw-1").WorldCentre - new Vector2(60, 0);
        game.Press("handle");
        game.Press(onSaw);
        // A finger is measured from the screen's corner and the hit from its middle, hence the
        // half screen taken off.
        Assert.Equal(onSaw - Screen.Size / 2, game.Find("hit").Position);
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
    }

    [Fact]
    public void A_turn_slid_under_the_question_and_let_go_turns_nothing()
    {
        var game = Enter();
        var handle = game.Find("handle");
        var finger = Room01.Turn(game, 20);
        var stood = handle.Angle;
        game.Back();
        // The finger is also lifted while time stands, so both the slide and the release are
        // waiting when time runs again.
        finger.Circle(handle.WorldPosition, 70, seconds: 0.5f).Lift();
        game.World.Input.Back();
        game.Until(() => game.World.Time.Scale == 1);
        Assert.Equal(stood, handle.Angle);

        game.Wait(1);
        Assert.Empty(game.Outcomes);
        Walkthrough.Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    /// <summary>A minimised window hears of no movement: the handle stands from the moment time stops, wherever the pointer goes.</summary>
    [Fact]
    public void A_turn_slid_over_a_minimised_window_turns_nothing()
    {
        var game = Enter();
        var handle = game.Find("handle");
        var finger = Room01.Turn(game, 20);
        var stood = handle.Angle;
        var pivot = handle.WorldPosition;
        var arm = finger.Position - pivot;
        // Slip puts the pointer 70 degrees further round the same circle without a move being
        // reported; the small MoveBy below is the first move that the game hears of.
        game.Pause(meanwhile: () => finger.Slip(pivot + Maths.Polar(Maths.AngleOf(arm) + 70, arm.Length())));
        game.Back();
        game.Until(() => game.World.Time.Scale == 1);
        finger.MoveBy(new(1, 0), seconds: 0);
        game.Wait(1);
        Assert.Equal(stood, handle.Angle);
        Assert.Empty(game.Outcomes);
    }

    /// <summary>Where the pointer is as time runs decides, not where the first move after it goes.</summary>
    [Fact]
    public void A_finger_brought_back_under_the_question_turns_the_handle_from_a_first_step_of_35_units()
    {
        var game = Enter();
        var handle = game.Find("handle");
        var finger = Room01.Turn(game, 20);
        var (stood, pivot, spot) = (handle.Angle, handle.WorldPosition, finger.Position);
        game.Back();
        finger.MoveBy(new(-200, 150)).MoveTo(spot);
        game.World.Input.Back();
        game.Until(() => game.World.Time.Scale == 1);
        // An arc of 35 units as an angle in degrees: with the finger 100 units from the pivot,
        // 0.35 radians or about 20 degrees.
        var step = 35 / (spot - pivot).Length() * 180 / MathF.PI;
        finger.Circle(pivot, step, seconds: 0);
        game.Wait(0.1f);
        Assert.NotEqual(stood, handle.Angle);
    }
}
