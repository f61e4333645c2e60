namespace Quellgate.Engine;

/// <summary>A picture that changes: whichever frame a video has got to.</summary>
public sealed class VideoTexture
{
    public Sprite? Frame { get; internal set; }
}

/// <summary>Plays a clip of still frames into a texture, on real time.</summary>
public sealed class VideoPlayer(Flipbook clip) : Script
{
    private bool wanted, playing;
    private float elapsed;

    public Flipbook Clip => clip;
    public VideoTexture Texture { get; } = new();
    public bool IsPrepared => Texture.Frame != null;

    /// <summary>The first frame is ready after the player's next update.</summary>
    public void Prepare() => wanted = true;

    public void Play() => wanted = playing = true;

    protected internal override void Update()
    {
        if (playing) elapsed += Time.RealDeltaTime;
        if (wanted) Texture.Frame = clip.FrameAt(elapsed);
    }
}

/// <summary>A video's texture, stretched over its object's rectangle.</summary>
public sealed class RawImage : Graphic
{
    public VideoTexture? Texture { get; set; }

    internal override void Draw(DrawList list, in Matrix3x2 matrix)
    {
        if (Texture?.Frame is not { } frame) return;
        var ink = Image.Stretched(frame, Node.Rect);
        list.AddQuad(frame.Picture, ink, ink, Color, matrix);
    }
}
