namespace Quellgate.Engine;

/// <summary>The fingers and keys as the game sees them in this frame.</summary>
public sealed partial class Input
{
    private readonly World world;
    private readonly List<Touch> touches = [];

    internal Input(World world) => this.world = world;

    public int TouchCount => touches.Count;
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether the first finger also counts as a mouse in <see cref="MousePressed"/> and <see cref="MouseReleased"/>.</summary>
    public bool SimulateMouseWithTouches { get; set; } = true;

    /// <summary>A physical mouse button went down in this frame. The desktop reports its mouse as a finger, never as this.</summary>
    public bool MousePressed => MouseOrStandIn?.Phase == TouchPhase.Began;

    /// <summary>A physical mouse button was released in this frame.</summary>
    public bool MouseReleased => MouseOrStandIn?.Phase == TouchPhase.Ended;

    public bool BackPressed { get; private set; }

    /// <summary>The device's sideways tilt, -1 (left) to 1 (right).</summary>
    public float AccelerationX => world.Device.AccelerationX;

    internal Vector2 Navigation { get; private set; }
    internal bool SubmitPressed { get; private set; }
    internal Touch? Mouse { get; private set; }
    internal float WheelNotches { get; private set; }
    internal Vector2 WheelPosition { get; private set; }

    private Touch? MouseOrStandIn => Mouse ?? (SimulateMouseWithTouches && touches.Count > 0 ? touches[0] : null);

    public Touch GetTouch(int index) => touches[index];

    /// <summary>
    /// Whether that finger is over anything that catches fingers. A mouse dragged out of the window counts as at its edge.
    /// </summary>
    public bool IsPointerOverObject(int fingerId) =>
        touches.Find(touch => touch.FingerId == fingerId) is { } finger
        && world.HitTest(Vector2.Clamp(finger.Position, Vector2.One, Screen.Size - Vector2.One)) != null;
}
