namespace Quellgate.Playtest;

public sealed class Room26 : Walkthrough
{
    /// <summary>The brass bar at the foot of the door.</summary>
    public static Vector2 Grip { get; } = Play.OnSheet(360, 1010);

    public static bool Live(Play game) => game.Find("bar-0").Image.Color == Color.White;

    /// <summary>Watches the bars go out, and takes hold a moment later.</summary>
    public static Finger GripInTheDark(Play game)
    {
        game.Until(() => Live(game));
        game.Until(() => !Live(game));
        game.Wait(0.3f);
        return game.Press(Grip);
    }

    public override void Win(Play game) => GripInTheDark(game).MoveBy(new(0, 820), seconds: 1.2f).Lift();

    public override void Lose(Play game) => GripInTheDark(game).MoveBy(new(0, 400), seconds: 1.8f).Lift();

    public override void Begin(Play game) => GripInTheDark(game).MoveBy(new(0, 600), seconds: 1);

    /// <summary>
    /// The bars lit with nobody touching, a moment before they light again, and the foot a hand's breadth under the catch, while the
    /// bars are still dark.
    /// </summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        game.Until(() => Live(game));
        game.Wait(0.2f);
        shoot("bars-live");
        game.Until(() => !Live(game));
        game.Wait(1.85f);
        shoot("bars-due");
        var finger = GripInTheDark(game).MoveBy(new(0, 740), seconds: 0.8f);
        shoot("nearly-open");
        finger.Lift();
    }
}
