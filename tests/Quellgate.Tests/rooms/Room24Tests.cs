/*
 * Checks how a board of ordered symbols restarts after a mistake and how one board follows
 * another. Buttons come from Room24.InOrder, and Picture splits the sprite's name to tell what a
 * button shows.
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
        // Symbols 0 and 1 are done, so 0 stays blue and 3 turns red as the mistake. 2 stays off
        // because it is tapped during the pause.
        foreach (var symbol in (int[])[0, 3, 2]) game.Tap(buttons[symbol].WorldCentre);
        Assert.Equal(["blue", "blue", "off", "red"], buttons.Take(4).Select(button => Picture(button)[2]));

        game.Wait(0.5f);
        Assert.Equal(buttons, Room24.InOrder(game));
        Assert.All(buttons, button => Assert.Equal("off", Picture(button)[2]));

        Room24.TapInOrder(game);
        Assert.Equal(Color.White, game.Find("lamp-0").Image.Color);
        Assert.Empty(game.Outcomes);
    }

    [Fact]
    public void Each_kind_comes_once_and_taps_between_boards_are_ignored()
    {
        var game = Enter();
        List<string> kinds = [];
        while (kinds.Count < 4)
        {
            Room24.TapInOrder(game);
            kinds.Add(Picture(game.Find("button-0"))[0]);
            // Tapped between boards, so it must not sound a302.
            game.Tap("button-4");
        }

        Assert.Equal(["lower", "number", "point", "upper"], kinds.Order());
        Assert.Equal(0, game.TimesHeard(game.Gm.a302));
        Assert.Equal(Outcome.Cleared, game.AwaitOutcome());
    }

    /// <summary>The kind, the symbol and the state that a button shows.</summary>
    private static string[] Picture(Node button) => button.Image.Sprite!.Id.Split('-');
}
