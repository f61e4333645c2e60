/*
 * Checks room 6: the turning card, the lever, and the dials whose digits the lever puts to the
 * test. A pull with the wrong digits kills, so the tests can tell from the outcome alone whether
 * the lever has gone down.
 */
namespace Quellgate.Tests;

public sealed class Room06Tests() : RoomTests(6)
{
    [Fact]
    public void The_card_changes_face_edge_on_every_two_seconds_and_stops_at_a_death()
    {
        var game = Enter();
        var card = game.Find("card");
        foreach (var face in new[] { "card-1", "card-0" })
        {
            game.Until(() => card.Image.Sprite!.Id == face, withinSeconds: 2.1f);
            // Exactly edge-on, where the card has no width and the change of picture can't be
            // seen.
            Assert.Equal(90, card.AngleY);
        }

        Room06.Pull(game);
        var angle = card.AngleY;
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        Assert.Equal(angle, card.AngleY);
    }

    [Fact]
    public void The_lever_goes_down_only_once_the_finger_is_below_its_pivot()
    {
        var game = Enter();
        var lever = game.Find("lever");
        // One unit above the pivot is not enough; the next move ends 99 units below it.
        var finger = game.Press("lever").MoveTo(lever.WorldPosition + new Vector2(60, 1));
        Assert.Empty(game.Outcomes);

        finger.MoveBy(new(0, -100));
        Assert.Equal(180, lever.AngleX);
        Assert.Equal([Outcome.Died], game.Outcomes);
    }

    [Fact]
    public void A_dial_counts_before_its_roll_has_ended()
    {
        var game = Enter();
        Room06.Dial(game, 7, 2, 9, 3);
        var onLever = game.Press("lever");
        // The last dial goes from 3 to 4 in no time, and the lever follows at once, so the win
        // shows that the new digit counts while it is still rolling.
        game.Press("dial-3").MoveBy(new(0, 20), seconds: 0);
        onLever.MoveBy(new(0, -120), seconds: 0);
        Assert.Equal([Outcome.Cleared], game.Outcomes);
    }
}
