/*
 * Checks a board of 22 wire tiles that are turned until current flows from the outlets along a
 * winning route. Room19.Turn sets tiles to given angles, and Live lists the tiles whose current is
 * drawn in white. The rest covers the ninety-second clock and turns cut short by a skip or a
 * reset.
 */
namespace Quellgate.Tests;

public sealed class Room19Tests() : RoomTests(19)
{
    [Fact]
    public void Current_follows_open_ends_from_both_outlets_and_dies_with_its_feed()
    {
        var game = Enter();
        Room19.Turn(game, (2, 0), (3, 0), (6, 0), (8, 90), (9, 90), (1, 90), (4, 0));
        Assert.Equal([1, 2, 4, 8], Live(game));

        // Tile 2 goes dark along with tile 1, so it was fed through it. Tiles 4 and 8 stay live
        // from the other outlet.
        Room19.Turn(game, (1, 0));
        Assert.Equal([4, 8], Live(game));
    }

    [Fact]
    public void The_clock_kills_at_ninety_seconds_and_starts_again()
    {
        var game = Enter();
        game.Wait(88);
        Assert.Empty(game.Outcomes);
        Assert.Equal(Outcome.Died, game.AwaitOutcome(withinSeconds: 2));
        Assert.Equal("00:00:00", game.Find("clock").Get<Text>().Value);
        game.Retry();
        Assert.StartsWith("01:29", game.Find("clock").Get<Text>().Value, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turn_that_ends_after_a_skip_passes_no_second_room(bool winning)
    {
        var game = Enter();
        // The route is laid except for its first step, so the tap on tile-1 completes it.
        if (winning) Room19.Turn(game, Room19.Route[1..]);
        game.Tap("tile-1");
        AssertSkips(game);
    }

    [Fact]
    public void A_reset_during_the_first_tiles_turn_leaves_it_square()
    {
        var game = Enter();
        game.Tap("tile-1");
        game.Reset();
        Assert.Equal(90, game.Find("current-1").Angle);
    }

    private static IEnumerable<int> Live(Play game) =>
        Enumerable.Range(1, 22).Where(n => game.Find($"current-{n}").Image.Color == Color.White);
}
