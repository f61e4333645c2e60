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

    private void BuildStageSelect(Node screen)
    {
        var window = stageSelectRect = Window(screen, "map-window", Map["frame"]);
        content = AddList(window, SelectTopY, 0, rewinds: false);
        AddHeading(window, "Rooms");
        AddCloseButton(window).Button(CloseStageGroup);

        lockSprite = Map["locked"];
        openSprites = DoorPictures(Map["reached"], Map["cleared"]);
        selectSprites = DoorPictures(Map["current"], Map["current-cleared"]);

        var rooms = Enumerable.Range(0, RoomBook.All.Count).ToArray();
        foreach (var index in rooms.Where(index => SelectRow(index) % 2 == 1)) AddSketch(index);
        foreach (var index in rooms[..^1]) AddLink(index, "-planned");
        bridges = [.. rooms[..^1].Select(index => AddLink(index, "").Image)];
        stages = [.. rooms.Select(index => AddDoor(index).Image)];
        doorImages = [.. rooms.Select(index => stages[index].Node.Picture(Map[$"door-{WingOf(index)}"], "leaf").At(0, -26))];
        stageNums = [.. rooms.Select(index =>
            stages[index].Node.Label("number", Numerals.Style(46, Color.White), 80, 46, $"{index + 1}").At(0, 76).Get<Text>())];
    }

    private Node AddDoor(int index) =>
        content.Picture(lockSprite, $"door-{index + 1}").At(PlaceOnMap(index))
            .With(new ButtonEvents()).Pressable().OnClick(() => ClickStage(index));

    /// <summary>The way from a room to the next.</summary>
    private Node AddLink(int index, string look)
    {
        var (from, to) = (PlaceOnMap(index), PlaceOnMap(index + 1));
        if (from.X == to.X || from.Y == to.Y) return content.Picture(Map[(from.X == to.X ? "up" : "across") + look]).At((from + to) / 2);
        return content.Picture(Map["turn" + look]).At(from.X, to.Y).Scaled(Math.Sign(from.X), 1);
    }

    /// <summary>The wing's sketch and name, beside a door that has its row to itself.</summary>
    private void AddSketch(int index)
    {
        var door = PlaceOnMap(index);
        var sketch = content.Picture(Map[$"sketch-{WingOf(index)}"]).At(-Math.Sign(door.X) * 100, door.Y + 16);
        var style = Pencil with { Color = Color.Hex(0x8fc0cc), Align = TextAlign.Centre };
        sketch.Label("wing", style, 340, 44, Texts.Get($"Wing_{WingOf(index)}")).At(0, -140);
    }

    private static Vector2 PlaceOnMap(int index)
    {
        var column = (index % 6) switch { 0 or 5 => -1, 1 or 4 => 0, _ => 1 };
        return new(column * SelectColumnWidth, FirstRowY + SelectRow(index) * SelectRowHeight);
    }

    private static string WingOf(int index) =>
        index switch { < 10 => "cells", < 15 => "laboratory", < 20 => "workshop", < 25 => "observatory", _ => "depths" };

    /// <summary>The ten items that <see cref="DoorPicture"/> chooses from. The links are drawn apart, so two looks do.</summary>
    private static Sprite[] DoorPictures(Sprite reached, Sprite cleared) =>
        [reached, reached, reached, cleared, cleared, cleared, cleared, reached, cleared, cleared];
}
