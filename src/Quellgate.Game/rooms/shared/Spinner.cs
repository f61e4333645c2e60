namespace Quellgate.Game;

/// <summary>Keeps scenery turning, counter-clockwise for positive degrees.</summary>
public sealed class Spinner(float degreesPerStep) : Script
{
    protected override void FixedUpdate() => Node.Angle += degreesPerStep;
}
