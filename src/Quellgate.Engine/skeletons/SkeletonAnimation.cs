namespace Quellgate.Engine;

/// <summary>How much of a skeleton the screen shows.</summary>
public sealed class Camera
{
    public const float UnitsPerSize = 100;

    /// <summary>Half the height of the view, in hundreds of units: 6.4 shows a skeleton as it was drawn.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / 2f / UnitsPerSize;

    internal float Zoom => Screen.Height / 2f / UnitsPerSize / OrthographicSize;
}

/// <summary>Plays the clips of a skeleton on real time and draws it about its object. With an empty track it draws nothing.</summary>
public sealed class SkeletonAnimation(Skeleton skeleton, Camera camera) : Graphic
{
    public Track Track { get; } = new();

    public void SetAnimation(string name) => Track.Set(skeleton.Clips[name]);

    public void AddAnimation(string name) => Track.Add(skeleton.Clips[name]);

    internal override void Draw(DrawList list, in Matrix3x2 matrix)
    {
        if (Track.Current is not { } entry) return;
        skeleton.Show(entry.Clip, entry.Time);
        skeleton.Root.Draw(list, Matrix3x2.CreateScale(camera.Zoom, -camera.Zoom) * matrix, Color);
    }

    // Real time runs on through a pause, but the picture has to wait as the music does.
    protected internal override void Update() => Track.Advance(Time.CappedDeltaTime);
}
