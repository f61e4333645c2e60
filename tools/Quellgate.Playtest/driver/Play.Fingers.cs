namespace Quellgate.Playtest;

// Things are found by the names of their objects, and touched in their middle through the ordinary hit test.
public sealed partial class Play
{
    private long nextFinger;

    /// <summary>A point of the screen from a sheet's coordinates, whose y runs down.</summary>
    public static Vector2 OnSheet(float x, float y) => new(x, Screen.Height - y);

    public bool Shows(string name) => Named(name).Any();

    /// <summary>The shown object of a name, or of a path's end such as "dial-2/slot". Of several, the first that a finger can reach.</summary>
    public Node Find(string name) =>
        Named(name).FirstOrDefault(node => World.HitTest(node.WorldCentre) == node)
        ?? Named(name).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.");

    public Finger Press(string name) => Press(Find(name).WorldCentre);

    /// <summary>Puts a finger down and runs one frame.</summary>
    public Finger Press(Vector2 point)
    {
        var finger = new Finger(this, nextFinger++, point);
        Frames(1);
        return finger;
    }

    public void Tap(string name) => Press(name).Lift();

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

    private IEnumerable<Node> Named(string name) =>
        World.Root.Shown().Where(node => name.Contains('/') ? node.ToString().EndsWith("/" + name, StringComparison.Ordinal) : node.Name == name);

    private void Report(Key[] keys, Action<Key> report)
    {
        Array.ForEach(keys, report);
        Frames(1);
    }
}

/// <summary>A finger that is down. The game runs on while it moves.</summary>
public sealed class Finger
{
    private readonly Play game;
    private readonly long id;

    internal Finger(Play game, long id, Vector2 position)
    {
        (this.game, this.id, Position) = (game, id, position);
        game.World.Input.FingerDown(id, position);
    }

    public Vector2 Position { get; private set; }

    public Finger Rest(float seconds)
    {
        game.Wait(seconds);
        return this;
    }

    public Finger MoveTo(Vector2 target, float seconds = 0.2f)
    {
        var from = Position;
        return Follow(seconds, t => Maths.Lerp(from, target, t));
    }

    public Finger MoveBy(Vector2 travel, float seconds = 0.2f) => MoveTo(Position + travel, seconds);

    /// <summary>Goes round a point, counter-clockwise for positive degrees.</summary>
    public Finger Circle(Vector2 centre, float degrees, float seconds)
    {
        var arm = Position - centre;
        return Follow(seconds, t => centre + Maths.Polar(Maths.AngleOf(arm) + degrees * t, arm.Length()));
    }

    /// <summary>Runs the frame of the release and the one after it, by which the finger is gone.</summary>
    public void Lift()
    {
        game.World.Input.FingerUp(id);
        game.Frames(2);
    }

    private Finger Follow(float seconds, Func<float, Vector2> path)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds * Screen.FramesPerSecond));
        for (var i = 1; i <= frames; i++)
        {
            game.World.Input.FingerMove(id, Position = path((float)i / frames));
            game.Frames(1);
        }

        return this;
    }
}
