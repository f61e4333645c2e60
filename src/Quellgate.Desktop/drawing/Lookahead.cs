namespace Quellgate.Desktop;

/// <summary>Knows which sheets the game may draw next, so that they are decoded before they are needed.</summary>
internal sealed class Lookahead
{
    private static readonly string[] Always = ["numerals", "topbar", "controls", "dialogs", "hints", "blood", "shop", "fx"];

    private (int Room, bool InRoom, bool Story, bool Entering)? situation;
    private Art[] sheets = [];

    /// <summary>The most urgent first. It is the same list for as long as nothing changes.</summary>
    public IReadOnlyList<Art> Sheets()
    {
        var gm = GameManager.Instance;
        var now = (Room: gm.StageIndex, gm.InRoom, Story: UIManager.Instance.spineCtrl.Node.Active, Entering: gm.TotalLogicCoroutine != null);
        if (now == situation) return sheets;
        situation = now;

        // The index moves on as soon as a room is solved, while that room is still on screen with its doorway yet to come.
        var onScreen = gm.InRoom ? Art.All.Where(sheet => sheet.Name == gm.currentDoor?.Node.Image.Sprite?.Picture.Sheet) : [];
        List<Art> wanted = [.. onScreen, gm.questionDoors[now.Room].Art];
        if (now.InRoom && !now.Entering && now.Room < gm.LastIndex) wanted.Add(gm.questionDoors[now.Room + 1].Art);
        if (DataManager.Instance.AdDoorChecker()) wanted.Insert(0, Art.Sheet("waiting"));
        if (!now.InRoom) wanted.InsertRange(0, [Art.Sheet("title"), Art.Sheet("map"), Art.Sheet("memos")]);
        return sheets = [.. wanted.Concat(Always.Select(Art.Sheet)).Distinct()];
    }
}
