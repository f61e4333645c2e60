/*
 * Checks nine bulbs that toggle when pressed and open the door when exactly the right ones are in.
 * The tests look at the set pressed, at how a pressed bulb is drawn, and at the forty-second limit
 * that a reset starts afresh.
 */
namespace Quellgate.Tests;

public sealed class Room12Tests() : RoomTests(12)
{
    [Fact]
    public void A_wrong_bulb_keeps_the_door_shut_until_it_is_released()
    {
        var game = Enter();
        var place = game.Find("button-0").WorldCentre;
        // The first nine press everything and the last four release 0, 1, 4 and 5, leaving 2, 3,
        // 6, 7 and 8. Only 6 is wrong, so releasing it wins at once.
        Room12.Toggle(game, 0, 1, 2, 3, 4, 5, 6, 7, 8, 0, 1, 4, 5);
        Assert.Empty(game.Outcomes);
        Assert.Equal(0, Vector2.Distance(place, game.Find("button-0").WorldCentre), 0.01f);

        Room12.Toggle(game, 6);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome(withinSeconds: 0));
    }

    [Fact]
    public void A_pressed_bulb_looks_pushed_into_its_socket_and_the_look_stays_on_the_bulb()
    {
        var game = Enter();
        Room12.Toggle(game, 0, 8, 4, 4);
        Assert.Equal([true, false, false, false, false, false, false, false, true], PushedIn(game));
        foreach (var i in new[] { 0, 8 })
            Assert.Equal(0, Vector2.Distance(game.Find($"button-{i}").WorldCentre, game.Find($"button-{i}/pressed").WorldCentre), 0.01f);

        game.Reset();
        game.Frames(1);
        Assert.DoesNotContain(true, PushedIn(game));
    }

    [Fact]
    public void A_reset_releases_the_bulbs_and_gives_forty_ticking_seconds_again()
    {
        var game = Enter();
        Room12.Toggle(game, 2, 3, 7);
        game.Wait(20);
        game.Reset();
        // Bulbs 2, 3, 7 and 8 together would open the door, so the missing outcome shows that the
        // reset released the first three.
        Room12.Toggle(game, 8);
        game.Wait(39);
        Assert.True(game.Gm.DoorSources[0].IsPlaying);
        Assert.Empty(game.Outcomes);

        game.Until(() => game.Gm.gameOver, withinSeconds: 1);
        Assert.False(game.Gm.DoorSources[0].IsPlaying);
    }

    private static bool[] PushedIn(Play game) =>
        [.. Enumerable.Range(0, 9).Select(i => game.Find($"button-{i}/pressed").Image.Color == Color.White)];
}
