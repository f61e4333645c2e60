/*
 * Plays a tune on the room's keys after tapping start, by their numbers from Lullaby. Win plays it
 * whole, and Begin only its first eight notes.
 */
namespace Quellgate.Playtest;

public sealed class Room18 : Walkthrough
{
    public static readonly int[] Lullaby = [0, 2, 4, 0, 2, 4, 5, 6, 5, 4, 3, 2, 3, 4, 3, 2, 1, 0];

    public static void Perform(Play game, params int[] keys)
    {
        game.Tap("start");
        foreach (var key in keys)
        {
            game.Wait(0.25f);
            game.Hold($"key-{key}", 0.1f);
        }
    }

    public override void Win(Play game) => Perform(game, Lullaby);

    /// <summary>
    /// Four right notes, and then 6 where the tune has 2.
    /// </summary>
    public override void Lose(Play game) => Perform(game, [.. Lullaby[..4], 6]);

    public override void Begin(Play game) => Perform(game, Lullaby[..8]);

    /// <summary>The tune halfway through, and the keys' demonstration halfway along.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        game.Wait(1);
        game.Tap("music");
        game.Wait(3);
        shoot("tune");
        game.Wait(4);
        // The keyboard is tapped seven seconds after the music, and shot 1.3 seconds into its own
        // playing.
        game.Tap("keyboard");
        game.Wait(1.3f);
        shoot("demo");
    }
}
