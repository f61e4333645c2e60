namespace Quellgate.Engine;

// The device's side. Reports queue up and are taken in order, as many a frame as the game can tell apart:
// a finger's press, its movement and its release never share a frame.
//
// Esc, a question and a pause of the application are never a move of the player, so they lift no finger. A finger that was
// down while game time ran stands still with it: where it moves and when it is lifted meanwhile, the game learns when time runs
// again, the movement first and the release a frame later.
public sealed partial class Input
{
    /// <summary>The source to report a physical mouse under. It sends pointer events but is no touch.</summary>
    public const long PhysicalMouse = long.MinValue;

    private const long FirstKeySource = PhysicalMouse + 1;
    private const float PullUnitsPerFrame = 24;

    /// <summary>No device reports under this source: a finger held back is moved to it, out of the way of the next press.</summary>
    private const long Detached = long.MaxValue;

    private readonly Queue<Report> reports = new();
    private readonly HashSet<Key> keysHeld = [];

    /// <summary>The fingers and keys that are down as the device last reported them, whether or not the game has seen it yet.</summary>
    private readonly HashSet<long> down = [];

    private float pull;

    private enum Kind { Down, Move, Up, KeyDown, KeyUp, Wheel, Navigate, Submit, Lift, Back }

    internal bool Busy => reports.Count > 0;

    /// <param name="source">Any number that tells this finger from the others.</param>
    /// <param name="position">In screen units.</param>
    public void FingerDown(long source, Vector2 position) => Enqueue(new(Kind.Down, source, position));

    public void FingerMove(long source, Vector2 position) => reports.Enqueue(new(Kind.Move, source, position));

    public void FingerUp(long source) => Enqueue(new(Kind.Up, source));

    public void KeyDown(Key key) => Enqueue(new(Kind.KeyDown, FirstKeySource + (int)key));

    public void KeyUp(Key key) => Enqueue(new(Kind.KeyUp, FirstKeySource + (int)key));

    /// <summary>Whether this finger's press has been reported and its release not yet: its release belongs here.</summary>
    public bool Holds(long source) => down.Contains(source);

    public bool Holds(Key key) => down.Contains(FirstKeySource + (int)key);

    /// <summary>Whether the game holds this key: its press reached a keycap or a pull key in reach, and its release has not yet.</summary>
    public bool KeyHeld(Key key) => keysHeld.Contains(key);

    /// <param name="position">Where the pointer is.</param>
    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vector2 position, float notches) => reports.Enqueue(new(Kind.Wheel, Position: position, Notches: notches));

    /// <summary>A direction key, for the selected object of an input module.</summary>
    public void Navigate(Vector2 direction) => reports.Enqueue(new(Kind.Navigate, Position: direction));

    /// <summary>The confirming key, for the same.</summary>
    public void Submit() => reports.Enqueue(new(Kind.Submit));

    /// <summary>The back key. The fingers that are down stay down.</summary>
    public void Back() => reports.Enqueue(new(Kind.Back));

    /// <summary>Lets go of every finger without a click: for a layer whose fingers' releases may never be reported.</summary>
    internal void LiftAll() => reports.Enqueue(new(Kind.Lift));

    /// <summary>
    /// Forgets the fingers that are down, and those held back: their movements and releases reach nothing. For leaving a room
    /// with fingers on it.
    /// </summary>
    public void DropFingers()
    {
        keysHeld.Clear();
        foreach (var touch in touches) touch.Drop();
    }

    internal void BeginFrame()
    {
        (BackPressed, SubmitPressed, Navigation, WheelNotches) = (false, false, Vector2.Zero, 0);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended || touch.Dropped);
        if (Mouse?.Phase == TouchPhase.Ended) Mouse = null;
        foreach (var touch in touches) (touch.Phase, touch.Delta) = (TouchPhase.Stationary, Vector2.Zero);
        if (Mouse != null) (Mouse.Phase, Mouse.Delta) = (TouchPhase.Stationary, Vector2.Zero);

        if (world.Time.Scale != 0) CatchUp();
        while (!BackPressed && reports.TryPeek(out var report) && Take(report)) reports.Dequeue();
        PullKeyFingers();
    }

    private void Enqueue(Report report)
    {
        if (report.Kind is Kind.Down or Kind.KeyDown) down.Add(report.Source);
        else down.Remove(report.Source);
        reports.Enqueue(report);
    }

    /// <summary>
    /// Time runs again: the fingers moved while it stood still go where they are now, and those lifted end, together and without a
    /// click, once they have.
    /// </summary>
    private void CatchUp()
    {
        foreach (var touch in touches) CatchUp(touch);
        if (Mouse != null) CatchUp(Mouse);
    }

    private void CatchUp(Touch touch)
    {
        if (touch.HeldBackAt is { } position)
        {
            touch.HeldBackAt = null;
            Move(touch, position);
        }
        else if (touch.HeldBack)
        {
            if (touch.Key is { } key) keysHeld.Remove(key);
            (touch.HeldBack, touch.Phase, touch.Cancelled) = (false, TouchPhase.Ended, true);
        }
    }

    /// <returns>False if the report has to wait for the next frame.</returns>
    private bool Take(Report report)
    {
        var touch = Find(report.Source);
        switch (report.Kind)
        {
            case Kind.KeyDown when HeldBackKey(report.Key) is { } again:
                // Let go and pressed again while time stood still: as if the key had never left.
                (again.HeldBack, again.Source) = (false, report.Source);
                return true;
            case Kind.Down or Kind.KeyDown when touch != null:
                return touch.Phase != TouchPhase.Ended;
            case Kind.Down:
                Begin(report.Source, report.Position);
                return true;
            case Kind.KeyDown:
                // A key pressed under a window presses nothing of the room, then or later.
                var keycap = FindKeycap(report.Key);
                if (keycap != null || FindPullKey(report.Key) != null) keysHeld.Add(report.Key);
                if (keycap != null) Begin(report.Source, keycap.Node.WorldCentre).Key = report.Key;
                return true;
            case Kind.Move when touch != null:
                if (touch.Phase == TouchPhase.Began) return false;
                if (touch is { InGameTime: true } && world.Time.Scale == 0) touch.HeldBackAt = report.Position;
                else Move(touch, report.Position);
                return true;
            case Kind.Up or Kind.KeyUp:
                if (touch?.Phase is TouchPhase.Began or TouchPhase.Moved) return false;
                if (touch is { InGameTime: true } && world.Time.Scale == 0)
                {
                    (touch.HeldBack, touch.Source) = (true, Detached);
                    return true;
                }

                if (report.Kind == Kind.KeyUp) keysHeld.Remove(report.Key);
                touch?.Phase = TouchPhase.Ended;
                return true;
            case Kind.Wheel:
                (WheelPosition, WheelNotches) = (report.Position, WheelNotches + report.Notches);
                return true;
            case Kind.Navigate:
                Navigation = report.Position;
                return true;
            case Kind.Submit:
                SubmitPressed = true;
                return true;
            case Kind.Lift:
                keysHeld.Clear();
                foreach (var finger in touches)
                    if (finger.Phase == TouchPhase.Stationary) (finger.Phase, finger.Cancelled) = (TouchPhase.Ended, true);
                return touches.Count == 0;
            default:
                BackPressed = report.Kind == Kind.Back;
                return true;
        }
    }

    private Touch Begin(long source, Vector2 position)
    {
        var id = 0;
        while (touches.Exists(other => other.FingerId == id)) id++;
        var touch = new Touch
        {
            Source = source,
            FingerId = source == PhysicalMouse ? -1 : id,
            Position = position,
            Origin = position,
            InGameTime = world.Time.Scale != 0,
        };
        if (source == PhysicalMouse) Mouse = touch;
        else touches.Add(touch);
        return touch;
    }

    private static void Move(Touch touch, Vector2 position)
    {
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || position == touch.Position) return;
        (touch.Phase, touch.Delta, touch.Position) = (TouchPhase.Moved, touch.Delta + position - touch.Position, position);
    }

    private Touch? HeldBackKey(Key key) => touches.Find(touch => touch.HeldBack && touch.Key == key);

    private Touch? Find(long source)
    {
        foreach (var touch in touches)
            if (touch.Source == source && !touch.Dropped) return touch;
        return source == PhysicalMouse ? Mouse : null;
    }

    /// <summary>A keycap under a window is out of reach: its key would press whatever the window has in that place.</summary>
    private Keycap? FindKeycap(Key key) => InReach(world.Scripts.OfType<Keycap>().Where(keycap => keycap.Key == key));

    private PullKey? FindPullKey(Key key) => InReach(world.Scripts.OfType<PullKey>().Where(pullKey => pullKey.Key == key));

    private static T? InReach<T>(IEnumerable<T> scripts) where T : Script =>
        scripts.FirstOrDefault(script => script.Running && script.Node.GetInParents<Canvas>() is not { TakesInput: false });

    /// <summary>The fingers that keys hold are pulled while game time runs, and stand still with it.</summary>
    private void PullKeyFingers()
    {
        if (world.Time.Scale == 0) return;
        float target = 0;
        for (var i = 0; keysHeld.Count > 0 && i < world.Scripts.Count; i++)
            if (world.Scripts[i] is PullKey { Running: true } pullKey && keysHeld.Contains(pullKey.Key)) target = pullKey.Distance;

        pull += Math.Clamp(target - pull, -PullUnitsPerFrame, PullUnitsPerFrame);
        foreach (var touch in touches)
            if (touch.Source <= FirstKeySource + (int)Key.Shift) Move(touch, touch.Origin - new Vector2(0, pull));
    }

    private readonly record struct Report(Kind Kind, long Source = PhysicalMouse, Vector2 Position = default, float Notches = 0)
    {
        public Key Key => (Key)(Source - FirstKeySource);
    }
}
