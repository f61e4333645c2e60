/*
 * Checks a door that rolls on its wheels when the device is tilted, and a gas that thickens with
 * touches on the panel. Tilt has to be steep enough and to the right side, and an open window
 * stops the rolling.
 */
namespace Quellgate.Tests;

public sealed class Room13Tests() : RoomTests(13)
{
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(-1, 0)]
    [InlineData(0.75f, 180)]
    public void The_door_rolls_with_its_wheels_only_down_a_steep_enough_slope(float tilt, float travel)
    {
        var game = Enter();
        var (panel, wheel) = (game.Find("panel"), game.Find("wheel-3"));
        var (panelX, wheelX) = (panel.Position.X, wheel.Position.X);
        Room13.Tilt(game, tilt, seconds: 0.5f);
        Assert.Equal(travel, panel.Position.X - panelX, 0.01f);
        Assert.Equal(travel, wheel.Position.X - wheelX, 0.01f);
        Assert.Equal(travel > 0, game.Gm.DoorSources[0].IsPlaying);
    }

    [Fact]
    public void A_window_holds_the_door()
    {
        var game = Enter();
        game.Choose("hint");
        Room13.Tilt(game, 1, seconds: 3);
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void Two_touches_thicken_the_gas_and_a_reset_clears_and_silences_it()
    {
        var game = Enter();
        var (gas, hiss) = (game.Find("poison").Image, game.Gm.DoorSources[1]);
        game.Tap("panel");
        Assert.Equal(0.3f, gas.Color.A, 0.07f);
        game.Tap("panel");
        Assert.Equal(0.6f, gas.Color.A, 0.07f);
        // The lamps turn red from the highest number down, so two touches leave lamp-0 green.
        Assert.Equal([Color.Green, Color.Red, Color.Red], Enumerable.Range(0, 3).Select(i => game.Find($"lamp-{i}").Image.Color));

        // A sound that was only paused would come back when the next question is dismissed.
        game.Reset();
        game.Choose("reset", "no");
        Assert.Equal((0, false), (gas.Color.A, hiss.IsPlaying));
        // If the two earlier touches still counted, this would be the third.
        game.Tap("panel");
        Assert.Empty(game.Outcomes);
    }
}
