/*
 * Types a code key by key and taps check, where the losing code is the winning one with its last
 * two digits swapped. Begin stops halfway, with nothing checked.
 */
namespace Quellgate.Playtest;

public sealed class Room04 : Walkthrough
{
    public static void Type(Play game, string keys)
    {
        foreach (var key in keys)
        {
            game.Tap($"key-{key}");
            game.Wait(0.2f);
        }
    }

    public override void Win(Play game) => Try(game, "294573");

    public override void Lose(Play game) => Try(game, "294537");

    public override void Begin(Play game) => Type(game, "294");

    /// <summary>The display just after a wrong check, before the saws close, and just after the right one.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        game.Wait(1);
        Lose(game);
        game.Wait(0.05f);
        shoot("wrong");
        // The loss has to play out before Retry, which gives Win a room to start again in.
        game.AwaitOutcome();
        game.Retry();
        game.Wait(1);
        Win(game);
        game.Wait(0.2f);
        shoot("right");
    }

    private static void Try(Play game, string code)
    {
        Type(game, code);
        game.Tap("check");
    }
}
