namespace Quellgate.Game;

/// <summary>Room 29's six-by-six digits, numbered row by row, in boxes of two rows by three columns. An empty cell holds 0.</summary>
public sealed class NumberGrid
{
    public const int Side = 6, Cells = Side * Side;

    private readonly int[] digits = new int[Cells];

    public bool IsFull => !digits.Contains(0);

    public int this[int cell] => digits[cell];

    /// <summary>A new puzzle that can always be solved: a shuffled solution, of which each row keeps two or three digits.</summary>
    public void Deal(Dice dice)
    {
        // A box needs one even and one odd row of the base pattern, so only rows two apart change places.
        int[] rows = [0, 1, 2, 3, 4, 5];
        for (var row = 0; row < Side - 2; row++)
            if (dice.Range(0, 2) == 1) (rows[row], rows[row + 2]) = (rows[row + 2], rows[row]);

        Array.Clear(digits);
        for (var row = 0; row < Side; row++)
        {
            var givens = dice.Range(2, 4);
            HashSet<int> columns = [];
            while (columns.Count < givens) columns.Add(dice.Range(0, Side));
            foreach (var column in columns) digits[row * Side + column] = (2 * column + column / 3 + rows[row]) % Side + 1;
        }
    }

    /// <summary>The next digit. After 6 comes 1: a cell is never empty again.</summary>
    public void Step(int cell) => digits[cell] = digits[cell] % Side + 1;

    /// <summary>The cell's digit is also somewhere else in its row, its column or its box.</summary>
    public bool Clashes(int cell) =>
        Enumerable.Range(0, Cells).Any(other => other != cell && digits[other] == digits[cell]
            && (other / Side == cell / Side || other % Side == cell % Side || BoxOf(other) == BoxOf(cell)));

    private static (int, int) BoxOf(int cell) => (cell / Side / 2, cell % Side / 3);
}
