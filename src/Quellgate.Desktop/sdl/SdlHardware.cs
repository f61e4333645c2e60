using System.Net.NetworkInformation;
using SDL;
using static SDL.SDL3;

namespace Quellgate.Desktop;

/// <summary>The machine itself, mostly through SDL.</summary>
/// <param name="log">Hears what the programs that it starts have to say.</param>
public sealed unsafe class SdlHardware(Action<string> log) : IHardware
{
    private const float TiltPerSecond = 4;

    /// <summary>An arrow key tilts this far, where 1 would be a device on its side.</summary>
    private const float KeyTilt = 0.8f;

    private readonly SdlMicrophone microphone = new();
    private SDL_Sensor* accelerometer;
    private float keyTilt;

    public DateTime Now => DateTime.Now;
    public string Locale { get; } = SystemLocale();
    public IMicrophone Microphone => microphone;

    public bool NetworkReachable
    {
        get
        {
            try
            {
                // Tunnels and virtual adapters often report their state as unknown while they carry traffic.
                return NetworkInterface.GetAllNetworkInterfaces().Any(adapter =>
                    adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback
                    && adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown
                    && adapter.GetIPProperties().UnicastAddresses.Count > 0);
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    /// <summary>The arrow keys also work beside an accelerometer: a laptop may have one and still stand on a desk.</summary>
    public float Tilt
    {
        get
        {
            var axes = stackalloc float[3];
            if (keyTilt != 0 || accelerometer == null || !SDL_GetSensorData(accelerometer, axes, 3)) return keyTilt;
            return Math.Clamp(-axes[0] / SDL_STANDARD_GRAVITY, -1, 1);
        }
    }

    public static string SystemLocale()
    {
        // On Linux the variables say what the player wants, whether or not that locale is installed.
        string[] variables = OperatingSystem.IsLinux() ? ["LC_ALL", "LC_MESSAGES", "LANG"] : [];
        if (variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) is { } named)
            return named;
        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        var locale = count > 0 ? $"{PtrToStringUTF8(preferred[0]->language)}_{PtrToStringUTF8(preferred[0]->country)}" : "";
        SDL_free(preferred);
        return locale;
    }

    public void OpenSensors()
    {
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count && accelerometer == null; i++)
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL) accelerometer = SDL_OpenSensor(sensors[i]);
    }

    public void Update(float seconds)
    {
        var keys = SDL_GetKeyboardState(null);
        var target = (keys[(int)SDL_Scancode.SDL_SCANCODE_RIGHT] ? KeyTilt : 0) - (keys[(int)SDL_Scancode.SDL_SCANCODE_LEFT] ? KeyTilt : 0);
        var reach = TiltPerSecond * seconds;
        keyTilt = Math.Clamp(target, keyTilt - reach, keyTilt + reach);
        microphone.Drain();
    }

    public IReadOnlySet<Key>? KeysDown() => SystemKeys.Down();

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public bool Rumble()
    {
        using var gamepads = SDL_GetGamepads();
        if (gamepads is not { Count: > 0 }) return false;
        var gamepad = SDL_GetGamepadFromID(gamepads[0]);
        return SDL_RumbleGamepad(gamepad != null ? gamepad : SDL_OpenGamepad(gamepads[0]), 0xC000, 0x8000, 300);
    }

    /// <summary>
    /// On Windows and macOS the system says at once whether anything will open the link, and SDL asks to be called on the main thread
    /// for it. On Linux the opener is started and waited for away from the frame loop.
    /// </summary>
    public Task<bool> OpenUrl(string url) => OperatingSystem.IsLinux()
        ? Task.Run(() => SystemOpener.Open(SystemOpener.Linux, url, log))
        : Task.FromResult((bool)SDL_OpenURL(url));

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);
}
