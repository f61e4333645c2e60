namespace Quellgate.Game;

/// <summary>The drawn digits of clocks, displays and counters, with ":", "?" and "#". They look the same on every machine.</summary>
public static class Numerals
{
    private const float TallestSmallLine = 70;

    private static readonly Dictionary<char, Sprite> Glyphs = GlyphsOf("numerals"), SmallGlyphs = GlyphsOf("numerals-small");

    /// <summary>White, for tinting, by digit.</summary>
    public static Sprite[] Digits { get; } = Art.Sheet("numerals").Series("digit");

    /// <param name="height">Of the line; the digits stand three quarters as high.</param>
    /// <param name="color">Multiplied by the text's own colour.</param>
    public static TextStyle Style(float height, Color color) =>
        new(height, color) { Glyphs = height > TallestSmallLine ? Glyphs : SmallGlyphs };

    /// <summary>Minutes, seconds and hundredths, each cut toward zero: 90 seconds read 01:30:00.</summary>
    public static string Countdown(float seconds)
    {
        var inMinute = seconds % 60;
        return $"{(int)(seconds / 60):D2}:{(int)inMinute:D2}:{(int)((inMinute - (int)inMinute) * 100):D2}";
    }

    private static Dictionary<char, Sprite> GlyphsOf(string name)
    {
        var sheet = Art.Sheet(name);
        return new(sheet.Series("digit").Select((sprite, digit) => KeyValuePair.Create((char)('0' + digit), sprite)))
        {
            [':'] = sheet["colon"],
            ['?'] = sheet["query"],
            ['#'] = sheet["hash"],
        };
    }
}
