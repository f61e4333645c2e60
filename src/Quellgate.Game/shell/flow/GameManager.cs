namespace Quellgate.Game;

/// <summary>The flow controller: owns the current room, and turns every change of the game's state into one sequence.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string MicrophonePermission = "android.permission.RECORD_AUDIO";

    private const int FullLife = 4;

    /// <summary>Clearing these rooms, by index, unlocks achievements 2 to 7.</summary>
    private static readonly int[] MilestoneRooms = [0, 4, 9, 14, 19, 24];

    public readonly Wait waitTime = Wait.Seconds(0.5f);

    /// <summary>The door on screen. It is empty until the first room, and destroyed while the main screen is up.</summary>
    public Door? currentDoor;

    /// <summary>The player has died, and has neither retried nor gone home.</summary>
    public bool gameOver;

    /// <summary>Room 9's hidden count is running.</summary>
    public bool systemBlock;

    /// <summary>The running sequence, if any.</summary>
    public Coroutine? TotalLogicCoroutine;

    private int stageNumber;
    private int life = FullLife;
    private Vector2 bloodVec;

    public int StageIndex
    {
        get => stageNumber;
        set => stageNumber = Math.Clamp(value, 0, LastIndex);
    }

    /// <summary>The room number that the player sees.</summary>
    public int StageNumber => stageNumber + 1;

    public int LifeSave
    {
        get => life;
        set => life = Math.Min(value, FullLife);
    }

    public int LastIndex => questionDoors.Count - 1;

    /// <summary>The title door is hidden: a room or the waiting room is on screen.</summary>
    public bool InRoom => !mainDoor.Node.Active;

    /// <summary>The sound sources of the door on screen.</summary>
    public AudioSource[] DoorSources => currentDoor is { Node.Destroyed: false } ? currentDoor.aud : [];

    private static DataManager Data => DataManager.Instance;
    private static UIManager UI => UIManager.Instance;
    private static SocialManager Social => SocialManager.Instance;
    private static AdManager Ads => AdManager.Instance;

    public void RaycasterSet(bool _on) => gameRaycaster.Enabled = UI.uiRaycaster.Enabled = _on;

    public void StartGameFunc() => LeaveMainScreen(Flag.Main);

    public void StartGameFromSelect() => LeaveMainScreen(Flag.Select);

    public void ClearDoor(Flag _pattern)
    {
        Social.GameEvent(StageNumber, _pattern == Flag.Pass ? GameLog.Pass : GameLog.Clear);
        if (Array.IndexOf(MilestoneRooms, StageIndex) is >= 0 and var milestone) Social.UnlockAchievement(2 + milestone);
        if (_pattern != Flag.Pass) UI.DismissWindows();
        RaycasterSet(false);
        systemBlock = false;
        foreach (var source in DoorSources) source.Stop();
        openDoorImage.Sprite = openDoorSprites[StageIndex];
        if (!Data.clears[StageIndex])
        {
            Data.clears[StageIndex] = true;
            Data.RenewalJSONData(DataType.Clear);
        }

        if (StageIndex == LastIndex)
        {
            RunSequence(Flag.Ending);
            return;
        }

        StageIndex++;
        if (Data.challengeStage < StageIndex)
        {
            Data.challengeStage = StageIndex;
            Data.RenewalJSONData(DataType.Challenge);
        }

        Data.RenewalJSONData(DataType.Stage);
        Data.Save();
        RunSequence(_pattern);
    }

    public void DieDoor(Flag _pattern)
    {
        Social.GameEvent(StageNumber, GameLog.Die);
        gameOver = true;
        UI.DismissWindows();
        RaycasterSet(false);
        systemBlock = false;
        Social.LeaderBoardReport();
        RunSequence(_pattern);
    }

    public void RestartDoor(Flag _pattern)
    {
        bgmAudio.Play();
        gameOver = false;
        RaycasterSet(false);
        bloodRect.Active = false;
        RunSequence(_pattern);
    }

    public void ResetDoor()
    {
        RaycasterSet(false);
        UI.ActivateWindow(UI.messageGroup);
        RunSequence(Flag.Reset);
    }

    public void PassAdDoor()
    {
        RaycasterSet(false);
        Data.AdDoorIsPass();
        Stop(ref UI.AdDoorTimerCoroutine);
        Social.CancelLocalNotif(LocalType.AdDoor);
        openDoorImage.Sprite = openAdDoorSprite;
        RunSequence(Flag.Pass_AdDoor);
    }

    public void ScoreShare() => Run(ShareScreenshot());

    /// <summary>Mutes or unmutes the four shared effect sources.</summary>
    public void MuteEffects(bool mute) => soundAudio.Mute = dieAudio.Mute = nextDoorSound.Mute = uiSound.Mute = mute;

    protected override void Awake()
    {
        base.Awake();
        if (!Device.HasPermission(MicrophonePermission) && Prefs.FirstTime("Audio_Request")) Device.RequestPermission(MicrophonePermission);
    }

    protected override void Start()
    {
        Device.KeepScreenAwake();
        Device.SetFrameRate(Screen.FramesPerSecond);
        bloodVec = bloodRect.Position;
        bgmAudio.Mute = !Data.GetBGM();
        MuteEffects(!Data.GetEFT());
    }

    private void LeaveMainScreen(Flag sequence)
    {
        RaycasterSet(false);
        bgmAudio.Play(bgmClip);
        openDoorImage.Sprite = mainOpenSprite;
        RunSequence(sequence);
    }

    private void RunSequence(Flag sequence) => Run(ref TotalLogicCoroutine, TotalAnimationLogic(sequence));
}
