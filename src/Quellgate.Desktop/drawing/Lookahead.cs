namespace Quellgate.Desktop;

/// <summary>Knows which sheets the game may draw next, so that they are decoded before they are needed and no others are kept.</summary>
internal sealed class Lookahead
{
    private static readonly string[] Windows = ["numerals", "numerals-small", "controls", "dialogs", "shop", "memos", "title"];
    private static readonly string[] MainScreen = ["title", "map"];
    private static readonly string[] AroundARoom = ["topbar", "fx", "blood", "hints"];
    private static readonly string[] Cast = ["props", "walker", "woman"];

    private Situation? situation;
    private Art[] sheets = [];

    /// <summary>The most urgent first. It is the same list for as long as nothing changes.</summary>
    public IReadOnlyList<Art> Sheets()
    {
        var gm = GameManager.Instance;
        var door = gm.currentDoor is { Node.Destroyed: false } ? gm.currentDoor : null;
        var moving = gm.TotalLogicCoroutine != null && !gm.gameOver;
        var now = new Situation(gm.StageIndex, door, UIManager.Instance.spineCtrl.Node.Active, moving);
        if (now != situation) (situation, sheets) = (now, [.. SheetsFor(now, gm).Distinct().Select(Art.Sheet)]);
        return sheets;
    }

    private static IEnumerable<string> SheetsFor(Situation now, GameManager gm)
    {
        if (now.Film) return [now.Moving ? "ending" : "intro", .. Cast, .. Windows];

        // The index moves on as soon as a room is solved, while that room is still on screen with its doorway yet to come.
        var coming = DataManager.Instance.AdDoorChecker() ? ["waiting", Room(now.Room)] : new[] { Room(now.Room) };
        if (now.Door == null) return now.Moving ? [.. coming, .. AroundARoom, .. Windows] : [.. MainScreen, .. Windows, .. coming];

        var here = now.Door.Node.Image.Sprite!.Picture.Sheet;
        if (!now.Moving) return [here, .. coming, .. AroundARoom, .. Windows, Room(now.Room + 1)];
        return now.Room == gm.LastIndex && here == Room(now.Room)
            ? [here, "ending", .. Cast]
            : [here, .. coming, .. AroundARoom, .. Windows];

        string Room(int index) => gm.questionDoors[Math.Min(index, gm.LastIndex)].Art.Name;
    }

    private readonly record struct Situation(int Room, Door? Door, bool Film, bool Moving);
}
