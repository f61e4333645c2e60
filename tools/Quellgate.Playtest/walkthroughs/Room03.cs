namespace Quellgate.Playtest;

public sealed class Room03 : Walkthrough
{
    /// <summary>A little more than the finger's travel for one cell, so that the wheel has to glide back.</summary>
    private const float StrokePerCell = 185;

    /// <summary>Turns a wheel onwards through the alphabet, or backwards if negative, at most two cells to a stroke.</summary>
    public static void Turn(Play game, int wheel, int cells)
    {
        while (cells != 0)
        {
            var stroke = Math.Clamp(cells, -2, 2);
            var from = game.Find($"wheel-{wheel}").WorldCentre + new Vector2(100 * Math.Sign(stroke), 0);
            game.Press(from).MoveBy(new(-StrokePerCell * stroke, 0), seconds: 0.3f).Lift();
            game.Wait(0.15f);
            cells -= stroke;
        }
    }

    /// <summary>Sets the wheels from ABCD to a word, each the shorter way round.</summary>
    public static void Spell(Play game, string word)
    {
        foreach (var (i, letter) in word.Index()) Turn(game, i, (letter - 'A' - i + 39) % 26 - 13);
    }

    public override void Win(Play game)
    {
        Spell(game, "FUSE");
        game.Tap("check");
    }

    public override void Lose(Play game) => game.Tap("check");

    public override void Begin(Play game)
    {
        Spell(game, "FU");
        game.Press("wheel-2").MoveBy(new(260, 0));
    }
}
