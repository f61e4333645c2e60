/*
 * Checks what joins the rooms together: the flashes before a death, the way in through the
 * doorway, saved progress, and the requests for a review and for the microphone. Timings are taken
 * by watching frames as they end, and progress is read from the saved data, where rooms count from
 * 0.
 */
namespace Quellgate.Tests;

public sealed class FlowTests
{
    /// <summary>Room 1's trap takes half a second, so each pattern shows whether it waits for the trap, and how long it pauses.</summary>
    [Theory]
    [InlineData(Flag.GameDie_A, 1, 0.3f, 0.9f)]
    [InlineData(Flag.GameDie_B, 1, 1.0f, 1.2f)]
    [InlineData(Flag.GameDie_C, 1, 0.5f, 0.7f)]
    [InlineData(Flag.GameDie_D, 1, 0.5f, 0.7f)]
    [InlineData(Flag.GameDie_E, 1, 1.0f, 1.2f)]
    [InlineData(Flag.GameDie_F, 1, 0.0f, 0.2f)]
    [InlineData(Flag.GameDie_G, 4, 0.5f, 1.25f)]
    [InlineData(Flag.GameDie_H, 2, 1.1f, 1.55f)]
    public void Each_death_has_its_flashes_before_the_blood(Flag pattern, int flashes, float firstFlash, float blood)
    {
        var game = Play.Room(1);
        var (start, lit) = (game.World.Time.GameSeconds, false);
        List<double> flashTimes = [];
        game.FrameEnded += () =>
        {
            // A flash may stay white for several frames, so only the change to white is noted.
            if (game.Gm.flashImage.Color == Color.White && !lit) flashTimes.Add(game.World.Time.GameSeconds - start);
            lit = game.Gm.flashImage.Color == Color.White;
        };

        game.Gm.DieDoor(pattern);
        game.Until(() => game.Gm.bloodRect.Active);
        Assert.Equal(flashes, flashTimes.Count);
        Assert.Equal(firstFlash, flashTimes[0], 0.04);
        // The tolerance is one frame plus one more for each flash, as waits end on whole frames:
        // four flashes allow 0.1 s.
        Assert.Equal(blood, game.World.Time.GameSeconds - start, 0.02 + 0.02 * flashes);
        game.Settle();
        Assert.Equal((1, 1), (game.Device.Vibrations, game.TimesHeard(game.Gm.gameOverSound, game.Gm.soundAudio)));
    }

    [Fact]
    public void The_doorway_rattles_and_the_room_comes_up_from_far_and_faint()
    {
        var game = Play.MainScreen();
        game.Tap("play");
        game.Until(() => game.Gm.InRoom);
        var (doorway, room) = (game.Find("opening"), game.Gm.currentDoor!);
        List<float> offsets = [];
        // One sample a frame shows the doorway swinging from side to side, one unit less each
        // time, until it rests at 0.
        for (var i = 0; i < 10; i++, game.Frames(1)) offsets.Add(doorway.Position.X);
        Assert.Equal([10, -9, 8, -7, 6, -5, 4, -3, 2, 0], offsets);
        Assert.Equal((new Vector2(0.6f), 0.1f), (room.Node.Scale, room.aud[0].Volume));

        // The room is still coming up, so this tap must not set off an outcome.
        game.Tap("saw-0");
        game.Settle();
        Assert.Equal((Vector2.One, 1, false), (room.Node.Scale, room.aud[0].Volume, doorway.Active));
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void Replaying_a_room_moves_the_current_room_but_not_the_furthest()
    {
        var game = Play.MainScreen(room: 3);
        game.Choose("map", "door-1");
        new Room01().Win(game);
        game.AwaitOutcome();
        // Winning room 1 makes room 2 the current one, saved as 1, while the furthest stays at
        // room 3, saved as 2.
        Assert.Equal((1, 2), ((int)game.Saved["Stage"]!, (int)game.Saved["Challenge"]!));
    }

    [Fact]
    public void The_review_is_asked_for_once_on_the_way_into_room_ten()
    {
        var game = Play.Room(9);
        game.Skip();
        game.AwaitOutcome();
        Assert.True(game.UI.reviewGroup.Active);

        // Closing the window and replaying room 9 leads into room ten again, this time without the
        // request.
        game.Choose("review-window/close", "home", "yes", "map", "door-9");
        game.Skip();
        game.AwaitOutcome();
        Assert.False(game.UI.reviewGroup.Active);
    }

    [Fact]
    public void The_microphone_is_asked_for_at_the_first_launch_only() =>
        Assert.Equal(1, new Play(new TestDevice()).Relaunch().Device.PermissionRequests);
}
