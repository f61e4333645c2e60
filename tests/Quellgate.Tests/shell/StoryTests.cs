/*
 * Plays the intro and the ending frame by frame and checks when they start, who may skip them,
 * what they show and where they lead. A new Play on an empty device begins with the intro,
 * StorySubjects.Ending supplies a game at the ending, and the "intro" button on the main screen
 * replays the intro. Playing tells whether a film is on, and AssertOnMainScreen is the shared
 * check that one has been left properly. One test looks at the film data alone, without a game.
 */
namespace Quellgate.Tests;

public sealed class StoryTests
{
    [Fact]
    public void The_first_launch_plays_the_intro_and_the_second_does_not()
    {
        // The locale decides which title picture is expected below, titleSprites[2].
        var game = new Play(new TestDevice { Locale = "ja" });
        var title = game.UI.spineCtrl.titleImage;
        Assert.Equal(game.Gm.introClip, game.Gm.bgmAudio.Clip);
        Assert.False(game.Gm.gameCanvas.Enabled || game.Gm.uiCanvas.Enabled || game.Device.Platform.BannerShown);
        Assert.False(game.Shows("share-ending"));

        game.Until(() => title.Color != Color.Clear);
        // Half a second after the title begins to show it must be half opaque, which makes the
        // fade about one second long.
        game.Wait(0.5f);
        Assert.Equal(0.5f, title.Color.A, tolerance: 0.05f);
        Assert.Equal(game.UI.titleSprites[2], title.Sprite);
        Assert.Contains(game.Heard, voice => voice.Clip.Name == "slam" && voice.Source == game.Gm.soundAudio);

        game.Until(() => !Playing(game));
        // The film may not outlast its music, or its end would be silent.
        Assert.InRange(game.World.Time.RealSeconds, 15, game.Gm.introClip.Length);
        AssertOnMainScreen(game);
        AssertOnMainScreen(game.Relaunch());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_intro_and_its_replay_can_be_skipped(bool byKey)
    {
        var game = new Play(new TestDevice());
        SkipAfter(1);
        // A skipped intro counts as seen, just like one watched to its end.
        Assert.Equal(1, game.World.Prefs.GetInt("Intro"));

        game.Tap("intro");
        Assert.False(game.Device.Platform.BannerShown);
        SkipAfter(20);

        game.Tap("intro");
        // The skip at 20 seconds may have left the title in any state; the next replay has to
        // start with it clear again.
        game.Wait(15);
        Assert.Equal(Color.Clear, game.UI.spineCtrl.titleImage.Color);
        game.Until(() => !Playing(game));
        AssertOnMainScreen(game);

        // Requires the film to be still running just before the skip, so that one which ended by
        // itself cannot pass for a skipped one.
        void SkipAfter(float seconds)
        {
            game.Wait(seconds);
            Assert.True(Playing(game));
            if (byKey) game.Back();
            else game.Tap("skip-intro");
            AssertOnMainScreen(game);
        }
    }

    [Fact]
    public void A_pause_skips_nothing()
    {
        var game = new Play(new TestDevice());
        game.World.Pause();
        game.World.Step(300);
        // However long the step after the pause, the film may have moved on by no more than a
        // moment.
        Assert.InRange(game.UI.spineCtrl.Node.Get<SkeletonAnimation>().Track.Current!.Time, 0, 0.2f);
    }

    [Fact]
    public void The_ending_can_be_shared_but_not_skipped_and_leads_to_the_review_request()
    {
        var game = StorySubjects.Ending(new TestDevice());
        game.Wait(5);
        // The back key must do nothing here: the film is still expected to play after it.
        game.Back();
        game.Tap("share-ending");
        Assert.True(Playing(game));
        Assert.False(game.Shows("skip-intro") || game.Device.Platform.BannerShown);
        Assert.Equal(["screenshot"], game.Device.Platform.Shared);

        game.Until(() => game.UI.spineCtrl.titleImage.Color == Color.White, withinSeconds: 20);
        game.Settle();
        Assert.Equal(1, game.World.Prefs.GetInt("review_"));
        Assert.True(game.UI.reviewGroup.Active);
        game.Back();
        AssertOnMainScreen(game);

        // The replay from the main screen is the intro, even after the ending, so here the back
        // key does skip.
        game.Tap("intro");
        Assert.True(Playing(game) && !game.Shows("share-ending"));
        game.Back();
        game.Choose("play");
        Assert.NotNull(game.Gm.currentDoor);
    }

    [Fact]
    public void Every_event_has_its_sound_and_falls_within_its_clip() =>
        Assert.All(SpineCtrl.LoadFilms().Clips.Values, clip => Assert.All(clip.Events, item =>
        {
            // An event later than the end of its clip would not be reached, and its sound is
            // looked up by the event's own name.
            Assert.InRange(item.Time, 0, clip.Seconds);
            Assert.Contains(SoundClip.All, sound => sound.Name == item.Name);
        }));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_camera_move_shows_the_edge_of_a_set(bool intro)
    {
        var game = intro ? new Play(new TestDevice()) : StorySubjects.Ending(new TestDevice());
        // Advances one frame at a time, sixty to the second, so that a gap lasting a single frame
        // is caught and reported with its time.
        for (var frame = 0; Playing(game); frame++, game.Frames(1))
            Assert.True(FillsScreen(game.World.Frame), $"Nothing opaque fills the screen at {frame / 60f:0.00} s.");
    }

    /// <summary>
    /// Looks for one opaque picture that covers the whole screen by itself; two that cover half
    /// each do not count. Corners 0 and 2 are taken as opposite ones, and the rectangle between
    /// them covers the screen exactly when its intersection with the screen is the screen.
    /// </summary>
    private static bool FillsScreen(DrawList frame)
    {
        foreach (var call in frame.Calls)
        {
            if (call.Color.A < 1 || call.Texture is BakedPicture { Opaque: false }) continue;
            var corners = frame.VerticesOf(call);
            if (new Rect(corners[0].Position, corners[2].Position).Intersect(Screen.Area) == Screen.Area) return true;
        }

        return false;
    }

    private static bool Playing(Play game) => game.UI.spineCtrl.Node.Active;

    private static void AssertOnMainScreen(Play game)
    {
        Assert.False(Playing(game) || game.Shows("skip-intro"));
        Assert.True(game.Idle && game.Gm.gameCanvas.Enabled && game.Gm.mainDoor.Node.Active && game.Device.Platform.BannerShown);
        // The hit test must return the button itself, which shows that nothing invisible lies over
        // it.
        Assert.Equal(game.Find("play"), game.World.HitTest(game.Find("play").WorldCentre));
        Assert.Equal(game.Gm.mainClip, game.Gm.bgmAudio.Clip);
    }
}
