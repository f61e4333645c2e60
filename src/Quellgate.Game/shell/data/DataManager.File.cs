namespace Quellgate.Game;

// Loading, creating and saving the record. A copy of the last good one is kept beside it.
public sealed partial class DataManager
{
    private const string FileName = "/cdd.json";
    private const string RecordVersion = "1.1.5";
    private const int KeysInNewRecord = 10;

    /// <summary>An edited count is cut to this, or the next free keys could overflow it and leave none.</summary>
    private const int MostKeys = 1_000_000_000;

    private string FILE_PATH = "";
    private string JSON_VERSION = "";
    private KeptFile? kept;

    /// <summary>
    /// Writes the whole record. If that fails the old file stands, the player is told, and the game plays on. Nothing is written over a
    /// file that could not be read at launch.
    /// </summary>
    public void Save()
    {
        if (!kept!.Write(SaveFile.Write(DATA)) && !kept.HeldBack) Device.Tell(StorageTrouble.WriteFailed);
    }

    /// <summary>
    /// Brings a loaded record of version 1.1.3 up to date. The load never chooses it: the later migration covers that version too.
    /// </summary>
    public void Override_Ver_1_1_3()
    {
        DATA["Version"] = RecordVersion;
        Log("JSON ver change to 1.1.3!");
        hintOpens[5].prices[2] = HintPrice.Price_5;
        Array.Resize(ref hintOpens[8].opens, 3);
        hintOpens[8].prices = [HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_15];
        hintOpens[10].prices[2] = HintPrice.Price_15;
        RenewalJSONData(DataType.hintOpen);
        Save();
    }

    private void Load()
    {
        FILE_PATH = Device.Storage.Folder + FileName;
        kept = new KeptFile(Device.Storage, FILE_PATH);
        var (read, found) = kept.Load(SaveFile.Read);
        if (found == FileFound.Restored) Device.Tell(StorageTrouble.SaveRestored);
        if (found == FileFound.Lost) Device.Tell(StorageTrouble.SaveLost);
        if (found == FileFound.Unreadable) Device.Tell(StorageTrouble.SaveUnreadable);
        if (read == null) CreateJSON();
        else Adopt(read);
    }

    private void Adopt(SaveFile file)
    {
        (DATA, JSON_VERSION) = (file.Record, file.Version);
        if (JSON_VERSION == RecordVersion) GetJSON(file);
        else Override_Ver_1_1_5(file);
    }

    private void GetJSON(SaveFile file)
    {
        ReadProgress(file);
        foreach (var (stored, hint) in file.Open.Zip(hintOpens)) CopyWhatFits(stored.prices, hint.prices);
    }

    /// <summary>Keeps what the player has, and takes the prices from the scene.</summary>
    private void Override_Ver_1_1_5(SaveFile file)
    {
        DATA["Version"] = RecordVersion;
        Log("JSON ver change to 1.1.4!");
        ReadProgress(file);
        RenewalJSONData(DataType.hintOpen);
        RenewalJSONData(DataType.Clear);
        Save();
    }

    private void ReadProgress(SaveFile file)
    {
        (Key, Gm.LifeSave, Gm.StageIndex) = (Math.Min(file.Key, MostKeys), file.Life, file.Stage);
        challengeStage = Math.Clamp(file.Challenge, 0, Gm.LastIndex);
        (freeKeyTime, lifeTime, adDoorTime) = (file.FreeKeyDate, file.HeartDate, file.AdDoorDate);
        CopyWhatFits(file.Clear, clears);
        foreach (var (stored, hint) in file.Open.Zip(hintOpens))
        {
            hint.memo = stored.memo;
            CopyWhatFits(stored.opens, hint.opens);
        }
    }

    private void CreateJSON()
    {
        freeKeyTime = default;
        Log($"{freeKeyTime}");
        Key = KeysInNewRecord;
        DATA = new()
        {
            ["Version"] = RecordVersion,
            ["Key"] = Key,
            ["Life"] = Gm.LifeSave,
            ["Stage"] = Gm.StageIndex,
            ["Challenge"] = challengeStage,
            ["FreeKeyDate"] = freeKeyTime,
            ["AdDoorDate"] = adDoorTime,
            ["HeartDate"] = default(DateTime),
            ["Clear"] = clears.Clone(),
            ["Open"] = hintOpens.Clone(),
        };
        Save();
    }

    private static void CopyWhatFits<T>(T[] stored, T[] scene) => Array.Copy(stored, scene, Math.Min(stored.Length, scene.Length));
}
