namespace Quellgate.Desktop;

/// <summary>Turns the time that passes into frames of the game's own length, whatever the monitor's rate.</summary>
public sealed class FramePacer
{
    /// <summary>A frame this early still runs, so that the game's rhythm and a 60 Hz monitor's do not beat against each other.</summary>
    private const double Slack = 0.002;

    /// <summary>A delay up to this is made up for in ordinary frames; a longer one is a stall, and one long frame.</summary>
    private const double LongestCatchUp = 0.07;

    /// <summary>If the calendar runs so many seconds ahead of the stopwatch, the machine has slept, and the stopwatch with it.</summary>
    private const double ShortestSleep = 2;

    private double owed;

    /// <summary>The length of an ordinary frame.</summary>
    public double FrameSeconds { get; set; } = 1.0 / Screen.FramesPerSecond;

    public bool FrameDue => owed >= FrameSeconds - Slack;

    /// <summary>How long to rest before the next frame, so many seconds after time was last added.</summary>
    public double Rest(double busySeconds) => FrameSeconds - owed - busySeconds is > Slack and var early ? early : 0;

    public void Add(TimeSpan byStopwatch, TimeSpan byCalendar) =>
        owed += ((byCalendar - byStopwatch).TotalSeconds > ShortestSleep ? byCalendar : byStopwatch).TotalSeconds;

    /// <summary>The length of the next frame. In the background one frame takes all the time there is.</summary>
    public float Take(bool inForeground)
    {
        var seconds = owed > LongestCatchUp || !inForeground ? Math.Max(owed, 0) : FrameSeconds;
        owed -= seconds;
        return (float)seconds;
    }
}
