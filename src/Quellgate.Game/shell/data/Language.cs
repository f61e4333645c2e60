namespace Quellgate.Game;

/// <summary>The value indexes every list by language; the name keys the memos and the hints.</summary>
public enum Language { Ko, En, Jp, Ch, Ch_t, Fr, It, Ru, Gm, Pt, Sp }

public static class Languages
{
    /// <summary>The locale that stands for each language, by its value.</summary>
    public static IReadOnlyList<string> Locales { get; } = ["ko", "en", "ja", "zh-CN", "zh-TW", "fr", "it", "ru", "de", "pt", "es"];

    /// <summary>English for any language that the game does not speak, and for Chinese of no known script.</summary>
    public static Language FromLocale(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["zh", "hans" or "cn" or "sg", ..] => Language.Ch,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.Ch_t,
        [var code, ..] when Locales.Contains(code) => (Language)Locales.ToList().IndexOf(code),
        _ => Language.En,
    };

    /// <summary>The title exists in the first five languages; the others take the English one.</summary>
    public static int TitleIndex(this Language language) => (int)(language <= Language.Ch_t ? language : Language.En);
}
