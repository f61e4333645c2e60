using System.Runtime.InteropServices;

namespace Quellgate.Engine;

/// <summary>
/// A corner of a triangle: a point of the screen, and the point of the texture (0..1, from its top left) that lies there.
/// </summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

/// <summary>A fan of triangles with one texture (none for plain colour), one tint and one clip rectangle.</summary>
public readonly record struct DrawCall(Drawable? Texture, Color Color, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>One frame as tinted triangle fans, back to front: all that a renderer needs to know.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<DrawCall> calls = [];
    private Rect clip;

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    public ReadOnlySpan<Vertex> VerticesOf(in DrawCall call) =>
        CollectionsMarshal.AsSpan(vertices).Slice(call.FirstVertex, call.VertexCount);

    /// <summary>This frame as it is now, for reading after the next has been drawn.</summary>
    public DrawList Copy()
    {
        var copy = new DrawList();
        copy.vertices.AddRange(vertices);
        copy.calls.AddRange(calls);
        return copy;
    }

    internal void Redraw(Node root)
    {
        vertices.Clear();
        calls.Clear();
        clip = Screen.Area;
        Draw(root, Matrix3x2.Identity);
    }

    /// <summary>Draws the <paramref name="part"/> of a texture that lies over <paramref name="whole"/>.</summary>
    internal void AddQuad(Drawable? texture, Rect whole, Rect part, Color color, in Matrix3x2 matrix)
    {
        if (part.IsEmpty || part.Transformed(matrix).Intersect(clip).IsEmpty) return;
        calls.Add(new(texture, color, clip, vertices.Count, 4));
        AddVertex(part.Min, whole, matrix);
        AddVertex(new(part.Max.X, part.Min.Y), whole, matrix);
        AddVertex(part.Max, whole, matrix);
        AddVertex(new(part.Min.X, part.Max.Y), whole, matrix);
    }

    /// <summary>Draws the slice of a texture from twelve o'clock through so many degrees counter-clockwise.</summary>
    internal void AddSector(Drawable? texture, Rect whole, Vector2 centre, float degrees, Color color, in Matrix3x2 matrix)
    {
        const int Slices = 48;
        calls.Add(new(texture, color, clip, vertices.Count, Slices + 2));
        AddVertex(centre, whole, matrix);
        for (var i = 0; i <= Slices; i++)
        {
            var ray = Maths.Polar(90 + degrees * i / Slices, 1);
            var toEdge = new Vector2(ray.X > 0 ? whole.Max.X : whole.Min.X, ray.Y > 0 ? whole.Max.Y : whole.Min.Y) - centre;
            AddVertex(centre + ray * MathF.Min(MathF.Abs(toEdge.X / ray.X), MathF.Abs(toEdge.Y / ray.Y)), whole, matrix);
        }
    }

    /// <summary>Draws an upright strip of texture all the way round a circle about the origin, its top outward.</summary>
    internal void AddRing(Drawable texture, Rect strip, float radius, Color color, in Matrix3x2 matrix)
    {
        const int Pieces = 64;
        var (inner, outer) = (radius + strip.Min.Y, radius + strip.Max.Y);
        for (var i = 0; i < Pieces; i++)
        {
            var (from, to) = (Maths.Polar(360f * i / Pieces, 1), Maths.Polar(360f * ((i + 1) % Pieces) / Pieces, 1));
            calls.Add(new(texture, color, clip, vertices.Count, 4));
            vertices.Add(new(Vector2.Transform(from * inner, matrix), new(0.4f, 1)));
            vertices.Add(new(Vector2.Transform(from * outer, matrix), new(0.4f, 0)));
            vertices.Add(new(Vector2.Transform(to * outer, matrix), new(0.6f, 0)));
            vertices.Add(new(Vector2.Transform(to * inner, matrix), new(0.6f, 1)));
        }
    }

    private void AddVertex(Vector2 point, Rect whole, in Matrix3x2 matrix)
    {
        var uv = Vector2.Clamp((point - whole.Min) / whole.Size, Vector2.Zero, Vector2.One);
        vertices.Add(new(Vector2.Transform(point, matrix), new(uv.X, 1 - uv.Y)));
    }

    private void Draw(Node node, in Matrix3x2 parentMatrix)
    {
        if (!node.Active || node.TryGet<Canvas>() is { Enabled: false }) return;
        var matrix = node.LocalMatrix * parentMatrix;
        foreach (var script in node.Scripts)
            if (script is Graphic { Color.A: > 0 } graphic) graphic.Draw(this, matrix);

        var outer = clip;
        if (node.Masks) clip = clip.Intersect(node.Rect.Transformed(matrix));
        if (!clip.IsEmpty)
            foreach (var child in node.DrawOrder) Draw(child, matrix);
        clip = outer;
    }
}
