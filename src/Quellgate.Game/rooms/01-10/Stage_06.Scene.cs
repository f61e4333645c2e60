namespace Quellgate.Game;

public sealed partial class Stage_06
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_06>("room06", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_15);

    private static void Furnish(Stage_06 stage, Node room, Art art)
    {
        // The card has the sun east, south-west, north and north-east; these digits lie opposite on the sundial.
        stage.answer = [7, 2, 9, 4];
        (stage.numberSprites, stage.sunWordSprites) = (art.Series("digit"), art.Series("card"));
        Vector2[] wells = [.. Enumerable.Range(0, 4).Select(i => art["digit-0"].Place + new Vector2(90 * i, 0))];

        // 0: the lock. 1 to 4: the dials.
        room.Picture(art["bolt"]);
        foreach (var (i, well) in wells.Index())
            new CombinationVert().Furnish(room.Group($"dial-{i}").At(well).Sized(88, 102), art["digit-0"]);

        // 5: the sundial's pin. 6: the lever. 7, 8: the shadow and the sun. 9: the card.
        room.Picture(art["pin"]).Layer(1);
        room.Picture(art["lever"]).Pressable().OnDrag(stage.LeverDrag);
        room.Picture(art["shadow"]);
        room.Picture(art["sun"]);
        room.Picture(art["card-0"], "card");

        // 10 to 13: the shade on the dials. 14 to 20: the burners' flames, each at another frame of the same flicker.
        foreach (var well in wells) room.Picture(art["drum-shade"]).At(well);
        var flicker = art.Series("jet");
        for (var i = 0; i < 7; i++)
        {
            var first = i * 3 % flicker.Length;
            room.Picture(flicker[first], $"jet-{i}").At(flicker[0].Place + new Vector2(88 * (i - 3), 0)).Layer(2)
                .With(new Animator(new([.. flicker[first..], .. flicker[..first]], Length: 0.27f, Loop: true)));
        }
    }
}
