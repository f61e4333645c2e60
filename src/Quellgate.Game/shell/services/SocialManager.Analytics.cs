/*
 * Turns what happens in the game into analytics events, each with a name, a parameter and a text
 * value. Most of the methods are thin wrappers that check the enum value and pass it on, several
 * of them through LogNamed. MemoEvent also unlocks achievements, and HasKeysEvent keeps flags in
 * the preferences so that it logs only when the key count moves to another bucket.
 */
namespace Quellgate.Game;

/// <summary>
/// The order matches RoomEvents, which GameEvent indexes by the number of the value.
/// </summary>
public enum GameLog { Clear, Die, Pass, Reset, Return }

public enum FreeKey { Free, Reward_1 }

// The names of these four are the values that analytics receives.
public enum KeyUse { Memo, Hint, Next_door_btn, Ad_door, Lack_of_life }

public enum ShopSource { Main, Top_UI_bar, Hint_popup, Ad_door, Lack_of_life_popup }

public enum AdDoorExit { Time, Key, Ad }

/// <summary>
/// The numbers are stored as the next turn in CrossPromotion and index its picture lists, so a new
/// order would change which game a stored turn means.
/// </summary>
public enum CrossType { Skimbrel, Mordax1, Quibbet }

// Analytics events. A value outside its table logs nothing.
public sealed partial class SocialManager
{
    private static readonly string[] RoomEvents = ["Door_clear", "Door_die", "Door_pass", "Door_reset", "Door_return_home"];

    /// <summary>So many memos unlock achievements 8 to 13.</summary>
    private static readonly int[] MemoMilestones = [1, 5, 10, 15, 20, 25];

    /// <summary>
    /// Kept in ascending order, since the first bucket that is large enough wins: 20 keys give
    /// "00_20", 21 give "21_50". The last one takes any count, so the search can't come back empty.
    /// </summary>
    private static readonly (int Most, string Name)[] KeyBuckets =
    [
        (20, "00_20"), (50, "21_50"), (100, "51_100"), (150, "101_150"), (200, "151_200"),
        (300, "201_300"), (500, "301_500"), (1000, "501_1000"), (int.MaxValue, "1001_"),
    ];

    private IAnalytics Analytics => Device.Services.Analytics;

    public void GameEvent(int _dn, GameLog _gl)
    {
        if (Enum.IsDefined(_gl)) Analytics.LogEvent(RoomEvents[(int)_gl], "Door_num", $"{_dn:D2}");
    }

    public void MemoEvent()
    {
        Log("Memo evnet");
        var count = Data.hintOpens.Count(room => room.memo);
        // Goes through the earlier milestones again too, so one reached while signed out is
        // unlocked with a later memo.
        UnlockMilestones(count, MemoMilestones, firstAchievement: 8);
        LogMemos(count);
    }

    public void HintEvent(int _dn, int _hintNum) => Analytics.LogEvent("Hint_opens", "Open_num", $"Door{_dn:D2}_{_hintNum}");

    public void KeyClickEvent(FreeKey _fk)
    {
        if (Enum.IsDefined(_fk)) Analytics.LogEvent("Free_key", "Type_", _fk == FreeKey.Free ? "Free" : "Admob_reward");
    }

    public void KeyUseTypeEvent(KeyUse _type) => LogNamed("Key_use", "Type_", _type);

    public void ShopOpenEvent(ShopSource _type) => LogNamed("Shop_open", "Type_", _type);

    public void ShopOpenEvent_Interaction(ShopSource _type)
    {
        // For calls from a button, with the same guard as the button's own action, so that a press
        // which opens nothing is not logged.
        if (!Input.MouseReleased) ShopOpenEvent(_type);
    }

    public void AdDoorEvent(AdDoorExit _type) => LogNamed("Ad_door", "Type_", _type);

    public void SharingEvent() => Analytics.LogEvent("Sharing");

    public void CrossEvent_Close(CrossType _ct, bool isShow) => LogNamed("CROSS_Close", isShow ? "Show_" : "Click_", _ct);

    public void CrossEvent_Main(CrossType _ct, bool isShow) => LogNamed("CROSS_Main", isShow ? "Show_" : "Click_", _ct);

    /// <summary>Logs the key count's bucket when it is not the one logged last.</summary>
    public void HasKeysEvent()
    {
        var bucket = Array.FindIndex(KeyBuckets, candidate => Data.Key <= candidate.Most);
        // After a log just one flag is 1. From 50 keys to 51, coin2 is still 0, so the flags are
        // rewritten and "51_100" is logged; a drop back to 50 logs "21_50" again.
        if (Prefs.GetInt($"coin{bucket}") != 0) return;
        for (var i = 0; i < KeyBuckets.Length; i++) Prefs.SetInt($"coin{i}", i == bucket ? 1 : 0);
        Prefs.Save();
        LogKeyBucket(bucket);
    }

    /// <summary>Logs one of every event, to register their names with an analytics service.</summary>
    public void EventSetter()
    {
        var rooms = Enumerable.Range(1, 25).ToList();
        // These go out as ordinary events, 25 rooms times 5 outcomes here alone, and mix with
        // those from real play.
        foreach (var room in rooms) Array.ForEach(Enum.GetValues<GameLog>(), outcome => GameEvent(room, outcome));
        rooms.ForEach(LogMemos);
        // Rooms and hints are numbered from 1 in the events, but the list starts at 0.
        foreach (var room in rooms)
            for (var hint = 1; hint <= Data.hintOpens[room - 1].opens.Length; hint++) HintEvent(room, hint);
        Array.ForEach(Enum.GetValues<KeyUse>(), KeyUseTypeEvent);
        Array.ForEach(Enum.GetValues<ShopSource>(), ShopOpenEvent);
        Array.ForEach(Enum.GetValues<AdDoorExit>(), AdDoorEvent);
        for (var bucket = 0; bucket < KeyBuckets.Length; bucket++) LogKeyBucket(bucket);
        Array.ForEach(Enum.GetValues<FreeKey>(), KeyClickEvent);
    }

    private void LogMemos(int count) => Analytics.LogEvent("Collection_memo", "Memo_", $"{count:D2}ea");

    private void LogKeyBucket(int bucket) => Analytics.LogEvent("Has_key", "Key_", KeyBuckets[bucket].Name);

    private void LogNamed<T>(string name, string parameter, T value) where T : struct, Enum
    {
        // The member's name is the value sent, so renaming a member changes the data. An undefined
        // number would go out as bare digits, hence the check.
        if (Enum.IsDefined(value)) Analytics.LogEvent(name, parameter, value.ToString());
    }
}
