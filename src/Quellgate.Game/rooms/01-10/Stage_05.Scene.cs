namespace Quellgate.Game;

public sealed partial class Stage_05
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_05>("room05", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_05 stage, Node room, Art art)
    {
        // 0, 1: the levers. Their pivots are level with the middle of the screen, which the entry zoom does not move.
        var left = room.Picture(art["lever"], "lever-left").At(-74, 0).With(new Keycap(Key.F));
        var right = room.Picture(art["lever"], "lever-right").At(74, 0).With(new Keycap(Key.J));
        left.OnPointerDown(stage.LeftOn).OnPointerUp(stage.LeftOff).OnDrag(stage.LeftDrag);
        right.OnPointerDown(stage.RightOn).OnPointerUp(stage.RightOff).OnDrag(stage.RightDrag);

        // 2, 3: the knives, which keep fingers off the levers. 4: the button.
        room.Picture(art["knife-top"]).Blocking().Layer(2);
        room.Picture(art["knife-bottom"]).Blocking().Layer(1);
        room.Picture(art["button"]).Rounded().Pressable().With(new Keycap(Key.S)).OnPointerDown(stage.PushOn).OnPointerUp(stage.PushOff);

        // 5: the keys that stand in for three fingers, and the one that pulls them down.
        var keys = room.Group("keycaps").With(new PullKey(Key.Space, distance: 150));
        keys.Keycap(Key.S).At(297, -108);
        keys.Keycap(Key.F).At(-74, 156);
        keys.Keycap(Key.J).At(74, 156);
        keys.Keycap(Key.Space).At(keys.Picture(art["pull-arrow"]).Position);

        // 6, 7: the bolts. 8: their straps.
        room.Picture(art["bolt"]);
        room.Picture(art["bolt"]).At(-250, -160);
        room.Picture(art["straps"]);
    }
}
