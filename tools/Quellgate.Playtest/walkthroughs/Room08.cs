namespace Quellgate.Playtest;

public sealed class Room08 : Walkthrough
{
    /// <summary>A tray is written row by row, with a space for the empty cell.</summary>
    public const string Solved = "122134435665788 ";

    public static Vector2 Cell(int cell) => Play.OnSheet(209 + 100 * (cell % 4), 532 + 110 * (cell / 4));

    /// <summary>The tray as it is seen: the number on the picture in each cell.</summary>
    public static string Tray(Play game) =>
        string.Concat(Enumerable.Range(0, 16)
            .Select(cell => game.World.HitTest(Cell(cell)) is { Name: "tile" } tile ? tile.Image.Sprite!.Id[^1] : ' '));

    /// <summary>Flicks a tile toward the empty cell, and lets go while it is still sliding.</summary>
    public static void Flick(Play game, int cell) => game.Press(Cell(cell)).MoveTo(Cell(Tray(game).IndexOf(' ')), seconds: 0.05f).Lift();

    public static void Slide(Play game, IEnumerable<int> cells)
    {
        foreach (var cell in cells)
        {
            Flick(game, cell);
            game.Wait(0.5f);
        }
    }

    /// <summary>The cells to flick, in order: a best-first search that settles for a fairly short solution.</summary>
    public static int[] Solution(string deal)
    {
        HashSet<string> seen = [deal];
        PriorityQueue<(string Tray, int[] Moves), int> open = new([((deal, []), 0)]);
        while (true)
        {
            var (tray, moves) = open.Dequeue();
            if (tray == Solved) return moves;
            var gap = tray.IndexOf(' ');
            foreach (var cell in Enumerable.Range(0, 16).Where(cell => Distance(cell, gap) == 1))
            {
                var cells = tray.ToCharArray();
                (cells[gap], cells[cell]) = (cells[cell], ' ');
                var next = new string(cells);
                if (seen.Add(next)) open.Enqueue((next, [.. moves, cell]), moves.Length + 3 * Disorder(next));
            }
        }
    }

    public override void Win(Play game) => Slide(game, Solution(Tray(game)));

    public override void Begin(Play game) => Slide(game, Solution(Tray(game))[..^9]);

    private static int Distance(int a, int b) => Math.Abs(a % 4 - b % 4) + Math.Abs(a / 4 - b / 4);

    /// <summary>How far the tiles are from home, each pair taking its two places the nearer way round.</summary>
    private static int Disorder(string tray) => "12345678".Sum(number =>
    {
        var (a, b, left, right) = (tray.IndexOf(number), tray.LastIndexOf(number), Solved.IndexOf(number), Solved.LastIndexOf(number));
        return Math.Min(Distance(a, left) + Distance(b, right), Distance(a, right) + Distance(b, left));
    });
}
