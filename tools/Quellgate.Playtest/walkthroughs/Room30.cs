namespace Quellgate.Playtest;

public sealed class Room30 : Walkthrough
{
    public override int MemosToWin => 30;

    public override void Win(Play game) => game.Tap("button");

    /// <summary>The same press, by a player who lacks a memo.</summary>
    public override void Lose(Play game) => game.Tap("button");

    public override void Begin(Play game) => game.Press("button").Rest(0.2f);
}
