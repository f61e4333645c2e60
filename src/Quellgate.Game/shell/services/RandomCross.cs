namespace Quellgate.Game;

/// <summary>Advertises the maker's other games, one at a time in a turn that outlasts the launch.</summary>
/// <param name="turnKey">The preference that holds the game to show next.</param>
public abstract class CrossPromotion(string turnKey) : Script
{
    protected static readonly Art Sheet = Art.Sheet("promotion");

    /// <summary>The game shown now.</summary>
    protected CrossType ct;

    public void Download()
    {
        LogEvent(isShow: false);
        Device.OpenUrl(Links.StorePage(ct));
    }

    protected abstract void LogEvent(bool isShow);

    /// <summary>A stored turn that names no game begins the round again.</summary>
    protected void TakeTurn()
    {
        ct = (CrossType)Prefs.GetInt(turnKey);
        if (!Enum.IsDefined(ct)) ct = CrossType.Skimbrel;
        LogEvent(isShow: true);
        Prefs.Store(turnKey, ct == CrossType.Quibbet ? 0 : (int)ct + 1);
    }
}

/// <summary>The animated banner of the quit window. Its first showing is of the game that the scene gives it, and takes no turn.</summary>
public sealed class RandomCross() : CrossPromotion("Cross_R")
{
    public Flipbook[] anims = [Loop("skimbrel"), Loop("mordax1"), Loop("quibbet")];
    public Sprite skimbrelTitle = Sheet["title-skimbrel"], quibbetTitle = Sheet["title-quibbet"];

    /// <summary>In Korean, and in every other language.</summary>
    public Sprite[] mordax1Titles = [Sheet["title-mordax1-hangul"], Sheet["title-mordax1"]];

    private Animator? anim;
    private Image title = null!;

    internal static Node Build(Node window)
    {
        var cross = new RandomCross();
        var banner = window.Picture(cross.anims[0].Frames[0], "cross-banner").With(new Animator(cross.anims[0], realTime: true));
        banner.Picture(cross.skimbrelTitle, "cross-title").At(-104, 22);
        return banner.With(cross).Button(cross.Download);
    }

    protected override void OnEnable()
    {
        if (anim == null)
        {
            (anim, title) = (Node.Get<Animator>(), Child(0).Image);
            return;
        }

        TakeTurn();
        title.Sprite = ct switch
        {
            CrossType.Skimbrel => skimbrelTitle,
            CrossType.Mordax1 => mordax1Titles[DataManager.Instance.language == Language.Ko ? 0 : 1],
            _ => quibbetTitle,
        };
        title.SetNativeSize();
        anim.Controller = anims[(int)ct];
    }

    protected override void LogEvent(bool isShow) => SocialManager.Instance.CrossEvent_Close(ct, isShow);

    private static Flipbook Loop(string game) => new(Sheet.Series(game), Length: 0.9f, Loop: true);
}

/// <summary>The picture button of the main screen.</summary>
public sealed class RandomCross_Main() : CrossPromotion("Cross_R_Main")
{
    public Sprite[] crossSprites = [Sheet["icon-skimbrel"], Sheet["icon-mordax1"], Sheet["icon-quibbet"]];

    private Image? btnImage;

    internal static Node Build(Node parent)
    {
        var cross = new RandomCross_Main();
        return parent.Picture(cross.crossSprites[0], "cross-button").With(cross).Button(cross.Download);
    }

    protected override void OnEnable()
    {
        btnImage ??= Node.Image;
        TakeTurn();
        btnImage.Sprite = crossSprites[(int)ct];
    }

    protected override void LogEvent(bool isShow) => SocialManager.Instance.CrossEvent_Main(ct, isShow);
}
