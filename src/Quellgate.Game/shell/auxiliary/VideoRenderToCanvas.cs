namespace Quellgate.Game;

/// <summary>Plays a video on an image, and fades a title in once the clip's length has gone by.</summary>
public sealed class VideoRenderToCanvas : Script
{
    public required RawImage ri;
    public required VideoPlayer vp;
    public required Image title;

    protected override void Start()
    {
        Run(PlayVideo());
        Run(FadeTitleIn());
    }

    private Routine PlayVideo()
    {
        vp.Prepare();
        while (!vp.IsPrepared) yield return Wait.RealSeconds(0.1f);
        ri.Texture = vp.Texture;
        vp.Play();
    }

    private Routine FadeTitleIn()
    {
        Log($"{vp.Clip.Length}");
        yield return Wait.RealSeconds(vp.Clip.Length);
        yield return RealTween(1, t => title.Color = Lerp(Color.ClearWhite, Color.White, t));
    }
}
