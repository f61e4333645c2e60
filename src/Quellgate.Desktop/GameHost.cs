namespace Quellgate.Desktop;

/// <summary>The game on a desktop, short of the window: its world, the overlay above it, and when each of them runs.</summary>
public sealed class GameHost : IDisposable
{
    private readonly DesktopServices services;
    private readonly KeyRecount keys;
    private float missedSeconds;

    public GameHost(DataFolder folder, IHardware hardware, int seed, SystemNotifier? notifier = null)
    {
        Device = new DesktopDevice(folder, hardware, notifier ?? new());
        services = Device.Platform;
        Game = GameScene.Launch(Device, seed);
        keys = new KeyRecount(hardware, Game.Input, Overlay.World.Input);
    }

    public DesktopDevice Device { get; }
    public World Game { get; }
    public Overlay Overlay => Device.Overlay;

    /// <summary>Whoever is on top takes new fingers, the keys and Esc.</summary>
    public Input Input => (Overlay.Covering ? Overlay.World : Game).Input;

    /// <summary>A finger's movement and release go where its press went, though a cover may have come or gone since.</summary>
    public Input InputHolding(long source) =>
        Game.Input.Holds(source) ? Game.Input : Overlay.World.Input.Holds(source) ? Overlay.World.Input : Input;

    public Input InputHolding(Key key) =>
        Game.Input.Holds(key) ? Game.Input : Overlay.World.Input.Holds(key) ? Overlay.World.Input : Input;

    /// <summary>A key that the window reports pressed.</summary>
    public void KeyDown(Key key)
    {
        if (keys.Believes(key)) Input.KeyDown(key);
    }

    public void KeyUp(Key key)
    {
        keys.LetGo(key);
        InputHolding(key).KeyUp(key);
    }

    /// <summary>For a finger or a key that was let go where the window could not see it.</summary>
    public void Release(long source)
    {
        if (Game.Input.Holds(source)) Game.Input.FingerUp(source);
        if (Overlay.World.Input.Holds(source)) Overlay.World.Input.FingerUp(source);
    }

    /// <summary>False while the window has lost the focus or is minimised.</summary>
    public bool InForeground
    {
        get;
        set
        {
            // The release of a finger held on a cover may never be reported.
            if (field && !value) Overlay.World.LiftFingers();
            var back = !field && value;
            field = value;
            if (back) keys.Recount();
        }
    } = true;

    /// <summary>
    /// The focus went and came back between two frames, too quickly for a pause: the keys that the window reported let go meanwhile
    /// are counted again, as on any return.
    /// </summary>
    public void FocusCameBackAtOnce() => keys.Recount();

    /// <summary>The game runs no frames and makes no sound.</summary>
    public bool Paused { get; private set; }

    /// <summary>Runs a frame, unless the game is paused. Real time goes on either way.</summary>
    public void Step(float seconds)
    {
        if (InForeground) Overlay.World.Step(seconds);
        if (ShouldPause)
        {
            missedSeconds += seconds;
        }
        else
        {
            if (Paused) Resume();
            services.Deliver();
            Game.Step(seconds);

            // Once time has run, nothing let go with the focus is left to bring back.
            if (Game.Time.Scale != 0) keys.TimeRan();
        }

        if (InForeground) keys.LetGoOfWatched();

        if (ShouldPause && !Paused)
        {
            // A cover can be up from the start, as the microphone question is: the scene behind it is set up first.
            if (Game.Time.FrameCount == 0) Game.Step(0);
            Paused = true;
            Game.Pause();
        }

        services.Tick(InForeground);
    }

    /// <summary>Closing the window is a Yes to the quit question.</summary>
    public void Close() => UIManager.SaveAndQuit();

    public void Dispose()
    {
        Game.End();
        services.Dispose();
    }

    private bool ShouldPause => !InForeground || Overlay.Covering;

    private void Resume()
    {
        // A video ends by itself, perhaps under a finger whose release will go to the game.
        Overlay.World.LiftFingers();

        // The pause passes in a frame of its own, or whatever begins when an advertisement closes would be over at once.
        // The reports come between frames and see the length of the last, hence an empty one.
        Game.Step(missedSeconds);
        Game.Step(0);
        (Paused, missedSeconds) = (false, 0);
    }
}
