using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quellgate.Desktop;

/// <summary>
/// A service's own JSON file in the data folder, kept with a copy of its last good contents. A damaged or missing one is replaced by the
/// copy; only with no good copy does the service start afresh. One that could not be read is left alone until the next launch.
/// </summary>
/// <param name="trouble">
/// Hears of a file that was not found good: <see cref="FileFound.Restored"/>, <see cref="FileFound.Lost"/> or
/// <see cref="FileFound.Unreadable"/>.
/// </param>
internal sealed class ServiceFile<T>(
    DataFolder folder, Errands writing, string name, JsonTypeInfo<T> format, Action<FileFound>? trouble = null) where T : class, new()
{
    private readonly KeptFile file = new(folder, folder.PathOf(name));

    public T Load()
    {
        var (contents, found) = file.Load(Read);
        if (found is not (FileFound.Good or FileFound.Missing))
        {
            folder.Log(found switch
            {
                FileFound.Restored => $"{name} was damaged or missing, and its last good copy took over",
                FileFound.Unreadable => $"{name} could not be read, and nothing is written over it until the next launch",
                _ => $"{name} is lost",
            });
            trouble?.Invoke(found);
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
