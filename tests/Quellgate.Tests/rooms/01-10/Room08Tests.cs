/*
 * Checks a sliding puzzle of sixteen cells, read as a string in which a space marks the gap. The
 * tests drive the room with simulated fingers and the Room08 helper. Two of them start from
 * NearlySolved, which plays the computed solution up to its last one or two moves, so that one
 * more flick either wins or leaves the puzzle unsolved.
 */
namespace Quellgate.Tests;

public sealed class Room08Tests() : RoomTests(8)
{
    [Fact]
    public void Each_reset_deals_the_same_tiles_anew_with_the_gap_last()
    {
        var game = Enter();
        HashSet<string> deals = [];
        for (var i = 0; i < 5; i++)
        {
            var tray = Room08.Tray(game);
            // Add returns false for a repeat, so the five deals read here must all differ.
            Assert.True(deals.Add(tray));
            Assert.Equal(Room08.Solved.Order(), tray.Order());
            Assert.EndsWith(" ", tray, StringComparison.Ordinal);
            // The gap goes from cell 15 to 14 and on to 10, so the next round's check of the last
            // cell shows that the reset put it back.
            Room08.Slide(game, [14, 10]);
            game.Reset();
        }
    }

    [Fact]
    public void Only_a_swipe_toward_the_gap_slides_a_tile_and_only_once()
    {
        var game = Enter();
        game.Press(Room08.Cell(10)).MoveBy(new(100, -110)).Lift();
        // These moves leave the finger 40 left of its press (-100 + 60), and the gap stays at 15.
        // The next 100 takes it 60 to the right, and the tile goes.
        var finger = game.Press(Room08.Cell(14)).MoveBy(new(-100, 0)).MoveBy(new(0, 100)).MoveBy(new(60, 0), seconds: 0.25f);
        Assert.Equal(15, Room08.Tray(game).IndexOf(' '));

        finger.MoveBy(new(100, 0)).MoveBy(new(-100, 0)).MoveBy(new(100, 0));
        Assert.Equal(14, Room08.Tray(game).IndexOf(' '));
        Assert.Equal(1, game.TimesHeard(game.Gm.a104));
    }

    [Theory]
    [InlineData(1, Outcome.Cleared)]
    [InlineData(2, Outcome.Died)]
    public void A_slide_under_way_at_the_time_out_is_played_out_first(int movesLeft, Outcome outcome)
    {
        var (game, next) = NearlySolved(movesLeft);
        var countdown = game.Find("countdown").Get<Text>();
        // Fixed-width digits compare as text in the order of their values, so this stops just
        // short of zero.
        game.Until(() => string.CompareOrdinal(countdown.Value, "00:00:08") <= 0, withinSeconds: 210);
        Room08.Flick(game, next);
        Assert.Empty(game.Outcomes);
        Assert.Equal(outcome, game.AwaitOutcome(withinSeconds: 0.2f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_slide_that_ends_after_a_skip_decides_nothing(int movesLeft)
    {
        var (game, next) = NearlySolved(movesLeft);
        var countdown = game.Find("countdown").Get<Text>();
        Room08.Flick(game, next);
        game.Gm.ClearDoor(Flag.Pass);
        var frozen = countdown.Value;
        Assert.Equal(Outcome.Skipped, game.AwaitOutcome());
        Assert.Equal(frozen, countdown.Value);
    }

    [Fact]
    public void A_press_from_before_a_reset_moves_no_tile_of_the_new_deal()
    {
        var game = Enter();
        Room08.Slide(game, [14]);
        game.Tap(Room08.Cell(10));
        game.Reset();
        var deal = Room08.Tray(game);

        // The second finger's press is ignored, but its drag goes by the first finger's movement.
        const long first = 1000;
        game.World.Input.FingerDown(first, Play.OnSheet(360, 1000));
        game.Frames(1);
        var onTile = game.Press(Room08.Cell(0));
        game.World.Input.FingerMove(first, Play.OnSheet(360, 1050));
        onTile.MoveBy(new(0, -50), seconds: 0).Rest(0.3f);
        Assert.Equal(deal, Room08.Tray(game));
    }

    private (Play Game, int Next) NearlySolved(int movesLeft)
    {
        var game = Enter();
        var moves = Room08.Solution(Room08.Tray(game));
        // For two moves left of a solution of 40, this plays 38 and hands back the 39th unplayed.
        Room08.Slide(game, moves[..^movesLeft]);
        return (game, moves[^movesLeft]);
    }
}
