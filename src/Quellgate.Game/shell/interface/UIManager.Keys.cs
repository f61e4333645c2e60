/*
 * Shows the number of keys, gives out the free ones and runs the waiting room's timer. Code that
 * changes Data.Key calls SyncKeyNumberUI afterwards, which rewrites every counter and starts one
 * animation, replacing the last. Taking the free keys saves the new count, starts the cool-down
 * and switches the offer off until ActivateFreeKey switches it on again.
 */
namespace Quellgate.Game;

// The key count, the shop and the two countdowns, all on real time.
public sealed partial class UIManager
{
    public const int KeysPerOffer = 5;

    private static readonly Vector2 FreeOfferSparkle = new(-166, 313), VideoOfferSparkle = new(166, 313);

    public Text[] keyText = [];
    public Animator shopTwinkleAnim = null!;
    public Node shopTwinkleRect = null!;

    /// <summary>Shown while free keys can be taken.</summary>
    public Node[] freeKeyObjs = [];

    public Image freeKeyBtn = null!;

    /// <summary>The free-key button in each language: waiting, then available.</summary>
    public Sprite[] freeKeyBtnSprites_Ko = [], freeKeyBtnSprites_En = [], freeKeyBtnSprites_Jp = [], freeKeyBtnSprites_Cn = [],
        freeKeyBtnSprites_Cnt = [], freeKeyBtnSprites_Fr = [], freeKeyBtnSprites_It = [], freeKeyBtnSprites_Ru = [],
        freeKeyBtnSprites_Gm = [], freeKeyBtnSprites_Pt = [], freeKeyBtnSprites_Sp = [];

    /// <summary>Whole seconds left in the waiting room's countdown.</summary>
    public int adCounter;

    /// <summary>That countdown. It stays here after it has run out, until the waiting room is passed.</summary>
    public Coroutine? AdDoorTimerCoroutine;

    /// <summary>
    /// Null once an animation has run to its end.
    /// </summary>
    private Coroutine? KeyAnimCoroutine;

    private Sprite[] FreeKeyBtnSprites => Data.language switch
    {
        Language.Ko => freeKeyBtnSprites_Ko,
        Language.Jp => freeKeyBtnSprites_Jp,
        Language.Ch => freeKeyBtnSprites_Cn,
        Language.Ch_t => freeKeyBtnSprites_Cnt,
        Language.Fr => freeKeyBtnSprites_Fr,
        Language.It => freeKeyBtnSprites_It,
        Language.Ru => freeKeyBtnSprites_Ru,
        Language.Gm => freeKeyBtnSprites_Gm,
        Language.Pt => freeKeyBtnSprites_Pt,
        Language.Sp => freeKeyBtnSprites_Sp,
        _ => freeKeyBtnSprites_En,
    };

    public void SyncKeyNumberUI()
    {
        WriteKeyCount();
        KeyAnimationStart();
    }

    /// <summary>
    /// For keys earned by a video: in the shop, the animation holds back until the video has
    /// closed.
    /// </summary>
    public void SyncKeyNumberUI_Reward()
    {
        WriteKeyCount();
        KeyAnimationStart_Reward();
    }

    public void ClickShop() => ActivateWindow(shopRect);

    public void ClickShop_Interaction()
    {
        if (!BusyInRoom) ClickShop();
    }

    /// <param name="_type">0 for the free keys, 1 for the keys for a video.</param>
    public void FreeKeyClick(int _type)
    {
        if (NotOneFinger) return;
        switch ((FreeKey)_type)
        {
            case FreeKey.Reward_1:
                Ads.ShowAdmobReward(RewardType.Key);
                shopTwinkleRect.Position = VideoOfferSparkle;
                Social.KeyClickEvent(FreeKey.Reward_1);
                break;
            case FreeKey.Free:
                // The first part's visibility tells whether the offer is open, so this check must
                // precede the call below, which hides it. A click during the cool-down gives no
                // keys.
                if (freeKeyObjs[0].Active) TakeFreeKeys();
                FreeKeyAction(FreeKey.Free, false);
                break;
        }
    }

    /// <summary>The free keys' cool-down.</summary>
    public Routine ActivateFreeKey(float _waitTime)
    {
        yield return Wait.RealSeconds(_waitTime);
        FreeKeyAction(FreeKey.Free, true);
        Social.CancelLocalNotif(LocalType.FreeKey);
    }

    public void FreeKeyAction(FreeKey _keyType, bool _on)
    {
        // Only the free offer has a cool-down to show.
        if (_keyType != FreeKey.Free) return;
        foreach (var part in freeKeyObjs) part.Active = _on;
        freeKeyBtn.Sprite = FreeKeyBtnSprites[_on ? 1 : 0];
    }

    /// <summary>The waiting room's countdown. It ends as soon as less than a whole second is left.</summary>
    public Routine CountAdDoorTime(int _t)
    {
        // The fraction is kept in left and cut off only for adCounter: 1.2 seconds left gives 1,
        // and 0.9 gives 0 and ends the loop. A start of zero or less ends on the first pass,
        // without waiting a frame.
        for (double left = _t; ;)
        {
            left -= Time.RealDeltaTime;
            adCounter = (int)Math.Max(left, 0);
            if (adCounter == 0) break;
            yield return null;
        }

        // Reached only when the time runs out. PassAdDoor stops the coroutine first and cancels
        // the notification itself.
        Social.AdDoorEvent(AdDoorExit.Time);
        Social.CancelLocalNotif(LocalType.AdDoor);
    }

    private void TakeFreeKeys()
    {
        Data.Key += KeysPerOffer;
        SyncKeyNumberUI();
        Data.RenewalJSONData(DataType.Key);
        Data.RenewalJSONData(DataType.FreeKeyTime);
        Data.Save();
        // The offer returns after this many real seconds; FreeKeyClick switches it off right after
        // this method.
        Run(ActivateFreeKey(Data.freeKeyCompareTime));
        Social.DelayScheduleLocalPush(LocalType.FreeKey);
        Social.UnlockAchievement(28);
        Social.KeyClickEvent(FreeKey.Free);
        shopTwinkleRect.Position = FreeOfferSparkle;
    }

    private void WriteKeyCount()
    {
        foreach (var text in keyText) text.Value = $"{Data.Key}";
    }

    private void KeyAnimationStart() => AnimateKeys(ShopAnimation());

    private void KeyAnimationStart_Reward() => AnimateKeys(ShopAnimation_Reward());

    private void AnimateKeys(Routine inShop)
    {
        // An animation cut short by Restart never reaches its own last lines, so the sparkle is
        // hidden here.
        shopTwinkleRect.Active = false;
        // The shop's routine is an iterator, so building it runs none of its body, and it can be
        // dropped unused when the shop is closed.
        Restart(ref KeyAnimCoroutine, shopRect.Active ? inShop : KeyTextAnimation());
    }

    private Routine KeyTextAnimation()
    {
        yield return RealTween(5, PopKeyCount);
        KeyAnimCoroutine = null;
    }

    private Routine ShopAnimation()
    {
        shopTwinkleAnim.Node.Active = true;
        PlayUi(Gm.e16);
        // At double pace the count is at scale 1.25 when t is 0.25 and back to 1 when t is 0.5,
        // while the sparkle stays until the tween ends.
        yield return RealTween(3, t => PopKeyCount(2 * t));
        shopTwinkleAnim.Node.Active = false;
        KeyAnimCoroutine = null;
    }

    private Routine ShopAnimation_Reward()
    {
        // The video would cover the animation, so it starts shortly after the video has gone.
        yield return Wait.Until(() => !Ads.rewardOpen);
        yield return Wait.RealSeconds(0.2f);
        yield return ShopAnimation();
    }

    /// <summary>
    /// Runs from one and a half times the normal size at 0 down to normal at 1.
    /// </summary>
    private void PopKeyCount(float t)
    {
        foreach (var text in keyText) text.Node.Scale = new(Lerp(1.5f, 1, t));
    }
}
