namespace Quellgate.Desktop;

/// <summary>The words of the desktop's own prompts and screens, from assets/texts/Desktop.json.</summary>
public static class DesktopTexts
{
    private static readonly Dictionary<string, string[]> All = Texts.ById("Desktop");

    public static string Get(string id, Language language) => All[id][(int)language];
}
