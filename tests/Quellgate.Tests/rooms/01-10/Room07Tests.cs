/*
 * Checks the keypad and the handle of room 7. Room07.Type enters digits and Room07.Swing drags the
 * handle, which opens the door on the right code. The handle tests also watch gameRaycaster, which
 * is switched off during a spring back.
 */
namespace Quellgate.Tests;

public sealed class Room07Tests() : RoomTests(7)
{
    [Fact]
    public void A_fifth_digit_is_dropped_and_the_red_key_empties_the_display()
    {
        var game = Enter();
        Room07.Type(game, "1111");
        game.Tap("key-reset");
        Assert.Equal(Color.Clear, game.Find("place-0").Image.Color);

        Room07.Type(game, "53469");
        Room07.Swing(game);
        Assert.Equal([Outcome.Cleared], game.Outcomes);
        Assert.Equal("lamp-right", game.Find("lamp").Image.Sprite!.Id);
        // Four digits before the reset and four after it; the dropped fifth and the red key are
        // silent.
        Assert.Equal(8, game.TimesHeard(game.Gm.a201, game.Gm.nextDoorSound));
    }

    [Theory]
    [InlineData(-80, true)]
    [InlineData(120, false)]
    public void A_handle_short_of_fifty_degrees_rattles_or_springs_back(float distance, bool rattles)
    {
        var game = Enter();
        Room07.Swing(game, distance).Lift();
        Assert.Equal(rattles ? 1 : 0, game.TimesHeard(game.Gm.a101));
        // A rattle leaves input on, but a spring back takes it away until the handle is at rest.
        Assert.Equal(rattles, game.Gm.gameRaycaster.Enabled);

        game.Wait(0.3f);
        Assert.Equal(0, game.Find("handle").Angle);
        Assert.True(game.Gm.gameRaycaster.Enabled);
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void A_spring_back_that_ends_after_a_skip_leaves_input_off()
    {
        var game = Enter();
        Room07.Swing(game, 100).Lift();
        game.Gm.ClearDoor(Flag.Pass);
        // The spring back ends within this time and may not turn input on again, as the door is
        // already cleared.
        game.Wait(0.2f);
        Assert.False(game.Gm.gameRaycaster.Enabled);
        Assert.Equal(Color.White, game.Find("lamp").Image.Color);
    }
}
