/*
 * Drives a runner over numbered cells and checks the road drawn behind it, the taps it refuses and
 * the wipe when the minute is up. Cells that differ by 6 are neighbours in a column and those that
 * differ by 1 in a row.
 */
namespace Quellgate.Tests;

public sealed class Room25Tests() : RoomTests(25)
{
    [Fact]
    public void Each_piece_joins_its_neighbours_on_the_road()
    {
        var game = Enter();
        Room25.Walk(game, 24, 25, 31, 32, 33, 27, 21, 20);
        // Cell 30 is the start and is not walked to. Cell 24 joins 30 and 25 as a corner at 0, and
        // 25 joins 24 and 31 as the same corner at 270.
        var pieces = ((int[])[30, 24, 25, 31, 32, 33, 27]).Select(cell => game.Find($"cell-{cell}/line"));
        Assert.Equal(
            ["straight 0", "corner 0", "corner 270", "corner 90", "straight 90", "corner 180", "straight 0"],
            pieces.Select(piece => $"{piece.Image.Sprite!.Id} {piece.Angle}"));
    }

    [Fact]
    public void Only_a_free_neighbour_is_taken_and_not_while_the_button_moves()
    {
        var game = Enter();
        Room25.Walk(game, 24);
        game.Tap("cell-25");
        // None may be taken from 24: 30 is already on the road, 19 is diagonal, and 23 differs by
        // 1 but ends the row before.
        Room25.Walk(game, 18, 30, 19, 23);
        game.Wait(0.2f);
        Assert.Equal(game.Find("cell-24").Position, game.Find("runner").Position);
        Assert.Empty(game.Outcomes);
    }

    [Theory]
    [InlineData]
    [InlineData(31)]
    [InlineData(24, 25, 19)]
    public void After_a_minute_the_road_is_wiped_back_to_its_start(params int[] road)
    {
        var game = Enter();
        var (start, bomb) = (game.Find("runner").Position, game.Find("plunger").Position);
        Room25.Walk(game, road);
        game.Wait(57);
        Assert.Empty(game.Outcomes);

        Assert.Equal(Outcome.Died, game.AwaitOutcome(withinSeconds: 3));
        Assert.Equal((start, bomb), (game.Find("runner").Position, game.Find("plunger").Position));
        Assert.All(road, cell => Assert.Equal(Color.Clear, game.Find($"cell-{cell}/line").Image.Color));
        Assert.Equal(1, game.TimesHeard(game.Gm.a525));
    }
}
