/*
 * Carries the player from one door to the next, and plays the blood and the screenshot routines.
 * An entry opens the doorway picture over the screen, puts the new door behind it at reduced size,
 * rattles, waits for any ad, then zooms in and fades the picture out. ReplaceDoor must run before
 * ZoomIntoRoom, which works on the door it has just stored in currentDoor. FadeDoorway comes last,
 * because it puts the shared doorway picture back to its resting state for the next run.
 */
namespace Quellgate.Game;

// The way from one door to the next, on real time, and the effects of a death, on game time.
public sealed partial class GameManager
{
    private const float FarScale = 0.6f;
    private const float FarVolume = 0.1f;
    private const float DoorwayScale = 1.6f;
    private const float ZoomRate = 4;

    /// <summary>On the way into this room, by index, the review request may take an interstitial's place.</summary>
    private const int ReviewRoom = 9;

    private static readonly Vector2 ScreenshotSize = new(656, 1052);

    private Routine EnterDoorAnimation(bool _adShow)
    {
        ReplaceDoor(fillHints: true);
        yield return Rattle();
        // The review window is tried only when an ad is due, and then replaces it. The wait below
        // ends at once if no interstitial is open.
        if (_adShow && !AskForReview()) Ads.ShowAdmobInterstitial();
        yield return Wait.Until(() => !Ads.intersOpen);
        soundAudio.PlayOneShot(e13);
        yield return ZoomIntoRoom();
    }

    private Routine EnterDoorAnimation_2()
    {
        ReplaceDoor(fillHints: StageIndex != LastIndex);
        yield return Rattle();
        yield return Ads.Interstitial();
        yield return ZoomIntoRoom();
    }

    private Routine EnterDoorAnimation_3() => EnterDoorAnimation_2();

    /// <summary>
    /// No door follows the last one, so currentDoor is left pointing to a destroyed node, which
    /// DoorSources checks for.
    /// </summary>
    private Routine FinalDoorAnimation()
    {
        OpenDoor();
        CurrentDoor.Node.Destroy();
        yield return Rattle();
        soundAudio.PlayOneShot(e13);
        yield return RealTween(ZoomRate, ZoomDoorway);
        bgmAudio.Play(mainClip);
        yield return FadeDoorway();
    }

    private void OpenDoor()
    {
        openDoorRect.Active = true;
        soundAudio.PlayOneShot(openDoorSound);
        nextDoorSound.Stop();
    }

    private void ReplaceDoor(bool fillHints)
    {
        OpenDoor();
        nextDoorSound.Volume = FarVolume;
        // The title door is only hidden, since GoHome shows it again. Hiding it also turns InRoom
        // true, so the next call destroys the room's door instead.
        if (InRoom) CurrentDoor.Node.Destroy();
        else mainDoor.Node.Active = false;

        var waiting = Data.AdDoorChecker();
        currentDoor = instantiateTr.Add(waiting ? adDoor() : questionDoors[StageIndex].Build()).Get<Door>();
        currentDoor.Node.Scale = new(FarScale);
        // HintUICtrl reads the hint sprites of currentDoor, so it can run only after the new room
        // is stored there. The waiting room is no such room and is left out.
        if (!waiting && fillHints) UI.HintUICtrl();
    }

    private Routine Rattle()
    {
        // Each step flips the side and takes one off the distance: 10, -9, 8, -7 and so on to 2.
        // The next value, -1, ends the loop undrawn, so the shake lasts nine frames.
        for (var offset = 10; offset != -1; offset = -offset + Math.Sign(offset))
        {
            openDoorRect.Position = new(offset, 0);
            yield return null;
        }

        openDoorRect.Position = Vector2.Zero;
        yield return Wait.RealSeconds(0.5f);
    }

    private bool AskForReview()
    {
        if (Data.challengeStage < ReviewRoom || StageIndex != ReviewRoom || Prefs.GetInt("review_") != 0) return false;
        // Asked last, so that the one-time mark is not used up in a room where the request could
        // not appear anyway.
        if (!Prefs.FirstTime("review_at5")) return false;
        UI.ActivateWindow(UI.reviewGroup);
        return true;
    }

    private Routine ZoomIntoRoom()
    {
        var door = CurrentDoor;
        yield return RealTween(ZoomRate, t =>
        {
            door.Node.Scale = new(Lerp(FarScale, 1, t));
            ZoomDoorway(t);
            nextDoorSound.Volume = Lerp(FarVolume, 1, t);
            foreach (var source in door.aud) source.Volume = nextDoorSound.Volume;
        });
        yield return FadeDoorway();
    }

    private void ZoomDoorway(float t) => openDoorRect.Scale = new(Lerp(1, DoorwayScale, t));

    /// <summary>
    /// Starts at the scale where ZoomDoorway stops, 1.6, and goes on to 3.2, so the doorway grows
    /// without a jump.
    /// </summary>
    private Routine FadeDoorway()
    {
        yield return RealTween(ZoomRate, t =>
        {
            openDoorImage.Color = Lerp(Color.White, Color.ClearWhite, t);
            openDoorRect.Scale = new(Lerp(DoorwayScale, 2 * DoorwayScale, t));
        });
        (openDoorRect.Active, openDoorRect.Scale, openDoorImage.Color) = (false, Vector2.One, Color.White);
    }

    private Routine Flash()
    {
        flashImage.Color = Color.White;
        yield return Wait.Seconds(0.1f);
        flashImage.Color = Color.Clear;
    }

    private Routine ShowBloodEft()
    {
        bloodRect.Active = true;
        dieAudio.PlayOneShot(bloodSound);
        if (Data.GetVIB()) Device.Vibrate();
        // Starts from the position saved in Start, so repeated deaths do not shift the picture. It
        // stays visible until a retry or the way home hides it.
        yield return bloodRect.Slide(bloodVec, bloodVec + new Vector2(0, 100), rate: 25);
        yield return waitTime;
    }

    /// <summary>The screen is always 9:16, so the capture is always the same part of it.</summary>
    private Routine ShareScreenshot()
    {
        yield return Wait.EndOfFrame;
        var path = Path.Combine(Device.Storage.Folder, "screenshot.png");
        var png = Device.Capture(World.Frame, Rect.Around(Screen.Area.Centre, ScreenshotSize));
        yield return Wait.Until(() => png.IsCompleted);
        if (Device.Storage.Write(path, png.Result)) Device.Services.Sharing.ShareImageFile(path);
        else Device.Tell(StorageTrouble.WriteFailed);
    }
}
