/*
 * Feeds five presses in time order to one ClickEchoes: repeats 1 ms and 46 ms later on the same
 * spot are echoes, one 85 units away isn't.
 */
using Quellgate.Desktop;

namespace Quellgate.Tests;

public sealed class ClickEchoTests
{
    [Fact]
    public void A_replayed_tap_counts_once_and_a_double_click_twice()
    {
        var echoes = new ClickEchoes();
        (ulong Milliseconds, float X)[] presses = [(0, 5), (1, 5), (130, 5), (176, 5), (180, 90)];
        Assert.Equal([false, true, false, true, false],
            presses.Select(press => echoes.IsEcho(press.Milliseconds * 1_000_000, new(press.X, 0))).ToArray());
    }
}
