namespace Quellgate.Playtest;

public sealed class Room27 : Walkthrough
{
    public static Vector2 Hub { get; } = Play.OnSheet(360, 640);

    public static Finger GripTop(Play game) => game.Press(Hub + new Vector2(0, 154));

    public static bool Lit(Play game, int light) => game.Find($"light-{light}").Image.Color == Color.White;

    /// <summary>Two turns in each lull, and hands off while it burns.</summary>
    public override void Win(Play game)
    {
        for (var lull = 0; lull < 3; lull++)
        {
            game.Until(() => Lit(game, 3));
            game.Until(() => !Lit(game, 3));
            GripTop(game).Circle(Hub, -730, seconds: 2).Lift();
        }
    }

    public override void Lose(Play game)
    {
        var finger = GripTop(game).Circle(Hub, -180, seconds: 0.5f);
        game.Until(() => game.Gm.gameOver);
        finger.Lift();
    }

    /// <summary>The locks and gears after two and after four turns, hands off in a lull.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        foreach (var moment in new[] { "two-turns", "four-turns" })
        {
            game.Until(() => Lit(game, 3));
            game.Until(() => !Lit(game, 3));
            GripTop(game).Circle(Hub, -720, seconds: 2).Lift();
            shoot(moment);
        }
    }

    /// <summary>Two turns unwound, the hand still on the wheel, between two bursts: the count is at its second light.</summary>
    public override void Begin(Play game)
    {
        GripTop(game).Circle(Hub, -730, seconds: 0.8f);
        game.Until(() => !Lit(game, 0));
        game.Until(() => Lit(game, 1));
    }
}
