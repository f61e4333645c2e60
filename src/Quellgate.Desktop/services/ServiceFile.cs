using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quellgate.Desktop;

/// <summary>
/// A service's own JSON file in the data folder, kept with a copy of its last good contents. A damaged one is set aside, and the copy
/// takes over; only with no good copy does the service start afresh.
/// </summary>
/// <param name="damaged">Hears how a damaged file was dealt with: <see cref="FileFound.Restored"/> or <see cref="FileFound.Lost"/>.</param>
internal sealed class ServiceFile<T>(
    DataFolder folder, Errands writing, string name, JsonTypeInfo<T> format, Action<FileFound>? damaged = null) where T : class, new()
{
    private readonly KeptFile file = new(folder, folder.PathOf(name));

    public T Load()
    {
        var (contents, found) = file.Load(Read);
        if (found is FileFound.Restored or FileFound.Lost)
        {
            folder.Log(found == FileFound.Restored ? $"{name} was damaged, and its last good copy took over" : $"{name} is lost");
            damaged?.Invoke(found);
        }

        if (found == FileFound.Lost) Save(new());
        return contents ?? new();
    }

    public void Save(T contents)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(contents, format);
        writing.Add(() => file.Write(bytes));
    }

    private T? Read(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize(bytes, format);
        }
        catch (JsonException error)
        {
            folder.Log($"{name} is damaged: {error.Message}");
            return null;
        }
    }
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(ProfileRecord))]
[JsonSerializable(typeof(List<PendingNotification>), TypeInfoPropertyName = "PendingList")]
internal sealed partial class ServiceJson : JsonSerializerContext;
