namespace Quellgate.Engine;

/// <summary>Something the device turns into a texture: a baked picture or a set text.</summary>
public abstract class Drawable;

/// <summary>The pixels of one group of a sheet, as the baker left them.</summary>
public sealed class BakedPicture(AssetPack.Entry entry) : Drawable
{
    public AssetPack.Entry Entry => entry;
    public string Sheet { get; } = entry.Name[..entry.Name.IndexOf('/')];

    /// <summary>What the pixels cover, from the pivot. Shadows reach outside the sprite's box; empty margins are trimmed.</summary>
    public Rect Ink { get; } = new(entry.Facts[6], entry.Facts[7], entry.Facts[8], entry.Facts[9]);

    /// <summary>Pixels per unit.</summary>
    public float Density => entry.Facts[10];

    public bool Opaque => entry.Facts[11] != 0;
}

/// <summary>A picture with a rectangle and a pivot, and perhaps a caption. Two sprites are the same only if they are one object.</summary>
public sealed class Sprite
{
    internal Sprite(BakedPicture picture, (Label, Vector2)? caption = null)
    {
        var facts = picture.Entry.Facts;
        (Picture, Caption) = (picture, caption);
        Id = picture.Entry.Name[(picture.Sheet.Length + 1)..];
        Place = new(facts[0], facts[1]);
        Box = new(facts[2], facts[3], facts[4], facts[5]);
    }

    /// <summary>The id of its group in the sheet.</summary>
    public string Id { get; }

    /// <summary>Where the sheet has its pivot, from the middle of the screen.</summary>
    public Vector2 Place { get; }

    /// <summary>Its rectangle, from the pivot.</summary>
    public Rect Box { get; }

    public BakedPicture Picture { get; }

    /// <summary>The words set on it, and their middle from the middle of the box.</summary>
    public (Label Label, Vector2 Offset)? Caption { get; }

    /// <summary>The picture stamped on it, pivot on pivot, and that picture's tint.</summary>
    public (Sprite Sprite, Color Color)? Emblem { get; private init; }

    /// <summary>This plate with a picture on it, so that many sprites can be made of a few textures.</summary>
    public Sprite Stamped(Sprite emblem, Color color) => new(Picture) { Emblem = (emblem, color) };

    /// <summary>This plate with words on it, in a text box of the given size.</summary>
    public Sprite Captioned(string text, TextStyle style, Vector2 size, Vector2 offset = default) =>
        new(Picture, (new Label(text, style, size), offset));

    public override string ToString() => Picture.Entry.Name;
}
