namespace Quellgate.Game;

/// <summary>The item of the save record that <see cref="DataManager.RenewalJSONData"/> copies.</summary>
public enum DataType { Life = 0, Stage = 1, Challenge = 2, Key = 3, FreeKeyTime = 4, LifeTime = 5, Clear = 6, hintOpen = 7, AdDoorTime = 9 }

/// <summary>
/// The player's progress. A change is made here, copied into the record with <see cref="RenewalJSONData"/>, and then saved.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    private const int KeyMask = 0x5A3C96E1;

    /// <summary>In seconds: the free keys' cool-down, the life refill that nothing uses, and the waiting room's countdown.</summary>
    public int freeKeyCompareTime = 30, lifeCompareTime = 300, adDoorCompareTime = 180;

    /// <summary>When each of those began.</summary>
    public DateTime freeKeyTime, lifeTime, adDoorTime;

    public Hint[] hintOpens = [];
    public bool[] clears = new bool[25];

    /// <summary>The index of the furthest room reached.</summary>
    public int challengeStage;

    private int key = KeyMask;
    private OrderedDictionary<string, object> DATA = [];

    /// <summary>The key count, never below 0. It is held masked against memory editors.</summary>
    public int Key
    {
        get => key ^ KeyMask;
        set => key = Math.Max(value, 0) ^ KeyMask;
    }

    private static GameManager Gm => GameManager.Instance;

    /// <summary>Copies one item into the record, in memory only.</summary>
    public void RenewalJSONData(DataType _dt)
    {
        switch (_dt)
        {
            case DataType.Life: DATA["Life"] = Gm.LifeSave; break;
            case DataType.Stage: DATA["Stage"] = Gm.StageIndex; break;
            case DataType.Challenge: DATA["Challenge"] = challengeStage; break;
            case DataType.FreeKeyTime: DATA["FreeKeyDate"] = freeKeyTime = Device.Now; break;
            case DataType.LifeTime: DATA["HeartDate"] = lifeTime = Device.Now; break;
            case DataType.AdDoorTime: DATA["AdDoorDate"] = adDoorTime = Device.Now; break;
            case DataType.Clear: DATA["Clear"] = clears.Clone(); break;
            case DataType.hintOpen: DATA["Open"] = hintOpens.Clone(); break;
            case DataType.Key:
                DATA["Key"] = Key;
                SocialManager.Instance.HasKeysEvent();
                break;
        }
    }

    internal static DataManager For(IReadOnlyList<RoomTemplate> rooms) =>
        new() { clears = new bool[rooms.Count], hintOpens = [.. rooms.Select(room => new Hint(room.Prices))] };

    protected override void OnEnable()
    {
        Load();
        LoadTexts();
    }
}
