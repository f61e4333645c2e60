namespace Quellgate.Playtest;

public sealed class Room19 : Walkthrough
{
    /// <summary>The way through, from the source on: each tile and the angle that it needs.</summary>
    public static readonly (int Tile, float Angle)[] Route =
    [
        (1, 90), (2, 0), (3, 270), (7, 180), (6, 0), (10, 0), (14, 180), (13, 90),
        (9, 270), (8, 0), (12, 0), (16, 90), (17, 90), (18, 270), (22, 90),
    ];

    public static void Turn(Play game, params (int Tile, float Angle)[] tiles)
    {
        foreach (var (tile, angle) in tiles)
        {
            for (var taps = (int)Maths.Normalised(angle - game.Find($"current-{tile}").Angle) / 90; taps > 0; taps--)
            {
                game.Tap($"tile-{tile}");
                game.Wait(0.4f);
            }
        }
    }

    public override void Win(Play game)
    {
        // Only a tap that leaves the goal live wins, so the first tile, turned last, is the switch.
        Turn(game, [(1, 0), .. Route[1..], Route[0]]);
    }

    public override void Begin(Play game) => Turn(game, Route[..8]);
}
