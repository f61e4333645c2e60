/*
 * Checks a puzzle of twelve cards in which five buttons each turn some of the cards clockwise
 * until they lie in sorted order. Room15 reads the cards, computes the expected result of a turn
 * and finds a solution. OneMoveShort plays that solution except for its last button, for the tests
 * about a move that is still running when time ends or a skip comes.
 */
namespace Quellgate.Tests;

public sealed class Room15Tests() : RoomTests(15)
{
    [Fact]
    public void Every_deal_is_a_full_pack_that_each_button_turns_clockwise()
    {
        var game = Enter();
        for (var button = 0; button < 5; button++)
        {
            var deal = Room15.Cards(game);
            Assert.Equal(Room15.Sorted.Order(), deal.Order());
            // Twelve cards share nine pictures, so some look alike.
            Assert.Equal(9, Enumerable.Range(0, 12).DistinctBy(i => game.Find($"card-{i}").Image.Sprite).Count());
            Room15.Turn(game, button);
            Assert.Equal(Room15.Turned(deal, button), Room15.Cards(game));
            game.Reset();
        }
    }

    [Fact]
    public void A_tap_is_ignored_during_a_move_and_beside_a_second_finger()
    {
        var game = Enter();
        var deal = Room15.Cards(game);
        // Tap returns while the cards are still moving, so the turn on the next line must be
        // ignored.
        game.Tap("button-0");
        Room15.Turn(game, 1);
        game.Press(Play.OnSheet(360, 1120));
        Room15.Turn(game, 2);
        Assert.Equal(Room15.Turned(deal, 0), Room15.Cards(game));
    }

    [Theory]
    [InlineData(0, Outcome.Cleared)]
    [InlineData(1, Outcome.Died)]
    public void A_move_begun_as_the_gauge_runs_out_still_counts(int buttonsOff, Outcome expected)
    {
        var game = OneMoveShort(out var last);
        // The gauge lasts 80 seconds, so less than 0.1 is left. The 0.15 waited below passes the
        // end while the move is still under way.
        game.Until(() => game.Find("gauge").Image.FillAmount < 0.1f / 80, withinSeconds: 80);
        // An offset of 1 picks a wrong button, wrapping from 4 to 0.
        game.Tap($"button-{(last + buttonsOff) % 5}");
        game.Wait(0.15f);
        Assert.Empty(game.Outcomes);
        Assert.Equal(expected, game.AwaitOutcome(withinSeconds: 0.2f));
    }

    [Fact]
    public void A_winning_move_that_ends_after_a_skip_reports_nothing()
    {
        var game = OneMoveShort(out var last);
        game.Tap($"button-{last}");
        AssertSkips(game);
    }

    [Fact]
    public void The_rack_is_empty_once_its_knives_have_flown_and_loaded_again_for_a_retry()
    {
        var game = Enter();
        Walkthrough.Lose(game);
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        game.Settle();
        Assert.Equal((false, true), (game.Shows("loaded"), game.Shows("stab")));

        game.Retry();
        Assert.Equal((true, false), (game.Shows("loaded"), game.Shows("stab")));
    }

    private Play OneMoveShort(out int lastButton)
    {
        var game = Enter();
        var moves = Room15.Solve(Room15.Cards(game));
        Room15.Turn(game, moves[..^1]);
        lastButton = moves[^1];
        return game;
    }
}
