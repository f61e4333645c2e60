namespace Quellgate.Engine;

/// <summary>Everything the game needs of the machine it runs on, apart from fingers, drawing and sound.</summary>
public interface IDevice
{
    /// <summary>The local wall clock.</summary>
    DateTime Now { get; }

    /// <summary>The device's language, such as "ko_KR" or "zh-Hant".</summary>
    string Locale { get; }

    /// <summary>The sideways tilt, -1 (left) to 1 (right).</summary>
    float AccelerationX { get; }

    bool NetworkReachable { get; }
    IStorage Storage { get; }
    IMicrophone Microphone { get; }
    IServices Services { get; }

    void KeepScreenAwake();

    void SetFrameRate(int framesPerSecond);

    void Vibrate();

    void OpenUrl(string url);

    bool HasPermission(string permission);

    /// <summary>Asks the player. The application is paused until they answer.</summary>
    void RequestPermission(string permission);

    /// <summary>An area of a drawn frame as an opaque PNG, one pixel to a unit. The game goes on while it is made.</summary>
    Task<byte[]> Capture(DrawList frame, Rect area);

    /// <summary>Tells the player of trouble with their files. Each kind is told once a run.</summary>
    void Tell(StorageTrouble trouble);

    void Log(string line);

    /// <summary>Calls a method on the object that a platform plugin class gives through a static method.</summary>
    void CallPlugin(string className, string staticGetter, string method);
}

/// <summary>The default microphone. Its samples are only ever measured.</summary>
public interface IMicrophone
{
    /// <summary>Whether the device lists any microphone.</summary>
    bool Present { get; }

    /// <summary>How many samples the running capture has delivered.</summary>
    long Position { get; }

    /// <summary>Opens the microphone, if the player has allowed it.</summary>
    void Start(int sampleRate);

    void End();

    void ReadLatest(Span<float> samples);
}
