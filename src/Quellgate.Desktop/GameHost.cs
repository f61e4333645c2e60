namespace Quellgate.Desktop;

/// <summary>The game on a desktop, short of the window: its world, the overlay above it, and when each of them runs.</summary>
public sealed class GameHost : IDisposable
{
    private readonly DesktopServices services;
    private bool paused;
    private float missedSeconds;

    public GameHost(DataFolder folder, IHardware hardware, int seed, SystemNotifier? notifier = null)
    {
        Device = new DesktopDevice(folder, hardware, notifier ?? new());
        services = Device.Platform;
        Game = GameScene.Launch(Device, seed);
    }

    public DesktopDevice Device { get; }
    public World Game { get; }
    public Overlay Overlay => Device.Overlay;

    /// <summary>Whoever is on top takes the fingers and the keys.</summary>
    public Input Input => (Overlay.Covering ? Overlay.World : Game).Input;

    /// <summary>False while the window has lost the focus or is minimised.</summary>
    public bool InForeground { get; set; } = true;

    /// <summary>The game runs no frames and makes no sound.</summary>
    public bool Paused => paused;

    /// <summary>Runs a frame, unless the game is paused. Real time goes on either way.</summary>
    public void Step(float seconds)
    {
        missedSeconds += seconds;
        if (InForeground) Overlay.World.Step(seconds);
        if (!ShouldPause)
        {
            // A video ends by itself, perhaps under a finger whose release will go to the game.
            if (paused) Overlay.World.Pause();
            paused = false;
            services.Deliver();
            Game.Step(missedSeconds);
            missedSeconds = 0;
        }

        if (ShouldPause && !paused)
        {
            paused = true;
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
}
