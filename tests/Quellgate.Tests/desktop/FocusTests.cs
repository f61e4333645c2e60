namespace Quellgate.Tests;

/// <summary>Keys held while the window loses the focus and gets it back, as the window reports them.</summary>
public sealed class FocusTests
{
    private static GameManager Gm => GameManager.Instance;

    /// <summary>
    /// The window reports every key let go when the focus goes, and on its return only the last key pressed, which the system
    /// repeats. Where the system can tell, the keys are still down; where it cannot, both end together, the lever first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Keys_held_through_a_lost_focus_never_let_the_knives_close_on_a_lever(bool systemTells)
    {
        using var game = new DesktopPlay(Play.MainScreen(5).Device);
        game.EnterRoom();
        game.Wait(0.5f);
        var host = game.Host;
        game.Machine.KeysDown = systemTells ? [] : null;
        host.KeyDown(Key.S);
        game.Machine.KeysDown?.Add(Key.S);
        game.Wait(0.3f);
        host.KeyDown(Key.F);
        game.Machine.KeysDown?.Add(Key.F);
        game.Wait(0.1f);

        host.KeyUp(Key.S);
        host.KeyUp(Key.F);
        host.InForeground = false;
        game.Wait(1);
        host.InForeground = true;
        host.KeyDown(Key.F);
        game.Wait(0.5f);
        Assert.True(game.Shows("message-window"));

        game.Back();
        game.Wait(2);
        Assert.False(Gm.gameOver);
        if (!systemTells) return;

        host.KeyDown(Key.J);
        game.Machine.KeysDown!.Add(Key.J);
        game.Wait(0.1f);
        host.KeyDown(Key.Space);
        game.Wait(1);
        Assert.True(DataManager.Instance.clears[4]);
    }

    [Fact]
    public void A_key_taken_back_after_a_lost_focus_is_let_go_when_the_system_says_so()
    {
        using var game = new DesktopPlay(Play.MainScreen(5).Device);
        game.EnterRoom();
        game.Wait(0.5f);
        var host = game.Host;
        game.Machine.KeysDown = [Key.S];
        host.KeyDown(Key.S);
        game.Wait(0.3f);
        host.KeyUp(Key.S);
        host.InForeground = false;
        game.Wait(1);
        host.InForeground = true;
        game.Back();
        game.Wait(0.5f);
        Assert.True(host.Game.Input.Holds(Key.S));

        // The window never reports the release of a key that it believes let go already.
        game.Machine.KeysDown.Clear();
        game.Wait(0.1f);
        Assert.False(host.Game.Input.Holds(Key.S));
        Assert.False(Gm.gameOver);
    }

    /// <summary>A focus that goes and comes back between two frames pauses nothing, and the keys still down stay held.</summary>
    [Fact]
    public void Keys_held_through_a_focus_gone_and_back_at_once_stay_held()
    {
        using var game = HoldingButtonAndLever();
        var host = game.Host;

        host.KeyUp(Key.S);
        host.KeyUp(Key.F);
        host.FocusCameBackAtOnce();
        host.KeyDown(Key.F);
        game.Wait(1);
        Assert.False(Gm.gameOver);

        host.KeyDown(Key.J);
        game.Machine.KeysDown!.Add(Key.J);
        game.Wait(0.1f);
        host.KeyDown(Key.Space);
        game.Wait(1);
        Assert.True(DataManager.Instance.clears[4]);
    }

    /// <summary>
    /// The system's repeat of a held key can come in the same batch of window events as the focus's return, before it: the key never
    /// left, so its finger is neither let go nor pressed again.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_repeat_reported_before_the_focus_comes_back_is_no_release_and_no_press(bool paused)
    {
        using var game = HoldingButtonAndLever();
        var host = game.Host;
        var held = host.Game.Input.Touches.ToList();

        host.KeyUp(Key.S);
        host.KeyUp(Key.F);
        if (paused)
        {
            host.InForeground = false;
            game.Wait(1);
        }

        host.KeyDown(Key.F);
        if (paused) host.InForeground = true;
        else host.FocusCameBackAtOnce();
        game.Wait(0.5f);
        if (paused) game.Back();
        game.Wait(1);
        Assert.Equal(held, host.Game.Input.Touches);
        Assert.False(Gm.gameOver);
    }

    /// <summary>Room 5, with S holding the button that opens the knives and F a lever, both of which the system knows to be down.</summary>
    private static DesktopPlay HoldingButtonAndLever()
    {
        var game = new DesktopPlay(Play.MainScreen(5).Device);
        game.EnterRoom();
        game.Wait(0.5f);
        game.Machine.KeysDown = [Key.S, Key.F];
        game.Host.KeyDown(Key.S);
        game.Wait(0.3f);
        game.Host.KeyDown(Key.F);
        game.Wait(0.1f);
        return game;
    }
}
