namespace Quellgate.Playtest;

public sealed class Room29 : Walkthrough
{
    /// <summary>The digit that a cell shows, or 0.</summary>
    public static int Digit(Play game, int cell) =>
        game.Find($"cell-{cell}/digit").Image is { Color.A: 1, Sprite: { } sprite } ? sprite.Id[^1] - '0' : 0;

    /// <summary>
    /// Reads the board as the last hint says to: along half a row the digits climb by two, and the right half is the left plus one.
    /// So any digit of a row gives the rest of it.
    /// </summary>
    public static int[] Solution(Play game)
    {
        int[] climb = [0, 2, 4, 1, 3, 5];
        return
        [
            .. from row in Enumerable.Range(0, 6)
               let given = Enumerable.Range(0, 6).First(column => Digit(game, 6 * row + column) != 0)
               let first = Digit(game, 6 * row + given) - 1 - climb[given] + 6
               from step in climb
               select (first + step) % 6 + 1,
        ];
    }

    public static void Set(Play game, int cell, int digit)
    {
        for (var taps = 0; taps < 6 && Digit(game, cell) != digit; taps++) game.Hold($"cell-{cell}", seconds: 0.15f);
    }

    public override void Win(Play game) => Fill(game, cells: 36);

    /// <summary>Half the time gone, so that the water has climbed halfway to the gauge, and the top rows filled in.</summary>
    public override void Begin(Play game)
    {
        game.Wait(150);
        Fill(game, cells: 15);
    }

    /// <summary>A wrong digit: an open cell given the digit of a given cell in its row, so that the light shows the clash.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        game.Wait(1);
        var row = Enumerable.Range(0, 6).ToArray();
        var open = row.First(column => Digit(game, column) == 0);
        Set(game, open, Digit(game, row.First(column => Digit(game, column) != 0)));
        game.Wait(0.3f);
        shoot("clash");
    }

    private static void Fill(Play game, int cells)
    {
        foreach (var (cell, digit) in Solution(game).Take(cells).Index()) Set(game, cell, digit);
    }
}
