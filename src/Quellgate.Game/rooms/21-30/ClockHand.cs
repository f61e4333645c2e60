namespace Quellgate.Game;

/// <summary>The hand of a wall clock that keeps the device's time, going round in sixty clicks.</summary>
public sealed class ClockHand(TimeSpan oneTurn, int hoursAhead = 0) : Script
{
    private const int Clicks = 60;

    protected override void Start() => Update();

    protected override void Update()
    {
        var clicks = Device.Now.AddHours(hoursAhead).TimeOfDay.Ticks * Clicks / oneTurn.Ticks;
        Node.Angle = clicks % Clicks * -360f / Clicks;
    }
}
