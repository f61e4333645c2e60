/*
 * Drives FramePacer with a simulated clock and monitor, so no real time passes. It must turn
 * uneven waits into equal frames, 60 for each second, yet hand over a stall or a sleep as one long
 * frame.
 */
using Quellgate.Desktop;

namespace Quellgate.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(100_000)]
    public void A_minute_is_3600_equal_frames_on_any_monitor(double refreshRate)
    {
        var pacer = new FramePacer();
        List<float> frames = [];
        // Each turn rests, adds the time since the last turn, and takes frames until none is due.
        for (double now = 0, last = 0; now < 60;)
        {
            now += pacer.Rest(now - last);
            pacer.Add(TimeSpan.FromSeconds(now - last), TimeSpan.FromSeconds(now - last));
            last = now;
            do frames.Add(pacer.Take(inForeground: true));
            while (pacer.FrameDue);

            // Drawing takes 3 ms, and then waits for the monitor.
            now = Math.Ceiling((now + 0.003) * refreshRate) / refreshRate;
        }

        Assert.InRange(frames.Count, 3597, 3603);
        Assert.Single(frames.Distinct());
    }

    /// <summary>
    /// The longer of the two clocks counts, so a calendar set back leaves the stopwatch's 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.5, 0.5)]
    [InlineData(0.1, 3600, 3600)]
    [InlineData(0.1, -3600, 0.1)]
    public void A_stall_or_a_sleep_is_one_long_frame_and_a_clock_set_back_is_nothing(double stopwatch, double calendar, double frame)
    {
        var pacer = new FramePacer();
        pacer.Add(TimeSpan.FromSeconds(stopwatch), TimeSpan.FromSeconds(calendar));
        Assert.Equal(frame, pacer.Take(inForeground: true), 0.001);
        Assert.False(pacer.FrameDue);
    }
}
