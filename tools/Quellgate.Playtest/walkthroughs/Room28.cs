/*
 * Plays room 28 by turning numbered dials in short drags; Begin sets dials 0 to 2, and Win does
 * the same and adds dial 3.
 */
namespace Quellgate.Playtest;

public sealed class Room28 : Walkthrough
{
    /// <summary>Drags a dial once for each step: up for positive steps.</summary>
    public static void Step(Play game, int dial, int steps)
    {
        // Steps of -3 make three drags of 40 downwards, and 0 makes none.
        for (var i = 0; i < Math.Abs(steps); i++) game.Drag($"dial-{dial}", new(0, 40 * Math.Sign(steps)), seconds: 0.3f);
    }

    public override void Win(Play game)
    {
        Begin(game);
        Step(game, 3, 3);
    }

    public override void Begin(Play game)
    {
        Step(game, 0, -3);
        Step(game, 1, 2);
        Step(game, 2, 4);
    }

    public override void Moments(Play game, Action<string> shoot) => ShootMidRoll(game, shoot);
}
