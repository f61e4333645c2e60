namespace Quellgate.Engine;

public sealed partial class Node
{
    /// <summary>Where the pivot stands, from <see cref="Anchor"/>.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The point of the parent's space that <see cref="Position"/> is measured from.</summary>
    public Vector2 Anchor { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The point the object turns and scales about, as a fraction of its rectangle from the lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise in the plane of the screen. Reads back within 0..360.</summary>
    public float Angle { get; set => field = Maths.Normalised(value); }

    /// <summary>Degrees about the horizontal axis, drawn in parallel projection: 180 is upside down.</summary>
    public float AngleX { get; set => field = Maths.Normalised(value); }

    /// <summary>Degrees about the vertical axis, drawn in parallel projection: 180 is mirrored.</summary>
    public float AngleY { get; set => field = Maths.Normalised(value); }

    /// <summary>A finger on the rectangle stops here. Binding a pointer handler sets it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Only the ellipse inside the rectangle can be touched.</summary>
    public bool Round { get; set; }

    /// <summary>What the children draw outside this rectangle is cut off, and cannot be touched. Masks stay upright.</summary>
    public bool Masks { get; set; }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The middle of the rectangle on the screen.</summary>
    public Vector2 WorldCentre => Vector2.Transform(Rect.Centre, WorldMatrix);

    /// <summary>The pivot on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent))
                Position = Vector2.Transform(value, toParent) - Anchor;
        }
    }

    /// <summary><see cref="Angle"/> with those of all parents added.</summary>
    public float WorldAngle
    {
        get => Maths.Normalised(Angle + (Parent?.WorldAngle ?? 0));
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Angle != 0) matrix *= Matrix3x2.CreateRotation(Angle / Maths.Degrees);
            if (AngleX != 0 || AngleY != 0)
            {
                var (sinX, cosX) = float.SinCosPi(AngleX / 180);
                var (sinY, cosY) = float.SinCosPi(AngleY / 180);
                matrix *= new Matrix3x2(cosY, 0, sinX * sinY, cosX, 0, 0);
            }

            matrix.Translation = Anchor + Position;
            return matrix;
        }
    }

    internal Node? HitTest(Vector2 point, Matrix3x2 parentMatrix)
    {
        if (!Active || TryGet<Canvas>() is { TakesInput: false }) return null;
        var matrix = LocalMatrix * parentMatrix;
        if (Masks && !Covers(point, matrix)) return null;
        for (var i = DrawOrder.Count - 1; i >= 0; i--)
            if (DrawOrder[i].HitTest(point, matrix) is { } hit) return hit;
        return RaycastTarget && Covers(point, matrix) ? this : null;
    }

    private bool Covers(Vector2 point, Matrix3x2 matrix)
    {
        if (!Matrix3x2.Invert(matrix, out var toLocal)) return false;
        var local = Vector2.Transform(point, toLocal);
        return Round ? ((local - Rect.Centre) / Size).LengthSquared() <= 0.25f : Rect.Contains(local);
    }
}
