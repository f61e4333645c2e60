/*
 * Checks a grid of six rows and six columns of digits, and the water that rises while it is being
 * solved. A digit of 0 stands for an open cell, and Room29.Solution supplies the full answer to
 * compare with or to enter. The gauge runs for 300 seconds, so its fill tells the tests how much
 * time is left: 0.2 is the last minute. The water has two measures here, the size of its node and
 * the line where the drawn body ends.
 */
namespace Quellgate.Tests;

public sealed class Room29Tests() : RoomTests(29)
{
    private static readonly int[] Cells = [.. Enumerable.Range(0, NumberGrid.Cells)];

    [Fact]
    public void Every_deal_gives_two_or_three_digits_a_row_and_can_be_solved_as_the_last_hint_says()
    {
        var game = Enter();
        HashSet<string> deals = [];
        for (var i = 0; i < 12; i++)
        {
            var (givens, solution) = (Cells.Select(cell => Room29.Digit(game, cell)).ToArray(), Room29.Solution(game));
            // Add returns false for a deal seen before, so the twelve deals must differ.
            Assert.True(deals.Add(string.Concat(givens)));
            Assert.All(givens.Chunk(6), row => Assert.InRange(row.Count(digit => digit != 0), 2, 3));
            Assert.All(Cells, cell => Assert.Contains(givens[cell], (int[])[0, solution[cell]]));

            // Row, column and box, a box being two rows by three columns. Cell 20 is in row 3,
            // column 2 and box 1 * 2 + 0 = 2. If a digit came twice in a group, there would be
            // fewer than 36 distinct pairs.
            Func<int, int>[] groupings = [cell => cell / 6, cell => cell % 6, cell => cell / 12 * 2 + cell % 6 / 3];
            Assert.All(groupings, group => Assert.Equal(36, Cells.DistinctBy(cell => (group(cell), solution[cell])).Count()));
            game.Reset();
        }
    }

    [Fact]
    public void An_open_cell_goes_round_its_digits_and_a_given_one_stays()
    {
        var game = Enter();
        var (open, given) = (Cells.First(cell => Room29.Digit(game, cell) == 0), Cells.First(cell => Room29.Digit(game, cell) != 0));
        var digit = Room29.Digit(game, given);
        // The seventh tap goes from 6 to 1, not back to an empty cell.
        foreach (var expected in (int[])[1, 2, 3, 4, 5, 6, 1])
        {
            game.Tap($"cell-{open}");
            game.Tap($"cell-{given}");
            Assert.Equal((expected, digit), (Room29.Digit(game, open), Room29.Digit(game, given)));
        }
    }

    [Fact]
    public void A_full_grid_with_a_clash_waits_until_the_clash_is_mended_from_either_end()
    {
        var game = Enter();
        var (solution, light) = (Room29.Solution(game), game.Find("light").Image);
        var open = Cells.Where(cell => Room29.Digit(game, cell) == 0).ToArray();

        // The first open cell takes its neighbour's digit, so that the neighbour is marked too, and is never tapped again.
        Room29.Set(game, open[0], solution[open[1]]);
        foreach (var cell in open[1..]) Room29.Set(game, cell, solution[cell]);
        Assert.Equal(("clash", Color.White), (light.Sprite!.Id, light.Color));
        Assert.Empty(game.Outcomes);

        // Mending this end alone must also clear the mark on the neighbour.
        Room29.Set(game, open[0], solution[open[0]]);
        Assert.Equal("success", light.Sprite.Id);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Fact]
    public void A_skip_in_the_last_second_drains_the_room_instead_of_flooding_it()
    {
        var game = Enter();
        var (gauge, water) = (game.Find("gauge").Image, game.Find("water"));
        // 0.6 of the 300 seconds are left, so a flood that the skip did not stop would soon
        // follow.
        game.Until(() => gauge.FillAmount < 0.6f / 300, withinSeconds: 300);
        AssertSkips(game);
        Assert.Equal(0, water.Size.Y);
    }

    [Fact]
    public void The_gauge_blinks_for_the_last_minute_and_the_flood_is_gone_after_a_retry()
    {
        var game = Enter();
        var (gauge, water) = (game.Find("gauge").Image, game.Find("water"));
        game.Until(() => gauge.Color == Color.Clear, withinSeconds: 241);
        Assert.Equal((0.2, 300), (Math.Round(gauge.FillAmount, 2), water.Size.Y));

        Assert.Equal(Outcome.Died, game.AwaitOutcome(withinSeconds: 61));
        Assert.Equal(1300, water.Size.Y);
        game.Retry();
        Assert.Equal((Color.Green, 300, 300), (gauge.Color, water.Size.Y, game.Find("wave").Position.Y));
    }

    [Fact]
    public void The_water_climbs_with_the_time_short_of_the_gauge_and_is_back_on_the_floor_after_a_reset()
    {
        var game = Enter();
        var (gauge, water, drawn) = (game.Find("gauge"), game.Find("water"), game.Find("water/body"));
        // Only the height of the body is added to the water's position, which gives the world
        // height of its far edge.
        float Line() => (water.WorldPosition + drawn.Size with { X = 0 }).Y;
        game.Wait(1);
        var rest = Line();

        // The spread runs the query in order, and each step plays the game on to a lower fill, so
        // the lines are taken in the order of time.
        float[] lines = [.. from left in (float[])[0.75f, 0.5f, 0.25f, 0.01f] select Climbed(left)];
        Assert.Equal(lines.Order(), lines);
        Assert.InRange(lines[1] - rest, 60, 90);
        Assert.True(lines[^1] + 10 < gauge.WorldCentre.Y - gauge.Size.Y / 2, "the water covers the gauge before the flood");
        // The climb does not show in the size of the water node, which stays at 300 until the
        // flood.
        Assert.Equal(300, water.Size.Y);

        game.Reset();
        // The line at rest was taken after a second of play, so the new start may lie up to 1
        // below it.
        Assert.InRange(Line(), rest - 1, rest);

        float Climbed(float left)
        {
            game.Until(() => gauge.Image.FillAmount <= left, withinSeconds: 300);
            return Line();
        }
    }
}
