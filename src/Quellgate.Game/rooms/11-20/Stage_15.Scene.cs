namespace Quellgate.Game;

public sealed partial class Stage_15
{
    private const float GridPitch = 106;

    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_15>("room15", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_15);

    private static void Furnish(Stage_15 stage, Node room, Art art)
    {
        string[] suits = ["spade", "heart", "diamond", "clover"];
        stage.kings = Array.ConvertAll(suits, suit => art[$"king-{suit}"]);
        stage.queens = Array.ConvertAll(suits, suit => art[$"queen-{suit}"]);
        stage.joker = art["joker"];
        stage.startPos = [new(-70, 296), new(0, 296), new(70, 296)];
        stage.targetPos = [new(-210, -120), new(10, 60), new(220, -190)];

        Vector2[] grid =
        [
            new(-1, 2), new(1, 2),
            new(-2, 1), new(0, 1), new(2, 1),
            new(-1, 0), new(1, 0),
            new(-2, -1), new(0, -1), new(2, -1),
            new(-1, -2), new(1, -2),
        ];
        var slots = Array.ConvertAll(grid, cell => art["button"].Place + cell * GridPitch);

        // 0 to 2: the bolts. 6, 7: the pendulums.
        foreach (var (i, place) in ((Vector2[])[new(-184, 248), new(-250, -60), new(-250, -380)]).Index())
            room.Picture(art["bolt"], $"bolt-{i}").At(place);
        room.PadTo(6).Picture(art["pendulum"], "pendulum-0");
        room.Picture(art["pendulum"], "pendulum-1").At(-art["pendulum"].Place.X, art["pendulum"].Place.Y);

        // 8, 9: the syringe's glass and what is left in it.
        room.Picture(art["gauge-glass"]).Layer(1);
        room.Picture(art["gauge"]).Filled(Fill.FromLeft);

        // 10 to 14: the buttons, each in the middle of its group. 15 to 26: the cards.
        foreach (var (i, group) in Groups.Index())
        {
            var middle = (slots[group[0]] + slots[group[2]]) / 2;
            room.Picture(art["button"], $"button-{i}").At(middle).Pressable().OnClick(() => stage.PointerClick(i));
        }

        foreach (var (i, place) in slots.Index()) room.Picture(art["joker"], $"card-{i}").At(place);

        // 27 to 29: the scalpels, turned so that their first flight ends flat side on.
        for (var i = 0; i < stage.startPos.Length; i++)
            room.Picture(art["scalpel"], $"scalpel-{i}").Turned(160 + 20 * i).Layer(2).AngleY = 100;
    }
}
