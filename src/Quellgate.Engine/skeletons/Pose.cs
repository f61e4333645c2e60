namespace Quellgate.Engine;

/// <summary>How a bone stands in its parent. Skeletons share the axes of their sheets: y points down and angles run clockwise.</summary>
public record struct Pose()
{
    public Vector2 At;
    public Vector2 Scale = Vector2.One;
    public float Angle;

    /// <summary>The point of the bone's own space that lies at <see cref="At"/>. With its scale, this makes a bone a camera.</summary>
    public Vector2 Look;

    /// <summary>Multiplies the pictures of the bone and of all under it.</summary>
    public Color Tint = Color.White;

    /// <summary>The colour of a rim light: all under the bone is drawn in it first, shifted by <see cref="RimShift"/>.</summary>
    public Color Rim = Color.White;

    public Vector2 RimShift;

    internal readonly Matrix3x2 Matrix => Matrix3x2.CreateTranslation(-Look) * Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(Angle / Maths.Degrees) * Matrix3x2.CreateTranslation(At);

    /// <summary>Sets a property by the name that it has in a skeleton file.</summary>
    internal void Set(string property, Vector3 value)
    {
        var pair = new Vector2(value.X, value.Y);
        switch (property)
        {
            case "at": At = pair; break;
            case "x": At.X = value.X; break;
            case "y": At.Y = value.X; break;
            case "scale": Scale = pair; break;
            case "angle": Angle = value.X; break;
            case "look": Look = pair; break;
            case "alpha": Tint = Tint with { A = value.X }; break;
            case "tint": Tint = new(value.X, value.Y, value.Z, Tint.A); break;
            case "rim": Rim = new(value.X, value.Y, value.Z); break;
            case "rimShift": RimShift = pair; break;
            default: throw new FormatException($"A bone has no property '{property}'.");
        }
    }
}
