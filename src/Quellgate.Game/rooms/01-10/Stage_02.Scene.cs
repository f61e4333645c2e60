namespace Quellgate.Game;

public sealed partial class Stage_02
{
    private const float LightSpacing = 94;

    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_02>("room02", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_02 stage, Node room, Art art)
    {
        (stage.redLight, stage.greenLight) = (art["light-red"], art["light-green"]);

        // 0, 1: the bolt and the straps that it slides under.
        room.Picture(art["bolt"]);
        room.Picture(art["straps"]);

        // 2: the button, which sinks and glows for as long as a finger is on it.
        var button = room.Picture(art["button"]).Rounded().OnPointerDown(stage.PointerDown).OnPointerUp(stage.PointerUp);
        var held = button.Picture(art["button-held"]).Hidden();
        button.OnPointerDown(() => held.Active = true).OnPointerUp(() => held.Active = false);

        // 3 to 5: the lights. 6: the explosion.
        for (var i = 0; i < 3; i++) room.Picture(stage.greenLight, $"light-{i}").Position += new Vector2(LightSpacing * i, 0);
        room.Explosion().Scaled(1.7f, 1.7f);
    }
}
