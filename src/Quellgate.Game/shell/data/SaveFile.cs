/*
 * Turns the save file's enciphered bytes into typed values, and a record back into such bytes.
 * Read deciphers and parses, then the private constructor converts the members, and the failures
 * that bad data raises on the way become null. Write runs the recursive WriteValue, whose output
 * ReadHint, ReadPrice and ReadDate must be able to read back. Record keeps the raw elements, so
 * that an item not renewed since the load can be written unchanged.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quellgate.Game;

/// <summary>A save file read and checked whole, so that a failed load changes nothing; and the writing of one.</summary>
internal sealed class SaveFile
{
    private SaveFile(JsonElement json)
    {
        // The last of two members with the same name wins, here as in GetProperty.
        foreach (var member in json.EnumerateObject()) Record[member.Name] = member.Value;
        Version = Text(json.GetProperty("Version"));
        (Key, Life, Stage, Challenge) = (Number("Key"), Number("Life"), Number("Stage"), Number("Challenge"));
        (FreeKeyDate, HeartDate, AdDoorDate) = (Date("FreeKeyDate"), Date("HeartDate"), Date("AdDoorDate"));
        Clear = Flags(json.GetProperty("Clear"));
        Open = [.. json.GetProperty("Open").EnumerateArray().Select(ReadHint)];

        // A missing member, a fraction or a number beyond 32 bits throws, and Read answers null.
        int Number(string key) => json.GetProperty(key).GetInt32();
        DateTime Date(string key) => ReadDate(Text(json.GetProperty(key)));
    }

    /// <summary>Every member as it was read, in the file's order.</summary>
    public OrderedDictionary<string, object> Record { get; } = [];

    public string Version { get; }
    public int Key { get; }
    public int Life { get; }
    public int Stage { get; }
    public int Challenge { get; }
    /// <summary>
    /// Local time if the file's text ended in Z, otherwise the same digits with no kind.
    /// </summary>
    public DateTime FreeKeyDate { get; }
    public DateTime HeartDate { get; }
    public DateTime AdDoorDate { get; }
    public bool[] Clear { get; }
    public Hint[] Open { get; }

    /// <returns>Null if the file is damaged in any way.</returns>
    public static SaveFile? Read(byte[] bytes)
    {
        try
        {
            // A byte order mark is no Base64 character and would make Decrypt fail.
            var enciphered = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            using var json = JsonDocument.Parse(SaveCipher.Decrypt(enciphered, SaveCipher.Passphrase));
            // The clone outlives the document, which is disposed on return while Record still
            // holds its elements.
            return new SaveFile(json.RootElement.Clone());
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException
            or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    public static byte[] Write(OrderedDictionary<string, object> record)
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, as that flushes its last bytes.
        using (var json = new Utf8JsonWriter(buffer)) WriteValue(json, record);
        return Encoding.UTF8.GetBytes(SaveCipher.Encrypt(Encoding.UTF8.GetString(buffer.ToArray()), SaveCipher.Passphrase));
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case JsonElement asRead:
                asRead.WriteTo(json);
                break;
            case int number:
                json.WriteNumberValue(number);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case DateTime date:
                // Fractions of a second are dropped. A local 14:00:05.7 at UTC+2 becomes
                // 12:00:05Z, which ReadDate turns back into 14:00:05 in the same zone.
                json.WriteStringValue(date.Kind == DateTimeKind.Unspecified ? $"{date:s}" : $"{date.ToUniversalTime():s}Z");
                break;
            case Hint hint:
                WriteValue(json,
                    new OrderedDictionary<string, object> { ["memo"] = hint.memo, ["opens"] = hint.opens, ["prices"] = hint.prices });
                break;
            case Array items:
                json.WriteStartArray();
                foreach (var item in items) WriteValue(json, item);
                json.WriteEndArray();
                break;
            case OrderedDictionary<string, object> members:
                json.WriteStartObject();
                foreach (var (name, member) in members)
                {
                    json.WritePropertyName(name);
                    WriteValue(json, member);
                }

                json.WriteEndObject();
                break;
            default:
                // Strings end here, and prices too: HintPrice.Price_10 is written as its name, the
                // form that ReadPrice expects.
                json.WriteStringValue(value?.ToString());
                break;
        }
    }

    private static Hint ReadHint(JsonElement json) => new([.. json.GetProperty("prices").EnumerateArray().Select(ReadPrice)])
    {
        memo = json.GetProperty("memo").GetBoolean(),
        opens = Flags(json.GetProperty("opens")),
    };

    /// <summary>
    /// A name that matches no price makes Single throw, so the file counts as damaged.
    /// </summary>
    private static HintPrice ReadPrice(JsonElement json) => Enum.GetValues<HintPrice>().Single(price => json.ValueEquals(price.ToString()));

    private static DateTime ReadDate(string text)
    {
        var date = DateTime.ParseExact(text.TrimEnd('Z'), "s", CultureInfo.InvariantCulture);
        // A date such as 9999-12-31T23:59:59 parses well but is refused here, before any
        // conversion.
        if (date.Year == DateTime.MaxValue.Year) throw new FormatException("No countdown can start at the end of the calendar.");
        return text.EndsWith('Z') ? DateTime.SpecifyKind(date, DateTimeKind.Utc).ToLocalTime() : date;
    }

    private static bool[] Flags(JsonElement json) => [.. json.EnumerateArray().Select(flag => flag.GetBoolean())];

    private static string Text(JsonElement json) => json.GetString() ?? throw new FormatException("A text is null.");
}
