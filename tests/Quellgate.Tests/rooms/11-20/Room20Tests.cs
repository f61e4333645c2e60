/*
 * Checks a wheel that draws bolts when wound the right way and jams when wound the wrong way.
 * Room20.Wind turns it by a number of turns, with the sign as direction, and returns the finger
 * still holding it.
 */
namespace Quellgate.Tests;

public sealed class Room20Tests() : RoomTests(20)
{
    [Fact]
    public void The_wrong_way_jams_the_wheel_until_it_is_taken_again()
    {
        var game = Enter();
        var wheel = game.Find("wheel");
        // Once jammed, the wheel ignores even half a turn back by the same finger; a new grip is
        // needed.
        Room20.Wind(game, -0.1f).Circle(wheel.WorldPosition, 180, 0.5f).Lift();
        Assert.Equal((0, 1), (wheel.Angle, game.TimesHeard(game.Gm.a101)));
        Room20.Wind(game, 0.25f);
        Assert.Equal(90, wheel.Angle, 0.1);
    }

    [Fact]
    public void Turns_add_up_over_several_grips_and_the_buttons_are_dead_until_the_third()
    {
        var game = Enter();
        var bolt = game.Find("lower-rack");
        var rest = bolt.Position.X;
        Room20.Wind(game, 2).Lift();
        Room20.Wind(game, -0.5f).Lift();
        // The bolt is at 25, half of the 50 it reaches after the last two grips.
        Assert.Equal(25, bolt.Position.X - rest, 0.1);

        var clicks = game.TimesHeard(game.Gm.e5);
        game.Tap("button-1");
        game.Tap("button-3");
        Assert.Equal(clicks, game.TimesHeard(game.Gm.e5));
        Assert.Empty(game.Outcomes);

        Room20.Wind(game, 2).Lift();
        Room20.Wind(game, -1).Lift();
        Assert.Equal((50, 3 * 42), (bolt.Position.X - rest, game.Find("pointer").Position.Y));
        Assert.Equal(1, game.TimesHeard(game.Gm.a529));
    }

    [Fact]
    public void A_skip_draws_both_bolts_from_wherever_they_stand()
    {
        var game = Enter();
        Node[] bolts = [game.Find("lower-rack"), game.Find("upper-rack")];
        // ToArray fixes the targets now; a lazy query would read the bolts after they had moved.
        var drawn = bolts.Select(bolt => bolt.Position + new Vector2(50, 0)).ToArray();
        Room20.Wind(game, 1).Lift();
        AssertSkips(game);
        Assert.Equal(drawn, bolts.Positions());
    }
}
