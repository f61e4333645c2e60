/*
 * Rolls four dials from 0 to their digits by dragging, one drag for each step.
 */
namespace Quellgate.Playtest;

public sealed class Room16 : Walkthrough
{
    /// <summary>Swipes each dial, from 0, the short way round to its digit.</summary>
    public static void Dial(Play game, params int[] digits)
    {
        foreach (var (dial, digit) in digits.Index())
            for (var step = 0; step < Math.Min(digit, 10 - digit); step++) game.Drag($"dial-{dial}", new(0, digit <= 5 ? 40 : -40), 0.4f);
    }

    public override void Win(Play game) => Dial(game, 4, 7, 2, 6);

    public override void Begin(Play game)
    {
        Dial(game, 4, 7);
        game.Wait(30);
    }

    public override void Moments(Play game, Action<string> shoot) => ShootMidRoll(game, shoot);
}
