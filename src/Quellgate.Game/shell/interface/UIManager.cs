namespace Quellgate.Game;

/// <summary>The interface: the main screen, the top bar and every window. A file per topic; the scene files fill its fields.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public Raycaster uiRaycaster = null!;
    public SpineCtrl spineCtrl = null!;
    public Node spineCanvas = null!;

    private static GameManager Gm => GameManager.Instance;
    private static DataManager Data => DataManager.Instance;
    private static SocialManager Social => SocialManager.Instance;
    private static AdManager Ads => AdManager.Instance;

    /// <summary>The guard of the buttons that spend something or leave a window: one finger only.</summary>
    private bool NotOneFinger => Input.MouseReleased || Input.TouchCount > 1;

    /// <summary>The guard of the buttons over a room: a finger that is busy with the puzzle keeps them from being pressed.</summary>
    private bool BusyInRoom => Input.MouseReleased || (layer1.Count == 0 && Gm.InRoom && Input.TouchCount > 1);

    protected override void Start()
    {
        uiRaycaster.Enabled = true;
        selectStartInterval = Gm.uiCanvas.Node.Size.Y * 0.5f - 640 + 75;
        (titleExistPos, mainBtnGroupExistPos) = (titleRect.Position, mainBtnGroupRect.Position);
        SyncSelectStage();
        SyncSettingUI();
        SyncKeyNumberUI();
        SpriteLocalization();
        MainMemoSetting();
        Run(ref TwinkleCoroutine, TC());
        Input.SimulateMouseWithTouches = false;
    }

    private static void PlayUi(SoundClip clip) => Gm.uiSound.PlayOneShot(clip);
}
