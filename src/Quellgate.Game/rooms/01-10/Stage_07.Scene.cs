namespace Quellgate.Game;

public sealed partial class Stage_07
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_07>("room07", Furnish, HintPrice.Price_5, HintPrice.Price_15);

    private static void Furnish(Stage_07 stage, Node room, Art art)
    {
        // Cylinders, masks, handwheels and gauges, in the order in which their tubes reach the display.
        stage.answers = [5, 3, 4, 6];
        (stage.numberSprites, stage.lightSprites) = (Numerals.Digits, [art["lamp-wrong"], art["lamp-right"]]);

        // 0 to 9: the digit keys. 10: the reset key. 11: the lamp. 12: the handle.
        foreach (var (digit, key) in art.Series("key").Index()) room.Picture(key).Pressable().OnClick(() => stage.PointerClick(digit));
        room.Picture(art["key-reset"]).Pressable().OnClick(stage.ResetClick);
        room.Picture(art["lamp-wrong"], "lamp");
        room.Picture(art["handle"])
            .OnPointerDown(stage.HandlePointerDown).OnDrag(stage.HandlePointerDrag).OnPointerUp(stage.HandlePointerUp);

        // 13 to 16: the display.
        for (var i = 0; i < 4; i++) room.Picture(Numerals.Digits[0], $"place-{i}").At(88 * i - 132, 95);

        // 17 to 20: the clouds, from the vent, the cylinders and the pipe overhead. 21: the fog.
        Vector2[] leaks = [new(-40, -350), new(-260, -60), new(260, -130), new(60, 330)];
        foreach (var (i, leak) in leaks.Index()) room.Picture(art["cloud"], $"cloud-{i}").At(leak).Turned(97 * i);
        room.Picture(art["fog"]);
    }
}
