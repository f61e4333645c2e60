/*
 * Wins with one hold of 3.1 seconds, and loses with three short ones of 0.2.
 */
namespace Quellgate.Playtest;

public sealed class Room02 : Walkthrough
{
    public override void Win(Play game) => game.Hold("button", seconds: 3.1f);

    public override void Lose(Play game)
    {
        for (var i = 0; i < 3; i++) game.Hold("button", seconds: 0.2f);
    }

    public override void Begin(Play game) => game.Press("button").Rest(2.3f);
}
