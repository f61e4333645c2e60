namespace Quellgate.Game;

public sealed partial class Stage_17
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_17>("room17", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_17 stage, Node room, Art art)
    {
        // 0: the bolt. 1 to 3: a light for each shot.
        room.Picture(art["bolt"]);
        for (var i = 0; i < ShotsToWin; i++) room.Picture(art["light"], $"light-{i}").At(-70 + 70 * i, 312);

        // 4 to 6: the cylinder's shadow, the arm that carries the cylinder, and the barrel.
        room.Picture(art["shadow"]);
        var arm = room.Group("arm").At(art["crane"].Place);
        arm.Picture(art["cylinder"]).Picture(art["bullet"]).With(new InTheDark(arm));
        arm.Picture(art["crane"]);
        var barrel = room.Picture(art["barrel"]);

        // 7 to 9: the buttons and the bolt's straps. 10: the shot.
        room.Picture(art["spin"]).Rounded().Pressable().OnClick(stage.Mix);
        room.Picture(art["trigger"]).Rounded().Pressable().OnClick(stage.Shot);
        room.Picture(art["straps"]);
        room.Explosion().At(barrel.Position);
    }

    /// <summary>The bullet shows only while the cylinder is swung out, so that a shut gun never promises a safe shot.</summary>
    private sealed class InTheDark(Node arm) : Script
    {
        protected override void LateUpdate() => Node.Image.Color = Lerp(Color.ClearWhite, Color.White, Signed(arm.Angle) / ArmOpen);
    }
}
