namespace Quellgate.Playtest;

// Things are found by the names of their objects, and touched in their middle through the ordinary hit test.
public sealed partial class Play
{
    private readonly List<Finger> fingersDown = [];
    private long nextFinger;

    /// <summary>The fingers pressed and not yet lifted.</summary>
    public IReadOnlyList<Finger> FingersDown => fingersDown;

    /// <summary>A point of the screen from a sheet's coordinates, whose y runs down.</summary>
    public static Vector2 OnSheet(float x, float y) => new(x, Screen.Height - y);

    public Finger Press(string name) => Press(Find(name).WorldCentre);

    /// <summary>Puts a finger down and runs one frame.</summary>
    public Finger Press(Vector2 point)
    {
        var finger = new Finger(this, nextFinger++, point);
        fingersDown.Add(finger);
        Frames(1);
        return finger;
    }

    public void Tap(string name) => Press(name).Lift();

    /// <summary>Lets go of fingers in one frame, in the order given, and runs that frame and the one after it.</summary>
    public void LiftTogether(params Finger[] fingers)
    {
        foreach (var finger in fingers)
        {
            World.Input.FingerUp(finger.Id);
            fingersDown.Remove(finger);
        }

        Frames(2);
    }

    public void Tap(Vector2 point) => Press(point).Lift();

    public void Hold(string name, float seconds) => Press(name).Rest(seconds).Lift();

    public void Drag(string name, Vector2 by, float seconds = 0.2f) => Press(name).MoveBy(by, seconds).Lift();

    /// <summary>Taps buttons of the interface in turn, waiting after each for what it starts.</summary>
    public void Choose(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Tap(button);
            Settle();
        }
    }

    internal void Lifted(Finger finger) => fingersDown.Remove(finger);

    /// <summary>Where a finger's pointer really is, reported or not, as a window tells when asked.</summary>
    private Vector2? PointerOf(long source) => fingersDown.Find(finger => finger.Id == source)?.Position;

    public void KeyDown(params Key[] keys) => Report(keys, World.Input.KeyDown);

    public void KeyUp(params Key[] keys) => Report(keys, World.Input.KeyUp);

    /// <summary>Presses Esc and waits for any window to open or close.</summary>
    public void Back()
    {
        World.Input.Back();
        Wait(0.3f);
    }

    /// <summary>From the game-over window, back into the room.</summary>
    public void Retry()
    {
        Choose("retry");
        Wait(0.15f);
    }

    /// <summary>Resets the room with the top bar's button.</summary>
    public void Reset()
    {
        Choose("reset", "yes");
        Until(() => World.Time.Scale == 1);
    }

    /// <summary>Skips the room from the hint window. <see cref="AwaitOutcome"/> sees it through.</summary>
    public void Skip()
    {
        Choose("hint");
        Tap(Shows("skip-free") ? "skip-free" : "skip-key");
    }

    private void Report(Key[] keys, Action<Key> report)
    {
        Array.ForEach(keys, report);
        Frames(1);
    }
}
