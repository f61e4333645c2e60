/*
 * Checks room 5, where a button held down keeps the knives off two levers that must be pulled
 * nearly together. Room05.TakeHold puts three fingers on the button and the levers, and Pull draws
 * one lever down. On the keyboard S holds the button, F and J take the levers and Space pulls.
 * Many tests let go, pause or lose focus in the middle of this, and expect that no hand is caught
 * and that the room can still be won.
 */
namespace Quellgate.Tests;

public sealed class Room05Tests() : RoomTests(5)
{
    [Theory]
    [InlineData(0.3f, Outcome.Cleared)]
    [InlineData(0.5f, Outcome.Died)]
    public void The_second_lever_has_half_a_second(float pause, Outcome outcome)
    {
        var game = Enter();
        var (_, left, right) = Room05.TakeHold(game);
        // The right lever goes first; the left one follows within half a second at 0.3 and too
        // late at 0.5.
        Room05.Pull(right).Rest(pause);
        Room05.Pull(left);
        Assert.Equal(outcome, game.AwaitOutcome());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Is_won_on_the_keyboard_with_or_without_the_mouse(bool mouseOnButton)
    {
        var game = Enter();
        if (mouseOnButton) game.Press("button");
        else game.KeyDown(Key.S);
        game.Wait(0.3f);
        game.KeyDown(Key.F, Key.J);
        game.KeyDown(Key.Space);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome(withinSeconds: 1));
    }

    /// <summary>The button's release reported a moment before the lever's, in one frame: the lever is let go first.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_button_and_a_lever_let_go_in_one_frame_close_the_knives_on_nothing(bool byKeys)
    {
        var game = Enter();
        if (byKeys)
        {
            game.KeyDown(Key.S);
            game.Wait(0.4f);
            game.KeyDown(Key.F);
            game.Wait(0.2f);
            game.KeyUp(Key.S, Key.F);
        }
        else
        {
            var button = game.Press("button").Rest(0.4f);
            // The button comes first in the list, as S does above. Taken in that order, the knives
            // would close on a hand that is still on the lever.
            game.LiftTogether(button, game.Press("lever-left").Rest(0.2f));
        }

        game.Wait(2);
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void Esc_twice_leaves_the_keys_held()
    {
        var game = Enter();
        game.KeyDown(Key.S);
        game.Wait(0.3f);
        game.KeyDown(Key.F);
        game.Back();
        game.Back();
        // J joins S and F, which were pressed before the question. The win shows that those two
        // still count as held.
        game.KeyDown(Key.J);
        game.KeyDown(Key.Space);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome(withinSeconds: 1));
    }

    [Fact]
    public void Space_pressed_under_the_question_pulls_nothing_then_or_later()
    {
        var game = Enter();
        game.KeyDown(Key.S);
        game.Wait(0.3f);
        game.KeyDown(Key.F);
        game.Back();
        // Pressed while the question is open, Space must be forgotten: it may pull neither when
        // the question closes nor when the key comes up.
        game.KeyDown(Key.Space);
        game.Back();
        game.Wait(0.5f);
        game.KeyUp(Key.Space);
        game.Wait(1);
        Assert.Empty(game.Outcomes);
        Assert.Equal(0, game.Find("lever-left").AngleX);

        game.KeyDown(Key.J);
        game.KeyDown(Key.Space);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome(withinSeconds: 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_let_go_during_a_lost_focus_are_let_go_safely_after_the_question(bool byEsc)
    {
        var game = Enter();
        game.KeyDown(Key.S);
        game.Wait(0.3f);
        game.KeyDown(Key.F);
        game.Pause(meanwhile: () =>
        {
            // The button's key again comes up before the lever's, now while the game is paused.
            game.World.Input.KeyUp(Key.S);
            game.World.Input.KeyUp(Key.F);
        });
        game.Wait(0.3f);
        Assert.True(game.Shows("message-window"));
        Assert.Equal(0, game.Find("lever-left").AngleX);

        if (byEsc) game.Back();
        else game.Choose("no");
        // Time for the kept releases to take effect: they must neither kill nor leave a key stuck,
        // or the win below would fail.
        game.Wait(2);
        Assert.Empty(game.Outcomes);
        Walkthrough.Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Fact]
    public void The_knives_cover_the_levers_however_the_button_is_let_go()
    {
        var game = Enter();
        // The holds of no length leave the knives hardly any time to open before they close again.
        // After each one the lever is tried and must be out of reach.
        foreach (var seconds in new[] { 0.5f, 0, 0, 0, 0, 0.05f })
        {
            game.Hold("button", seconds);
            game.Wait(0.2f);
            game.Drag("lever-left", new(0, -150));
        }

        Assert.Empty(game.Outcomes);
        // One closing for each of the six holds, however short.
        Assert.Equal(6, game.TimesHeard(game.Gm.a204, game.Gm.dieAudio));
    }

    [Fact]
    public void A_lever_pulled_alone_kills_at_once_and_only_once()
    {
        var game = Enter();
        var (_, left, right) = Room05.TakeHold(game);
        // The lever is let go at once and springs back, so the right one pulled next finds no
        // partner. By then there must be exactly one outcome, and three more seconds may not add
        // another.
        Room05.Pull(left).Lift();
        Assert.Equal(0, game.Find("lever-left").AngleX);
        Room05.Pull(right);
        Assert.Single(game.Outcomes);
        game.Wait(3);
        Assert.Equal([Outcome.Died], game.Outcomes);
    }

    [Fact]
    public void A_skip_ends_the_wait_for_the_second_lever()
    {
        var game = Enter();
        var (button, left, right) = Room05.TakeHold(game);
        // Pull runs while the array is built, so the left lever is down before any finger is
        // lifted. The button is let go last, after both levers.
        foreach (var finger in new[] { Room05.Pull(left), right, button }) finger.Lift();
        AssertSkips(game);
    }
}
