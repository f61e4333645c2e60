/*
 * Plays boards of symbols that must be tapped in order, and checks how a mistake unwinds a board,
 * which marks it leaves and how one board gives way to the next. Buttons are looked up through
 * Room24.InOrder, so an index in these tests is a place in the tapping order, not a place on the
 * sheet. Whether a button is off, blue or red comes from its sprite, while the unwinding is read
 * from its colour.
 */
namespace Quellgate.Tests;

public sealed class Room24Tests() : RoomTests(24)
{
    [Fact]
    public void A_wrong_tap_restarts_the_same_board_after_a_pause()
    {
        var game = Enter();
        Room24.TapInOrder(game, symbols: 2);
        var buttons = Room24.InOrder(game);
        // Symbols 0 and 1 are already done. Tapping 0 again leaves it blue, 3 is wrong and turns
        // red, and 2, though next in order, stays off because it falls in the pause after the
        // mistake.
        foreach (var symbol in (int[])[0, 3, 2]) game.Tap(buttons[symbol].WorldCentre);
        Assert.Equal(["blue", "blue", "off", "red"], buttons.Take(4).Select(State));

        game.Wait(0.5f);
        Assert.Equal(buttons, Room24.InOrder(game));
        Assert.All(buttons, button => Assert.Equal("off", State(button)));

        Room24.TapInOrder(game);
        Assert.Equal(Color.White, game.Find("lamp-0").Image.Color);
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void A_wrong_tap_shows_the_board_unwinding_to_its_start_and_leaves_nothing_lit()
    {
        var game = Enter();
        Room24.TapInOrder(game, symbols: 3);
        var (buttons, alarm) = (Room24.InOrder(game), game.Find("alarm").Image);
        game.Tap(buttons[^1].WorldCentre);
        Assert.True(alarm.Color.A > 0.5f);
        Assert.All(buttons.Take(3), button => Assert.Equal(Color.White, button.Image.Color));

        game.Wait(0.24f);
        // The list is reversed, so it starts with the symbol tapped last: the unwinding runs
        // backwards and has not yet reached the first symbol.
        Assert.Equal(["out", "going", "lit"], buttons.Take(3).Reverse().Select(Light));

        game.Wait(0.3f);
        Assert.Equal(Color.Clear, alarm.Color);
        Assert.All(buttons, button => Assert.Equal(("off", Color.White), (State(button), button.Image.Color)));

        game.Tap(buttons[2].WorldCentre);
        game.Reset();
        // The reset comes straight after a wrong tap. A second is longer than the unwinding, so
        // leftovers of it would show by now.
        game.Wait(1);
        Assert.Equal(Color.Clear, alarm.Color);
        Assert.All(Room24.InOrder(game), button => Assert.Equal(Color.White, button.Image.Color));

        static string Light(Node button) => button.Image.Color.R switch { 1 => "lit", < 0.35f => "out", _ => "going" };
    }

    [Fact]
    public void A_wrong_key_stays_marked_while_its_board_is_played_again_and_no_longer()
    {
        var game = Enter();
        Room24.TapInOrder(game, symbols: 2);
        var buttons = Room24.InOrder(game);
        game.Tap(buttons[5].WorldCentre);
        game.Wait(0.6f);
        game.Tap(buttons[0].WorldCentre);
        game.Tap(buttons[7].WorldCentre);
        game.Wait(0.6f);
        // Both mistakes were made on the same board, so the second restart must keep the first
        // mark as well.
        Assert.Equal(new[] { buttons[5].Name, buttons[7].Name }.Order(), Marked(game));
        Assert.All(buttons, button => Assert.Equal("off", State(button)));

        Room24.TapInOrder(game);
        Assert.Empty(Marked(game));

        game.Wait(0.6f);
        game.Tap(Room24.InOrder(game)[4].WorldCentre);
        game.Reset();
        Assert.Empty(Marked(game));

        static IEnumerable<string> Marked(Play game) =>
            Enumerable.Range(0, 9).Where(k => game.Find($"miss-{k}").Image.Color == Color.White).Select(k => $"button-{k}").Order();
    }

    [Fact]
    public void Each_kind_comes_once_and_taps_between_boards_are_ignored()
    {
        var game = Enter();
        List<string> kinds = [];
        while (kinds.Count < 4)
        {
            Room24.TapInOrder(game);
            kinds.Add(Room24.Symbol(game.Find("button-0")).Split('-')[0]);
            // This tap lands between two boards and must not count as a mistake, which the silence
            // of a302 confirms below.
            game.Tap("button-4");
        }

        Assert.Equal(["lower", "number", "point", "upper"], kinds.Order());
        Assert.Equal(0, game.TimesHeard(game.Gm.a302));
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    [Fact]
    public void At_a_second_a_symbol_there_is_time_for_one_mistake()
    {
        var game = Enter();
        Room24.TapInOrder(game, symbols: 4);
        game.Tap(Room24.InOrder(game)[^1].WorldCentre);
        Walkthrough.Win(game);
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    private static string State(Node button) => button.Image.Sprite!.Id;
}
