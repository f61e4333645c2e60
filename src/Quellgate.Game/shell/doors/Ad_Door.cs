/*
 * Runs the waiting room's countdown and its ways out: keys, a video or the free button. Start
 * joins the countdown that UIManager is running or starts a new one, and Timer then copies
 * UI.adCounter to the screen until the free button replaces the purchase buttons. The flag pass
 * refuses further purchases and also lets Timer finish. The way out itself is a sequence of the
 * game manager, which calls back PassAnim.
 */
namespace Quellgate.Game;

/// <summary>The waiting room before rooms 11, 16, 21 and 26. It opens for keys, for a video, or when its countdown has run out.</summary>
public sealed partial class Ad_Door : Door
{
    private const int Price = 5;

    public Sprite[] topSprites = [], bottomSprites = [], freeBtnSprites = [];
    public Node[] purchaseBtns = [];
    public Image freeBtns = null!;

    private int time;
    private Node lockRect = null!;
    private Text timeText = null!;
    private Image topTitleImage = null!, bottomTitleImage = null!, twinkle = null!;
    private bool pass;
    private Coroutine? TimerCoroutine;

    private static UIManager UI => UIManager.Instance;
    private static DataManager Data => DataManager.Instance;
    private static SocialManager Social => SocialManager.Instance;

    private bool Refused => Input.MouseReleased || pass || Input.TouchCount > 1;

    public void PassToKey()
    {
        if (Refused) return;
        // With 4 keys the shop opens and pass stays unset, so the buttons still work; with 5 the
        // count drops to 0.
        if (Data.Key < Price)
        {
            gm.uiSound.PlayOneShot(gm.e5);
            Social.ShopOpenEvent(ShopSource.Ad_door);
            UI.ClickShop();
            return;
        }

        pass = true;
        gm.uiSound.PlayOneShot(gm.e15);
        Data.Key -= Price;
        UI.SyncKeyNumberUI();
        // The record copies Key, so this must follow the subtraction.
        Data.RenewalJSONData(DataType.Key);
        Social.AdDoorEvent(AdDoorExit.Key);
        Social.KeyUseTypeEvent(KeyUse.Ad_door);
        gm.PassAdDoor();
    }

    public void PassToAd()
    {
        if (!Refused) AdManager.Instance.ShowAdmobReward(RewardType.Pass_AdDoor);
    }

    public void PassFree() => gm.PassAdDoor();

    public void PassSettingAtOpen()
    {
        twinkle.Color = Color.White;
        PassSettingAtCountEnd();
    }

    public void PassSettingAtCountEnd()
    {
        foreach (var button in purchaseBtns) button.Active = false;
        freeBtns.Node.Active = true;
    }

    public override Routine PassAnim()
    {
        pass = true;
        // A running Timer could write UI.adCounter over the 00:00 or bring up the free button.
        Stop(ref TimerCoroutine);
        ShowTime(0);
        twinkle.Color = Color.White;
        yield return Wait.Seconds(0.5f);
        gm.soundAudio.PlayOneShot(gm.a103);
        yield return ClearAnim();
    }

    public override Routine ClearAnim() => lockRect.SlideBy(new(15, 0), rate: 4);

    protected override void Start()
    {
        (lockRect, twinkle, timeText) = (Child(0), Child(2).Image, Child(3).Get<Text>());
        (topTitleImage, bottomTitleImage) = (Child(4).Image, Child(5).Image);
        topTitleImage.ShowLocalised(topSprites);
        bottomTitleImage.ShowLocalised(bottomSprites);
        freeBtns.Sprite = freeBtnSprites[(int)Data.language];
        // Only the side effect counts: at index 25 it uses up the first time, so AdDoorPushChecker
        // is no longer held back by it.
        Data.MeetLastAdDoor();

        if (UI.AdDoorTimerCoroutine == null) StartCountdown();
        else ShowTime(UI.adCounter);

        if (time == 0)
        {
            pass = true;
            PassSettingAtOpen();
        }
        else
        {
            Run(ref TimerCoroutine, Timer());
        }

        // gm is null until this call, so nothing above may use it; Timer, launched earlier, goes
        // through GameManager.Instance.
        base.Start();
    }

    private void StartCountdown()
    {
        Data.RenewalJSONData(DataType.AdDoorTime);
        Data.Save();
        // This sets time to 180, the value handed to CountAdDoorTime below.
        ShowTime(Data.adDoorCompareTime);
        Social.DelayScheduleLocalPush(LocalType.AdDoor);
        UI.Run(ref UI.AdDoorTimerCoroutine, UI.CountAdDoorTime(time));
    }

    private Routine Timer()
    {
        while (true)
        {
            if (time != UI.adCounter)
            {
                ShowTime(UI.adCounter);
                pass |= time == 0;
            }

            // The buttons are exchanged only while no sequence runs and time passes at its normal
            // rate.
            if (GameManager.Instance.TotalLogicCoroutine == null && pass && Time.Scale == 1) break;
            yield return null;
        }

        PassSettingAtCountEnd();
    }

    private void ShowTime(int seconds)
    {
        time = seconds;
        // 180 shows as 03:00 and 95 as 01:35.
        timeText.Value = $"{time / 60:00}:{time % 60:00}";
    }
}
