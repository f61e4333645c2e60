namespace Quellgate.Desktop;

/// <summary>The game on a desktop, short of the window: its world, the overlay above it, and when each of them runs.</summary>
public sealed class GameHost : IDisposable
{
    private readonly DesktopServices services;
    private readonly IHardware hardware;

    /// <summary>Keys whose release was taken back after a lost focus: the window may never report it, so the system is asked.</summary>
    private readonly HashSet<Key> watched = [];

    /// <summary>
    /// Keys let go with the focus where the system could not tell: the window's next press of one may be the system's repeat of a key
    /// held all along, which would bring back some of them and not others.
    /// </summary>
    private readonly HashSet<Key> unsure = [];

    private float missedSeconds;

    public GameHost(DataFolder folder, IHardware hardware, int seed, SystemNotifier? notifier = null)
    {
        this.hardware = hardware;
        Device = new DesktopDevice(folder, hardware, notifier ?? new());
        services = Device.Platform;
        Game = GameScene.Launch(Device, seed);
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
        if (!unsure.Contains(key)) Input.KeyDown(key);
    }

    public void KeyUp(Key key)
    {
        watched.Remove(key);
        unsure.Remove(key);
        InputHolding(key).KeyUp(key);
    }

    /// <summary>For a finger or a key that was let go where the window could not see it.</summary>
    public void Release(long source)
    {
        if (Game.Input.Holds(source)) Game.Input.FingerUp(source);
        if (Overlay.World.Input.Holds(source)) Overlay.World.Input.FingerUp(source);
    }

    public void Release(Key key)
    {
        if (Game.Input.Holds(key)) Game.Input.KeyUp(key);
        if (Overlay.World.Input.Holds(key)) Overlay.World.Input.KeyUp(key);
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
            if (back) RecountKeys();
        }
    } = true;

    /// <summary>
    /// The focus went and came back between two frames, too quickly for a pause: the keys that the window reported let go meanwhile
    /// are counted again, as on any return.
    /// </summary>
    public void FocusCameBackAtOnce() => RecountKeys();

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
            if (Game.Time.Scale != 0) unsure.Clear();
        }

        if (watched.Count > 0 && InForeground) LetGoOfWatched();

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

    /// <summary>
    /// The window has reported every key let go as the focus went, and on its return perhaps one of them pressed again, by the
    /// system's repeat. The system itself says which are down: those still are, the others are let go. Where it cannot tell, all of
    /// them are, together, and no press revives some of them before time runs again.
    /// </summary>
    private void RecountKeys()
    {
        var down = hardware.KeysDown();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (down?.Contains(key) != true)
            {
                Release(key);
                if (down == null) unsure.Add(key);
            }
            else if (Game.Input.TakeBackRelease(key) | Overlay.World.Input.TakeBackRelease(key))
            {
                watched.Add(key);
            }
        }
    }

    private void LetGoOfWatched()
    {
        var down = hardware.KeysDown();
        foreach (var key in watched.Where(key => down?.Contains(key) != true).ToList())
        {
            watched.Remove(key);
            Release(key);
        }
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
