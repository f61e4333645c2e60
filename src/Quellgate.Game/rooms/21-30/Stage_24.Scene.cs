namespace Quellgate.Game;

public sealed partial class Stage_24
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_24>("room24", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_24 stage, Node room, Art art)
    {
        const float ButtonPitch = 124, BoardMiddle = -70;
        Vector2 lowerBolt = new(216, -376);

        // A second to find and reach each symbol, the three pauses, and enough over for one board to be spoilt half way.
        stage.targetTime = 46;
        (stage.lowerCaseOff, stage.lowerCaseBlue, stage.lowerCaseRed) = Kind("lower");
        (stage.upperCaseOff, stage.upperCaseBlue, stage.upperCaseRed) = Kind("upper");
        (stage.pointOff, stage.pointBlue, stage.pointRed) = Kind("point");
        (stage.numberOff, stage.numberBlue, stage.numberRed) = Kind("number");

        // 0, 1: the bolts. 2, 3: the ticking and the saws' whine. 4: the gauge. 5 to 8: a light for each board.
        room.Picture(art["bolt"], "bolt-0");
        room.Picture(art["bolt"], "bolt-1").At(lowerBolt);
        room.Sound(loop: true);
        room.Sound(loop: true);
        room.Picture(art["gauge"]).Filled(Fill.Clockwise);
        for (var i = 0; i < Boards; i++) room.Picture(art["lamp"], $"lamp-{i}").Position += new Vector2(60 * i, 0);

        // 9 to 17: the buttons.
        foreach (var k in Enumerable.Range(0, Symbols))
        {
            room.Picture(stage.numberOff[k], $"button-{k}").At(KeyPlace(k)).OnPointerDown(() => stage.PointerDown(k));
        }

        // 18, 19: the saws, anchored so that they drop to the middle of the board. They and their sparks are drawn over all the board's marks.
        foreach (var side in (int[])[-1, 1])
        {
            var saw = room.Group("saw").At(264 * side, 370).Anchored(264 * side, 370 - BoardMiddle + SawsDown).Layer(1);
            saw.Picture(art["saw"], "blade").At(0, 0).With(new Spinner(-13 * side));
            saw.Picture(art["gleam"]).At(0, 0);
            saw.Picture(art["ram"]).At(0, 0);
        }

        // 20 to 24: the sparks, along the line where the saws meet.
        for (var i = -2; i <= 2; i++) room.Sparks().At(i % 2 * 30, BoardMiddle + 70 * i).Turned(72 * i).Layer(1);

        // 25: the board's alarm, drawn under the keys.
        room.Picture(art["alarm"]).Tinted(Color.Clear).Layer(-1);

        // 26 to 34: round each key, the mark that keeps a wrong tap in sight after its board starts over.
        foreach (var k in Enumerable.Range(0, Symbols))
            room.Picture(art["miss"], $"miss-{k}").At(KeyPlace(k));

        // 35, 36: the staples that the bolts run through.
        room.Picture(art["staples"]);
        room.Picture(art["staples"]).At(lowerBolt);

        static Vector2 KeyPlace(int k) => new(ButtonPitch * (k % 3 - 1), BoardMiddle - ButtonPitch * (k / 3 - 1));

        (Sprite[], Sprite[], Sprite[]) Kind(string kind) =>
            (Row(kind, "off", Color.Hex(0x10293a)), Row(kind, "blue", Color.Hex(0x06304a)), Row(kind, "red", Color.White));

        Sprite[] Row(string kind, string key, Color ink) => Array.ConvertAll(art.Series(kind), symbol => art[key].Stamped(symbol, ink));
    }
}
