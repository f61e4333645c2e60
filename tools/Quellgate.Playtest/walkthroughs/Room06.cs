namespace Quellgate.Playtest;

public sealed class Room06 : Walkthrough
{
    /// <summary>Rolls the dials from 0 to these digits, each the shorter way.</summary>
    public static void Dial(Play game, params int[] digits)
    {
        foreach (var (i, digit) in digits.Index())
        {
            for (var step = 0; step < Math.Min(digit, 10 - digit); step++) game.Drag($"dial-{i}", new(0, digit <= 5 ? 40 : -40));
        }
    }

    public static void Pull(Play game) => game.Drag("lever", new(0, -120));

    public override void Win(Play game)
    {
        Dial(game, 7, 2, 9, 4);
        Pull(game);
    }

    /// <summary>Takes the digits under the sun for those under its shadow.</summary>
    public override void Lose(Play game)
    {
        Dial(game, 8, 4, 5, 2);
        Pull(game);
    }

    public override void Begin(Play game) => Dial(game, 7, 2);

    public override void Moments(Play game, Action<string> shoot) => ShootMidRoll(game, shoot);
}
