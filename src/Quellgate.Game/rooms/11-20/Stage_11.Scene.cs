namespace Quellgate.Game;

public sealed partial class Stage_11
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_11>("room11", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_15);

    private static void Furnish(Stage_11 stage, Node room, Art art)
    {
        room.With(new AudioSource()).OnPointerDown(stage.TouchSound);

        // 2, 3: the bolts.
        room.PadTo(2).Picture(art["bolt"], "bolt-0");
        room.Picture(art["bolt"], "bolt-1").At(130, -382).Turned(180);

        // 5, 6: the needle, which the sheet has at the top of its arc, and the cover over its hub.
        room.PadTo(5).Picture(art["needle"]).Anchored(NeedleTop.X, NeedleTop.Y).At(-NeedleEndX, 115.6f);
        room.Picture(art["dial-cover"]);

        // 7: the level, a window that grows over the lit rungs. 8, 9: the beacons.
        var level = room.Group("graph").At(art["level"].Place).Masking();
        level.Pivot = new(0.5f, 0);
        level.Picture(art["level"]);
        room.Picture(art["alarm"], "alarm-0");
        room.Picture(art["alarm"], "alarm-1").At(-art["alarm"].Place.X, art["alarm"].Place.Y);

        // 10, 11: what floats in the tank.
        var tank = room.Group("balls");
        foreach (var ball in (string[])["calm-ball", "calm-drop", "angry-ball", "angry-drop"]) tank.Picture(art[ball]);
        room.Picture(art["bubble"]).Anchored(0, 0);

        // 16: the blast.
        var blast = room.PadTo(16).Group("blast").At(art["calm-ball"].Place).Anchored(0, 0);
        blast.Explosion().At(0, 40).Scaled(1.4f, 1.4f).Active = true;
    }
}
