/*
 * Wins by waiting 19 seconds without a touch, and loses by four knocks; Begin stops one knock
 * short of that.
 */
namespace Quellgate.Playtest;

public sealed class Room11 : Walkthrough
{
    public static void Knock(Play game, int times)
    {
        for (var i = 0; i < times; i++) game.Tap(Screen.Size / 2);
    }

    public override void Win(Play game) => game.Wait(19);

    public override void Lose(Play game) => Knock(game, 4);

    public override void Begin(Play game)
    {
        game.Wait(12);
        Knock(game, 3);
    }
}
