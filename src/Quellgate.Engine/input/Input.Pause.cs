namespace Quellgate.Engine;

// Esc, a question and a pause of the application are never a move of the player, so they lift no finger. A finger that was
// down while game time ran stands still with it, from the moment time stops: nothing of its movement meanwhile reaches the game,
// reported or not (a minimised window hears of none), and a release meanwhile reaches it when time runs again, where the finger
// stood and without a click. When time runs, the pointer's real place decides whether the finger follows it again.
public sealed partial class Input
{
    /// <summary>How near the pointer has to be to a finger that stands where it stood for the finger to follow it again.</summary>
    private const float FingerWidth = 24;

    private bool timeStood;

    /// <summary>
    /// Asks the device where a finger's pointer is now, in each frame in which game time stands still, so that the place where it
    /// is as time runs again is known: a window that was minimised meanwhile heard of no movement. Without it, or without an answer,
    /// the place last reported counts.
    /// </summary>
    public Func<long, Vector2?>? AskPointer { get; set; }

    /// <summary>
    /// Takes back the release of a key that the device reported although the key stayed down, as a desktop does for every key when
    /// its window loses the focus. A press of the key reported after that release, the system's repeat of it, goes with it: the key
    /// never left, whichever the window reported first, the repeat or the focus's return.
    /// </summary>
    /// <returns>False if there is none to take back, or if the game has taken it already.</returns>
    public bool TakeBackRelease(Key key)
    {
        var source = FirstKeySource + (int)key;
        var pending = reports.ToList();
        var release = pending.FindLastIndex(report => report.Kind == Kind.KeyUp && report.Source == source);
        var repeat = pending.FindIndex(Math.Max(release, 0), report => report.Kind == Kind.KeyDown && report.Source == source);
        var letGo = release < 0 ? LetGoKey(key) : null;
        if (release < 0 && letGo == null) return false;

        if (repeat >= 0) pending.RemoveAt(repeat);
        if (release >= 0) pending.RemoveAt(release);
        reports.Clear();
        foreach (var report in pending) reports.Enqueue(report);
        if (letGo != null) letGo.Standing = Standing.Follows;
        down.Add(source);
        return true;
    }

    /// <summary>Game time stands still in this frame: every finger that came down while it ran stands where it is.</summary>
    private void StandStill()
    {
        timeStood = true;
        foreach (var touch in touches) StandStill(touch);
        if (Mouse != null) StandStill(Mouse);
    }

    private void StandStill(Touch touch)
    {
        if (touch is { InGameTime: true, Key: null, Standing: Standing.Follows, Dropped: false }) touch.Standing = Standing.Stands;
        if (touch.Standing == Standing.Stands) touch.Pointer = AskPointer?.Invoke(touch.Source) ?? touch.Pointer;
    }

    /// <summary>
    /// Time runs again: the fingers lifted while it stood still end together, where they stood, and those still held follow their
    /// pointers again if the pointers are within a finger's width, from where they are and with no movement for the difference.
    /// </summary>
    private void TimeRuns()
    {
        for (var i = touches.Count - 1; i >= 0; i--) EndLetGo(touches[i]);
        if (Mouse != null) EndLetGo(Mouse);
        if (!timeStood) return;

        timeStood = false;
        foreach (var touch in touches) FollowAgainIfNear(touch);
        if (Mouse != null) FollowAgainIfNear(Mouse);
    }

    private void EndLetGo(Touch touch)
    {
        if (touch.Standing != Standing.LetGo) return;
        if (touch.Key is { } key) keysHeld.Remove(key);
        touch.Standing = Standing.Follows;
        End(touch, cancelled: true);
    }

    private static void FollowAgainIfNear(Touch touch)
    {
        if (touch.Standing != Standing.Stands || Vector2.Distance(touch.Pointer, touch.Position) > FingerWidth) return;
        touch.Standing = Standing.Follows;
        touch.Position = touch.Pointer;
    }

    /// <summary>
    /// A finger that stands where it stood follows again once the pointer is back within a finger's width while time runs:
    /// no movement made meanwhile reaches the game, nor a jump to where the pointer went.
    /// </summary>
    private void Follow(Touch touch, Vector2 pointer)
    {
        touch.Pointer = pointer;
        if (touch.Standing == Standing.Stands && world.Time.Scale != 0 && Vector2.Distance(pointer, touch.Position) <= FingerWidth)
            touch.Standing = Standing.Follows;
        if (touch.Standing == Standing.Follows) Move(touch, pointer);
    }

    private Touch? LetGoKey(Key key) => touches.Find(touch => touch.Standing == Standing.LetGo && touch.Key == key);
}
