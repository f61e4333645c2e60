/*
 * Circles a finger round the handle's own position, and wins by letting go after 60 degrees; Begin
 * stops at 35, still holding.
 */
namespace Quellgate.Playtest;

public sealed class Room01 : Walkthrough
{
    public static Finger Turn(Play game, float degrees) =>
        game.Press("handle").Circle(game.Find("handle").WorldPosition, degrees, seconds: 0.3f);

    public override void Win(Play game) => Turn(game, 60).Lift();

    public override void Lose(Play game) => game.Tap(game.Find("saw-2").WorldCentre + new Vector2(90, 20));

    public override void Begin(Play game) => Turn(game, 35);
}
