namespace Quellgate.Game;

// The tray: four by four cells, numbered row by row from the top left.
public sealed partial class Stage_08
{
    private const int Columns = 4;
    private const int LastCell = 15;

    /// <summary>A finger must move more than this in one frame to slide a tile.</summary>
    private const float Swipe = 4;

    /// <summary>The numbers of the solved tray, whose last cell is empty.</summary>
    private static readonly int[] Pattern =
    [
        1, 2, 2, 1,
        3, 4, 4, 3,
        5, 6, 6, 5,
        7, 8, 8,
    ];

    private static readonly Vector2 CellStep = new(100, -110);

    /// <summary>The pictures of the numbers 1 to 8.</summary>
    public Sprite[] btnSprites = [];

    private readonly PuzzleButton?[] buttons = new PuzzleButton?[LastCell + 1];
    private readonly Vector2 btnStartPoint = new(-151, 108);

    /// <summary>The cell of the tile last pressed, and on which side of it the empty cell was.</summary>
    private int select;

    private bool canUp, canDown, canRight, canLeft;

    /// <summary>The running slide. The slide that solves the room leaves it set, which locks the tray.</summary>
    private Coroutine? MoveButtonCoroutine;

    public void ButtonPointerDonw(PuzzleButton _pb)
    {
        if (Input.MousePressed || MoveButtonCoroutine != null || Input.GetTouch(0).Phase != TouchPhase.Began || pass) return;
        select = _pb.index;
        var (row, column) = Math.DivRem(select, Columns);
        canUp = row != 0 && buttons[select - Columns] == null;
        canDown = row != Columns - 1 && buttons[select + Columns] == null;
        canLeft = column != 0 && buttons[select - 1] == null;
        canRight = column != Columns - 1 && buttons[select + 1] == null;
    }

    public void ButtonDrag(PointerEvent _bed)
    {
        if (Input.TouchCount == 0 || MoveButtonCoroutine != null || buttons[select] == null || pass) return;
        if (Input.GetTouch(0) is not { Phase: TouchPhase.Moved, Delta: var delta }) return;

        if (canUp && delta.Y > Swipe) SlideInto(select - Columns);
        else if (canDown && delta.Y < -Swipe) SlideInto(select + Columns);
        else if (canLeft && delta.X < -Swipe) SlideInto(select - 1);
        else if (canRight && delta.X > Swipe) SlideInto(select + 1);
    }

    /// <summary>Deals the pattern's numbers at random. Equal tiles can change places, so every deal can be solved.</summary>
    private void ButtonSettings()
    {
        // The last press was made on another deal: a drag that relied on it would slide one tile onto another.
        canUp = canDown = canRight = canLeft = false;

        if (buttons[LastCell] is { } last) (buttons[Array.IndexOf(buttons, null)], buttons[LastCell]) = (last, null);
        PuzzleButton[] tiles = [.. buttons.OfType<PuzzleButton>()];
        foreach (var tile in tiles) tile.num = 0;
        foreach (var (cell, tile) in tiles.Index())
        {
            int number;
            do number = Random.Range(1, 9);
            while (tiles.Count(dealt => dealt.num == number) == Pattern.Count(number));

            (tile.num, tile.index) = (number, cell);
            (tile.numImage.Sprite, tile.Node.Position) = (btnSprites[number - 1], CellPosition(cell));
        }
    }

    private Vector2 CellPosition(int cell) => btnStartPoint + CellStep * new Vector2(cell % Columns, cell / Columns);

    private void SlideInto(int cell) => Run(ref MoveButtonCoroutine, MoveButton(CellPosition(cell), cell));

    private Routine MoveButton(Vector2 _target, int _changeIndex)
    {
        var tile = buttons[select]!;
        gm.nextDoorSound.PlayOneShot(gm.a104);
        yield return tile.Node.SlideTo(_target, rate: 8);
        ChangeButtonArray(tile, _changeIndex);

        // A slide that ends after a skip decides nothing.
        if (pass) yield break;
        if (Check()) Win(Flag.GameClear_Wait);
        else MoveButtonCoroutine = null;
    }

    private void ChangeButtonArray(PuzzleButton _pb, int _changeIndex) =>
        (buttons[select], buttons[_changeIndex], _pb.index) = (null, _pb, _changeIndex);

    private bool Check() => buttons.Take(LastCell).Select(tile => tile?.num ?? 0).SequenceEqual(Pattern);
}
