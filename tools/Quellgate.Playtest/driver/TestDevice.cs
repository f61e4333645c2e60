using System.Text;
using Quellgate.Desktop;

namespace Quellgate.Playtest;

/// <summary>A machine that exists only in memory. It outlives a launch, as a real one does, and records what the game asks of it.</summary>
public sealed class TestDevice : IDevice
{
    public DateTime Now { get; set; } = new(2026, 3, 5, 16, 20, 0, DateTimeKind.Local);
    public string Locale { get; set; } = "en";
    public float AccelerationX { get; set; }
    public bool NetworkReachable { get; set; } = true;
    public MemoryStorage Files { get; } = new();
    public TestMicrophone Mic { get; } = new();
    public TestServices Platform { get; } = new();

    /// <summary>What the player answers when asked for the microphone.</summary>
    public bool AllowsMicrophone { get; set; }

    public int PermissionRequests { get; private set; }
    public int Vibrations { get; private set; }
    public bool HasQuit { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public List<string> Logged { get; } = [];
    public List<StorageTrouble> Troubles { get; } = [];

    /// <summary>The files in memory, unless it is given a real folder.</summary>
    public IStorage Storage { get => field ?? Files; set; }

    public IMicrophone Microphone => Mic;
    public IServices Services => Platform;

    public void KeepScreenAwake() { }

    public void SetFrameRate(int framesPerSecond) { }

    public void Vibrate() => Vibrations++;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public bool HasPermission(string permission) => AllowsMicrophone && PermissionRequests > 0;

    public void RequestPermission(string permission) => PermissionRequests++;

    public Task<byte[]> Capture(DrawList frame, Rect area) => Task.FromResult(Snapshot.Capture(Languages.FromLocale(Locale), frame, area));

    public void Tell(StorageTrouble trouble) => Troubles.Add(trouble);

    public void Log(string line) => Logged.Add(line);

    public void CallPlugin(string className, string staticGetter, string method) => HasQuit = true;
}

public sealed class MemoryStorage : IStorage
{
    public string Folder => "data";
    public Dictionary<string, byte[]> Contents { get; } = [];
    public bool ReadOnly { get; set; }

    /// <summary>The names of files that are there but cannot be read, as if another program held them.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>A file's text, by its name in the folder.</summary>
    public string this[string name]
    {
        get => Encoding.UTF8.GetString(Contents[name]);
        set => Contents[name] = Encoding.UTF8.GetBytes(value);
    }

    public FileContents Read(string path)
    {
        var name = Path.GetFileName(path);
        return Unreadable.Contains(name) && Contents.ContainsKey(name) ? FileContents.CouldNotBeRead : Contents.GetValueOrDefault(name);
    }

    /// <summary>What could not be written while it was read-only, by name: it is written with the next write once it can be.</summary>
    public Dictionary<string, byte[]> Unwritten { get; } = [];

    public bool Write(string path, ReadOnlySpan<byte> contents, string? copyOf = null)
    {
        var name = Path.GetFileName(path);
        if (ReadOnly)
        {
            Unwritten[name] = contents.ToArray();
            return false;
        }

        Contents[name] = contents.ToArray();
        Unwritten.Remove(name);
        foreach (var (waiting, unwritten) in Unwritten) Contents[waiting] = unwritten;
        Unwritten.Clear();
        return true;
    }

    public void SetAside(string path) => Write(path + ".damaged", Read(path).Bytes);
}

public sealed class TestMicrophone : IMicrophone
{
    public bool Present { get; set; } = true;
    public bool Open { get; private set; }

    /// <summary>The size of every sample it delivers; null for a device that delivers nothing.</summary>
    public float? Loudness { get; set; } = 0;

    public long Position => Open && Loudness != null ? 1 : 0;

    public void Start(int sampleRate) => Open = Present;

    public void End() => Open = false;

    public void ReadLatest(Span<float> samples) => samples.Fill(Open ? Loudness ?? 0 : 0);
}
