/*
 * Types digits and then swings the handle to try them. A full swing is 160 units and is let go.
 */
namespace Quellgate.Playtest;

public sealed class Room07 : Walkthrough
{
    public static void Type(Play game, string digits)
    {
        foreach (var digit in digits) game.Tap($"key-{digit}");
    }

    public static Finger Swing(Play game, float distance = 160) => game.Press("handle").MoveBy(new(distance, 0), seconds: 0.4f);

    public override void Win(Play game) => Try(game, "5346");

    /// <summary>Takes the counts in the order of the signs.</summary>
    public override void Lose(Play game) => Try(game, "3654");

    public override void Begin(Play game)
    {
        Type(game, "534");
        // Less than half the full swing, with the finger left down so that the handle stays
        // partway.
        Swing(game, 70);
    }

    private static void Try(Play game, string code)
    {
        Type(game, code);
        Swing(game).Lift();
    }
}
