/*
 * Creates the game manager with its audio sources and the nodes that its sequences show and hide.
 * Build adds the script to the given node, fills its fields from the room book and the art sheets,
 * and then hangs the title door, the group for rooms and the overlays under the game canvas. The
 * overlays start out of sight, hidden or fully transparent.
 */
namespace Quellgate.Game;

public sealed partial class GameManager
{
    public Raycaster gameRaycaster = null!;
    public Canvas gameCanvas = null!, uiCanvas = null!;

    /// <summary>Music; room and sequence effects; deaths; the controls of a room; the interface.</summary>
    public AudioSource bgmAudio = null!, soundAudio = null!, dieAudio = null!, nextDoorSound = null!, uiSound = null!;

    public MainDoor mainDoor = null!;
    public IReadOnlyList<RoomTemplate> questionDoors = [];
    public Node bloodRect = null!;
    public Image flashImage = null!;

    private Func<Node> adDoor = null!;
    private Node instantiateTr = null!, openDoorRect = null!;
    private Image openDoorImage = null!;
    private Sprite[] openDoorSprites = [];
    private Sprite mainOpenSprite = null!, openAdDoorSprite = null!;

    internal static GameManager Build(Node node, Canvas gameCanvas, Canvas uiCanvas)
    {
        var gm = node.Add(new GameManager { gameCanvas = gameCanvas, gameRaycaster = gameCanvas.Raycaster, uiCanvas = uiCanvas });
        gm.bgmAudio = node.Sound(loop: true);
        (gm.soundAudio, gm.dieAudio, gm.nextDoorSound, gm.uiSound) = (node.Sound(), node.Sound(), node.Sound(), node.Sound());

        gm.questionDoors = RoomBook.All;
        // The method is stored, not called, so no waiting room is built yet.
        gm.adDoor = Ad_Door.Build;
        // This list and questionDoors both follow the order of RoomBook.All, so one index fits a
        // room and its opening picture.
        gm.openDoorSprites = [.. RoomBook.All.Select(room => room.Art["opening"])];
        gm.mainOpenSprite = Art.Sheet("title")["opening"];
        gm.openAdDoorSprite = Art.Sheet("waiting")["opening"];

        var canvas = gameCanvas.Node;
        gm.mainDoor = canvas.Add(MainDoor.Build()).Get<MainDoor>();
        gm.instantiateTr = canvas.Group("rooms");
        gm.openDoorRect = canvas.Picture(gm.mainOpenSprite).Hidden();
        gm.openDoorImage = gm.openDoorRect.Image;
        gm.bloodRect = canvas.Picture(Art.Sheet("blood")["blood"]).Hidden();
        gm.flashImage = canvas.Panel("flash", Color.Clear, Screen.Size).Image;
        return gm;
    }
}
