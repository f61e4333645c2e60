using Quellgate.Desktop;

namespace Quellgate.Playtest;

/// <summary>
/// The game with the desktop's own services and overlay, on a temporary data folder, but still without a window. What the desktop does
/// on other threads is done before the next frame, however long it takes, so that no test depends on the machine's speed.
/// </summary>
public sealed class DesktopPlay : Driver, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quellgate-").FullName;

    /// <summary>
    /// Launches on the files that a game on a test device has left: <see cref="Play.MainScreen"/> makes any progress wanted.
    /// </summary>
    public DesktopPlay(TestDevice earlier)
    {
        foreach (var (name, contents) in earlier.Files.Contents) File.WriteAllBytes(PathOf(name), contents);
        Machine = new TestHardware { Now = earlier.Now, Locale = earlier.Locale };
        Launch();
    }

    public TestHardware Machine { get; }
    public GameHost Host { get; private set; } = null!;

    /// <summary>The texts that the overlay shows.</summary>
    public IEnumerable<string> Words => Host.Overlay.World.Root.GetInChildren<Text>().Select(text => text.Value);

    protected override IEnumerable<Node> OnScreen => Host.Overlay.World.Root.Shown().Concat(Host.Game.Root.Shown());

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>Ends the program, does something in its absence, and launches it again.</summary>
    public void Relaunch(float afterSeconds = 0, Action? meanwhile = null)
    {
        Host.Device.Background.Wait();
        Host.Dispose();
        meanwhile?.Invoke();
        Machine.Now += TimeSpan.FromSeconds(afterSeconds);
        Launch();
    }

    /// <summary>Plays on for up to ten seconds until the overlay says something.</summary>
    public bool Says(string words)
    {
        for (var frame = 0; frame < 10 * Screen.FramesPerSecond; frame++)
        {
            Frames(1);
            if (Words.Contains(words)) return true;
        }

        return false;
    }

    /// <summary>Taps things in turn, with time after each for a window to open.</summary>
    public void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            Host.Input.FingerDown(0, Find(name).WorldCentre);
            Frames(1);
            Host.Input.FingerUp(0);
            Wait(0.5f);
        }
    }

    public void Back()
    {
        Host.Input.Back();
        Wait(0.5f);
    }

    /// <summary>From the main screen into the furthest room.</summary>
    public void EnterRoom()
    {
        Tap("play");
        while (GameManager.Instance.TotalLogicCoroutine != null && !Host.Paused) Wait(0.1f);
    }

    public void Dispose()
    {
        Host.Device.Background.Wait();
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    protected override void Step(float seconds)
    {
        Host.Device.Background.Wait();
        Machine.Now += TimeSpan.FromSeconds(seconds);
        Host.Step(seconds);
    }

    private void Launch()
    {
        Host = new GameHost(new DataFolder(folder, pause: _ => { }), Machine, seed: 1, new LinuxNotifier(folder, Machine));
        Wait(0.1f);
    }
}
