namespace Quellgate.Desktop;

/// <summary>
/// Some X11 window managers hold a press back and replay it. If the button is up again by then, as after a tap on a touchpad,
/// SDL reports the click twice: in the same place, and sooner than any finger could.
/// </summary>
public sealed class ClickEchoes
{
    private const ulong EchoNanoseconds = 80_000_000;

    private (ulong Time, Vector2 Place)? last;

    /// <summary>Takes note of a press, and tells whether it only repeats the one before.</summary>
    public bool IsEcho(ulong nanoseconds, Vector2 place)
    {
        if (last is var (time, lastPlace) && place == lastPlace && nanoseconds - time < EchoNanoseconds) return true;
        last = (nanoseconds, place);
        return false;
    }
}
