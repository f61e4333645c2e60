namespace Quellgate.Game;

public sealed partial class Stage_04
{
    private const float SlotSpacing = 66;

    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_04>("room04", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_04 stage, Node room, Art art)
    {
        // The sheet's marks over the display spell this code.
        stage.answers = [2, 9, 4, 5, 7, 3];
        (stage.numSprites, stage.underBarSprite) = (art.Series("digit"), art["cursor"]);

        // 0: the bolt. 1 to 9: the keys. 10: the clear key.
        room.Picture(art["bolt"]);
        foreach (var (i, key) in art.Series("key").Index()) room.Picture(key).Pressable().OnClick(() => stage.PointerClick(i + 1));
        room.Picture(art["clear"]).Pressable().OnClick(stage.ResetClick);

        // 11 to 16: the display. 17: the check key. 18: the bolt's straps. 19, 20: the saws, the lower one mirrored to cut clockwise.
        for (var i = 0; i < Slots; i++) room.Picture(stage.underBarSprite, $"slot-{i}").Position += new Vector2(SlotSpacing * i, 0);
        room.Picture(art["check"]).Pressable().OnClick(stage.Check);
        room.Picture(art["straps"]);
        room.Picture(art["saw"], "saw-top");
        room.Group("saw-bottom").Picture(art["saw"]).At(0, 0).Scaled(-1, 1);

        // 21: the display's verdict, lit behind the digits.
        (stage.wrongSprite, stage.rightSprite) = (art["verdict-wrong"], art["verdict-right"]);
        room.Picture(stage.wrongSprite, "verdict").Layer(-1).Tinted(Color.Clear);
    }
}
