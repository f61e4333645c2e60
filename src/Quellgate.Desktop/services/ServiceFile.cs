using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quellgate.Desktop;

/// <summary>A service's own JSON file in the data folder. A damaged one is set aside, and the service starts afresh.</summary>
internal sealed class ServiceFile<T>(DataFolder folder, Errands writing, string name, JsonTypeInfo<T> format) where T : class, new()
{
    private readonly string path = folder.PathOf(name);

    public T Load()
    {
        if (folder.Read(path) is not { } bytes) return new();
        try
        {
            return JsonSerializer.Deserialize(bytes, format) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException error)
        {
            folder.Log($"{name} is damaged: {error.Message}");
            folder.SetAside(path);
            Save(new());
            return new();
        }
    }

    public void Save(T contents)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(contents, format);
        writing.Add(() => folder.Write(path, bytes));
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
