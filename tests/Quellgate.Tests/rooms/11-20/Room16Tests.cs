/*
 * Checks a room with a burning fuse, a code to dial and a moving doll. A wrong code does not end
 * it early, sparks climb both sides of the door in step, and a window or a skip brings movement to
 * a halt.
 */
namespace Quellgate.Tests;

public sealed class Room16Tests() : RoomTests(16)
{
    [Fact]
    public void A_wrong_code_is_harmless_until_the_fuse_has_burnt_its_minute()
    {
        var game = Enter();
        game.Reset();
        // Timing starts after the reset, so the range below measures the fuse from its new start.
        var began = game.World.Time.GameSeconds;
        Room16.Dial(game, 4, 7, 2, 5);
        game.Until(() => game.Gm.gameOver, withinSeconds: 70);
        Assert.InRange(game.World.Time.GameSeconds - began, 62.9, 63.4);
        Assert.Equal(1, game.TimesHeard(game.Gm.a520, game.Gm.soundAudio));
    }

    [Fact]
    public void The_sparks_run_up_both_sides_of_the_door_and_stop_at_a_skip()
    {
        var game = Enter();
        game.Wait(35);
        var (right, left) = (game.Find("spark-0"), game.Find("spark-1"));
        // The sparks mirror each other at 244 on either side, at one height.
        Assert.Equal((244, -244, right.Position.Y), (right.Position.X, left.Position.X, left.Position.Y));

        game.Skip();
        var stoppedAt = right.Position;
        Assert.Equal(Outcome.Skipped, game.AwaitOutcome());
        Assert.Equal(stoppedAt, right.Position);
    }

    [Fact]
    public void The_doll_stands_still_behind_a_window()
    {
        var game = Enter();
        game.Choose("hint");
        var (doll, wheel) = (game.Find("doll").Position, game.Find("doll/wheel").Angle);
        game.Wait(1);
        Assert.Equal((doll, wheel), (game.Find("doll").Position, game.Find("doll/wheel").Angle));
    }
}
