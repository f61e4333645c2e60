/*
 * Plays room 22 by reading the number on screen and striking, as one chord, the keys whose values
 * add up to it; Win and Begin just repeat Answer.
 */
namespace Quellgate.Playtest;

public sealed class Room22 : Walkthrough
{
    private static readonly (Key Key, int Value)[] Buttons = [(Key.D, 1), (Key.F, 2), (Key.J, 4), (Key.K, 8)];

    public static int Shown(Play game) => game.Find("number").Get<Text>().Value is { Length: > 0 } digits ? int.Parse(digits, null) : 0;

    /// <summary>Reads the number, strikes its keys together, and waits out the judge mark.</summary>
    public static void Answer(Play game)
    {
        game.Wait(1);
        // Each button's value is a single bit, so a 10 gives F and K (2 + 8), and a 0 gives an
        // empty chord.
        Key[] chord = [.. from button in Buttons where (Shown(game) & button.Value) != 0 select button.Key];
        game.KeyDown(chord);
        game.Wait(0.1f);
        game.KeyUp(chord);
        game.Wait(1.1f);
    }

    public override void Win(Play game)
    {
        for (var question = 0; question < 5; question++) Answer(game);
    }

    public override void Lose(Play game)
    {
        game.Wait(0.5f);
        // A 1 moves the tap to key-2; any other reading, even the 0 for no digits, taps key-1.
        game.Tap(Shown(game) == 1 ? "key-2" : "key-1");
    }

    public override void Begin(Play game)
    {
        Answer(game);
        Answer(game);
        game.Wait(1);
    }

    public override void Moments(Play game, Action<string> shoot)
    {
        ShootKeysHeld(game, shoot, Key.D, Key.J);
        // A new game in the same locale, so the keys held above play no part.
        game = Play.Room(22, device: new TestDevice { Locale = game.Device.Locale });
        game.Wait(2.6f);
        shoot("running-out");
    }
}
