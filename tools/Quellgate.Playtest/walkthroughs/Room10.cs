/*
 * Turns a dial by circling a finger round its hub, four times for a whole code, lifting after each
 * turn. Win stops each turn by ear, while Lose turns a fixed 72 degrees.
 */
namespace Quellgate.Playtest;

public sealed class Room10 : Walkthrough
{
    public static Finger Grab(Play game) => game.Press(Hub(game) + new Vector2(90, 60));

    public static Vector2 Hub(Play game) => game.Find("dial").WorldPosition;

    /// <summary>Turns the dial until it rings, as a player who does not know the code would.</summary>
    public static Finger Listen(Play game)
    {
        // The rings so far are counted first, so only a new one ends the turning. Steps of 12
        // degrees allow 30 tries before a full circle ends it anyway.
        var (finger, rung) = (Grab(game), game.TimesHeard(game.Gm.a207));
        for (var turned = 0; turned < 360 && game.TimesHeard(game.Gm.a207) == rung; turned += 12)
            finger.Circle(Hub(game), 12, seconds: 0.1f);
        return finger;
    }

    public override void Win(Play game) => Enter(game, 4, Listen);

    public override void Lose(Play game) => Enter(game, 4, _ => Grab(game).Circle(Hub(game), 72, seconds: 0.3f));

    public override void Begin(Play game)
    {
        Enter(game, 2, Listen);
        Listen(game).Rest(0.5f);
    }

    private static void Enter(Play game, int digits, Func<Play, Finger> turn)
    {
        for (var i = 0; i < digits; i++)
        {
            turn(game).Lift();
            game.Wait(0.2f);
        }
    }
}
