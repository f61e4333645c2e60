namespace Quellgate.Game;

public sealed partial class Stage_26
{
    public static RoomTemplate Template { get; } = RoomTemplate.Of<Stage_26>("room26", Furnish, HintPrice.Price_5, HintPrice.Price_15);

    private static void Furnish(Stage_26 stage, Node room, Art art)
    {
        // 0: the door. 1: the wall that it slides up behind.
        room.Picture(art["door"]).Anchored(0, 0).Layer(-1).OnPointerDown(stage.OnPointerDown);
        room.Picture(art["lintel"]).Blocking();

        // 2 to 6: the bars, from the top, each crackling at a pace of its own.
        var arcs = art.Series("bar");
        for (var i = 0; i < 5; i++)
        {
            var bar = room.Picture(arcs[0], $"bar-{i}").At(0, 220 - 130 * i).Turned(180 * i);
            bar.Add(new Animator(new(arcs, 0.15f + 0.02f * i, Loop: true)));
        }

        // 7: the shock.
        room.Picture(art["shock"]);
        room.Sound(SoundClip.Named("a106"), loop: true);

        // The channels that the door runs in, over its edges and under the arcs, with the scale that its foot climbs to the catch.
        var guide = art["guide"];
        room.Picture(guide, "guide-0").Layer(-1);
        room.Picture(guide, "guide-1").At(guide.Place * new Vector2(-1, 1)).Scaled(-1, 1).Layer(-1);

        // The lamp's light, which stays put while the door slides through it.
        room.Picture(art["lamplight"]).Layer(-1);
    }
}
