namespace Quellgate.Game;

/// <summary>A room whose handle or wheel is turned by a finger going round it. Angles are degrees, counter-clockwise.</summary>
public abstract class WheelRoom : Room
{
    /// <summary>A finger has hold of the wheel.</summary>
    protected bool push;

    /// <summary>How far the wheel has been turned in all.</summary>
    protected float finalAngle;

    /// <summary>Where the finger was a frame ago.</summary>
    private Vector2 tempPoint;

    public override void ResetDoorSettings()
    {
        base.ResetDoorSettings();
        (push, finalAngle) = (false, 0);
    }

    protected void TakeHold() => (push, tempPoint) = (true, Input.GetTouch(0).Position);

    /// <summary>Adds what the finger has swept about the wheel since the last frame to <see cref="finalAngle"/>.</summary>
    protected void FollowFinger(Node wheel)
    {
        var finger = Input.GetTouch(0).Position;
        var (before, now) = (tempPoint - wheel.WorldPosition, finger - wheel.WorldPosition);
        var tempAngle = AngleOf(now) - AngleOf(before);

        // The angles jump between 180 and -180 straight left of the centre.
        if (now.X < 0 && before.Y >= 0 && now.Y < 0) tempAngle += 360;
        if (now.X < 0 && before.Y < 0 && now.Y >= 0) tempAngle -= 360;
        (tempPoint, finalAngle) = (finger, finalAngle + tempAngle);
    }

    /// <summary>The wheel will not go back past its start: it wobbles, and ends at angle 0.</summary>
    protected Routine Jam(Action<float> turnTo)
    {
        gm.nextDoorSound.PlayOneShot(gm.a101);
        yield return Tween(6, t => turnTo(Lerp(2, -2, PingPong(2 * t))));
        turnTo(0);
    }

    /// <summary>The wheel has run into its stop: it jolts to and fro, and ends a little to the left.</summary>
    protected Routine Jolt(Node wheel, Node shadow)
    {
        var (wheelRest, shadowRest) = (wheel.Position, shadow.Position);
        return Tween(6, t =>
        {
            var jolt = new Vector2(Lerp(-3, 3, PingPong(2 * t)), 0);
            (wheel.Position, shadow.Position) = (wheelRest + jolt, shadowRest + jolt);
        });
    }
}
