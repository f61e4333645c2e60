/*
 * Checks which windows may open over which, and what happens to the room's time, sounds and
 * touches meanwhile. In a room a window sets the time scale to 0 and silences the doors, and
 * closing the last one undoes both; on the main screen time runs on. layer1 and layer2 show what
 * is open, and game.Back stands for the back key, which closes the top window or, with none open,
 * asks a question. The last test interrupts the walkthrough of each room in mid-move and compares
 * the outcomes through Interrupted.
 */
namespace Quellgate.Tests;

/// <summary>The window stack, the questions, the back key and the application pause.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// The rooms as the player counts them, from 1 to 30; KeyTests uses the list too.
    /// </summary>
    public static TheoryData<int> RoomNumbers => [.. Enumerable.Range(1, 30)];

    [Theory]
    [InlineData("hint", "close")]
    [InlineData("settings", "close")]
    [InlineData("shop", "close")]
    [InlineData("home", "no")]
    [InlineData("reset", "no")]
    public void A_window_stops_the_room_and_its_sounds_until_it_is_closed(string opener, string closer)
    {
        var game = Play.Room(1);
        var saws = game.Gm.DoorSources[0];
        game.Choose(opener);
        // The saw's angle serves as a clock for the room: if it has not changed after a second,
        // the room stood still.
        var angle = game.Find("saw-0").Angle;
        game.Tap(game.Find("saw-0").WorldCentre - new Vector2(55, 0));
        game.Wait(1);
        Assert.Equal(angle, game.Find("saw-0").Angle);
        Assert.False(saws.IsPlaying);
        Assert.Empty(game.Outcomes);

        game.Choose(closer);
        Assert.True(saws.IsPlaying);
        // The counterpart of the tap under the window: now that the room runs again, the saw
        // kills.
        game.Tap("saw-0");
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
    }

    [Theory]
    [InlineData("map")]
    [InlineData("memos")]
    [InlineData("shop")]
    [InlineData("settings")]
    public void On_the_main_screen_a_window_covers_the_buttons_and_time_runs_on(string button)
    {
        var game = Play.MainScreen();
        game.Choose(button);
        // Unlike in a room, where an open window sets the scale to 0.
        Assert.Equal(1, game.World.Time.Scale);
        // Something else must be hit at the centre of the play button, so a click cannot pass
        // through the window.
        Assert.NotSame(game.Find("play"), game.World.HitTest(game.Find("play").WorldCentre));
        game.Choose("close", "play");
        Assert.True(game.Gm.InRoom);
    }

    [Fact]
    public void Back_closes_three_windows_from_the_top_and_then_asks_to_return()
    {
        // No keys and no network lead to three windows in turn: the purchase opens the shop, and
        // its video button opens the offline notice.
        var game = Play.Room(1, keys: 0, device: new TestDevice { NetworkReachable = false });
        game.Choose("hint", "buy-hint-1", "shop-window/video");
        Assert.Equal(game.UI.networkStr, game.UI.messageText.Value);
        // This message is a notice and has no answer to give; the same window with "no" is a
        // question.
        Assert.False(game.Shows("no"));

        foreach (var window in (string[])["message-window", "shop-window", "hint-window"])
        {
            Assert.True(game.Shows(window));
            // Checked before each step back, so closing an upper window must not set the room
            // going while a lower one is open.
            Assert.Equal(0, game.World.Time.Scale);
            Assert.False(game.Gm.DoorSources[0].IsPlaying);
            game.Back();
            Assert.False(game.Shows(window));
        }

        Assert.True(game.Gm.DoorSources[0].IsPlaying);
        game.Back();
        Assert.Equal(game.UI.homeStr, game.UI.messageText.Value);
        game.Choose("no");
        Assert.Equal(1, game.World.Time.Scale);
    }

    [Fact]
    public void A_request_that_the_stack_cannot_meet_leaves_input_on()
    {
        var game = Play.MainScreen();
        var ui = game.UI;
        // Three windows fill the stack, so the fourth request has to be refused without leaving
        // input switched off.
        foreach (var window in (Node[])[ui.settingRect, ui.shopRect, ui.memoGroup]) ui.ActivateWindow(window);
        game.Settle();
        ui.ActivateWindow(ui.reviewGroup);
        Assert.False(ui.reviewGroup.Active);
        Assert.True(game.Idle);

        for (var i = 0; i < 3; i++) game.Back();
        // The second refusal: the window is already active when it is asked for.
        ui.reviewGroup.Active = true;
        ui.ActivateWindow(ui.reviewGroup);
        Assert.True(game.Idle);
    }

    [Fact]
    public void Back_on_the_main_screen_asks_to_quit_and_yes_leaves_a_reminder()
    {
        var game = Play.MainScreen();
        game.Back();
        game.Choose("no");
        Assert.False(game.Shows("quit-window") || game.Device.HasQuit);

        game.Back();
        game.Choose("yes");
        Assert.True(game.Device.HasQuit);
        Assert.Contains(game.Device.Platform.Pending, entry => entry.Notification.Content.CategoryId == "notification.category.periodic");
    }

    [Fact]
    public void The_game_over_window_ignores_back_and_pause_and_can_share_and_go_home()
    {
        var game = Play.Room(1);
        game.Tap("saw-0");
        game.AwaitOutcome();
        // Emptied so that the check below hears what the back key and the pause cause, and not the
        // death before them.
        game.Heard.Clear();
        game.Back();
        game.Pause();
        Assert.Equal([game.UI.gameoverRect], game.UI.layer1);
        Assert.Empty(game.UI.layer2);
        Assert.Empty(game.Heard);

        game.Choose("share", "home");
        Assert.Equal(["screenshot.png"], game.Device.Platform.Shared);
        // Going home must clear away what the death left behind, or the next attempt would start
        // with it.
        Assert.False(game.Gm.gameOver || game.Shows("blood") || game.Shows("top-bar"));
        game.Choose("play");
        Walkthrough.Of(1).Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Fact]
    public void Losing_the_focus_asks_to_return_only_in_a_room_with_no_window()
    {
        // Three cases in a row: the main screen asks nothing, an open window keeps the question
        // away, and a room without a window gets it.
        var game = Play.MainScreen();
        game.Pause();
        Assert.Empty(game.UI.layer1);

        game.Choose("play", "hint");
        game.Pause();
        Assert.False(game.Shows("message-window"));

        game.Choose("close");
        game.Pause();
        game.Settle();
        game.Choose("yes");
        Assert.True(game.Shows("play") && game.Shows("intro"));
        Assert.Equal(1, game.World.Time.Scale);
        Assert.Same(game.Gm.mainClip, game.Gm.bgmAudio.Clip);
    }

    [Theory]
    [InlineData("home", "yes", "play")]
    [InlineData("reset", "yes")]
    public void Sounds_are_heard_again_after_a_yes(params string[] buttons)
    {
        var game = Play.Room(1);
        // After "home" and "yes" the player has to enter the room again, so that row has one
        // button more.
        game.Choose(buttons);
        game.Wait(0.2f);
        Assert.True(game.Gm.DoorSources[0].IsPlaying);

        game.Heard.Clear();
        Walkthrough.Of(1).Win(game);
        // A sound may be started and yet held by a pause that was never lifted, so the voice must
        // not be paused.
        Assert.Contains(game.Heard, voice => voice.Source == game.Gm.soundAudio && !voice.Paused);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("reset")]
    public void A_sound_cut_off_by_a_yes_does_not_come_back_with_a_later_no(string question)
    {
        var game = Play.Room(1);
        // Starts a sound by hand so that one is surely playing when the question opens.
        game.Gm.nextDoorSound.Play(game.Gm.gameOverSound);
        game.Choose(question, "yes");
        // The "no" that follows resumes the sounds held by this question; the one cut off by the
        // earlier "yes" must not be among them.
        game.Back();
        game.Choose("no");
        Assert.False(game.Gm.nextDoorSound.IsPlaying);
    }

    [Fact]
    public void The_top_bar_ignores_a_second_finger_and_a_physical_mouse()
    {
        var game = Play.Room(1);
        // One finger stays on the room's handle while others press the buttons of the top bar.
        var finger = game.Press("handle");
        game.Choose("hint", "settings", "shop", "reset", "home");
        finger.Lift();

        // Goes straight to the input, since the pointer's identity as a physical mouse is what
        // matters here.
        game.World.Input.FingerDown(Input.PhysicalMouse, game.Find("hint").WorldCentre);
        game.World.Input.FingerUp(Input.PhysicalMouse);
        game.Frames(3);
        Assert.Empty(game.UI.layer1);
        Assert.True(game.Gm.DoorSources[0].IsPlaying);
    }

    [Theory]
    [InlineData(Outcome.Died)]
    [InlineData(Outcome.Cleared)]
    public void An_outcome_in_the_frame_in_which_a_window_opens_closes_that_window(Outcome outcome)
    {
        var game = Play.Room(1);
        game.World.Input.Back();
        // Stops in the first frame that shows the question, so that the outcome falls into that
        // very frame.
        game.Until(() => game.Shows("message-window"));
        if (outcome == Outcome.Died) game.Gm.DieDoor(Flag.GameDie_A);
        else game.Gm.ClearDoor(Flag.GameClear);

        Assert.Equal(outcome, game.AwaitOutcome());
        Assert.False(game.Shows("message-window"));
        Assert.Equal(outcome == Outcome.Died, game.Shows("game-over-window"));
    }

    [Theory]
    [InlineData("hint", "buy-hint-1")]
    [InlineData("home", "yes")]
    [InlineData("settings", "close")]
    public void A_button_held_when_Esc_closes_its_window_does_nothing_and_comes_back_up(string opener, string button)
    {
        var game = Play.Room(1);
        game.Choose(opener);
        var keys = game.Data.Key;
        var finger = game.Press(button);
        game.Back();
        finger.Lift();
        game.Wait(1);
        // One part for each row: no keys spent, still in the room, and time running.
        Assert.Equal((keys, true, 1f), (game.Data.Key, game.Gm.InRoom, game.World.Time.Scale));

        game.Choose(opener);
        // A pressed button is drawn at another size; after the interruption it must be back at its
        // full one.
        Assert.Equal(Vector2.One, game.Find(button).Scale);
    }

    [Theory]
    [MemberData(nameof(RoomNumbers))]
    public void Back_or_a_pause_in_the_middle_of_a_move_decides_nothing_and_never_leaves_the_game_stuck(int number)
    {
        foreach (var byEsc in new[] { true, false })
        {
            // The run in which the fingers keep still sets the measure, and both other runs must
            // end with the same outcomes.
            var still = Interrupted(number, byEsc, Meanwhile.Nothing);
            Assert.Equal(still, Interrupted(number, byEsc, Meanwhile.Wander));
            Assert.Equal(still, Interrupted(number, byEsc, Meanwhile.Slip));
        }
    }

    /// <summary>
    /// What the fingers do while the question is open: keep still, move about, or change place
    /// without a report.
    /// </summary>
    private enum Meanwhile { Nothing, Wander, Slip }

    /// <summary>
    /// The outcomes of an attempt interrupted in the middle of a move, by a second after time runs again: what the room's own clocks
    /// bring, and nothing of fingers that wandered under the question, or went far unheard and are nudged once time runs.
    /// </summary>
    private static List<Outcome> Interrupted(int number, bool byEsc, Meanwhile meanwhile)
    {
        var game = Play.Room(number);
        Walkthrough.Of(number).Begin(game);
        // Notes both before the interruption. While systemBlock is set the room takes a pause as a
        // move of its own, so no question need appear.
        var (outcomes, pauseIsMove) = (game.Outcomes.Count, game.Gm.systemBlock);
        if (byEsc) game.Back();
        else game.Pause();

        foreach (var finger in meanwhile == Meanwhile.Wander ? game.FingersDown : [])
            finger.MoveBy(new(-150, 400), seconds: 0.5f).MoveBy(new(300, -800), seconds: 0.5f);
        // Slip changes the position without telling the game, which learns of it from the next
        // report.
        foreach (var finger in meanwhile == Meanwhile.Slip ? game.FingersDown : []) finger.Slip(finger.Position + new Vector2(150, -400));
        // Wandering takes one second per finger, two moves of half a second. The other runs wait
        // that much longer: with two fingers, 2 + 10 seconds here equal 10 + 2 there, so the
        // room's clocks have run equally long.
        game.Wait(meanwhile == Meanwhile.Wander ? 10 : 10 + game.FingersDown.Count);
        Assert.True(game.Idle);
        if (pauseIsMove && !byEsc)
        {
            // Room 9 takes a pause in its silent count for letting go.
            if (game.Shows("no")) game.Choose("no");
            Assert.True(game.World.Time.Scale == 1 || game.Shows("review-window"));
            return game.Outcomes;
        }

        // Nothing may have been decided while the question was open, and it must still be there.
        Assert.Equal((outcomes, true), (game.Outcomes.Count, game.Shows("message-window")));
        if (byEsc) game.Back();
        else game.Choose("no");
        Assert.Equal(1, game.World.Time.Scale);
        // The smallest of moves reports the new place of a slipped finger. It takes no time, which
        // keeps the runs comparable.
        foreach (var finger in meanwhile == Meanwhile.Slip ? game.FingersDown : []) finger.MoveBy(new(1, 0), seconds: 0);
        game.Wait(1);
        return game.Outcomes;
    }
}
