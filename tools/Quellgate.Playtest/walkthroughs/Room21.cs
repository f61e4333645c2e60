namespace Quellgate.Playtest;

public sealed class Room21 : Walkthrough
{
    public static string Display(Play game) => game.Find("display").Get<Text>().Value;

    /// <summary>Taps the display round to the device's time, the short way, and keeps up if the minute turns meanwhile.</summary>
    public static void SetTime(Play game)
    {
        while (StepTowards(game, "hour", game.Device.Now.Hour, 12) || StepTowards(game, "minute", game.Device.Now.Minute, 60))
            game.Wait(0.15f);
    }

    public override void Win(Play game)
    {
        var outcomes = game.Outcomes.Count;
        while (game.Outcomes.Count == outcomes)
        {
            SetTime(game);
            game.Wait(1);
        }
    }

    public override void Begin(Play game)
    {
        game.Tap("hour-up");
        game.Wait(6);
        game.Press("minute-up").Rest(2);
    }

    /// <summary>The bar with a few seconds left, hot.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        game.Wait(34);
        shoot("running-out");
    }

    private static bool StepTowards(Play game, string unit, int wanted, int cycle)
    {
        var shown = Display(game).Split(':').Select(int.Parse).ElementAt(unit == "hour" ? 0 : 1);
        var ahead = (wanted - shown + cycle) % cycle;
        if (ahead != 0) game.Tap(ahead <= cycle / 2 ? $"{unit}-up" : $"{unit}-down");
        return ahead != 0;
    }
}
