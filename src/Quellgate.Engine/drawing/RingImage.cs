namespace Quellgate.Engine;

/// <summary>A circle as wide as its object, drawn with a sprite that is a short level piece of the line.</summary>
/// <remarks>A picture of the whole circle would cost the texture, and the blending, of all the emptiness inside it.</remarks>
public sealed class RingImage(Sprite piece) : Graphic
{
    internal override void Draw(DrawList list, in Matrix3x2 matrix) =>
        list.AddRing(piece.Picture, piece.Picture.Ink, Node.Size.X / 2, Color, matrix);
}
