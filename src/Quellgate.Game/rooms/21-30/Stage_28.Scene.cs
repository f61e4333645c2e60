namespace Quellgate.Game;

public sealed partial class Stage_28
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_28>("room28", Furnish, HintPrice.Price_10, HintPrice.Price_15, HintPrice.Price_20);

    private static void Furnish(Stage_28 stage, Node room, Art art)
    {
        // Folded along its crease, the page over each dial lets the light through in the shape of that dial's digit.
        stage.answer = [7, 2, 4, 3];
        stage.numberSprites = art.Series("digit");

        // 0 to 3: the dials. 4 to 7: the glass over them.
        Vector2[] dials = [new(-180, -196), new(-60, -196), new(60, -196), new(180, -196)];
        foreach (var (i, place) in dials.Index())
            new CombinationVert_28 { full = true }.Furnish(room.Group($"dial-{i}").At(place).Sized(106, 110), stage.numberSprites[0]);
        foreach (var place in dials) room.Picture(art["dial-glass"]).At(place);

        // 8, 9: the lock under its strap. 10, 11: the gauge under its glass. 12: the warning light.
        room.Picture(art["keeper"]);
        room.Picture(art["lock"]).Layer(-1);
        room.Picture(art["gauge-glass"]);
        room.Picture(art["gauge"]).Filled(Fill.FromBottom).Layer(-1);
        room.Picture(art["light"]);

        // 13: the holder, which starts high, with the blades hanging well below it so that they clear the top bar. 14: the spark.
        var holder = room.Group("scissors").At(Stops[0]);
        holder.Picture(art["blade-0"]);
        holder.Picture(art["blade-1"]);
        holder.Picture(art["rod"]).Layer(-1);
        holder.Picture(art["pivot"]);
        holder.At(0, 850);
        room.Picture(art["spark"]);
        room.Sound();
    }
}
