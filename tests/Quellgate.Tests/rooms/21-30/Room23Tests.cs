/*
 * Checks what a wrong order, a skip and a reset do while a planet's throw is under way. The tests
 * enter a new game, tap planets by name and advance the clock by hand, so the waits decide which
 * moment of a throw is tested.
 */
namespace Quellgate.Tests;

public sealed class Room23Tests() : RoomTests(23)
{
    [Fact]
    public void A_wrong_planet_takes_the_asked_ring_and_taps_during_its_throw_are_ignored()
    {
        var game = Enter();
        game.Tap("neptune");
        game.Tap("mercury");
        game.Wait(1.7f);

        var ring = game.Find("ring-0");
        // Half the ring's width from its centre means that neptune sits on the rim of ring 0,
        // though it was tapped out of order.
        Assert.Equal(ring.Size.X / 2, Vector2.Distance(game.Find("neptune").WorldPosition, ring.WorldPosition), 0.01f);
        Assert.Equal(0, game.Find("carousel").Angle);
        Assert.Empty(game.Outcomes);
    }

    [Theory]
    [InlineData("uranus", "neptune")]
    [InlineData("neptune", "uranus")]
    public void A_skip_during_the_last_throw_is_the_only_outcome(string seventh, string eighth)
    {
        var game = Enter();
        Room23.Throw(game, Room23.FromTheSun.Take(6).Append(seventh));
        game.Tap(eighth);
        game.Wait(2);
        AssertSkips(game);
        Assert.Equal(8, game.TimesHeard(game.Gm.a202));
    }

    [Fact]
    public void A_reset_during_a_throw_reseats_the_planets_and_stops_the_gears()
    {
        var game = Enter();
        var seat = game.Find("venus").WorldPosition;
        game.Tap("venus");
        game.Wait(1);
        game.Reset();
        Assert.Equal(0, Vector2.Distance(seat, game.Find("venus").WorldPosition), 0.01f);
        Assert.DoesNotContain(game.Gm.DoorSources, source => source.IsPlaying);

        Walkthrough.Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }
}
