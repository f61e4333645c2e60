/*
 * Drives the desktop game through videos, interstitials and the banner, and checks rewards, pauses
 * and clocks. Each test wraps a device prepared by Play in a DesktopPlay, taps buttons by name and
 * lets time pass with Wait. Results are read from the static managers, which belong to the game
 * now running, or from the host around it, whose overlay and pause exist apart from the game.
 */
namespace Quellgate.Tests;

public class AdvertisementTests
{
    private static DataManager Data => DataManager.Instance;
    private static GameManager Gm => GameManager.Instance;

    [Theory]
    [InlineData(RewardType.Key, 2, "shop", "video")]
    [InlineData(RewardType.Memo, 2, "hint", "video-memo")]
    [InlineData(RewardType.Pass, 2, "hint", "skip-video")]
    [InlineData(RewardType.Pass_AdDoor, 16, "pass-video")]
    public void A_video_grants_its_reward_at_its_end_and_nothing_when_closed_early(RewardType reward, int room, params string[] buttons)
    {
        // The reward for a waiting door needs a room that is still waiting; the others start from
        // the main screen.
        using var game = new DesktopPlay((reward == RewardType.Pass_AdDoor ? Play.WaitingRoom(room) : Play.MainScreen(room)).Device);
        game.EnterRoom();
        game.Tap(buttons);
        game.Wait(4);
        game.Tap("close");
        game.Wait(3);
        Assert.False(Granted() || AdManager.Instance.rewardOpen);

        // Closing early leaves the window with the button open, so the last button alone starts
        // the video again.
        game.Tap(buttons[^1]);
        game.Wait(9);
        Assert.True(Granted());
        Assert.False(game.Host.Paused || AdManager.Instance.rewardOpen);
        // The reward has to survive a restart, so it must have been saved.
        game.Relaunch();
        Assert.True(Granted());

        bool Granted() => reward switch
        {
            RewardType.Key => Data.Key == 15,
            RewardType.Memo => Data.hintOpens[room - 1].memo,
            RewardType.Pass => Data.challengeStage == room,
            _ => !Data.AdDoorPushChecker(),
        };
    }

    [Fact]
    public void A_video_waits_while_the_window_is_away_and_lets_go_of_a_finger_held_through_its_end()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.Tap("shop", "video");
        game.Host.InForeground = false;
        // These 20 seconds must not count: three seconds after the return there is still no
        // reward, and four more bring it.
        game.Wait(20);
        game.Host.InForeground = true;
        game.Host.Input.FingerDown(0, Screen.Area.Centre);
        game.Wait(3);
        Assert.Equal(10, Data.Key);
        game.Wait(4);
        game.Host.Input.FingerUp(0);

        // A second video is opened and closed early. That it opens shows that buttons answer again
        // after the held finger, and the count stays at 15 because it earns nothing.
        game.Tap("video", "close");
        Assert.False(game.Host.Paused);
        Assert.Equal(15, Data.Key);
    }

    [Fact]
    public void Offline_a_video_button_gives_only_the_message()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.Machine.NetworkReachable = false;
        game.Tap("shop", "video");
        Assert.True(game.Shows("message-window"));
        Assert.False(game.Host.Paused);
    }

    [Fact]
    public void An_interstitial_stops_the_game_until_it_is_closed_and_leads_to_its_store_page()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.EnterRoom();
        game.Wait(60);
        game.Tap("reset", "yes");
        game.Wait(2);
        // The frame count is taken with the advertisement already up, and has to be the same 30
        // seconds later.
        var stoppedAt = game.Host.Game.Time.FrameCount;
        game.Tap("store");
        game.Wait(30);
        Assert.Equal(stoppedAt, game.Host.Game.Time.FrameCount);
        Assert.Single(game.Machine.OpenedUrls);

        game.Back();
        game.Wait(3);
        Assert.False(game.Host.Paused || game.Shows("message-window"));
        Assert.Null(Gm.TotalLogicCoroutine);
    }

    [Fact]
    public void The_time_under_a_cover_counts_but_not_towards_what_begins_when_it_closes()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        var (time, ad) = (game.Host.Game.Time, game.Host.Device.Services.Advertising.CreateInterstitial("timed"));
        var (before, progress) = (time.RealSeconds, 0f);
        // The tween begins at the moment of closing. It must be about half way after the half
        // second that follows the ten of waiting; if the covered time were charged to it, it would
        // already be at 1.
        ad.Closed += () => Gm.Run(time.RealTween(1, t => progress = t));
        ad.Load();
        ad.Show();
        game.Wait(10);
        game.Back();
        Assert.Equal(10.5, time.RealSeconds - before, 0.01);
        Assert.InRange(progress, 0.3f, 0.6f);
    }

    [Fact]
    public void An_advertisement_that_cannot_be_shown_still_reports_closing()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        var (unloaded, closings) = (game.Host.Device.Services.Advertising.CreateInterstitial("unloaded"), 0);
        unloaded.Closed += () => closings++;
        // Show is called without Load, and Closed must still come exactly once, or a caller
        // waiting for it would be stuck.
        unloaded.Show();
        game.Wait(0.1f);
        Assert.Equal((1, false), (closings, game.Host.Paused));
    }

    [Fact]
    public void The_banner_and_the_toasts_keep_to_the_bottom_strip_and_the_banner_leaves_for_the_intro()
    {
        using var game = new DesktopPlay(Play.MainScreen().Device);
        game.Wait(1);
        Assert.True(game.Shows("banner") && game.Shows("toast"));
        var frame = game.Host.Overlay.World.Frame;
        // The drawn vertices are checked instead of the nodes, so whatever the overlay paints has
        // to stay within the lowest 100 units.
        var corners = frame.Calls.ToArray().SelectMany(call => frame.VerticesOf(call).ToArray());
        Assert.All(corners, vertex => Assert.InRange(vertex.Position.Y, 0, 100));

        game.Tap("intro");
        Assert.False(game.Shows("banner"));
    }
}
