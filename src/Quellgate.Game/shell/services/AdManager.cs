/*
 * Keeps an interstitial and a rewarded video loaded, shows them on request and pays out the
 * rewards. Start subscribes to their events and sets two routines going: AdmobLoadChecker, which
 * reloads whatever is not loaded, and IntersAdTimer, which holds interstitials back.
 * ShowAdmobReward notes the reward in rt, and the Rewarded handler grants it later. The two open
 * flags are set before an advertisement is shown and cleared by its Closed event, so other code
 * can wait on them.
 */
namespace Quellgate.Game;

/// <summary>What a rewarded video grants.</summary>
public enum RewardType { Key, Life, Pass, Pass_AdDoor, Memo }

/// <summary>The banner, interstitials with a cool-down between them, and rewarded videos with their rewards.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    /// <summary>Seconds by kind of cool-down: after a later launch, in the first ten rooms, and beyond them.</summary>
    private static readonly float[] CoolDowns = [60, 180, 120];

    public string appID = "quellgate", admobBannerID = "banner", admobIntersID = "interstitial", admobRewardID = "rewarded-video";

    /// <summary>Seconds between two looks at whether the advertisements are loaded.</summary>
    public float setTime = 1;

    public IBanner? banner;

    /// <summary>An advertisement has been shown and has not reported closing.</summary>
    public bool intersOpen, rewardOpen;

    private IInterstitial? admobInters;
    private IRewardedVideo? admobReward;
    /// <summary>
    /// AdmobIntersCoroutine doubles as the cool-down flag: while it is not null, no interstitial is
    /// shown.
    /// </summary>
    private Coroutine? AdmobCoroutine, AdmobIntersCoroutine;
    private Wait waitTime = null!;
    /// <summary>
    /// The reward asked for with the latest video; the Rewarded event brings no argument that could
    /// tell.
    /// </summary>
    private RewardType rt;

    private static DataManager Data => DataManager.Instance;
    private static GameManager Gm => GameManager.Instance;
    private static UIManager UI => UIManager.Instance;
    private static SocialManager Social => SocialManager.Instance;
    /// <summary>
    /// An index into CoolDowns: 180 seconds at challengeStage 9, 120 seconds from 10 on.
    /// </summary>
    private static int CoolDownByProgress => Data.challengeStage < 10 ? 1 : 2;

    public void RequestAdmobBanner()
    {
        banner = Device.Services.Advertising.CreateBanner(admobBannerID);
        banner.Load();
    }

    public bool AdmobRewardReady() => admobReward is { IsLoaded: true };

    public void ShowAdmobInterstitial()
    {
        if (admobInters is not { IsLoaded: true } || AdmobIntersCoroutine != null || Data.AdDoorChecker()) return;
        // Set before Show, so that a Closed event raised during the call is not overwritten and
        // Interstitial can't wait forever on it.
        intersOpen = true;
        admobInters.Show();
        // The cool-down runs from the showing, not from the closing.
        Run(ref AdmobIntersCoroutine, IntersAdTimer(CoolDownByProgress));
    }

    /// <summary>Asks for an interstitial, and waits for as long as one is open.</summary>
    public Routine Interstitial()
    {
        ShowAdmobInterstitial();
        // If nothing was shown, the flag is still false and the wait has nothing to hold it.
        yield return Wait.Until(() => !intersOpen);
    }

    /// <summary>
    /// Offline, the player gets a message; online with no video loaded, nothing happens and rt is
    /// left alone.
    /// </summary>
    public void ShowAdmobReward(RewardType _rt)
    {
        if (!Device.NetworkReachable)
        {
            UI.OpenSystemMessage(SystemType.Network);
        }
        else if (AdmobRewardReady())
        {
            (rewardOpen, rt) = (true, _rt);
            admobReward!.Show();
        }
    }

    protected override void Start()
    {
        waitTime = Wait.RealSeconds(setTime);
        var service = Device.Services.Advertising;
        service.Initialize(appID);
        (admobInters, admobReward) = (service.CreateInterstitial(admobIntersID), service.RewardedVideo);
        admobInters.Closed += HandleOnAdmobInterstialClosed;
        admobInters.Opening += HandleOnAdmobInterstialOpened;
        admobReward.Opening += HandleOnAdmobRewardOpened;
        admobReward.Rewarded += HandleOnAdmobRewardRewarded;
        admobReward.Closed += HandleOnAdmobRewardClosed;

        if (Prefs.GetInt("Intro") == 1) RequestAdmobBanner();
        Run(ref AdmobCoroutine, AdmobLoadChecker(admobInters, admobReward));
        // With challengeStage below 10, a first launch holds interstitials back for 180 seconds, a
        // later one for 60.
        Run(ref AdmobIntersCoroutine, IntersAdTimer(Prefs.FirstTime("first__") ? CoolDownByProgress : 0));
    }

    protected override void OnDestroy()
    {
        // The null checks cover a manager destroyed before its Start ran. Without the detaching,
        // the advertisements would go on calling a destroyed object.
        admobInters?.Closed -= HandleOnAdmobInterstialClosed;
        admobInters?.Opening -= HandleOnAdmobInterstialOpened;
        admobReward?.Opening -= HandleOnAdmobRewardOpened;
        admobReward?.Rewarded -= HandleOnAdmobRewardRewarded;
        admobReward?.Closed -= HandleOnAdmobRewardClosed;
    }

    private Routine AdmobLoadChecker(IInterstitial interstitial, IRewardedVideo video)
    {
        while (true)
        {
            // Asked again at each look until IsLoaded turns true, so a failed load needs no
            // handler of its own.
            if (!interstitial.IsLoaded) interstitial.Load();
            if (!video.IsLoaded) video.Load(admobRewardID);
            yield return waitTime;
        }
    }

    private Routine IntersAdTimer(int _type)
    {
        yield return Wait.RealSeconds(CoolDowns[_type]);
        // Opens the gate in ShowAdmobInterstitial again; without this no further interstitial
        // would be shown.
        AdmobIntersCoroutine = null;
    }

    private void HandleOnAdmobInterstialOpened() { }

    private void HandleOnAdmobInterstialClosed() => intersOpen = false;

    private void HandleOnAdmobRewardOpened() { }

    /// <summary>
    /// Closing grants nothing: a video that closes without a Rewarded event only clears the flag.
    /// </summary>
    private void HandleOnAdmobRewardClosed() => rewardOpen = false;

    private void HandleOnAdmobRewardRewarded()
    {
        switch (rt)
        {
            case RewardType.Key:
                Data.Key += UIManager.KeysPerOffer;
                UI.SyncKeyNumberUI_Reward();
                Data.RenewalJSONData(DataType.Key);
                Data.Save();
                Social.UnlockAchievement(29);
                break;
            case RewardType.Pass:
                UI.SkipRoom();
                break;
            case RewardType.Pass_AdDoor:
                Social.AdDoorEvent(AdDoorExit.Ad);
                Gm.PassAdDoor();
                break;
            case RewardType.Memo:
                Gm.uiSound.PlayOneShot(Gm.e15);
                // Set before MemoEvent, which counts the memos that are open and would otherwise
                // miss this one.
                Data.hintOpens[Gm.StageIndex].memo = true;
                Data.RenewalJSONData(DataType.hintOpen);
                Data.Save();
                Social.MemoEvent();
                UI.ShowCollectedMemo();
                break;
        }
    }
}
