namespace Quellgate.Game;

public sealed partial class Stage_08
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_08>("room08", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_08 stage, Node room, Art art)
    {
        stage.btnSprites = art.Series("tile");
        float[] boltHeights = [300, 226, -330, -400];

        // 0: the countdown. 1 to 4: the locks. 5 to 8: the straps that they slide under.
        room.Label("countdown", Numerals.Style(58, Color.Hex(0xffd9a0)), 224, 60).At(0, 461).Layer(1);
        foreach (var (i, y) in boltHeights.Index()) room.Picture(art["bolt"], $"bolt-{i}").At(art["bolt"].Place.X, y);
        foreach (var y in boltHeights) room.Picture(art["strap"]).At(art["strap"].Place.X, y);

        // 9 to 23: the tiles.
        for (var i = 0; i < LastCell; i++)
        {
            var tile = room.Picture(stage.btnSprites[0], "tile").Add(new PuzzleButton());
            tile.Node.Pressable().OnPointerDown(() => stage.ButtonPointerDonw(tile)).OnDrag(stage.ButtonDrag);
        }

        // 24, 25: the warning lights.
        room.Picture(art["warning"]);
        room.Picture(art["warning"]).At(art["warning"].Place * new Vector2(-1, 1)).Turned(90);

        // 26, 27: the walls, each with its flank as its first child. 28, 29: their slabs, which hide each other's spikes when they meet.
        string[] sides = ["left", "right"];
        foreach (var side in sides)
        {
            var wall = room.Group($"wall-{side}").At(art[$"slab-{side}"].Place).Layer(2);
            wall.Picture(art[$"flank-{side}"]);
            wall.Picture(art[$"spikes-{side}"]);
        }

        foreach (var (i, side) in sides.Index()) room.Picture(art[$"slab-{side}"]).Layer(3).With(new Follower(room.Child(26 + i)));

        room.Sound(SoundClip.Named("a511"), loop: true);
    }
}
