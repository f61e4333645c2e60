namespace Quellgate.Engine;

/// <summary>A scene and everything that runs it. One frame: input, pointer events, fixed steps, frame hooks, routines, drawing.</summary>
public sealed class World
{
    private readonly List<Script> scripts = [];
    private readonly Contacts contacts = new();
    private bool anyDestroyed;

    public World(IDevice device, int seed)
    {
        Device = device;
        Random = new Dice(seed);
        Input = new Input(this);
        Pointers = new Pointers(this);
        Routines = new Scheduler(Time);
    }

    public IDevice Device { get; }
    public Preferences Prefs => field ??= new Preferences(Device);
    public Dice Random { get; }
    public Input Input { get; }
    public Clock Time { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>What the last frame drew.</summary>
    public DrawList Frame { get; } = new();

    /// <summary>The top of the scene. Its children are placed from the middle of the screen.</summary>
    public Node Root { get; } = new("scene") { Position = Screen.Size / 2, Size = Screen.Size };

    internal Scheduler Routines { get; }
    internal Pointers Pointers { get; }
    internal StandardInputModule? InputModule { get; set; }
    internal IReadOnlyList<Script> Scripts => scripts;

    /// <summary>Wakes and enables the scene built under <see cref="Root"/>. Its start steps run with the first frame.</summary>
    public void Begin() => Root.Enter(this);

    /// <summary>Runs one frame that comes <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Mixer.Advance(Time.CappedDeltaTime);
        StartNewScripts();
        Input.BeginFrame();
        if (InputModule != null) InputModule.Process();
        else Pointers.Dispatch();

        while (Time.NextFixedStep())
        {
            ForEachRunning(static script => script.FixedUpdate());
            DetectContacts();
        }

        ForEachRunning(static script => script.Update());
        Routines.Resume(endOfFrame: false);

        // A room created in this frame is set up before it is first drawn.
        StartNewScripts();
        ForEachRunning(static script => script.LateUpdate());
        if (anyDestroyed) scripts.RemoveAll(static script => script.Node.Destroyed);
        anyDestroyed = false;

        Frame.Redraw(Root);
        Routines.Resume(endOfFrame: true);
    }

    /// <summary>Pauses the application. The fingers that are down stay down: a pause is no move of the player.</summary>
    public void Pause() => ForEachRunning(static script => script.OnApplicationPause());

    /// <summary>Lets go of every finger, without a click, and runs the frames in which the scene sees that.</summary>
    public void LiftFingers()
    {
        Input.LiftAll();
        while (Input.Busy) Step(0);
    }

    /// <summary>Reports the colliders that have met since the last test. Runs with each fixed step.</summary>
    public void DetectContacts() => contacts.Detect(scripts);

    /// <summary>The object that a finger at this point would touch.</summary>
    public Node? HitTest(Vector2 point) => Root.HitTest(point, Matrix3x2.Identity);

    /// <summary>Destroys the scene, as the end of the program does.</summary>
    public void End() => Root.Destroy();

    internal void Register(Script script) => scripts.Add(script);

    internal void NoteDestroyed() => anyDestroyed = true;

    private void StartNewScripts()
    {
        for (var i = 0; i < scripts.Count; i++) scripts[i].StartOnce();
    }

    private void ForEachRunning(Action<Script> hook)
    {
        for (var i = 0; i < scripts.Count; i++)
            if (scripts[i].Running) hook(scripts[i]);
    }
}

/// <summary>The screen is always this size in units, whatever the window's. Its origin is the lower left corner.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const int FramesPerSecond = 60;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);
}
