namespace Quellgate.Game;

public sealed partial class Stage_16
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_16>("room16", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_15);

    private static void Furnish(Stage_16 stage, Node room, Art art)
    {
        // The lengths of the spanner, the hammer, the nail and the chisel on the ruled board.
        stage.answer = [4, 7, 2, 6];
        stage.numberSprites = art.Series("digit");
        stage.targetTime = 60;
        stage.bombVectors = [new(-220, 404), new(-74, 408), new(74, 408), new(220, 404)];
        stage.areaVectors =
        [
            new(24, -454), new(200, -496), new(132, -376), new(0, -278),
            new(244, -252), new(244, 304), new(0, 318), new(0, 360), new(220, 404),
        ];

        // 0 to 3: the dials. 4: the door, which takes the backdrop over from the room so that the blast can shake it.
        var dials = stage.answer.Select((_, i) => room.Picture(art["dial"], $"dial-{i}").At(-159 + 106 * i, -162)).ToArray();
        var door = room.Picture(art["backdrop"], "door").Layer(-1);
        room.Image.Color = Color.Clear;
        foreach (var dial in dials) new CombinationVert2().Furnish(dial, art["digit-0"]).With(new Follower(door));

        // 5, 6: the bolt. 7: the doll.
        room.Picture(art["bolt"]);
        room.Picture(art["straps"]);
        var doll = room.Group("doll").At(art["doll"].Place).Layer(1);
        doll.Picture(art["pickaxe"]).Layer(1);
        doll.Picture(art["wheel"]);
        doll.Picture(art["doll"], "body");

        // 8 to 11: the sparks. 12 to 15: their trails of ash.
        for (var i = 0; i < 4; i++) room.Flickering(art.Series("spark"), $"spark-{i}").Layer(2);
        for (var i = 0; i < 4; i++)
        {
            var trail = room.Group("trail").With(new Follower(door));
            for (var segment = 0; segment < stage.SegmentCount; segment++) trail.Picture(art["ash"]);
        }

        // 16: the blast, centred on the bombs.
        room.Explosion().At(0, 300).Anchored(0, 0).Scaled(1.5f, 1.5f).Layer(3);
        room.Sound(loop: true);

        // 18 to 21: the glass over the drums.
        foreach (var dial in dials) room.Picture(art["drum-glass"]).At(dial.Position).With(new Follower(door));
    }
}
