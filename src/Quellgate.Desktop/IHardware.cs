namespace Quellgate.Desktop;

/// <summary>The parts of a desktop that only a real machine has. SDL provides them; tests bring their own.</summary>
public interface IHardware
{
    DateTime Now { get; }
    string Locale { get; }
    float Tilt { get; }
    bool NetworkReachable { get; }
    IMicrophone Microphone { get; }

    /// <summary>The keys that are down, as the system itself tells; null where it cannot.</summary>
    IReadOnlySet<Key>? KeysDown();

    void KeepScreenAwake();

    /// <returns>False if there is no gamepad to shake.</returns>
    bool Rumble();

    /// <summary>On the frame loop. It never waits there for the program that it starts.</summary>
    /// <returns>Whether anything opened the link, as soon as the system says so.</returns>
    Task<bool> OpenUrl(string url);

    bool CopyToClipboard(string text);
}
