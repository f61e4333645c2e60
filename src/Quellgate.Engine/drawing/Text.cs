namespace Quellgate.Engine;

public enum TextAlign { Centre, Left, TopLeft }

/// <summary>How a text is set. It wraps, and shrinks from <paramref name="Size"/> until it fits its box.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public TextAlign Align { get; init; }
    public bool Bold { get; init; }

    /// <summary>A slanted serif, for what somebody wrote by hand.</summary>
    public bool Handwritten { get; init; }

    /// <summary>A dark edge below the letters.</summary>
    public bool Shadow { get; init; }

    /// <summary>A sprite for each character, in place of the system's fonts: one centred line, <see cref="Size"/> high.</summary>
    public IReadOnlyDictionary<char, Sprite>? Glyphs { get; init; }
}

/// <summary>A text in a box, for the device to set in white with the system's fonts.</summary>
/// <param name="peers">Texts in boxes of their own, in the same style, that are set at one size with this one.</param>
public sealed class Label(string value, TextStyle style, Vector2 box, IReadOnlyList<(string Value, Vector2 Box)>? peers = null) : Drawable
{
    public string Value => value;
    public TextStyle Style => style;
    public Vector2 Box => box;
    public IReadOnlyList<(string Value, Vector2 Box)> Peers { get; } = peers ?? [];

    internal void Draw(DrawList list, Vector2 centre, Color tint, in Matrix3x2 matrix)
    {
        var area = Rect.Around(centre, box);
        list.AddQuad(this, area, area, style.Color * tint, matrix);
    }
}

/// <summary>A text set in its object's rectangle.</summary>
public sealed class Text(TextStyle style) : Graphic
{
    private Label? label;

    public string Value { get; set; } = "";

    /// <summary>
    /// Texts of the same style, side by side, that shrink together: each is set at the largest size at which all of them fit.
    /// </summary>
    public IReadOnlyList<Text> SameSizeAs { get; set; } = [];

    /// <summary>The text in its box, for the device to set. One that is drawn from sprites has none.</summary>
    public Label? Label =>
        style.Glyphs != null ? null : label?.Value == Value && label.Box == Node.Size && PeersAsSet(label) ? label : label = NewLabel();

    private Label NewLabel() =>
        new(Value, style, Node.Size, [.. SameSizeAs.Where(peer => peer != this && peer.Value.Length > 0).Select(peer => (peer.Value, peer.Node.Size))]);

    private bool PeersAsSet(Label set)
    {
        var i = 0;
        foreach (var peer in SameSizeAs)
        {
            if (peer == this || peer.Value.Length == 0) continue;
            if (i == set.Peers.Count || set.Peers[i++] != (peer.Value, peer.Node.Size)) return false;
        }

        return i == set.Peers.Count;
    }

    internal override void Draw(DrawList list, in Matrix3x2 matrix)
    {
        if (Value.Length == 0) return;
        if (style.Glyphs != null) DrawGlyphs(list, style.Glyphs, matrix);
        else Label?.Draw(list, Node.Rect.Centre, Color, matrix);
    }

    private void DrawGlyphs(DrawList list, IReadOnlyDictionary<char, Sprite> glyphs, in Matrix3x2 matrix)
    {
        float width = 0;
        foreach (var character in Value) width += glyphs[character].Box.Size.X;
        var scale = Math.Min(style.Size / glyphs[Value[0]].Box.Size.Y, Node.Size.X / width);
        var pen = Node.Rect.Centre - new Vector2(width * scale / 2, 0);
        foreach (var character in Value)
        {
            var glyph = glyphs[character];
            var size = glyph.Box.Size * scale;
            var ink = Image.Stretched(glyph, new Rect(pen.X, pen.Y - size.Y / 2, size.X, size.Y));
            list.AddQuad(glyph.Picture, ink, ink, style.Color * Color, matrix);
            pen.X += size.X;
        }
    }
}
