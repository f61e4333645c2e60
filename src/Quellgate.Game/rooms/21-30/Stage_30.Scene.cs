namespace Quellgate.Game;

public sealed partial class Stage_30
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_30>("room30", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_30 stage, Node room, Art art)
    {
        stage.backLightSprites = [art["back-light-fire"], art["back-light-day"]];

        // 0 to 2: the locks. 3 to 5: their straps. 6 to 8: their wheels.
        foreach (var part in (string[])["lock", "keeper", "wheel"])
            for (var i = 0; i < 3; i++) room.Picture(art[part], $"{part}-{i}").Position -= new Vector2(0, 170 * i);

        // 9: the back light, under the locks. 10: the button.
        room.Picture(stage.backLightSprites[0], "back-light").Layer(-1);
        room.Picture(art["button"]).Rounded().Button(stage.Check);

        // 11 to 40: the slots, six to a row. 41: the blast, over everything. 42: each slot's number, which shows with or without its page.
        for (var i = 0; i < 30; i++) room.Picture(art["slot"], $"slot-{i}").Position += new Vector2(66 * (i % 6), -78 * (i / 6));
        room.Picture(art["blast"]).Layer(1);
        room.Picture(art["numbers"]);
    }
}
