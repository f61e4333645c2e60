using System.Text.Json;

namespace Quellgate.Game;

/// <summary>The text resources of assets/texts, and the worded pictures made from them.</summary>
public static class Texts
{
    private static readonly Dictionary<string, string[]> Interface = ById("Interface");

    /// <summary>The device's language, for scenes that are built before the managers wake.</summary>
    public static Language Language => Languages.FromLocale(GameScene.World.Device.Locale);

    /// <summary>An interface text in that language.</summary>
    public static string Get(string id) => Interface[id][(int)Language];

    /// <summary>A plate with an interface text set on it, in every language by its value.</summary>
    public static Sprite[] Worded(this Sprite plate, string id, TextStyle style, Vector2 box, Vector2 offset = default) =>
        Array.ConvertAll(Interface[id], text => plate.Captioned(text, style, box, offset));

    /// <summary>Shows the picture for the player's language at its own size.</summary>
    public static void ShowLocalised(this Image image, Sprite[] byLanguage)
    {
        image.Sprite = byLanguage[(int)DataManager.Instance.language];
        image.SetNativeSize();
    }

    /// <summary>A resource that maps each id to its texts in the order of <see cref="Language"/>.</summary>
    public static Dictionary<string, string[]> ById(string resource)
    {
        using var json = Open(resource);
        return json.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => Strings(member.Value));
    }

    public static string[] Memos(Language language)
    {
        using var json = Open("Memo");
        return Strings(json.RootElement.GetProperty(language.ToString()));
    }

    public static string[][] Hints(Language language)
    {
        using var json = Open("Hint");
        return [.. json.RootElement.GetProperty(language.ToString()).EnumerateArray().Select(Strings)];
    }

    private static JsonDocument Open(string resource) => JsonDocument.Parse(typeof(Texts).Assembly.GetManifestResourceStream(resource)!);

    private static string[] Strings(JsonElement array) => [.. array.EnumerateArray().Select(text => text.GetString()!)];
}
