namespace Quellgate.Game;

public sealed partial class Stage_22
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_22>("room22", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_22 stage, Node room, Art art)
    {
        Key[] keys = [Key.D, Key.F, Key.J, Key.K];
        stage.correctSprites = [art["wrong"], art["right"]];

        // 0: the saws' whine. 1: the bolt. 2: the number. 3: the time bar. 4: the judge mark. 5 to 9: a light for each question.
        room.Sound(loop: true);
        room.Picture(art["bolt"]);
        room.Label("number", Numerals.Style(132, Color.White), 200, 140).At(art["right"].Place);
        var bar = room.Picture(art["bar"]).Image;
        room.Picture(art["right"], "mark");
        for (var i = 0; i < Questions; i++) room.Picture(art["lamp"], $"lamp-{i}").Position += new Vector2(62 * i, 0);

        // 10 to 13: the value buttons. 14: their keycaps.
        foreach (var (i, value) in ButtonValues.Index())
        {
            room.Picture(art[$"key-{value}"]).Rounded().With(new Keycap(keys[i])).Pressable(new Q22Btn())
                .OnPointerDown(() => stage.PointerDown(value))
                .OnPointerDown(() => stage.PointerUpPreventer(i))
                .OnPointerUp(() => stage.PointerUp(i));
        }

        var keycaps = room.Group("keycaps");
        foreach (var (key, value) in keys.Zip(ButtonValues))
            keycaps.Keycap(key).At(art[$"key-{value}"].Place.X, -314).Scaled(0.8f, 0.8f);

        // 15, 16: the arms, the right one a mirror image. 17, 18: the sparks where their blades meet. 19: the ticking.
        foreach (var side in (int[])[-1, 1])
        {
            var arm = room.Group("arm").At(370 * side, -120);
            arm.AngleY = side < 0 ? 0 : 180;
            arm.Picture(art["saw"]).At(270, 0);
            arm.Picture(art["arm"], "shaft").At(0, 0);
            arm.Picture(art["lamp"], "arm-lamp").At(146, 0).Scaled(0.65f, 0.65f);
        }

        foreach (var side in (int[])[-1, 1]) room.Sparks().At(24 * side, -85).Scaled(1.5f * side, 1.5f);
        room.Sound(loop: true);

        // 20: the bar turning hot over the last two seconds of a question.
        room.Picture(art["bar-low"]).With(new RunningOut(bar, warnFrom: 2 / SecondsPerQuestion, urgentAt: 0.8f / SecondsPerQuestion));
    }
}
