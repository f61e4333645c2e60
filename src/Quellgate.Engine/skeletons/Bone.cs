namespace Quellgate.Engine;

/// <summary>A joint of a skeleton. It may carry a picture, and its children are drawn over that in order.</summary>
public sealed class Bone
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    public Pose Pose;
    internal Pose Rest = new();

    public Bone? Parent { get; internal init; }
    public Sprite? Picture { get; internal set; }

    /// <summary>The bone's origin in the space of the skeleton.</summary>
    public Vector2 Place => Vector2.Transform(Pose.Look, Matrix);

    /// <summary>Covers the screen with its tint, for cuts through black or white.</summary>
    internal bool IsVeil { get; set; }

    /// <summary>The share of its parent's look that moves it: under 1 for what is far off, over 1 for the foreground.</summary>
    internal float Parallax { get; set; } = 1;

    /// <summary>A bone that carries this one in place of its parent, which still gives it its tint and its turn to be drawn.</summary>
    internal Bone? Follows { get; set; }

    internal List<Bone> Children { get; } = [];

    private Matrix3x2 Matrix => LocalMatrix * ((Follows ?? Parent)?.Matrix ?? Matrix3x2.Identity);

    private Matrix3x2 LocalMatrix => Pose.Matrix * Matrix3x2.CreateTranslation((Parent?.Pose.Look ?? default) * (1 - Parallax));

    internal void Reset()
    {
        Pose = Rest;
        foreach (var child in Children) child.Reset();
    }

    /// <summary>Draws the branch; <paramref name="view"/> leads from the space of the skeleton to the screen.</summary>
    internal void Draw(DrawList list, in Matrix3x2 view, Color parentTint)
    {
        var tint = parentTint * Pose.Tint;
        if (tint.A <= 0) return;
        if (Pose.RimShift != default)
            DrawBranch(list, Matrix3x2.CreateTranslation(Pose.RimShift) * view, (parentTint * Pose.Rim) with { A = tint.A });
        DrawBranch(list, view, tint);
    }

    private void DrawBranch(DrawList list, in Matrix3x2 view, Color tint)
    {
        if (IsVeil) list.AddQuad(null, Screen.Area, Screen.Area, tint, Matrix3x2.Identity);
        if (Picture?.Picture is { } picture) list.AddQuad(picture, picture.Ink, picture.Ink, tint, FlipY * Matrix * view);
        foreach (var child in Children) child.Draw(list, view, tint);
    }
}
