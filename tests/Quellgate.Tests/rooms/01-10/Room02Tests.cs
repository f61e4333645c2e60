/*
 * Checks room 2, where a button must be held for three seconds. Lights reads the three lamps as a
 * string, so each step of a hold or a failure can be compared at a glance. Green lamps count the
 * seconds of the present hold, and red ones the failures so far, of which the third kills.
 */
namespace Quellgate.Tests;

public sealed class Room02Tests() : RoomTests(2)
{
    [Fact]
    public void Green_lights_put_out_the_red_ones_but_failures_are_remembered()
    {
        var game = Enter();
        var finger = game.Press("button").Rest(2.9f);
        Assert.Equal("GG-", Lights(game));
        finger.Lift();
        Assert.Equal("R--", Lights(game));

        finger = game.Press("button").Rest(0.9f);
        Assert.Equal("R--", Lights(game));
        finger.Rest(0.2f);
        // The hold has now lasted 1.1 s, and its first green lamp replaces the red one; the
        // failure still counts, as the two reds after the release show.
        Assert.Equal("G--", Lights(game));
        finger.Lift();
        Assert.Equal("RR-", Lights(game));
        Assert.Empty(game.Outcomes);

        game.Tap("button");
        Assert.Equal("RRR", Lights(game));
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        Assert.Equal(Vector2.Zero, game.Gm.currentDoor!.Node.Position);
    }

    [Fact]
    public void Letting_go_away_from_the_button_is_a_failure_too()
    {
        var game = Enter();
        game.Drag("button", new(-500, 0));
        // Longer than a full hold, so a button that still counted as pressed would have cleared
        // the room.
        game.Wait(4);
        Assert.Equal("R--", Lights(game));
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void Esc_and_Esc_again_do_not_interrupt_the_hold()
    {
        var game = Enter();
        var finger = game.Press("button").Rest(1.4f);
        game.Back();
        Assert.True(game.Shows("message-window"));
        game.Back();
        // 1.4 s before the question and 2 s after it make a full hold only if both parts count.
        finger.Rest(2);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    private static string Lights(Play game) => string.Concat(
        from i in Enumerable.Range(0, 3)
        let light = game.Find($"light-{i}").Image
        select light.Color == Color.Clear ? '-' : light.Sprite!.Id == "light-red" ? 'R' : 'G');
}
