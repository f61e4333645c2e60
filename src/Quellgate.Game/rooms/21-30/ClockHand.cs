namespace Quellgate.Game;

/// <summary>The hand of a wall clock that keeps the device's time, going round in sixty clicks.</summary>
/// <param name="running">Once this fails the hand sinks, and hangs straight down.</param>
public sealed class ClockHand(Func<bool> running, TimeSpan oneTurn, int hoursAhead = 0) : Script
{
    private const int Clicks = 60;
    private const float Down = 180, SinkDegreesPerSecond = 240;

    protected override void Start() => Update();

    protected override void Update()
    {
        if (running())
        {
            var clicks = Device.Now.AddHours(hoursAhead).TimeOfDay.Ticks * Clicks / oneTurn.Ticks;
            Node.Angle = clicks % Clicks * -360f / Clicks;
        }
        else
        {
            var step = SinkDegreesPerSecond * Time.DeltaTime;
            Node.Angle += Math.Clamp(Down - Node.Angle, -step, step);
        }
    }
}
