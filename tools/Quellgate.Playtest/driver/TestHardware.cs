using Quellgate.Desktop;

namespace Quellgate.Playtest;

/// <summary>A desktop machine that only records what it is asked to open, to copy and to run.</summary>
public sealed class TestHardware : IHardware, IPrograms
{
    public DateTime Now { get; set; }
    public string Locale { get; init; } = "en";
    public float Tilt => 0;
    public bool NetworkReachable { get; set; } = true;
    public IMicrophone Microphone { get; } = new TestMicrophone();

    /// <summary>What the system says of the keys when asked; null for one that cannot tell.</summary>
    public HashSet<Key>? KeysDown { get; set; }
    public string? Clipboard { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public List<string> Installed { get; } = ["busctl", "notify-send", "systemd-run", "systemctl"];

    /// <summary>False for a machine with no browser and no mail program.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>The answer of an opener that is still running, which a test gives when it likes; null for one that answers at once.</summary>
    public TaskCompletionSource<bool>? Opener { get; set; }

    /// <summary>Each is a program followed by its arguments.</summary>
    public List<string[]> Commands { get; } = [];

    IReadOnlySet<Key>? IHardware.KeysDown() => KeysDown;

    public void KeepScreenAwake() { }

    public bool Rumble() => true;

    public Task<bool> OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return Opener?.Task ?? Task.FromResult(OpensLinks);
    }

    public bool CopyToClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    public string? Find(string name) => Installed.Contains(name) ? name : null;

    public void Run(string path, params string[] arguments) => Commands.Add([path, .. arguments]);
}
