namespace Quellgate.Engine;

// The device's side. Reports queue up and are taken in order, as many a frame as the game can tell apart:
// a finger's press, its movement and its release never share a frame.
public sealed partial class Input
{
    /// <summary>The source to report a physical mouse under. It sends pointer events but is no touch.</summary>
    public const long PhysicalMouse = long.MinValue;

    private const long FirstKeySource = PhysicalMouse + 1;
    private const float PullUnitsPerFrame = 24;

    private readonly Queue<Report> reports = new();
    private readonly HashSet<Key> keysHeld = [];

    /// <summary>The fingers and keys that are down as the device last reported them, whether or not the game has seen it yet.</summary>
    private readonly HashSet<long> down = [];

    private readonly List<Touch> inTurn = [], ended = [];
    private float pull;
    private int turn;
    private long presses;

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
        turn = 0;
        (BackPressed, SubmitPressed, Navigation, WheelNotches) = (false, false, Vector2.Zero, 0);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended || touch.Dropped);
        if (Mouse?.Phase == TouchPhase.Ended) Mouse = null;
        foreach (var touch in touches) (touch.Phase, touch.Delta) = (TouchPhase.Stationary, Vector2.Zero);
        if (Mouse != null) (Mouse.Phase, Mouse.Delta) = (TouchPhase.Stationary, Vector2.Zero);

        if (world.Time.Scale == 0) StandStill();
        else TimeRuns();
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
    /// The fingers taken in this frame, in the order in which they came down, moved or ended; but fingers that end with no press
    /// between them end last-pressed first, so that a room's lever is let go before the button that made pulling it safe.
    /// </summary>
    internal IReadOnlyList<Touch> InTurn()
    {
        inTurn.Clear();
        foreach (var touch in touches)
            if (touch.Phase != TouchPhase.Stationary) inTurn.Add(touch);
        inTurn.Sort(static (one, other) => one.Turn.CompareTo(other.Turn));

        for (var first = 0; first < inTurn.Count; first++)
        {
            if (inTurn[first].Phase == TouchPhase.Began) continue;
            var last = first;
            while (last + 1 < inTurn.Count && inTurn[last + 1].Phase != TouchPhase.Began) last++;
            LastPressedFirst(first, last);
            first = last;
        }

        return inTurn;
    }

    /// <summary>Shares the places of the releases among a run of fingers, last-pressed first; the moves keep theirs.</summary>
    private void LastPressedFirst(int first, int last)
    {
        ended.Clear();
        for (var i = first; i <= last; i++)
            if (inTurn[i].Phase == TouchPhase.Ended) ended.Add(inTurn[i]);
        if (ended.Count < 2) return;

        ended.Sort(static (one, other) => other.PressNumber.CompareTo(one.PressNumber));
        for (int i = first, next = 0; i <= last; i++)
            if (inTurn[i].Phase == TouchPhase.Ended) inTurn[i] = ended[next++];
    }

    /// <returns>False if the report has to wait for the next frame.</returns>
    private bool Take(Report report)
    {
        var touch = Find(report.Source);
        switch (report.Kind)
        {
            case Kind.KeyDown when LetGoKey(report.Key) is { } again:
                // Let go and pressed again while time stood still: as if the key had never left.
                again.Standing = Standing.Follows;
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
                Follow(touch, report.Position);
                return true;
            case Kind.Up or Kind.KeyUp:
                if (touch?.Phase is TouchPhase.Began or TouchPhase.Moved) return false;
                if (touch?.Standing == Standing.LetGo) return true;
                if (touch is { InGameTime: true } && world.Time.Scale == 0)
                {
                    touch.Standing = Standing.LetGo;
                    return true;
                }

                if (report.Kind == Kind.KeyUp) keysHeld.Remove(report.Key);

                // Lifted away from where it stood, it ends there, as a finger lifted while time stood still does.
                if (touch != null) End(touch, cancelled: touch.Standing == Standing.Stands);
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
                for (var i = touches.Count - 1; i >= 0; i--)
                    if (touches[i].Phase == TouchPhase.Stationary) End(touches[i], cancelled: true);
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
            Pointer = position,
            Origin = position,
            InGameTime = world.Time.Scale != 0,
            Turn = ++turn,
            PressNumber = ++presses,
        };
        if (source == PhysicalMouse) Mouse = touch;
        else touches.Add(touch);
        return touch;
    }

    private void Move(Touch touch, Vector2 position)
    {
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || position == touch.Position) return;
        (touch.Phase, touch.Delta, touch.Position) = (TouchPhase.Moved, touch.Delta + position - touch.Position, position);
        touch.Turn = ++turn;
    }

    private void End(Touch touch, bool cancelled)
    {
        (touch.Phase, touch.Turn) = (TouchPhase.Ended, ++turn);
        touch.Cancelled |= cancelled;
    }

    /// <summary>A finger let go while time stood still is out of the way of the next press of its source, but for the mouse's.</summary>
    private Touch? Find(long source)
    {
        foreach (var touch in touches)
            if (touch.Source == source && touch is { Dropped: false, Standing: not Standing.LetGo }) return touch;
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
