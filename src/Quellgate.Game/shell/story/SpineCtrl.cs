/*
 * Runs the intro and the ending as queues of three skeleton animations and switches canvases,
 * music and banner around them. Start must come first: it finds the skeleton and subscribes the
 * two track handlers that serve both sequences. It then either plays the intro or leaves at once.
 * CompleteEvent waits for the last clip of a queue; the intro's end and a skip both pass through
 * LeaveIntro, while the ending calls Leave itself. The managers are static, so what is switched
 * here is seen by the whole game.
 */
namespace Quellgate.Game;

/// <summary>Plays the intro, at the first launch and on request, and the ending; then hands the screen back to the game.</summary>
public sealed partial class SpineCtrl : Script
{
    private const string IntroSeen = "Intro";
    private const float IntroAspect = 0.5625f;
    private const float IntroCameraSize = 6.4f;
    private const float ScreenAspect = (float)Screen.Width / Screen.Height;

    public Camera cam = null!;

    /// <summary>A clip is played by the animation events that carry its name.</summary>
    public SoundClip[] introClips = [];

    public Image titleImage = null!;

    /// <summary>What the ending's camera fits to the width of the screen.</summary>
    public Node correctionRect = null!;

    private SkeletonAnimation introSpine = null!;
    private Node shareButton = null!;

    private static GameManager Gm => GameManager.Instance;
    private static UIManager UI => UIManager.Instance;
    private static AdManager Ads => AdManager.Instance;

    public void PlayIntro()
    {
        // The visible width stays the same on any screen, as size times aspect is constant. At an
        // aspect of 0.45, Fit is 1.25 and the size 8; 8 × 0.45 is 3.6, just as 6.4 × 0.5625 is.
        const float Fit = IntroAspect / ScreenAspect;
        cam.OrthographicSize = Fit * IntroCameraSize;
        titleImage.Node.Size /= Fit;
        Gm.gameCanvas.Enabled = Gm.uiCanvas.Enabled = false;
        Play("intro1", "intro2", "intro3");
        Gm.bgmAudio.Play(Gm.introClip);
        Ads.banner?.Hide();
    }

    public void PlayEnding()
    {
        var size = correctionRect.Size;
        // The height cancels out, so the width decides: a rectangle 900 wide at an aspect of 0.45
        // gives 1000 / UnitsPerSize. The height must still not be zero.
        cam.OrthographicSize = size.X / size.Y / ScreenAspect * (size.Y * 0.5f / Camera.UnitsPerSize);
        Play("ending1", "ending2", "ending3");
        shareButton.Active = true;
        Ads.banner?.Hide();
    }

    public void SkipIntro()
    {
        if (!Input.MousePressed) LeaveIntro();
    }

    protected override void Start()
    {
        UI.SetActiveFalse();
        introSpine = Node.Get<SkeletonAnimation>();
        introSpine.Track.Event += IntroEvent;
        introSpine.Track.Complete += CompleteEvent;
        // The title starts transparent; the animation's "title" event fades it in.
        titleImage.Show(UI.titleSprites[DataManager.Instance.language.TitleIndex()], Color.Clear);
        titleImage.SetNativeSize();

        // Settings that are there but could not be read are no first start: the intro was seen.
        if (Prefs.GetInt(IntroSeen) == 1 || Prefs.Unreadable) Leave();
        else PlayIntro();
    }

    /// <summary>
    /// Leave deactivates the node, so this also readies the title and the share button for the next
    /// showing.
    /// </summary>
    protected override void OnDisable() => (titleImage.Color, shareButton.Active) = (Color.Clear, false);

    private void Play(string first, params string[] queued)
    {
        introSpine.SetAnimation(first);
        foreach (var name in queued) introSpine.AddAnimation(name);
    }

    private void IntroEvent(TrackEntry entry, string name)
    {
        foreach (var clip in introClips)
            if (clip.Name == name) Gm.soundAudio.PlayOneShot(clip);
        if (name == "title") Run(RealTween(1, t => titleImage.Color = Lerp(Color.ClearWhite, Color.White, t)));
    }

    private void CompleteEvent(TrackEntry entry)
    {
        switch (entry.Clip.Name)
        {
            case "intro3":
                Gm.gameRaycaster.Enabled = UI.uiRaycaster.Enabled = true;
                // This is read before LeaveIntro passes the same key to FirstTime. In the other
                // order a first launch could look like a replay and show the door.
                if (Prefs.GetInt(IntroSeen) != 0) Gm.mainDoor.Node.Active = true;
                LeaveIntro();
                break;
            case "ending3":
                Leave();
                Gm.mainDoor.Node.Active = true;
                UI.ShowMainUIs();
                UI.introBtnObj.Active = true;
                Ads.banner?.Show();
                break;
        }
    }

    private void LeaveIntro()
    {
        Gm.gameCanvas.Enabled = Gm.uiCanvas.Enabled = true;
        Leave();
        // After the first time the banner is shown again, since PlayIntro hid it.
        if (Prefs.FirstTime(IntroSeen)) Ads.RequestAdmobBanner();
        else Ads.banner?.Show();
    }

    private void Leave()
    {
        introSpine.Track.SetEmpty();
        Node.Active = UI.spineCanvas.Active = false;
        Gm.bgmAudio.Play(Gm.mainClip);
    }
}
