namespace Quellgate.Playtest;

public sealed class Room25 : Walkthrough
{
    private static readonly int[] Road =
        [24, 25, 31, 32, 33, 34, 35, 29, 28, 27, 21, 22, 23, 17, 11, 5, 4, 10, 9, 15, 14, 20, 19, 13, 12, 6, 7, 8, 2, 1, 0];

    public static void Walk(Play game, params int[] cells)
    {
        foreach (var cell in cells)
        {
            game.Wait(0.5f);
            game.Tap($"cell-{cell}");
        }
    }

    public override void Win(Play game) => Walk(game, Road);

    public override void Lose(Play game) => Walk(game, 31, 25, 24);

    /// <summary>
    /// The cells that may be taken next, through one blink; the ring with under twenty seconds left; then a dead end, with the road
    /// flashing and the button running back.
    /// </summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        Walk(game, 24, 25);
        foreach (var moment in (string[])["blink-0", "blink-1", "blink-2", "blink-3"])
        {
            game.Wait(0.25f);
            shoot(moment);
        }

        game.Wait(40);
        shoot("running-out");

        Walk(game, 19, 13, 7, 6, 12);
        game.Wait(0.2f);
        shoot("dead-end");
        game.Wait(1.5f);
        shoot("run-back");
    }

    public override void Begin(Play game)
    {
        Walk(game, 24, 25, 19, 13, 14, 20, 21, 27, 28, 22);
        game.Wait(0.45f);
    }
}
