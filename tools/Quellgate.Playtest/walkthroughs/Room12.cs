/*
 * Wins by tapping buttons 3, 2, 8 and 7 in turn, with a pause of 0.4 seconds before each tap.
 */
namespace Quellgate.Playtest;

public sealed class Room12 : Walkthrough
{
    public static void Toggle(Play game, params int[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Wait(0.4f);
            game.Tap($"button-{button}");
        }
    }

    public override void Win(Play game) => Toggle(game, 3, 2, 8, 7);

    public override void Begin(Play game)
    {
        game.Wait(12);
        Toggle(game, 0, 4);
    }
}
