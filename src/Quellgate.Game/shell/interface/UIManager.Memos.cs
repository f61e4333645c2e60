namespace Quellgate.Game;

// The room's memo in the hint window, and the collection of all thirty.
public sealed partial class UIManager
{
    private const int MemoPrice = 5;

    public Node memoPurchase = null!, memoGet = null!;
    public Text memo = null!, memoNum = null!;
    public Text[] memos = [];
    public Image[] papers = [];
    public Node[] memoNums = [];
    public Sprite[] paperSprites = [];
    public Sprite paperCloseSprite = null!;

    /// <summary>Where the number tag sits on a closed paper, and on a collected one.</summary>
    public Vector2[] memoNumPos = [];

    public void MemoOpen()
    {
        if (NotOneFinger || !Spend(MemoPrice)) return;
        PlayUi(Gm.e6);
        PlayUi(Gm.e15);
        RoomHints.memo = true;
        Data.RenewalJSONData(DataType.hintOpen);
        Data.RenewalJSONData(DataType.Key);
        Data.Save();
        Social.MemoEvent();
        Social.KeyUseTypeEvent(KeyUse.Memo);
        ShowCollectedMemo();
    }

    public void OpenMemoToAd()
    {
        if (!NotOneFinger) Ads.ShowAdmobReward(RewardType.Memo);
    }

    public void ClickMemo() => ToggleByButton(memoGroup);

    /// <summary>Shows the current room's memo, just collected, wherever it appears.</summary>
    public void ShowCollectedMemo()
    {
        DrawMemoEntry(Gm.StageIndex);
        (memoPurchase.Active, memoGet.Active) = (false, true);
        if (Gm.StageNumber != 30) return;
        if (Gm.currentDoor is Stage_30 lastRoom) lastRoom.TurnOn30();
        else Log("Q30 is null");
    }

    private void MainMemoSetting()
    {
        for (var i = 0; i < memos.Length; i++) DrawMemoEntry(i);
    }

    private void DrawMemoEntry(int index)
    {
        var collected = Data.hintOpens[index].memo;
        memos[index].Value = collected ? Data.memoTexts[index] : "";
        memoNums[index].Position = memoNumPos[collected ? 1 : 0];
        papers[index].Sprite = collected ? paperSprites[index % paperSprites.Length] : paperCloseSprite;
        papers[index].SetNativeSize();
    }
}
