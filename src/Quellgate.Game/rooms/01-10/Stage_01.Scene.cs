/*
 * Builds the room's objects and binds presses on the handle and the saws to the stage's methods.
 * The order of creation matters, because Start finds the handle, the saws and the hit by child
 * index: 0, 1 to 4 and 7.
 */
namespace Quellgate.Game;

public sealed partial class Stage_01
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_01>("room01", Furnish, HintPrice.Price_5, HintPrice.Price_10);

    private static void Furnish(Stage_01 stage, Node room, Art art)
    {
        Vector2[] saws = [new(-298, 178), new(298, 178), new(-298, -252), new(298, -252)];

        // 0: the handle. 1 to 4: the saws.
        var handle = room.Picture(art["handle"]).OnPointerDown(stage.PointerDown).OnPointerUp(stage.PointerUp);
        foreach (var (i, place) in saws.Index())
            room.Picture(art["saw"], $"saw-{i}").At(place).Turned(83 * i).Rounded().OnPointerDown(() => stage.WheelPointerDown(i));

        // 5: the handle's shadow. 6: what goes with each saw but does not turn. On the right, the sparks fly down.
        room.Picture(art["handle-shadow"]).Layer(-1).With(new Follower(handle));
        var (fittings, graze) = (room.Group("fittings"), art.Series("graze"));
        foreach (var (i, place) in saws.Index())
        {
            // The parts are put together at the first saw's place, then moved as a group. On the
            // right, side is -1: the group is mirrored across and the sparks also upside down,
            // which together makes a half turn.
            var (fitting, side) = (fittings.Group("fitting").At(saws[0]), place.X < 0 ? 1 : -1);
            fitting.Picture(art["gleam"]);
            fitting.Picture(art["hood"]);
            fitting.Flickering([.. graze[i..], .. graze[..i]]).Scaled(1, side);
            fitting.At(place).Scaled(side, 1);
        }

        // 7: the hit.
        room.Picture(art["hit"]);
        room.Sound(SoundClip.Named("a516"), loop: true);
    }
}
