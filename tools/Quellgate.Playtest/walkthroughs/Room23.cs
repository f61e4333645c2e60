/*
 * Plays room 23 by tapping planets one at a time in a given order, which Win, Lose and Begin each
 * draw from FromTheSun.
 */
namespace Quellgate.Playtest;

public sealed class Room23 : Walkthrough
{
    public static IReadOnlyList<string> FromTheSun { get; } =
        ["mercury", "venus", "earth", "mars", "jupiter", "saturn", "uranus", "neptune"];

    /// <summary>Taps each planet, and waits until it has settled in its ring.</summary>
    public static void Throw(Play game, params IEnumerable<string> planets)
    {
        foreach (var planet in planets.Select(game.Find))
        {
            game.Tap(planet.WorldCentre);
            // The next planet is neither looked up nor tapped until this one stops taking
            // raycasts.
            game.Until(() => !planet.RaycastTarget);
        }
    }

    public override void Win(Play game) => Throw(game, FromTheSun);

    /// <summary>
    /// Only the first two planets trade places.
    /// </summary>
    public override void Lose(Play game) => Throw(game, ["venus", "mercury", .. FromTheSun.Skip(2)]);

    public override void Begin(Play game)
    {
        Throw(game, FromTheSun.Take(4));
        game.Wait(0.5f);
    }
}
