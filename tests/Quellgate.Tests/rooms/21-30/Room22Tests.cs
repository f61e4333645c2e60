/*
 * Checks a room that shows numbers to be answered by pressing the keys 1, 2, 4 and 8 that add up
 * to them. Fingers or the keyboard can hold several keys at once, and the answer is judged on
 * release. The tests also cover presses during the blinking mark, under a window and at the end of
 * the time bar.
 */
namespace Quellgate.Tests;

public sealed class Room22Tests() : RoomTests(22)
{
    private static readonly int[] Values = [1, 2, 4, 8];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void One_button_answers_the_first_number_and_several_fingers_the_four_different_ones_after_it(int seed)
    {
        var game = Enter(seed);
        List<int> asked = [];
        while (asked.Count < 5)
        {
            game.Wait(1.1f);
            asked.Add(Room22.Shown(game));
            // Each bit of the number stands for a key: 6 needs key-2 and key-4 together.
            var fingers = Values.Where(value => (asked[^1] & value) != 0).Select(value => game.Press($"key-{value}")).ToList();
            game.Wait(0.25f);
            fingers.ForEach(finger => finger.Lift());
        }

        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
        // Only a number made of a single bit is found in Values, so just the first may be one.
        Assert.Equal([true, false, false, false, false], asked.Select(Values.Contains));
        Assert.Distinct(asked);
    }

    [Fact]
    public void A_release_judges_at_once_and_nothing_counts_while_the_mark_blinks()
    {
        var game = Enter();
        game.Tap($"key-{Room22.Shown(game)}");
        Assert.Equal(Color.Green, game.Find("lamp-0").Image.Color);

        var bar = game.Find("bar").Image.FillAmount;
        game.Press("key-8").Rest(0.5f);
        // The press came during the blinking, so the key stays at full size, makes no sound and
        // the bar stands still.
        Assert.Equal(Vector2.One, game.Find("key-8").Scale);
        Assert.Equal(1, game.TimesHeard(game.Gm.a207));
        Assert.Equal(bar, game.Find("bar").Image.FillAmount);
    }

    [Fact]
    public void A_chord_held_through_Esc_and_let_go_under_the_question_is_judged_when_the_room_runs_again()
    {
        var game = Enter();
        game.Wait(1);
        // The first number needs a single key, so IndexOf finds it; a sum such as 6 would give -1.
        var key = new[] { Key.D, Key.F, Key.J, Key.K }[Array.IndexOf(Values, Room22.Shown(game))];
        game.KeyDown(key);
        game.Back();
        game.KeyUp(key);
        game.Wait(1);
        Assert.NotEqual(Color.Green, game.Find("lamp-0").Image.Color);

        game.Back();
        Assert.Equal(Color.Green, game.Find("lamp-0").Image.Color);
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void The_bar_running_out_under_a_right_press_still_kills()
    {
        var game = Enter();
        // The bar lasts 3.4 seconds, so under 0.1 is left. The right key is never released, and
        // the answer is never judged in time.
        game.Until(() => game.Find("bar").Image.FillAmount < 0.1f / 3.4f);
        game.Press($"key-{Room22.Shown(game)}");
        Assert.Equal(Outcome.Died, game.AwaitOutcome());
        Assert.Equal(Color.Red, game.Find("lamp-0").Image.Color);
    }
}
