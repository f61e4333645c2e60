namespace Quellgate.Desktop;

/// <summary>What a touch game asks of its device, as a desktop gives it.</summary>
public sealed class DesktopDevice : IDevice
{
    private readonly DataFolder folder;
    private readonly IHardware hardware;
    private readonly Permissions permissions;
    private readonly HashSet<StorageTrouble> told = [];
    private Task capturing = Task.CompletedTask;

    public DesktopDevice(DataFolder folder, IHardware hardware, SystemNotifier notifier)
    {
        (this.folder, this.hardware) = (folder, hardware);
        Language = Languages.FromLocale(hardware.Locale);
        Overlay = new Overlay(this, Language);
        permissions = new Permissions(folder, Overlay);
        Microphone = new PermittedMicrophone(hardware.Microphone, permissions);
        Platform = new DesktopServices(folder, hardware, Overlay, notifier, Tell);
    }

    /// <summary>Asks for a short jolt of the view, in place of a vibration.</summary>
    public event Action? Jolted;

    public Language Language { get; }
    public Overlay Overlay { get; }
    public DesktopServices Platform { get; }
    public int FramesPerSecond { get; private set; } = Screen.FramesPerSecond;
    public bool HasQuit { get; private set; }

    public DateTime Now => hardware.Now;
    public string Locale => hardware.Locale;
    public float AccelerationX => hardware.Tilt;
    public bool NetworkReachable => hardware.NetworkReachable;
    public IStorage Storage => folder;
    public IMicrophone Microphone { get; }
    public IServices Services => Platform;

    /// <summary>Ends when the pictures and the files asked for so far are made. The game never waits for it; its tests do.</summary>
    public Task Background => Task.WhenAll(capturing, Platform.Written);

    public void KeepScreenAwake() => hardware.KeepScreenAwake();

    public void SetFrameRate(int framesPerSecond) => FramesPerSecond = framesPerSecond;

    public void Vibrate()
    {
        if (!hardware.Rumble()) Jolted?.Invoke();
    }

    public void OpenUrl(string url) => Platform.Links.Open(url);

    public bool HasPermission(string permission) => permissions.Granted(permission);

    public void RequestPermission(string permission) => permissions.Request(permission);

    public Task<byte[]> Capture(DrawList frame, Rect area)
    {
        var still = frame.Copy();
        var png = Task.Run(() => Snapshot.Capture(Language, still, area));
        capturing = Task.WhenAll(capturing, png);
        return png;
    }

    public void Tell(StorageTrouble trouble)
    {
        if (!told.Add(trouble)) return;
        Log(trouble.ToString());
        Overlay.Warn(trouble.ToString());
    }

    public void Log(string line) => folder.Log(line);

    /// <summary>The quit helper is the one plugin that a desktop has.</summary>
    public void CallPlugin(string className, string staticGetter, string method)
    {
        if ((className, staticGetter, method) is ("com.dorvix.quit_helper.AN_QuitHelper", "Instance", "AN_Exit")) HasQuit = true;
        else Log($"There is no plugin {className}.{staticGetter}.{method}");
    }
}
