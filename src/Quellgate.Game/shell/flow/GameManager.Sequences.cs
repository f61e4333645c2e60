/*
 * Plays a Flag as one sequence, such as an entry, a death, a skip or the ending.
 * TotalAnimationLogic picks the routine, awaits it, and then turns the raycaster on and clears
 * coroutine fields. The steps use CurrentDoor for the room's own animations and UIManager for
 * windows and the top bar, while EnterNextRoom brings the next door. Coroutines started through
 * Run with a field stay reachable there while they last.
 */
namespace Quellgate.Game;

// The sequence driver. Yielding Run(...) awaits a routine, and goes on in the frame after it has ended.
public sealed partial class GameManager
{
    /// <summary>Skipping room 6 leads on to this index without the usual pause.</summary>
    private const int RoomAfterTheDials = 6;

    private Coroutine? EnterCoroutine, ClearCoroutine, DieCoroutine, BloodCoroutine;
    private Coroutine? DisappearMainUICoroutine, TopBarUICoroutine, WindowAnimCoroutine;

    private Door CurrentDoor => currentDoor ?? throw new InvalidOperationException("No door is on screen.");

    private Routine TotalAnimationLogic(Flag _flag)
    {
        var steps = _flag switch
        {
            Flag.Main => EnterFromMain(),
            Flag.Select => EnterFromSelect(),
            Flag.GameClear or Flag.GameClear_Wait => Clear(pauseFirst: _flag == Flag.GameClear_Wait),
            Flag.GameClear_Pass or Flag.GameClear_Pass_2 => ClearInPassing(withAnimation: _flag == Flag.GameClear_Pass_2),
            >= Flag.GameDie_A and <= Flag.GameDie_H => Die(_flag),
            Flag.Retry => Retry(),
            Flag.Pass => Pass(),
            Flag.Pass_2 => PassAtOnce(),
            Flag.Pass_AdDoor => PassWaitingRoom(),
            Flag.Reset => Reset(),
            Flag.Ending => Ending(),
            _ => null,
        };
        // A flag with no steps, such as Game or GameDie_I, goes straight to the clean-up.
        if (steps != null) yield return steps;

        RaycasterSet(true);
        // Ad_Door.Timer waits for TotalLogicCoroutine to be null, so this must come after all the
        // steps.
        DisappearMainUICoroutine = TopBarUICoroutine = TotalLogicCoroutine = EnterCoroutine = ClearCoroutine = DieCoroutine = null;
    }

    private Routine EnterFromMain()
    {
        yield return Run(ref DisappearMainUICoroutine, UI.DisappearMainUIAnim());
        yield return Run(ref ClearCoroutine, mainDoor.ClearAnim());
        yield return waitTime;
        yield return Run(ref EnterCoroutine, EnterDoorAnimation(_adShow: false));
        RefreshTopBar();
        yield return Run(ref TopBarUICoroutine, UI.GetTopUIBarAnim());
    }

    private Routine EnterFromSelect()
    {
        UI.SyncSelectStage();
        yield return Wait.RealSeconds(0.5f);
        yield return Run(ref WindowAnimCoroutine, UI.ActivateWindowAtStart(UI.stageSelectRect));
        yield return EnterFromMain();
    }

    private Routine Clear(bool pauseFirst)
    {
        if (pauseFirst) yield return waitTime;
        yield return Run(ref ClearCoroutine, CurrentDoor.ClearAnim());
        yield return waitTime;
        yield return EnterNextRoom();
        RefreshTopBar();
    }

    /// <summary>For the doors that the player has pushed open already.</summary>
    private Routine ClearInPassing(bool withAnimation)
    {
        if (withAnimation) yield return Run(ref ClearCoroutine, CurrentDoor.ClearAnim());
        yield return Run(ref EnterCoroutine, withAnimation ? EnterDoorAnimation_3() : EnterDoorAnimation_2());
        UI.StageUICtrl();
    }

    private Routine Die(Flag pattern)
    {
        yield return DeathSteps(pattern);
        yield return Run(ref BloodCoroutine, ShowBloodEft());
        UI.SettingGameOverWindow();
        yield return Run(ref WindowAnimCoroutine, UI.OpenGameOverUIAnim(true));
    }

    private Routine DeathSteps(Flag pattern)
    {
        switch (pattern)
        {
            case Flag.GameDie_A:
                yield return Wait.Seconds(0.3f);
                yield return Run(Flash());
                yield return SpringTrap();
                // Pattern A has flashed already, so it skips the shared flash and the pause at the
                // end.
                yield break;
            case Flag.GameDie_B:
                yield return waitTime;
                yield return SpringTrap();
                break;
            case Flag.GameDie_D:
                yield return SpringTrap();
                break;
            case Flag.GameDie_F:
                // The trap is started but not awaited, so the flash comes at once while it runs.
                SpringTrap();
                break;
            default:
                SpringTrap();
                // The trap may still be running through this pause: 1 s for E, 1.1 s for H, 0.5 s
                // for C and G.
                yield return Wait.Seconds(pattern switch { Flag.GameDie_E => 1, Flag.GameDie_H => 1.1f, _ => 0.5f });
                break;
        }

        // G, for example, flashes four times with three gaps of 0.05 s and ends with a pause of
        // 0.2 s.
        var flashes = pattern switch { Flag.GameDie_G => 4, Flag.GameDie_H => 2, _ => 1 };
        for (var i = 0; i < flashes; i++)
        {
            if (i > 0) yield return Wait.Seconds(0.05f);
            yield return Run(Flash());
        }

        yield return Wait.Seconds(flashes > 1 ? 0.2f : 0.1f);
    }

    private Routine Retry()
    {
        yield return UntilTimeRuns();
        CurrentDoor.ResetDoorSettings();
    }

    private Routine Pass()
    {
        // Set before the wait, so that the room reports no outcome while it lasts.
        CurrentDoor.SetPass();
        yield return UntilTimeRuns();
        yield return Run(ref ClearCoroutine, CurrentDoor.PassAnim());
        if (StageIndex != RoomAfterTheDials) yield return waitTime;
        yield return EnterNextRoom();
        RefreshTopBar();
    }

    private Routine PassAtOnce()
    {
        yield return UntilTimeRuns();
        yield return Run(ref ClearCoroutine, CurrentDoor.PassAnim());
        yield return EnterNextRoom();
        // The last index gets the waiting state of the top bar whatever the door's specialDoor
        // says, and StageUICtrl is not called.
        if (StageIndex == LastIndex) UI.AdDoorUICtrl(true);
        else RefreshTopBar();
    }

    private Routine PassWaitingRoom()
    {
        // A reward video may still be open, and the lock must not slide behind it.
        yield return Wait.Until(() => !Ads.rewardOpen);
        yield return waitTime;
        yield return Run(ref ClearCoroutine, CurrentDoor.PassAnim());
        yield return waitTime;
        yield return EnterNextRoom();
        UI.AdDoorUICtrl(false);
        UI.StageUICtrl();
    }

    private Routine Reset()
    {
        yield return Ads.Interstitial();
        CurrentDoor.ResetDoorSettings();
    }

    private Routine Ending()
    {
        // The life is added, copied and saved before the animation, so closing the game during the
        // ending does not lose it.
        LifeSave++;
        Data.RenewalJSONData(DataType.Life);
        Data.Save();
        yield return Run(ref TopBarUICoroutine, UI.HideTopUIBarAnim());
        yield return Run(ref ClearCoroutine, CurrentDoor.ClearAnim());
        yield return waitTime;

        var player = UI.spineCtrl;
        player.Node.Active = true;
        player.PlayEnding();
        uiCanvas.Enabled = false;
        yield return Run(ref EnterCoroutine, FinalDoorAnimation());
        // The sequence relies on the player's node being deactivated elsewhere; the interface
        // stays off until then.
        yield return Wait.Until(() => !player.Node.Active);
        uiCanvas.Enabled = true;

        // Leaving here ends only Ending; TotalAnimationLogic still does its clean-up.
        if (!Prefs.FirstTime("review_")) yield break;
        UI.ActivateWindow(UI.reviewGroup);
        yield return Wait.Until(() => UI.reviewGroup.Scale == Vector2.One);
    }

    /// <summary>
    /// A caller that yields the result waits for the trap; one that drops it lets the trap run
    /// alongside.
    /// </summary>
    private Coroutine SpringTrap() => Run(ref DieCoroutine, CurrentDoor.DieAnim());

    private Coroutine EnterNextRoom() => Run(ref EnterCoroutine, EnterDoorAnimation(_adShow: true));

    /// <summary>
    /// Retry and both skips hold here while the time scale is anything but 1.
    /// </summary>
    private Routine UntilTimeRuns() => Wait.Until(() => Time.Scale == 1);

    /// <summary>
    /// It reads CurrentDoor, so it belongs after the entry animation.
    /// </summary>
    private void RefreshTopBar()
    {
        UI.AdDoorUICtrl(CurrentDoor.specialDoor);
        UI.StageUICtrl();
    }
}
