using static Quellgate.Game.Lettering;

namespace Quellgate.Game;

// The map. The path winds upward: along a row, up through a row with a single door, and back along the next.
public sealed partial class UIManager
{
    private const float SelectColumnWidth = 196;
    private const float FirstRowY = -190;

    /// <summary>Where the list stands when its last row is in view.</summary>
    private const float SelectTopY = -5222;

    private static readonly Art Map = Art.Sheet("map");
    private static readonly Color Unlit = Color.Hex(0x585e66);

    private void BuildStageSelect(Node screen)
    {
        var window = stageSelectRect = Window(screen, "map-window", Map["frame"]);
        content = AddList(window, SelectTopY, 0, rewinds: false);
        window.Picture(Map["shade"]).At(ListOpening.Centre.X, ListOpening.Max.Y);
        window.Picture(Map["shade"]).At(ListOpening.Centre.X, ListOpening.Min.Y).Turned(180);
        AddHeading(window, "Rooms");
        AddCloseButton(window).Button(CloseStageGroup);

        lockSprite = Map["locked"];
        openSprites = DoorPictures(Map["reached"], Map["cleared"]);
        selectSprites = DoorPictures(Map["current"], Map["current-cleared"]);

        var rooms = Enumerable.Range(0, RoomBook.All.Count).ToArray();
        foreach (var row in rooms.GroupBy(SelectRow))
            content.Picture(Map["light"]).At(0, PlaceOnMap(row.First()).Y).Tinted(WingOf(row.First()).Light);
        content.Picture(Map["arrival"]).At(0, FirstRowY - 200).Tinted(WingOf(0).Light);
        content.Picture(Controls["rays"], "daylight").At(PlaceOnMap(rooms[^1])).Scaled(2, 2).With(new BackLight(left: false));
        foreach (var index in rooms.Where(index => SelectRow(index) % 2 == 1)) AddSketch(index);
        foreach (var index in rooms[..^1]) AddLink(index, "-planned");
        bridges = [.. rooms[..^1].Select(index => AddLink(index, "").Image)];

        // Every door is there from the start, unlit behind its chain; reaching it lays a lit one on top.
        foreach (var index in rooms) AddLeaf(content, index, WingOf(index).Light).Tinted(Unlit).Position += PlaceOnMap(index);
        stages = [.. rooms.Select(index => AddDoor(index).Image)];
        doorImages = [.. rooms.Select(index => AddLeaf(stages[index].Node, index, Ivory))];
        stageNums = [.. rooms.Select(index =>
            stages[index].Node.Label("number", Numerals.Style(46, Color.White), 80, 46, $"{index + 1}").At(0, 76).Get<Text>())];
    }

    private Node AddDoor(int index) =>
        content.Picture(lockSprite, $"door-{index + 1}").At(PlaceOnMap(index))
            .With(new ButtonEvents()).Pressable().OnClick(() => ClickStage(index));

    /// <summary>The wing's door, with the room's emblem in its porthole.</summary>
    private static Node AddLeaf(Node parent, int index, Color emblem)
    {
        var leaf = parent.Picture(Map[$"door-{WingOf(index).Name}"], "leaf").At(0, -26);
        leaf.Picture(Map[$"emblem-{index + 1}"]).At(0, 16).Tinted(emblem);
        return leaf;
    }

    /// <summary>The way from a room to the next.</summary>
    private Node AddLink(int index, string look)
    {
        var (from, to) = (PlaceOnMap(index), PlaceOnMap(index + 1));
        if (from.X == to.X || from.Y == to.Y) return content.Picture(Map[(from.X == to.X ? "up" : "across") + look]).At((from + to) / 2);
        return content.Picture(Map["turn" + look]).At(from.X, to.Y).Scaled(Math.Sign(from.X), 1);
    }

    /// <summary>A sketch and the wing's name, beside a door that has its row to itself.</summary>
    private void AddSketch(int index)
    {
        var (door, wing) = (PlaceOnMap(index), WingOf(index));
        var sketch = content.Picture(Map[$"sketch-{index / 3}"]).At(-Math.Sign(door.X) * 100, door.Y + 16).Tinted(wing.Light);
        var style = Pencil with { Size = 30, Color = wing.Light, Align = TextAlign.Centre };
        sketch.Label("wing", style, 340, 44, Texts.Get($"Wing_{wing.Name}")).At(0, -140);
    }

    private static Vector2 PlaceOnMap(int index)
    {
        var column = (index % 6) switch { 0 or 5 => -1, 1 or 4 => 0, _ => 1 };
        return new(column * SelectColumnWidth, FirstRowY + SelectRow(index) * SelectRowHeight);
    }

    private static (string Name, Color Light) WingOf(int index) => index switch
    {
        < 10 => ("cells", Color.Hex(0x8ed0c6)),
        < 15 => ("laboratory", Color.Hex(0x6cf08c)),
        < 20 => ("workshop", Color.Hex(0xffb04a)),
        < 25 => ("observatory", Color.Hex(0x5cc0ff)),
        _ => ("depths", Color.Hex(0xff6a40)),
    };

    /// <summary>The ten items that <see cref="DoorPicture"/> chooses from. The links are drawn apart, so two looks do.</summary>
    private static Sprite[] DoorPictures(Sprite reached, Sprite cleared) =>
        [reached, reached, reached, cleared, cleared, cleared, cleared, reached, cleared, cleared];
}
