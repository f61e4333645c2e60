namespace Quellgate.Playtest;

public sealed class Room24 : Walkthrough
{
    private const float SecondsToFindASymbol = 0.75f;

    /// <summary>The buttons in the order of their symbols, whose pictures are named like "upper-3-off".</summary>
    public static Node[] InOrder(Play game) =>
        [.. Enumerable.Range(0, 9).Select(k => game.Find($"button-{k}")).OrderBy(button => button.Image.Sprite!.Id, StringComparer.Ordinal)];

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
}
