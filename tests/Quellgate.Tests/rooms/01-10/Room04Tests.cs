/*
 * Checks the keypad of room 4: which keys count, what the display shows, and what a retry puts
 * back. Room04.Type taps the digits, and the check key then decides between a win and a death. The
 * display is judged by its lit slots, gathered over a little more than a second because the cursor
 * blinks.
 */
namespace Quellgate.Tests;

public sealed class Room04Tests() : RoomTests(4)
{
    [Theory]
    [InlineData("", Outcome.Died)]
    [InlineData("29457", Outcome.Died)]
    [InlineData("2945731", Outcome.Cleared)]
    public void The_code_is_the_first_six_keys_after_the_clear_key(string keys, Outcome outcome)
    {
        var game = Enter();
        // The right code is typed first, so the empty and the five-digit case die only if the
        // clear key really empties the entry.
        Room04.Type(game, "294573");
        game.Tap("clear");
        Room04.Type(game, keys);
        // A seventh key sounds like the others though it is not entered; the clear key does not
        // make this sound.
        Assert.Equal(6 + keys.Length, game.TimesHeard(game.Gm.a203));
        game.Tap("check");
        Assert.Equal(outcome, game.AwaitOutcome());
    }

    [Theory]
    [InlineData(Outcome.Cleared)]
    [InlineData(Outcome.Died)]
    public void A_second_check_reports_nothing(Outcome first) => AssertIgnoredAfter(first, game => game.Stage<Stage_04>().Check());

    [Fact]
    public void The_cursor_blinks_in_the_next_free_slot_until_the_display_is_full()
    {
        var game = Enter();
        Room04.Type(game, "81");
        Assert.Equal(["81", "81_"], DisplaysOverASecond(game));
        Room04.Type(game, "6622");
        Assert.Equal(["816622"], DisplaysOverASecond(game));
        game.Tap("clear");
        Assert.Equal(["", "_"], DisplaysOverASecond(game));
    }

    [Theory]
    [InlineData("294537", "verdict-wrong", Outcome.Died)]
    [InlineData("294573", "verdict-right", Outcome.Cleared)]
    public void The_display_lights_up_wrong_or_right_at_the_check_and_is_dark_again_after_a_retry(string code, string lit, Outcome outcome)
    {
        var game = Enter();
        Room04.Type(game, code);
        // The same image is read before the check and after the retry, so the retry must darken
        // this very one.
        var verdict = game.Find("verdict").Image;
        Assert.Equal(Color.Clear, verdict.Color);
        game.Tap("check");
        Assert.Equal((lit, Color.White), (verdict.Sprite!.Id, verdict.Color));
        Assert.Equal(outcome, game.AwaitOutcome());
        if (outcome == Outcome.Cleared) return;
        game.Retry();
        Assert.Equal(Color.Clear, verdict.Color);
    }

    [Fact]
    public void The_saws_are_back_at_their_size_after_the_retry()
    {
        var game = Enter();
        Walkthrough.Lose(game);
        game.AwaitOutcome();
        // Shows that the death did shrink the saw; without this the check after the retry would
        // prove nothing.
        Assert.Equal(new Vector2(0.6f), game.Find("saw-top").Scale);
        game.Retry();
        Assert.Equal(Vector2.One, game.Find("saw-top").Scale);
    }

    private static SortedSet<string> DisplaysOverASecond(Play game)
    {
        // A set keeps each display once, and its sorting puts the one without the cursor first,
        // whichever phase of the blink comes first.
        SortedSet<string> seen = [];
        for (var frame = 0; frame < 65; frame++)
        {
            game.Frames(1);
            var lit = Enumerable.Range(0, 6).Select(i => game.Find($"slot-{i}").Image).Where(slot => slot.Color == Color.Green);
            // A digit's sprite id ends in the digit itself.
            seen.Add(string.Concat(lit.Select(slot => slot.Sprite!.Id == "cursor" ? '_' : slot.Sprite.Id[^1])));
        }

        return seen;
    }
}
