/*
 * Checks a round dial with ten digits 36 degrees apart, turned by circling a finger about its hub.
 * Turning sounds a click at each digit passed, and letting go enters the nearest digit in the
 * first place. The tests cover both directions, slow and very fast turns, and a finger that comes
 * second.
 */
namespace Quellgate.Tests;

public sealed class Room10Tests() : RoomTests(10)
{
    [Theory]
    [InlineData(360, 3)]
    [InlineData(360, 0.05f)]
    [InlineData(-360, 0.05f)]
    public void A_full_turn_at_any_speed_clicks_once_per_digit_and_rings_on_the_right_one(float degrees, float seconds)
    {
        var game = Enter();
        var before = game.Heard.Count;
        Room10.Grab(game).Circle(Room10.Hub(game), degrees, seconds).Rest(0.1f);

        // A positive turn passes 1 to 9 and then 0, a negative one 9 down to 0. Only the 8 has a
        // sound of its own.
        var passed = Enumerable.Range(1, 10).Select(step => degrees > 0 ? step % 10 : 10 - step);
        Assert.Equal(passed.Select(digit => digit == 8 ? "a207" : "a206"), game.Heard.Skip(before).Select(voice => voice.Clip.Name));
    }

    /// <summary>
    /// The border between two digits lies at 18 degrees, half a step: 17 falls back to 0, while 19
    /// goes on to 1, or to 9 the other way.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(17, 0)]
    [InlineData(19, 1)]
    [InlineData(-17, 0)]
    [InlineData(-19, 9)]
    public void Letting_go_enters_the_nearest_digit_and_snaps_to_it_without_a_click(float degrees, int digit)
    {
        var game = Enter();
        Room10.Grab(game).Circle(Room10.Hub(game), degrees, seconds: 0.2f).Lift();
        game.Wait(0.2f);
        Assert.Equal((Numerals.Digits[digit], Color.Red), (game.Find("place-0").Image.Sprite, game.Find("place-0").Image.Color));
        Assert.Equal(36 * digit, game.Find("dial").Angle);
        Assert.Equal(0, game.TimesHeard(game.Gm.a206));

        // Grabbed anywhere else, it stays where it is.
        game.Press(Room10.Hub(game) - new Vector2(100, 20)).Rest(0.1f);
        // Signed takes the difference around the circle, so an angle just below 360 still counts
        // as close to 0.
        Assert.Equal(0, Maths.Signed(game.Find("dial").Angle - 36 * digit), tolerance: 0.01f);
    }

    [Fact]
    public void A_second_finger_cannot_grab_the_dial_and_the_empty_place_goes_on_blinking()
    {
        var game = Enter();
        game.Press(Play.OnSheet(100, 1100));
        Room10.Grab(game).Circle(Room10.Hub(game), 90, seconds: 0.2f).Lift();
        Assert.Equal(0, game.Find("dial").Angle);

        var place = game.Find("place-0").Image;
        game.Until(() => place.Color == Color.Red, withinSeconds: 0.6f);
        game.Until(() => place.Color == Color.Clear, withinSeconds: 0.6f);
        Assert.Equal("underscore", place.Sprite!.Id);
    }
}
