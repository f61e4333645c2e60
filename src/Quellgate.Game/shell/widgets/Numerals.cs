namespace Quellgate.Game;

/// <summary>The drawn digits of clocks, displays and counters, with ":", "?" and "#". They look the same on every machine.</summary>
public static class Numerals
{
    private static readonly Art Sheet = Art.Sheet("numerals");

    /// <summary>White, for tinting, by digit.</summary>
    public static Sprite[] Digits { get; } = Sheet.Series("digit");

    private static readonly Dictionary<char, Sprite> Glyphs = new(Digits.Select((sprite, digit) => KeyValuePair.Create((char)('0' + digit), sprite)))
    {
        [':'] = Sheet["colon"],
        ['?'] = Sheet["query"],
        ['#'] = Sheet["hash"],
    };

    /// <param name="height">Of the line; the digits stand three quarters as high.</param>
    /// <param name="color">Multiplied by the text's own colour.</param>
    public static TextStyle Style(float height, Color color) => new(height, color) { Glyphs = Glyphs };

    /// <summary>Minutes, seconds and hundredths, each cut toward zero: 90 seconds read 01:30:00.</summary>
    public static string Countdown(float seconds)
    {
        var inMinute = seconds % 60;
        return $"{(int)(seconds / 60):D2}:{(int)inMinute:D2}:{(int)((inMinute - (int)inMinute) * 100):D2}";
    }
}
