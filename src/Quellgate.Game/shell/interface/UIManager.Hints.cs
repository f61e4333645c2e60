namespace Quellgate.Game;

// The hint window: the room's hints, and the ways to skip it.
public sealed partial class UIManager
{
    /// <summary>Rooms up to this index are skipped for ten keys, the rest for twenty.</summary>
    private const int LastCheapSkip = 9;

    /// <summary>So many opened hints unlock achievements 14 to 19.</summary>
    private static readonly int[] HintMilestones = [1, 2, 3, 4, 5, 10];

    public Node[] hintPurchases = [];
    public Image[] hintGets = [], priceBtns = [];
    public Text[] hintTexts = [];
    public Image hintBoxImage = null!, nextStageBtn_Key = null!;
    public Sprite[] priceSprites = [], hintBoxSprites = [], nextBtn_KeySprites = [];
    public Node nextStageBtn_Pass = null!, nextStageBoxObj = null!;

    private static Hint RoomHints => Data.hintOpens[Gm.StageIndex];

    /// <summary>Fills the hint window for the current room.</summary>
    public void HintUICtrl()
    {
        var (index, hints) = (Gm.StageIndex, RoomHints);
        (memoPurchase.Active, memoGet.Active) = (!hints.memo, hints.memo);
        (memo.Value, memoNum.Value) = (Data.memoTexts[index], $"#{index + 1}");

        var count = hints.opens.Length;
        hintBoxImage.Node.Active = count > 0;
        if (count > 0)
        {
            hintBoxImage.Sprite = hintBoxSprites[count - 1];
            hintBoxImage.SetNativeSize();
        }

        for (var k = 0; k < hints.prices.Length; k++) priceBtns[k].Sprite = priceSprites[(int)hints.prices[k]];

        (nextStageBtn_Pass.Active, nextStageBtn_Key.Node.Active) = (Data.clears[index], !Data.clears[index]);
        nextStageBtn_Key.Sprite = nextBtn_KeySprites[index > LastCheapSkip ? 1 : 0];
        nextStageBoxObj.Active = index != Gm.LastIndex;

        for (var k = 0; k < hintPurchases.Length; k++)
        {
            (hintPurchases[k].Active, hintGets[k].Node.Active) = (k < count && !hints.opens[k], k < count && hints.opens[k]);
            if (k < count) (hintGets[k].Sprite, hintTexts[k].Value) = (Gm.currentDoor!.hintSprites[k], Data.hintTexts[index][k]);

            // A row that this room does not use has no say in the size of the others.
            else hintTexts[k].Value = "";
        }
    }

    public void HintOpen(int _n)
    {
        if (NotOneFinger || !Spend(5 * ((int)RoomHints.prices[_n] + 1))) return;
        PlayUi(Gm.e7);
        PlayUi(Gm.e15);
        Social.HintEvent(Gm.StageNumber, _n + 1);
        Social.KeyUseTypeEvent(KeyUse.Hint);
        RoomHints.opens[_n] = true;
        Data.RenewalJSONData(DataType.hintOpen);
        Data.RenewalJSONData(DataType.Key);
        Data.Save();
        (hintPurchases[_n].Active, hintGets[_n].Node.Active) = (false, true);
        Social.UnlockMilestones(Data.hintOpens.Sum(room => room.opens.Count(open => open)), HintMilestones, firstAchievement: 14);
    }

    public void PassToKey()
    {
        if (NotOneFinger || !Spend(Gm.StageIndex <= LastCheapSkip ? 10 : 20)) return;
        PlayUi(Gm.e15);
        Social.KeyUseTypeEvent(KeyUse.Next_door_btn);
        Data.RenewalJSONData(DataType.Key);
        SkipRoom();
    }

    public void FreePass()
    {
        if (NotOneFinger) return;
        PlayUi(Gm.e15);
        SkipRoom();
    }

    public void PassToAd()
    {
        if (!NotOneFinger) Ads.ShowAdmobReward(RewardType.Pass);
    }

    /// <summary>Passes the room and closes the hint window, which the sequence waits for.</summary>
    public void SkipRoom()
    {
        Gm.ClearDoor(Flag.Pass);
        ActivateWindow(layer1[0]);
    }

    /// <summary>Takes the keys if the player has them, and opens the shop if not.</summary>
    private bool Spend(int price)
    {
        if (Data.Key < price)
        {
            PlayUi(Gm.e5);
            Social.ShopOpenEvent(ShopSource.Hint_popup);
            ActivateWindow(shopRect);
            return false;
        }

        Data.Key -= price;
        SyncKeyNumberUI();
        return true;
    }
}
