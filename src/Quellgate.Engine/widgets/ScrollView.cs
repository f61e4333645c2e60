namespace Quellgate.Engine;

/// <summary>
/// A vertical list, moved by dragging (with inertia) and by the mouse wheel. Its object is the masked window onto the content.
/// </summary>
/// <param name="content">The object that moves.</param>
/// <param name="topY">The content's y when the top of the list is in view.</param>
/// <param name="bottomY">Its y when the bottom is in view; the greater of the two.</param>
public sealed class ScrollView(Node content, float topY, float bottomY) : PointerEvents
{
    private const float SpeedLeftAfterASecond = 0.02f;
    private const float SlowestSpeed = 5;
    private const float UnitsPerNotch = 110;
    private const float WheelRate = 16;

    private float grabOffset;
    private float speed;
    private float lastY;
    private float wheelLeft;
    private bool dragging;

    /// <summary>1 at the top of the list, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition => Maths.Clamp01((bottomY - Y) / (bottomY - topY));

    protected internal override bool TakesDrags => true;

    private float Y
    {
        get => content.Position.Y;
        set => content.Position = content.Position with { Y = Math.Clamp(value, topY, bottomY) };
    }

    public override void OnPointerDown(PointerEvent pointer) => speed = wheelLeft = 0;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        OnPointerDown(pointer);
        (grabOffset, lastY) = (Y - pointer.Position.Y, Y);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        dragging = true;
        Y = grabOffset + pointer.Position.Y;
    }

    public override void OnEndDrag(PointerEvent pointer) => dragging = false;

    internal void OnWheel(float notches) => (speed, wheelLeft) = (0, wheelLeft - notches * UnitsPerNotch);

    protected override void OnEnable()
    {
        Node.Masks = Node.RaycastTarget = true;
        (speed, wheelLeft, dragging) = (0, 0, false);
    }

    protected internal override void Update()
    {
        var seconds = Time.CappedDeltaTime;
        if (seconds == 0) return;
        if (dragging)
        {
            speed = Maths.Lerp(speed, (Y - lastY) / seconds, seconds * 20);
        }
        else
        {
            speed = MathF.Abs(speed) < SlowestSpeed ? 0 : speed * MathF.Pow(SpeedLeftAfterASecond, seconds);
            var wheelStep = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * Maths.Clamp01(seconds * WheelRate);
            wheelLeft -= wheelStep;
            Y += speed * seconds + wheelStep;
        }

        lastY = Y;
    }
}
