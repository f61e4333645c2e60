namespace Quellgate.Playtest;

/// <summary>The room is a game of chance, so both ways through go on trying until the dice agree.</summary>
public sealed class Room17 : Walkthrough
{
    public const float OpeningSeconds = 1.3f;

    /// <summary>Pulls the trigger, up to that many times, and says whether the player is still alive.</summary>
    public static bool Survives(Play game, int shots)
    {
        game.Wait(OpeningSeconds);
        for (var shot = 0; shot < shots && !game.Gm.gameOver; shot++)
        {
            game.Tap("trigger");
            game.Until(() => game.Find($"light-{shot}").Image.Color != Color.Clear);
        }

        return !game.Gm.gameOver;
    }

    public override void Win(Play game)
    {
        while (!Survives(game, shots: 3))
        {
            game.AwaitOutcome();
            game.Retry();
        }
    }

    public override void Lose(Play game)
    {
        while (Survives(game, shots: 2)) game.Reset();
    }

    public override void Begin(Play game)
    {
        game.Wait(OpeningSeconds);
        game.Tap("spin");
        game.Wait(0.6f);
    }

    /// <summary>The tally after one shot survived.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        while (!Survives(game, shots: 1))
        {
            game.AwaitOutcome();
            game.Retry();
        }

        game.Wait(0.5f);
        shoot("one-survived");
    }
}
