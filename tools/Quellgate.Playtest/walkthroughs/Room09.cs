namespace Quellgate.Playtest;

public sealed class Room09 : Walkthrough
{
    public override void Win(Play game) => game.Hold("button", seconds: 8.5f);

    public override void Lose(Play game) => game.Hold("button", seconds: 6.5f);

    public override void Begin(Play game) => game.Press("button").Rest(3);
}
