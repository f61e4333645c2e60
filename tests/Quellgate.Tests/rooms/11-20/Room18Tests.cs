/*
 * Checks a keyboard on which a tune must be repeated after a music box has played it. The sounds
 * heard serve as the record: the tests filter them down to the key clips and compare their order.
 * Taps on other controls must add nothing while a tune plays or once the playing has begun.
 */
namespace Quellgate.Tests;

public sealed class Room18Tests() : RoomTests(18)
{
    [Fact]
    public void The_music_box_plays_the_tune_that_wins_and_takes_no_input_meanwhile()
    {
        var game = Enter();
        var clips = game.Stage<Stage_18>().keyboardClips;
        game.Tap("music");
        Room18.Perform(game, 6);
        game.Tap("keyboard");
        game.Wait(7);
        // IndexOf gives -1 for sounds that are not keys, and the filter drops those.
        Assert.Equal(Room18.Lullaby, game.Heard.Select(voice => Array.IndexOf(clips, voice.Clip)).Where(key => key >= 0));
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void The_keys_can_be_heard_in_order_but_not_once_the_playing_has_begun()
    {
        var game = Enter();
        var clips = game.Stage<Stage_18>().keyboardClips;
        game.Tap("keyboard");
        game.Wait(3);
        game.Tap("start");
        game.Tap("keyboard");
        game.Tap("music");
        game.Wait(1);
        // The clips must appear once, in order; the two taps after the start would add more notes
        // if they worked.
        Assert.Equal(clips, game.Heard.Select(voice => voice.Clip).Where(clips.Contains));
    }

    [Fact]
    public void The_last_note_rings_on_and_its_key_comes_up_by_itself()
    {
        var game = Enter();
        Walkthrough.Win(game);
        game.Wait(0.2f);
        Assert.Equal(1, game.TimesHeard(SoundClip.Named("note0"), game.Gm.soundAudio));
        Assert.Equal(Vector2.One, game.Find("key-0").Scale);
    }

    [Fact]
    public void A_wrong_note_shows_red_and_the_retry_has_no_second_warning()
    {
        var game = Enter();
        Walkthrough.Lose(game);
        Assert.Equal([Color.Green, Color.Red, Color.White], Enumerable.Range(3, 3).Select(i => game.Find($"light-{i}").Image.Color));
        game.AwaitOutcome();
        game.Retry();
        game.Wait(2);
        // The count runs on through the retry: two warnings from the first attempt and one from
        // the second.
        Assert.Equal(2 + 1, game.TimesHeard(game.Gm.a526));
        Assert.Equal((-470, 75), (game.Find("left-scissors").Position.X, game.Find("left-scissors/blade").Angle));
    }
}
