/*
 * Works a button and two levers with three fingers at once, which TakeHold puts down and Win and
 * Lose lift in different orders.
 */
namespace Quellgate.Playtest;

public sealed class Room05 : Walkthrough
{
    /// <summary>Holds the button until the knives are open, and then takes hold of both levers.</summary>
    public static (Finger Button, Finger Left, Finger Right) TakeHold(Play game) =>
        (game.Press("button").Rest(0.3f), game.Press("lever-left"), game.Press("lever-right"));

    public static Finger Pull(Finger finger) => finger.MoveBy(new(0, -100), seconds: 0.1f);

    public override void Win(Play game)
    {
        var (button, left, right) = TakeHold(game);
        // Both pulls run while the array is built, so the levers are up before any finger lifts,
        // and the button is let go last.
        foreach (var finger in new[] { Pull(left), Pull(right), button }) finger.Lift();
    }

    public override void Lose(Play game)
    {
        var (button, left, right) = TakeHold(game);
        foreach (var finger in new[] { button, left, right }) finger.Lift();
    }

    public override void Begin(Play game) => Pull(TakeHold(game).Left);

    public override void Moments(Play game, Action<string> shoot) => ShootKeysHeld(game, shoot, Key.S, Key.F, Key.J);
}
