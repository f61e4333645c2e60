/*
 * Wins by tilting the device for 1.1 seconds, and loses by tapping the panel three times. The tilt
 * is set on the device and lasts until it is set again, so Tilt levels it afterwards.
 */
namespace Quellgate.Playtest;

public sealed class Room13 : Walkthrough
{
    public static void Tilt(Play game, float tilt, float seconds)
    {
        game.Device.AccelerationX = tilt;
        game.Wait(seconds);
        game.Device.AccelerationX = 0;
    }

    public override void Win(Play game) => Tilt(game, 1, seconds: 1.1f);

    public override void Lose(Play game)
    {
        for (var i = 0; i < 3; i++) game.Tap("panel");
    }

    public override void Begin(Play game)
    {
        game.Tap("panel");
        Tilt(game, 0.8f, seconds: 0.4f);
    }

    /// <summary>The door on its way along the rail, tipped to the right and then back to the left.</summary>
    public override void Moments(Play game, Action<string> shoot)
    {
        // The tilt goes straight from right to left, without levelling between, so the second shot
        // shows the door turning back.
        foreach (var (tilt, seconds, moment) in (ReadOnlySpan<(float, float, string)>)[(1, 0.55f, "tilt-right"), (-1, 0.25f, "tilt-left")])
        {
            game.Device.AccelerationX = tilt;
            game.Wait(seconds);
            shoot(moment);
        }

        game.Device.AccelerationX = 0;
    }
}
