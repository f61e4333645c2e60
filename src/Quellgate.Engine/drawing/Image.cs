namespace Quellgate.Engine;

/// <summary>A script that draws in its object's rectangle.</summary>
public abstract class Graphic : Script
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(DrawList list, in Matrix3x2 matrix);
}

/// <summary>Where the shown part of a partly filled image begins. The radial ones sweep from twelve o'clock.</summary>
public enum Fill { FromLeft, FromBottom, Clockwise, CounterClockwise }

/// <summary>A sprite stretched over its object's rectangle, or plain colour if it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Fill Fill { get; set; }
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Gives the object the sprite's own size and pivot.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) (Node.Size, Node.Pivot) = (Sprite.Box.Size, -Sprite.Box.Min / Sprite.Box.Size);
    }

    /// <summary>Changes the sprite and the tint together.</summary>
    public void Show(Sprite sprite, Color color) => (Sprite, Color) = (sprite, color);

    internal override void Draw(DrawList list, in Matrix3x2 matrix)
    {
        if (FillAmount == 0) return;
        var rect = Node.Rect;
        var ink = Sprite == null ? rect : Stretched(Sprite, rect);
        if (FillAmount < 1 && Fill is Fill.Clockwise or Fill.CounterClockwise)
            list.AddSector(Sprite?.Picture, ink, rect.Centre, FillAmount * (Fill == Fill.Clockwise ? -360 : 360), Color, matrix);
        else
            list.AddQuad(Sprite?.Picture, ink, FillAmount < 1 ? FilledPart(ink, rect) : ink, Color, matrix);

        if (Sprite?.Emblem is var (emblem, tint))
            list.AddQuad(emblem.Picture, emblem.Picture.Ink, emblem.Picture.Ink, tint * Color, matrix);
        if (Sprite?.Caption is var (label, offset)) label.Draw(list, rect.Centre + offset, Color, matrix);
    }

    internal static Rect Stretched(Sprite sprite, Rect rect)
    {
        var (box, ink) = (sprite.Box, sprite.Picture.Ink);
        return new(rect.At((ink.Min - box.Min) / box.Size), rect.At((ink.Max - box.Min) / box.Size));
    }

    private Rect FilledPart(Rect ink, Rect rect)
    {
        var reached = rect.At(new(FillAmount));
        return ink.Intersect(ink with { Max = Fill == Fill.FromLeft ? new(reached.X, ink.Max.Y) : new(ink.Max.X, reached.Y) });
    }
}
