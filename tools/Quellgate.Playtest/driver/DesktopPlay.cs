using Quellgate.Desktop;

namespace Quellgate.Playtest;

/// <summary>The game with the desktop's own services and overlay, on a temporary data folder, but still without a window.</summary>
public sealed class DesktopPlay : IDisposable
{
    private const float FrameSeconds = 1f / Screen.FramesPerSecond;

    private readonly string folder = Directory.CreateTempSubdirectory("quellgate-").FullName;

    /// <summary>Launches on the files that a game on a test device has left: <see cref="Play.MainScreen"/> makes any progress wanted.</summary>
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

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>Ends the program, does something in its absence, and launches it again.</summary>
    public void Relaunch(float afterSeconds = 0, Action? meanwhile = null)
    {
        Host.Dispose();
        meanwhile?.Invoke();
        Machine.Now += TimeSpan.FromSeconds(afterSeconds);
        Launch();
    }

    public void Wait(float seconds)
    {
        for (var i = 0; i < Math.Max(1, MathF.Round(seconds / FrameSeconds)); i++)
        {
            Machine.Now += TimeSpan.FromSeconds(FrameSeconds);
            Host.Step(FrameSeconds);
        }
    }

    /// <summary>Plays on until the overlay says something, giving work on other threads the real time that it needs.</summary>
    public bool Says(string words) => SpinWait.SpinUntil(() =>
    {
        Wait(FrameSeconds);
        return Words.Contains(words);
    }, TimeSpan.FromSeconds(20));

    public bool Shows(string name) => Named(name).Any();

    /// <summary>The shown object of a name, the overlay's before the game's. Of several, the first that a finger can reach.</summary>
    public Node Find(string name) =>
        Named(name).OrderByDescending(node => node.World.HitTest(node.WorldCentre) == node).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.");

    /// <summary>Taps things in turn, with time after each for a window to open.</summary>
    public void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            Host.Input.FingerDown(0, Find(name).WorldCentre);
            Wait(FrameSeconds);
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
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private IEnumerable<Node> Named(string name) =>
        Host.Overlay.World.Root.Shown().Concat(Host.Game.Root.Shown()).Where(node => node.Name == name);

    private void Launch()
    {
        Host = new GameHost(new DataFolder(folder), Machine, seed: 1, new LinuxNotifier(folder, Machine));
        Wait(0.1f);
    }
}

/// <summary>A desktop machine that only records what it is asked to open, to copy and to run.</summary>
public sealed class TestHardware : IHardware, IPrograms
{
    public DateTime Now { get; set; }
    public string Locale { get; init; } = "en";
    public float Tilt => 0;
    public bool NetworkReachable { get; set; } = true;
    public IMicrophone Microphone { get; } = new TestMicrophone();
    public string? Clipboard { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public List<string> Installed { get; } = ["busctl", "notify-send", "systemd-run", "systemctl"];

    /// <summary>Each is a program followed by its arguments.</summary>
    public List<string[]> Commands { get; } = [];

    public void KeepScreenAwake() { }

    public bool Rumble() => true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public bool CopyToClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    public string? Find(string name) => Installed.Contains(name) ? name : null;

    public void Run(string path, params string[] arguments) => Commands.Add([path, .. arguments]);
}
