namespace Quellgate.Game;

public sealed partial class Stage_15
{
    private const float GridPitch = 94;

    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_15>("room15", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_15);

    private static void Furnish(Stage_15 stage, Node room, Art art)
    {
        string[] suits = ["spade", "heart", "diamond", "clover"];
        stage.kings = Array.ConvertAll(suits, suit => art[$"king-{suit}"]);
        stage.queens = Array.ConvertAll(suits, suit => art[$"queen-{suit}"]);
        stage.joker = art["joker"];
        // The knives leave the rack's three slits and close on the middle of the plate, kept inside the screen at four times their size.
        stage.startPos = [new(-70, 340), new(0, 340), new(70, 340)];
        stage.targetPos = [new(-130, -70), new(0, 40), new(130, -70)];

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
        foreach (var (i, place) in ((Vector2[])[new(-250, 230), new(-250, -80), new(-250, -392)]).Index())
            room.Picture(art["bolt"], $"bolt-{i}").At(place);
        room.PadTo(6).Picture(art["pendulum"], "pendulum-0");
        room.Picture(art["pendulum"], "pendulum-1").At(-art["pendulum"].Place.X, art["pendulum"].Place.Y);

        // 8, 9: the glass of the reagent tube that times the room, and what is left in it.
        room.Picture(art["gauge-glass"]).Layer(1);
        var gauge = room.Picture(art["gauge"]).Filled(Fill.FromLeft);

        // 10 to 14: the buttons, each in the middle of its group, round so that diagonal neighbours never share a point. 15 to 26:
        // the cards.
        foreach (var (i, group) in Groups.Index())
        {
            var middle = (slots[group[0]] + slots[group[2]]) / 2;
            room.Picture(art["button"], $"button-{i}").At(middle).Rounded().Pressable().OnClick(() => stage.PointerClick(i));
        }

        foreach (var (i, place) in slots.Index()) room.Picture(art["joker"], $"card-{i}").At(place);

        // 27 to 29: the knives, points down and towards the middle, turned so that their first flight ends flat side on.
        for (var i = 0; i < stage.startPos.Length; i++)
            room.Picture(art["scalpel"], $"scalpel-{i}").Turned(200 - 20 * i).Layer(2).AngleY = 100;

        // 30: what is thrown back on the door where they land, under them. 31: the green light of the unlocked door, on the rack, the
        // bolts and the emblems, and the next room's light through the seams of the leaf.
        room.Picture(art["stab"], "stab").Hidden().Layer(1);
        room.Picture(art["disarmed"], "disarmed").Hidden();

        // 32: the knives that wait in the rack, until they fly.
        room.Picture(art["loaded"], "loaded");

        // 33: the bright face of the reagent, where it stands in its tube.
        room.Picture(art["meniscus"]).Layer(1).With(new Meniscus(gauge.Image));
    }

    /// <summary>Stands at the end of what is left of the gauge, and goes when it is empty.</summary>
    private sealed class Meniscus(Image gauge) : Script
    {
        protected override void LateUpdate()
        {
            var (tube, left) = (gauge.Node, gauge.Node.Rect.Min.X);
            Node.Position = tube.Position + new Vector2(left + gauge.FillAmount * tube.Size.X, 0);
            Node.Image.Color = gauge.FillAmount > 0 ? Color.White : Color.ClearWhite;
        }
    }
}
