namespace Quellgate.Game;

public sealed partial class Stage_25
{
    public static RoomTemplate Template { get; } =
        RoomTemplate.Of<Stage_25>("room25", Furnish, HintPrice.Price_5, HintPrice.Price_10, HintPrice.Price_20);

    private static void Furnish(Stage_25 stage, Node room, Art art)
    {
        const float CellPitch = 82, WheelPitch = 200, Reach = 600;

        // These leave eight complete roads, all of which begin upward, as the start cell's piece points.
        int[] closed = [3, 16, 18, 26];
        stage.lineSprites = [art["straight"], art["corner"]];
        stage.slotSprites = [art["cell-alarmed"], art["cell"]];

        // 0, 1: the bolts. 2: the timer. 3: the alert. 4, 5: the ticking and the wheels' whine.
        room.Picture(art["bolt"], "bolt-0");
        room.Picture(art["bolt"], "bolt-1").At(-294, -404);
        room.Picture(art["timer"]).Filled(Fill.Clockwise);
        room.Picture(art["alert"]);
        room.Sound();
        room.Sound();

        // 6 to 41: the cells, row by row from the top.
        foreach (var k in Enumerable.Range(0, Cells))
        {
            var place = CellPitch * new Vector2(k % Columns - 2.5f, 2.5f - k / Columns);
            var cell = room.Picture(art["cell"], $"cell-{k}").At(place).OnPointerDown(() => stage.Click_Interaction(k));
            if (closed.Contains(k)) continue;
            var line = cell.Picture(art["straight"], "line").At(0, 0);
            cell.Picture(art["tap-ring"]).At(0, 0).With(new TapTarget(cell.Image, line.Image));
        }

        // 42: the bomb button. 43: the moving button. 44: the box that hides the bomb button's stem.
        room.Picture(art["plunger"]);
        room.Picture(art["runner"]);
        room.Picture(art["detonator"]);

        // 45, 46: the arms, half a pitch apart in height so that their wheels mesh. At rest half of each saw shows at the edge,
        // spinning, and throws sparks where its teeth cut past the door frame.
        var graze = art.Series("graze");
        foreach (var side in (int[])[1, -1])
        {
            var arm = room.Group("arm").At(startArmValue * side, WheelPitch / 4 * side).Anchored(startArmValue * side, 0);
            for (var i = 0; i < WheelsPerArm; i++)
            {
                var (axle, first) = (arm.Group("axle").At(-Reach * side, WheelPitch * (i - 2)), (i + side + 1) % graze.Length);
                axle.Picture(art["wheel"]).At(0, 0).Scaled(-side, 1).Turned(47 * i);
                axle.Picture(art["gleam"]).At(0, 0).Scaled(-side, 1);
                axle.Flickering([.. graze[first..], .. graze[..first]]).At(-70 * side, 0).Scaled(side, 1);
            }

            arm.Picture(art["arm"], "rams").At(0, 0).Scaled(side, 1).Layer(-1);
        }

        // 47 to 54: the sparks where the two arms' saws cross.
        for (var i = 0; i < 8; i++) room.Sparks().At(i % 2 == 0 ? 10 : -10, WheelPitch / 2 * (i - 3)).Turned(135 * i);
    }

    /// <summary>Rings a pane while it may be taken next, and follows its light: the lit panes are tapped, one at a time.</summary>
    private sealed class TapTarget(Image pane, Image line) : Script
    {
        protected override void LateUpdate() => Node.Image.Color = line.Color == Color.Clear ? pane.Color : Color.Clear;
    }
}
