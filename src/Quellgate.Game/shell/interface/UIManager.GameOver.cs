/*
 * Shows the current room's death picture over a darkened screen, with the ways to retry or go
 * home. SettingGameOverWindow has to run before OpenGameOverUIAnim, which takes the first child of
 * layer1 to be this window.
 */
namespace Quellgate.Game;

// The game-over window. It goes on the first layer by itself, and game time runs on behind it.
public sealed partial class UIManager
{
    public Node typeRestartObj = null!;
    public Image endingImage = null!;

    /// <summary>Each room's death picture.</summary>
    public Sprite[] endingSprites = [];

    public void SettingGameOverWindow()
    {
        layer1.Add(gameoverRect);
        typeRestartObj.Active = true;
        endingImage.Sprite = endingSprites[Gm.StageIndex];
    }

    public Routine OpenGameOverUIAnim(bool _animPlay)
    {
        Gm.bgmAudio.Stop();
        EffectAudioStop();
        var images = layer1[0].GetInChildren<Image>();
        BringToFront(touchBlockLayer1, layer1[0]);
        // Makes the window transparent at once, so that it does not show at full strength while
        // the ad is awaited.
        FadeIn(0);

        if (_animPlay) Ads.ShowAdmobInterstitial();
        else Gm.soundAudio.PlayOneShot(Gm.bloodEndSound);
        yield return Wait.Until(() => !Ads.intersOpen);

        // Lets the sound play once, on the first frame at or past the middle: with t at 0.45, 0.52
        // and 0.6 it plays at 0.52.
        var soundDue = _animPlay;
        yield return RealTween(3, t =>
        {
            if (soundDue && t >= 0.5f) Gm.soundAudio.PlayOneShot(Gm.gameOverSound);
            soundDue &= t < 0.5f;
            FadeIn(t);
        });
        yield return Wait.RealSeconds(0.5f);

        void FadeIn(float t)
        {
            touchBlockLayer1.Color = Lerp(Color.Clear, Dark, t);
            foreach (var image in images) image.Color = Lerp(Color.Clear, Color.White, t);
        }
    }

    public void ClickRestart()
    {
        if (NotOneFinger) return;
        ActivateWindow(layer1[0]);
        Gm.RestartDoor(Flag.Retry);
    }

    public void ClickReturnFromGameOver()
    {
        if (Input.MouseReleased) return;
        // RestartDoor clears these two on a retry; going home does not pass through it.
        Gm.gameOver = Gm.bloodRect.Active = false;
        GoHome();
        ActivateWindow(layer1[0]);
    }
}
