using System.Text.Json;

namespace Quellgate.Engine;

/// <summary>The preference store: integers by name, in one flat JSON object.</summary>
public sealed class Preferences
{
    private readonly SortedDictionary<string, int> values;
    private readonly IDevice device;
    private readonly KeptFile file;

    public Preferences(IDevice device)
    {
        this.device = device;
        file = new KeptFile(device.Storage, device.Storage.Folder + "/prefs.json");
        var (read, found) = file.Load(Read);
        values = read ?? new(StringComparer.Ordinal);
        Unreadable = found == FileFound.Unreadable;
        if (found == FileFound.Restored) device.Tell(StorageTrouble.PreferencesRestored);
        if (found == FileFound.Unreadable) device.Tell(StorageTrouble.FilesUnreadable);
        if (found != FileFound.Lost) return;
        device.Tell(StorageTrouble.PreferencesLost);
        Save();
    }

    /// <summary>The store is there but could not be read: this is no first start, though every value reads as its default.</summary>
    public bool Unreadable { get; }

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key, fallback);

    /// <summary>Changes a value in memory; <see cref="Save"/> writes it.</summary>
    public void SetInt(string key, int value) => values[key] = value;

    /// <summary>Changes a value and writes the store.</summary>
    public void Store(string key, int value)
    {
        SetInt(key, value);
        Save();
    }

    /// <summary>Sets and writes a marker if it is still 0.</summary>
    /// <returns>True this once; never while the store could not be read, where the marker may well be set.</returns>
    public bool FirstTime(string marker)
    {
        if (Unreadable || GetInt(marker) != 0) return false;
        Store(marker, 1);
        return true;
    }

    public void Save()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values) json.WriteNumber(key, value);
            json.WriteEndObject();
        }

        if (!file.Write(buffer.ToArray()) && !file.HeldBack) device.Tell(StorageTrouble.WriteFailed);
    }

    private static SortedDictionary<string, int>? Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var values = new SortedDictionary<string, int>(StringComparer.Ordinal);
            foreach (var member in json.RootElement.EnumerateObject()) values[member.Name] = member.Value.GetInt32();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
