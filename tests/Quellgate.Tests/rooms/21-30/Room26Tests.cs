/*
 * Checks a door that is dragged up past bars which go live and dark in turn. Most tests take hold
 * through Room26.GripInTheDark, which hands back a finger to move, rest or lift, and use
 * Room26.Live to stop the clock at a chosen phase. The expected outcomes follow from where the
 * finger is when the bars are live, while the glows and the rumble must agree with the door and
 * the phase.
 */
namespace Quellgate.Tests;

public sealed class Room26Tests() : RoomTests(26)
{
    [Fact]
    public void The_door_makes_a_quarter_of_the_drag_and_drops_when_let_go()
    {
        var game = Enter();
        var (door, rumble) = (game.Find("door"), game.Gm.DoorSources[0]);
        var finger = Room26.GripInTheDark(game).MoveBy(new(0, -60));
        Assert.Equal(0, door.Position.Y);

        // The 60 pulled the other way are not owed: 400 / 4 gives 100, where a net drag of 340
        // would give 85.
        finger.MoveBy(new(0, 400));
        Assert.Equal(100, door.Position.Y, 0.01f);
        Assert.True(rumble.IsPlaying);
        finger.Rest(0.1f);
        Assert.False(rumble.IsPlaying);

        finger.Lift();
        game.Wait(0.15f);
        Assert.Equal(Vector2.Zero, door.Position);
        Assert.False(rumble.IsPlaying);
    }

    [Fact]
    public void The_dynamo_fills_through_the_dark_and_the_chevrons_light_with_the_climb()
    {
        var game = Enter();
        var coils = Enumerable.Range(0, 4).Select(i => game.Find($"coil-glow-{i}").Image).ToArray();
        var chevrons = Enumerable.Range(0, 3).Select(i => game.Find($"chevron-glow-{i}").Image).ToArray();
        var tip = game.Find("tip-glow").Image;
        game.Until(() => Room26.Live(game));
        Assert.All(coils, coil => Assert.Equal(Color.White, coil.Color));

        game.Until(() => !Room26.Live(game));
        game.Wait(0.75f);
        // The coils fill one after another at about half a second each: after 0.75 s the first is
        // full, the second about half and the others empty. The tip joins in with the last coil.
        Assert.Equal([1, 0, 0], [coils[0].Color.A, coils[2].Color.A, coils[3].Color.A]);
        Assert.InRange(coils[1].Color.A, 0.3f, 0.7f);
        Assert.Equal(0, tip.Color.A);
        game.Wait(1.1f);
        Assert.False(Room26.Live(game));
        Assert.InRange(coils[3].Color.A, 0.4f, 0.99f);
        Assert.InRange(tip.Color.A, 0.2f, 0.99f);

        Room26.GripInTheDark(game).MoveBy(new(0, 400));
        // The door is at 100, about half its climb, so one and a half of the three chevrons are
        // lit.
        Assert.Equal((1, 0), (chevrons[0].Color.A, chevrons[2].Color.A));
        Assert.Equal(0.5f, chevrons[1].Color.A, 0.01f);
    }

    [Fact]
    public void Live_bars_kill_a_resting_finger_but_only_on_the_door()
    {
        var game = Enter();
        // Four seconds take in a live phase, so surviving shows that the place of the finger
        // matters and not just the time.
        game.Press(Play.OnSheet(60, 700)).Rest(4).Lift();
        Assert.Empty(game.Outcomes);

        game.Press(Room26.Grip).Rest(3).Lift();
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
    }

    [Fact]
    public void The_door_is_silent_once_the_shock_has_stopped_it()
    {
        var game = Enter();
        Walkthrough.Lose(game);
        Assert.Equal([Outcome.Died], game.Outcomes);
        Assert.False(game.Gm.DoorSources[0].IsPlaying);
    }

    [Fact]
    public void A_reset_while_the_door_drops_ends_its_rumble()
    {
        var game = Enter();
        Room26.GripInTheDark(game).MoveBy(new(0, 400)).Lift();
        game.Reset();
        Assert.False(game.Gm.DoorSources[0].IsPlaying);
    }

    [Fact]
    public void A_skip_while_the_bars_are_live_puts_them_out()
    {
        var game = Enter();
        game.Until(() => Room26.Live(game));
        game.Skip();
        game.Wait(0.4f);
        Assert.False(Room26.Live(game));
        Assert.Equal(Outcome.Skipped, game.AwaitOutcome());
    }

    [Fact]
    public void Reaching_the_top_in_a_live_frame_wins()
    {
        var game = Enter();
        var finger = Room26.GripInTheDark(game).MoveBy(new(0, 780));
        game.Until(() => Room26.Live(game));
        // With seconds at 0 the last stretch is made at once, before resting on live bars can
        // kill.
        finger.MoveBy(new(0, 40), seconds: 0).Lift();
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Fact]
    public void A_drag_under_the_question_never_reaches_the_door_and_a_stroke_afterwards_lifts_it_from_where_it_stood()
    {
        var game = Enter();
        var door = game.Find("door");
        var finger = Room26.GripInTheDark(game);
        game.Back();
        finger.MoveBy(new(0, 820), seconds: 0.5f).Rest(0.5f);
        game.Back();
        Assert.Equal(0, door.Position.Y);
        Assert.Empty(game.Outcomes);

        // The finger strayed by 820 under the question. Only the new stroke may count, so 400
        // gives 100 again.
        finger.MoveTo(Room26.Grip, seconds: 0.1f).MoveBy(new(0, 400), seconds: 0.3f);
        Assert.Equal(100, door.Position.Y, 1f);
    }
}
