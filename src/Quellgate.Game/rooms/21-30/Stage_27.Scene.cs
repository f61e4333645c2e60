namespace Quellgate.Game;

public sealed partial class Stage_27
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_27>("room27", Furnish, HintPrice.Price_5, HintPrice.Price_15);

    private static void Furnish(Stage_27 stage, Node room, Art art)
    {
        // 0, 1: the locks. 2, 3: the housings they run back into, whose pointers read the gears' dials from above.
        // 4, 5: the wheel over its shadow. 6 to 9: the gears over theirs.
        UpperAndLower("lock");
        UpperAndLower("keeper", order: 1);
        room.Picture(art["wheel-shadow"]);
        var wheel = room.Picture(art["wheel"]).Rounded().OnPointerDown(stage.PointerDown).OnPointerUp(stage.PointerUp);
        UpperAndLower("gear-shadow");
        UpperAndLower("gear");

        // 10 to 14: the fires, each flickering at a pace of its own. 15 to 18: the timer lights.
        var flames = art.Series("fire");
        for (var i = 0; i < 5; i++)
            room.Picture(flames[0], $"fire-{i}").At(100 * i - 200, -370).Add(new Animator(new(flames, 0.2f + 0.015f * i, Loop: true)));
        for (var i = 0; i < 4; i++) room.Picture(art[$"count-lamp-{i}"], $"light-{i}");

        // The fire zone is the scorched rectangle on the backdrop. A press on it, off the wheel, does nothing.
        stage.touchRect = room.Group("marker").At(Parked);
        stage.minRect = room.Group("zone-min").At(-250, -370);
        stage.maxRect = room.Group("zone-max").At(250, -20);
        room.Group("zone").At(0, -195).Sized(500, 350).Layer(-1).OnPointerDown(stage.MaskEvent);
        room.Sound(SoundClip.Named("a521_2"));

        // What the room shows of its state: the burners' reach glowing as the count goes on, the turns left on the hub, and
        // the pilot lamps where the bolts end up, lit only once the hatch is free.
        stage.zoneHeat = room.Picture(art["zone-heat"]).Layer(-1).Tinted(Color.ClearWhite).Image;
        stage.turnSprites = art.Series("turns");
        stage.turnsLeft = wheel.Picture(stage.turnSprites[^1], "turns-left").Image;
        stage.telltales = [room.Picture(art["telltale-lit"], "telltale-0"), room.Picture(art["telltale-lit"], "telltale-1")];
        stage.telltales[1].Position -= new Vector2(0, 326);

        void UpperAndLower(string id, int order = 0)
        {
            room.Picture(art[id], $"{id}-0").Layer(order);
            room.Picture(art[id], $"{id}-1").Layer(order).Position -= new Vector2(0, 326);
        }
    }
}
