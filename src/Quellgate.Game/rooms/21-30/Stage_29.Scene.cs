namespace Quellgate.Game;

public sealed partial class Stage_29
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_29>("room29", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_20);

    private static void Furnish(Stage_29 stage, Node room, Art art)
    {
        const float Pitch = 80, BoxGap = 8;
        stage.lightSprites = [art["clash"], art["success"]];
        stage.blockSprites = [art["given"], art["given-solved"]];
        stage.numSprites = art.Series("digit");

        // 0: the lock. 1: its strap, and the glints running down both outfalls.
        room.Picture(art["lock"]);
        var scenery = room.Group("scenery");
        scenery.Picture(art["keeper"]);
        var glints = art.Series("fall");
        scenery.Picture(glints[0]).Add(new Animator(new(glints, 0.24f, Loop: true)));
        scenery.Picture(glints[0]).At(-glints[0].Place.X, glints[0].Place.Y).Add(new Animator(new(glints, 0.27f, Loop: true)));

        // 2: the gauge. 3: the light.
        room.Picture(art["gauge"]).Filled(Fill.FromLeft);
        room.Picture(art["clash"], "light");

        // 4 to 39: the cells, each with its highlight and its digit.
        foreach (var i in Enumerable.Range(0, NumberGrid.Cells))
        {
            var (row, column) = Math.DivRem(i, NumberGrid.Side);
            var cell = room.Picture(art["given"], $"cell-{i}").OnPointerDown(() => stage.PointerClick(i));
            cell.Picture(art["highlight"]);
            cell.Picture(stage.numSprites[0], "digit");
            cell.Position += new Vector2(Pitch * column + BoxGap * (column / 3), -Pitch * row - BoxGap * (row / 2));
        }

        // 40, 41: the water and its wave, both measured from just below the screen.
        room.Picture(art["water"]);
        room.Picture(art["wave"]).Anchored(0, StandingWater);
        room.Sound();
        room.Sound();
    }
}
