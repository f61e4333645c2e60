/*
 * Checks which keycaps look pressed in, by the sprite ids that end in -held. Each check lets a
 * little game time pass before it reads the pictures.
 */
namespace Quellgate.Tests;

public sealed class KeycapPictureTests
{
    [Theory]
    [InlineData(5, Key.F)]
    [InlineData(5, Key.Space)]
    [InlineData(22, Key.K)]
    public void A_keycap_is_pressed_in_while_its_key_is_held_and_only_then(int room, Key key)
    {
        var game = Play.Room(room);
        game.Wait(1);
        Assert.Empty(Held(game));
        game.KeyDown(key);
        game.Wait(0.1f);
        Assert.Equal([$"keycap-{key}-held"], Held(game));
        game.KeyUp(key);
        game.Wait(0.1f);
        Assert.Empty(Held(game));
    }

    [Fact]
    public void A_key_pressed_under_a_window_shows_nothing_then_or_after_it_closes()
    {
        var game = Play.Room(5);
        game.KeyDown(Key.S);
        game.Back();
        game.KeyDown(Key.J);
        game.Wait(0.1f);
        Assert.Equal(["keycap-S-held"], Held(game));
        game.Back();
        game.Wait(0.1f);
        // J is never released, so this also shows that a key pressed under the window stays
        // ignored once it closes, while S, held from before, stays in.
        Assert.Equal(["keycap-S-held"], Held(game));
    }

    private static List<string> Held(Play game) =>
    [
        .. game.Find("keycaps").Children.Select(cap => cap.Image.Sprite?.Id ?? "").Where(id => id.EndsWith("-held", StringComparison.Ordinal)),
    ];
}
