namespace Quellgate.Playtest;

public sealed class Room20 : Walkthrough
{
    /// <summary>Takes the wheel at the top of its rim and winds it, counter-clockwise for positive turns.</summary>
    public static Finger Wind(Play game, float turns)
    {
        var hub = game.Find("wheel").WorldPosition;
        return game.Press(hub + new Vector2(0, 126)).Circle(hub, 360 * turns, seconds: 1.2f * MathF.Abs(turns));
    }

    public override void Win(Play game) => Answer(game, 3);

    public override void Lose(Play game) => Answer(game, 2);

    public override void Begin(Play game) => Wind(game, 3.1f).Rest(0.3f);

    private static void Answer(Play game, int button)
    {
        Wind(game, 3.1f).Lift();
        game.Tap($"button-{button}");
    }
}
