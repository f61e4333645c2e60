/*
 * Paints the map of doors and starts the room that the player picks there. SyncSelectStage draws
 * doors and bridges from the saved progress, and has to run again for the map to show a change.
 * ClickSelect scrolls to the current door before it toggles the window, using selectStartInterval,
 * which UIManager.Start works out from the canvas height. ClickStage stores the choice and starts
 * the room.
 */
namespace Quellgate.Game;

// The map of the thirty doors.
public sealed partial class UIManager
{
    private const float SelectRowHeight = 316;

    private static readonly Color selectColor = new(1, 0.82f, 0.39f);

    public Node content = null!;
    public Image[] stages = [], bridges = [];
    public Node[] doorImages = [];
    public Text[] stageNums = [];
    public Sprite lockSprite = null!;
    public Sprite[] openSprites = [], selectSprites = [];

    private float selectStartInterval;

    public void SyncSelectStage()
    {
        // Doors are matched by index alone, so doorImages, stageNums and Data.clears each need an
        // item for every stage.
        for (var i = 0; i < stages.Length; i++)
        {
            var (reached, current) = (i <= Data.challengeStage, i == Gm.StageIndex);
            doorImages[i].Active = reached;
            // DoorPicture gives 0 to 9, so both picture lists need ten items.
            stages[i].Sprite = reached ? (current ? selectSprites : openSprites)[DoorPicture(i, Data.clears[i])] : lockSprite;
            stageNums[i].Color = !reached ? Color.Red : current ? selectColor : Color.White;
        }

        for (var i = 0; i < bridges.Length; i++) bridges[i].Node.Active = Data.challengeStage >= i + 1;
    }

    public void ClickSelect()
    {
        if (Input.MouseReleased) return;
        var index = Gm.StageIndex;
        // Door 10 is in row 6, which gives selectStartInterval - 1896; from door 27 on the map
        // stays at row 17.
        content.Position = new(0, index switch
        {
            < 3 => 0,
            < 27 => selectStartInterval - SelectRowHeight * SelectRow(index),
            _ => 2 * selectStartInterval - SelectRowHeight * 17,
        });
        ActivateWindow(stageSelectRect);
    }

    public void CloseStageGroup() => ToggleByButton(stageSelectRect);

    public void ClickStage(int _index)
    {
        if (NotOneFinger) return;
        introBtnObj.Active = false;
        PlayUi(Gm.e14);
        // A locked door has hidden the intro button and played the sound by now, but changes no
        // data.
        if (_index > Data.challengeStage) return;
        Gm.StageIndex = _index;
        Data.RenewalJSONData(DataType.Stage);
        Data.Save();
        Gm.StartGameFromSelect();
    }

    /// <summary>Three doors make the first row; above it, rows of one door and of two take turns.</summary>
    private static int SelectRow(int index) => index < 3 ? 0 : 2 * (index / 3) - (index % 3 == 0 ? 1 : 0);

    /// <summary>A door's item in the lists of pictures, by its place in the winding path and by whether its room is cleared.</summary>
    private static int DoorPicture(int index, bool cleared) => (index, index % 6) switch
    {
        (0, _) => cleared ? 3 : 0,
        (29, _) => 2,
        (_, 1) => cleared ? 9 : 7,
        (_, 2) => cleared ? 4 : 1,
        (_, 4) => cleared ? 8 : 7,
        (_, 5) => cleared ? 5 : 2,
        _ => cleared ? 6 : 7,
    };
}
