/*
 * Checks a revolver whose cylinder must come to rest before the trigger fires. Chance decides each
 * shot, so the tests pass seeds to Enter and either count deaths over many of them or pick those
 * that survive far enough.
 */
namespace Quellgate.Tests;

public sealed class Room17Tests() : RoomTests(17)
{
    [Fact]
    public void The_trigger_only_clicks_while_the_cylinder_spins()
    {
        var game = Enter();
        game.Tap("trigger");
        game.Wait(Room17.OpeningSeconds);
        game.Tap("spin");
        game.Tap("trigger");
        game.Wait(2);
        // Three clicks match the three taps, and the clear light shows that none of them fired a
        // shot.
        Assert.Equal(3, game.TimesHeard(game.Gm.a207, game.Gm.nextDoorSound));
        Assert.Equal(Color.Clear, game.Find("light-0").Image.Color);
        // The cylinder rests on a multiple of 60 degrees, one sixth of a turn, other than 0.
        Assert.Contains(game.Find("cylinder").Angle, (float[])[60, 120, 180, 240, 300]);
    }

    [Fact]
    public void The_bullet_shows_only_while_the_cylinder_is_swung_out()
    {
        var game = Enter();
        var bullet = game.Find("bullet").Image;
        game.Wait(Room17.OpeningSeconds);
        Assert.Equal(0, bullet.Color.A);
        game.Tap("spin");
        game.Wait(0.5f);
        Assert.Equal(1, bullet.Color.A);
    }

    [Theory]
    [InlineData(0, 0.3)]
    [InlineData(3, 0.1)]
    public void Resets_lower_the_chance_of_death_but_never_to_nothing(int resets, double chance)
    {
        const int Trials = 100;
        var deaths = Enumerable.Range(1, Trials).Count(seed =>
        {
            var game = Enter(seed);
            for (var i = 0; i < resets; i++) game.Reset();
            return !Room17.Survives(game, shots: 1);
        });
        // For 0.1 this allows 2 to 18 deaths in 100, so a chance of nothing would fail.
        Assert.InRange((double)deaths / Trials, chance - 0.08, chance + 0.08);
    }

    [Fact]
    public void A_last_shot_that_ends_after_a_skip_neither_kills_nor_wins()
    {
        // Among these seeds the third shot is drawn both ways.
        for (var seed = 1; seed <= 16; seed++)
        {
            var game = Enter(seed);
            // Seeds that die in the first two shots never reach the third and are passed over.
            if (!Room17.Survives(game, shots: 2)) continue;
            game.Tap("trigger");
            AssertSkips(game);
        }
    }
}
