/*
 * Builds the room's node tree. Stage_09.Start fetches the lock, display, knives and blade by child
 * index, so adding or reordering top-level nodes here shifts what it finds.
 */
namespace Quellgate.Game;

public sealed partial class Stage_09
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_09>("room09", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_15);

    private static void Furnish(Stage_09 stage, Node room, Art art)
    {
        // 0: the left knife's guide. 1: the lock. 2: the button. 3: the display.
        room.Picture(art["guide"]).At(art["guide"].Place * new Vector2(-1, 1)).Scaled(-1, 1).Layer(1);
        room.Picture(art["bolt"]);
        room.Picture(art["button"]).Rounded().Pressable().OnPointerDown(stage.StartCount).OnPointerUp(stage.Check);
        room.Label("display", Numerals.Style(88, Color.Hex(0xff4a32)), 90, 90).At(0, -10);

        // 4, 5: the side knives. 6: the right knife's guide.
        room.Picture(art["knife-right"]);
        // The knives get no place here; PlaceKnives sets both as mirror images on a reset.
        room.Picture(art["knife-left"]);
        room.Picture(art["guide"]);

        // 7: the hanging blade.
        var pendulum = room.Group("pendulum").At(Hanging).Layer(2);
        // Kept so that the second chain can hang at the mirrored X.
        var chain = pendulum.Picture(art["chain"]);
        pendulum.Picture(art["chain"]).At(chain.Position * new Vector2(-1, 1));
        pendulum.Picture(art["blade"]);
    }
}
