namespace Quellgate.Game;

/// <summary>How the interface sets its words, and the plates that carry them.</summary>
public static class Lettering
{
    public static readonly Color Ivory = Color.Hex(0xf4ecd2), Brass = Color.Hex(0xffd98a), Ink = Color.Hex(0x33200a);

    public static readonly TextStyle Heading = new(38, Brass) { Bold = true };
    public static readonly TextStyle Body = new(32, Ivory) { Shadow = true };
    public static readonly TextStyle Small = new(25, Ivory) { Shadow = true };
    public static readonly TextStyle OnGold = new(33, Ink) { Bold = true };
    public static readonly TextStyle OnDark = new(33, Ivory) { Bold = true, Shadow = true };
    public static readonly TextStyle Pencil = new(26, Color.Hex(0x2b2118)) { Handwritten = true, Align = TextAlign.Left };

    /// <summary>The plates and icon buttons that the windows share.</summary>
    public static readonly Art Controls = Art.Sheet("controls");

    private static readonly Vector2 Margins = new(36, 16);

    /// <summary>A plate with a text in the player's language.</summary>
    public static Sprite Saying(this Sprite plate, string id, TextStyle style) =>
        plate.Captioned(Texts.Get(id), style, plate.Box.Size - Margins);

    /// <summary>The same for a plate whose left end, <paramref name="iconWidth"/> wide, holds an icon.</summary>
    public static Sprite Saying(this Sprite plate, string id, TextStyle style, float iconWidth) =>
        plate.Captioned(Texts.Get(id), style, plate.Box.Size - Margins - new Vector2(iconWidth, 0), new(iconWidth / 2, 0));

    /// <summary>A plate with a text, in every language by its value.</summary>
    public static Sprite[] InEveryLanguage(this Sprite plate, string id, TextStyle style) =>
        plate.Worded(id, style, plate.Box.Size - Margins);

    /// <summary>A window's heading in every language.</summary>
    public static Sprite[] Headings(string id) => Controls["blank"].Worded(id, Heading, new(380, 58));
}
