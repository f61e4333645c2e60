/*
 * Plays room 24 by sorting its nine buttons by the sprite id of their symbols and tapping them in
 * that order, board after board.
 */
namespace Quellgate.Playtest;

public sealed class Room24 : Walkthrough
{
    private const float SecondsToFindASymbol = 1;

    /// <summary>The buttons in the order of their symbols, whose pictures are named like "upper-3".</summary>
    public static Node[] InOrder(Play game) =>
        [.. Enumerable.Range(0, 9).Select(k => game.Find($"button-{k}")).OrderBy(Symbol, StringComparer.Ordinal)];

    /// <summary>
    /// Callers compare these ids as text, which keeps number order only while the numbers have one
    /// digit: "upper-10" would sort before "upper-3".
    /// </summary>
    public static string Symbol(Node button) => button.Image.Sprite!.Emblem!.Value.Sprite.Id;

    public static void TapInOrder(Play game, int symbols = 9)
    {
        game.Wait(0.55f);
        foreach (var button in InOrder(game).Take(symbols))
        {
            game.Wait(SecondsToFindASymbol);
            game.Tap(button.WorldCentre);
        }
    }

    public override void Win(Play game)
    {
        for (var board = 0; board < 4; board++) TapInOrder(game);
    }

    public override void Begin(Play game)
    {
        TapInOrder(game);
        TapInOrder(game, symbols: 3);
    }

    /// <summary>Three right, then a wrong one, through the pause until the board starts over.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        TapInOrder(game, symbols: 3);
        game.Wait(SecondsToFindASymbol);
        // After three taps the fourth symbol is due, so the last one is wrong.
        game.Tap(InOrder(game)[^1].WorldCentre);
        // The waits add up: the shots fall 0.05, 0.3, 0.55 and 0.75 seconds after the tap.
        foreach (var (seconds, moment) in (ReadOnlySpan<(float, string)>)[(0.05f, "wrong"), (0.25f, "wrong-pause"), (0.25f, "wrong-again"), (0.2f, "wrong-after")])
        {
            game.Wait(seconds);
            shoot(moment);
        }
    }
}
