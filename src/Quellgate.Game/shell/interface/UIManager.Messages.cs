namespace Quellgate.Game;

/// <summary>The kind of a system message, which decides what its Yes does.</summary>
public enum SystemType { Close = 0, Return = 1, Network = 4, RewardAd = 5, Reset = 6 }

// The system's questions and notices, the back key, and the application pause.
public sealed partial class UIManager
{
    private static readonly Vector2 systemBtnLeft = new(-116, -127), systemBtnCenter = new(0, -127);

    public Image messageTitleImage = null!, closeTitleImage = null!, yesBtn = null!;
    public Text messageText = null!, closeText = null!;
    public Sprite yesSprite = null!, okSprite = null!;
    public Node noBtnRect = null!;
    public Sprite[] closeSprite = [], returnSprite = [], resetSprite = [], systemSprite = [];
    public string closeStr = "", homeStr = "", resetStr = "", restartStr = "", networkStr = "", emptyAdStr = "";
    public SystemType systemType;

    /// <summary>The sounds that a question pauses. The music and the interface's own sounds play on.</summary>
    private static AudioSource[] EffectSources => [Gm.soundAudio, Gm.nextDoorSound, .. Gm.DoorSources];

    public static void Quit() => GameScene.World.Device.CallPlugin("com.dorvix.quit_helper.AN_QuitHelper", "Instance", "AN_Exit");

    /// <summary>What Yes to the quit question does, and closing the game's window too.</summary>
    public static void SaveAndQuit()
    {
        Social.DelayScheduleLocalPush(LocalType.Periodic);
        Data.Save();
        Quit();
    }

    public void OpenSystemMessage(SystemType _t)
    {
        if (FillMessage(_t, resetStr) is not { } window) return;
        if (_t is SystemType.Network or SystemType.RewardAd) ActivateWindow(window, 3);
        else ActivateWindow(window);
    }

    /// <summary>For the buttons of the scene.</summary>
    public void OpenSystemMessage(int _t)
    {
        if (BusyInRoom) return;
        systemType = (SystemType)_t;
        if (systemType == SystemType.Reset && resetBtn.Sprite != resetSprites[1]) return;
        if (FillMessage(systemType, restartStr) is { } window) ActivateWindow(window);
    }

    public void SystemYesAction()
    {
        if (Input.MouseReleased) return;
        switch (systemType)
        {
            case SystemType.Close:
                SaveAndQuit();
                break;
            case SystemType.Return:
                // Left paused, they would come back on the main screen with a No to the quit question.
                EffectAudioStop();
                Input.DropFingers();
                GoHome();
                ActivateWindow(messageGroup);
                break;
            case SystemType.Reset:
                Social.GameEvent(Gm.StageNumber, GameLog.Reset);

                // The room stays, and its reset need not start its background sounds again. The other paused sounds are over.
                Gm.soundAudio.Stop();
                Gm.nextDoorSound.Stop();
                foreach (var source in Gm.DoorSources) source.UnPause();
                Input.DropFingers();
                Gm.ResetDoor();
                break;
            default:
                ActivateWindow(messageGroup);
                break;
        }
    }

    public void SystemNoAction() => Decline(messageGroup);

    public void SystemNoAction_Close() => Decline(closeGroup);

    public void EffectAudioPause() => Array.ForEach(EffectSources, source => source.Pause());

    public void EffectAudioUnpause()
    {
        if (layer2.Count == 0 && layer3.Count == 0) Array.ForEach(EffectSources, source => source.UnPause());
    }

    public void EffectAudioStop() => Array.ForEach(EffectSources, source => source.Stop());

    public void EffectAudioPause_Interaction()
    {
        if (!BusyInRoom) EffectAudioPause();
    }

    public void EffectAudioUnpause_Interaction()
    {
        if (!Input.MouseReleased) EffectAudioUnpause();
    }

    protected override void Update()
    {
        if (Input.BackPressed && uiRaycaster.Enabled) GoBack();
    }

    protected override void OnApplicationPause()
    {
        var playing = Gm.InRoom && !Gm.gameOver && !Ads.intersOpen && !Ads.rewardOpen && Time.Scale == 1 && uiRaycaster.Enabled;
        if (Gm.systemBlock)
        {
            Gm.gameRaycaster.Enabled = false;
            (Gm.currentDoor as Stage_09)?.PauseChecker();
        }
        else if (playing && !messageGroup.Active)
        {
            // A notice over the waiting room leaves time running, and asking would close the window that it shares with the question.
            AskToReturn();
        }
    }

    private void GoBack()
    {
        var top = TopLayer;
        if (Gm.gameOver && top != layer2 && top != layer3) return;

        PlayUi(Gm.e5);
        if (spineCtrl.Node.Active)
        {
            spineCtrl.SkipIntro();
        }
        else if (top != null)
        {
            ActivateWindow(top[0]);
            if (top == layer1 && Gm.InRoom) EffectAudioUnpause();
        }
        else if (Gm.InRoom)
        {
            AskToReturn();
        }
        else
        {
            OpenSystemMessage(SystemType.Close);
        }
    }

    private void AskToReturn()
    {
        EffectAudioPause();
        OpenSystemMessage(SystemType.Return);
    }

    private void Decline(Node window)
    {
        if (Input.MouseReleased) return;
        EffectAudioUnpause();
        ActivateWindow(window);
    }

    /// <returns>The window that now holds the message, if that kind has one.</returns>
    private Node? FillMessage(SystemType kind, string resetQuestion)
    {
        systemType = kind;
        if (kind == SystemType.Close)
        {
            closeTitleImage.ShowLocalised(closeSprite);
            closeText.Value = closeStr;
            return closeGroup;
        }

        if (!Enum.IsDefined(kind)) return null;
        var (titles, text, question) = kind switch
        {
            SystemType.Return => (returnSprite, homeStr, true),
            SystemType.Reset => (resetSprite, resetQuestion, true),
            _ => (systemSprite, kind == SystemType.Network ? networkStr : emptyAdStr, false),
        };
        messageTitleImage.ShowLocalised(titles);
        messageText.Value = text;
        noBtnRect.Active = question;
        (yesBtn.Node.Position, yesBtn.Sprite) = question ? (systemBtnLeft, yesSprite) : (systemBtnCenter, okSprite);
        return messageGroup;
    }
}
