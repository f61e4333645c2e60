namespace Quellgate.Engine;

/// <summary>Behaviour on a scene object. Every script of a scene is woken and enabled before any is started.</summary>
public abstract class Script
{
    private bool awake;
    private bool enabled;
    private bool started;

    public Node Node { get; internal set; } = null!;

    protected World World => Node.World;
    protected Clock Time => World.Time;
    protected Input Input => World.Input;
    protected Dice Random => World.Random;
    protected IDevice Device => World.Device;
    protected Preferences Prefs => World.Prefs;

    internal bool Running => enabled && started;

    /// <summary>Starts a routine. Its first step runs at once; it ends when this object is hidden or destroyed.</summary>
    public Coroutine Run(Routine routine)
    {
        Coroutine? handle = null;
        return Run(ref handle, routine);
    }

    /// <summary>Starts a routine, storing its handle first, since the first step may already read or clear it.</summary>
    public Coroutine Run(ref Coroutine? handle, Routine routine)
    {
        var coroutine = handle = new Coroutine(this, routine);
        if (Node.ActiveInHierarchy) World.Routines.Start(coroutine);
        else coroutine.Stop();
        return coroutine;
    }

    /// <summary>Stops the routine in a handle, if there is one, and starts another in its place.</summary>
    public void Restart(ref Coroutine? handle, Routine routine)
    {
        handle?.Stop();
        Run(ref handle, routine);
    }

    /// <summary>Stops the routine in a handle, if there is one, and empties the handle.</summary>
    public static void Stop(ref Coroutine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    public void StopAllRoutines() => Node.LiveWorld?.Routines.StopAll(this);

    /// <inheritdoc cref="Clock.Tween"/>
    protected Routine Tween(float rate, Action<float> step) => Time.Tween(rate, step);

    /// <inheritdoc cref="Clock.RealTween"/>
    protected Routine RealTween(float rate, Action<float> step) => Time.RealTween(rate, step);

    protected Node Child(int index) => Node.Child(index);

    /// <summary>A run of children by index.</summary>
    protected Node[] Children(int first, int count) => [.. Node.Children.Skip(first).Take(count)];

    /// <summary>The images of a run of children.</summary>
    protected Image[] ChildImages(int first, int count) => Array.ConvertAll(Children(first, count), static child => child.Image);

    protected void Log(string line) => Device.Log(line);

    /// <summary>Once, when the object is first shown.</summary>
    protected virtual void Awake() { }

    /// <summary>Each time the object is shown.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the object's first frame.</summary>
    protected virtual void Start() { }

    /// <summary>Every 0.02 s of game time.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Every frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every frame, after the routines and just before drawing.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>This object's collider has met another.</summary>
    protected internal virtual void OnTriggerEnter(Node other) { }

    protected internal virtual void OnApplicationPause() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (enabled == Node.ActiveInHierarchy) return;
        enabled = Node.ActiveInHierarchy;
        if (!enabled)
        {
            StopAllRoutines();
            OnDisable();
            return;
        }

        if (!awake)
        {
            awake = true;
            Awake();
        }

        OnEnable();
    }

    internal void StartOnce()
    {
        if (started || !enabled) return;
        started = true;
        Start();
    }

    internal void Finish()
    {
        if (awake) OnDestroy();
    }
}
